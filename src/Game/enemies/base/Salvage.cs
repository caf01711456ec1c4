namespace DuskQuirion.Game;

/// <summary>The small chance that a wreck or a shattered meteor leaves a repair kit or a battery.</summary>
static class Salvage
{
    const float Percent = 2.5f, PercentWithSpareParts = 5;

    public static void Roll(Node wreck)
    {
        if (Rng.Game.Range(0, 100) > (LevelManager_CS.Instance.spareParts ? PercentWithSpareParts : Percent))
            return;

        var centre = wreck.FindInChildren<Collider>()?.Bounds.Center ?? wreck.Position;
        GameManager_cs.Instance.powerupManager.spawner.SpawnCollectible(centre);
    }
}
