namespace DuskQuirion.Game;

/// <summary>One level's entry on the map. A boss is locked until its level has been reached.</summary>
public record struct MapPrograssionData(
    MapCell_CS cell,
    Sprite lockedBossSprite,
    Sprite unlockedBossSprite,
    Sprite lockedDarkBossSprite,
    Sprite unlockedDarkBossSprite,
    int _galaxyDescription)
{
    public readonly string GetGalaxyName() => LocalizationManager_CS.Instance.GetTextTranslation(_galaxyDescription);

    public readonly Sprite Picture(bool reached, bool dark) => dark
        ? reached ? unlockedDarkBossSprite : lockedDarkBossSprite
        : reached ? unlockedBossSprite : lockedBossSprite;
}
