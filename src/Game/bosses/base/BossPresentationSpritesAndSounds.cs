namespace DuskQuirion.Game;

/// <summary>How a boss is shown outside its fight: on the banner, the level map and the wanted poster.</summary>
/// <param name="name">Never shown.</param>
/// <param name="smallBoss">The whole figure.</param>
/// <param name="bigBoss">The portrait.</param>
/// <param name="bossName">The name, drawn as a picture.</param>
/// <param name="sounds">At least three shouts.</param>
/// <param name="color">What its banner is tinted.</param>
public sealed record BossPresentationSpritesAndSounds(
    string name, Sprite smallBoss, Sprite bigBoss, Sprite bossName, AudioClip[] sounds, Color color) : IShared
{
    public Sprite trailBoss { get; init; } = Art.Bosses.Banner.Trail;

    /// <summary>The word that is stamped above a dark form's name.</summary>
    public Sprite? namePrefix { get; init; }
}
