namespace DuskQuirion.Game;

/// <summary>Every hit that the ship takes charges its super power.</summary>
public sealed class CounterQuirionalRage_CS : ItemModule_CS
{
    /// <summary>A share of the full charge.</summary>
    public float chargeAmount = 0.1f;

    public override void playerDamageTaken() => Ship?.chargeQuirion(chargeAmount);
}
