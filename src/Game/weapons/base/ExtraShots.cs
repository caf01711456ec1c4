namespace DuskQuirion.Game;

/// <summary>The angles at which a gun adds shots when the ship's rear and double chances come up.</summary>
/// <param name="Both">Added when both chances come up, on top of the other two.</param>
/// <param name="Rear">Added by the rear chance.</param>
/// <param name="Double">Added by the double chance.</param>
public sealed record ExtraShots(float[] Both, float[] Rear, float[] Double) : IShared
{
    public static readonly ExtraShots Usual = Spread(10);

    /// <summary>One shot straight back, and pairs that lie some degrees either side of ahead and astern.</summary>
    public static ExtraShots Spread(float degrees) => new([180 - degrees, 180 + degrees], [180], [degrees, -degrees]);

    /// <summary>The draw starts above 0, so that a ship without the chance never wins it.</summary>
    public static bool Wins(float chance) => Rng.Game.Range(0.001f, 1) <= chance;

    public float[] Roll(Player_CS ship) => (Wins(ship.rearShotChance), Wins(ship.doubleShotChance)) switch
    {
        (true, true) => [.. Both, .. Rear, .. Double],
        (true, false) => Rear,
        (false, true) => Double,
        _ => [],
    };
}
