namespace DuskQuirion.Game;

/// <summary>One line of the <see cref="BossTable"/>.</summary>
/// <param name="Health">Of the body; guns that soak up damage come on top.</param>
/// <param name="Coins">The bounty.</param>
/// <param name="Build">Assembles the template, and returns its root.</param>
/// <param name="Looks">Its pictures and shouts.</param>
public sealed record BossEntry(
    float Health, int Coins, Func<BossEntry, Node> Build, BossPresentationSpritesAndSounds Looks) : IShared
{
    public bool IsDark { get; init; }
}
