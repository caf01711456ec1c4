namespace DuskQuirion.Game;

/// <summary>The shine of a battery, which differs from that of a repair only in its looks.</summary>
public sealed class PlayerDQChargingEffect_CS : PlayerHealtEffect_CS;
