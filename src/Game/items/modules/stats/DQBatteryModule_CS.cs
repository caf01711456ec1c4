namespace DuskQuirion.Game;

/// <summary>Charges the super power faster.</summary>
public sealed class DQBatteryModule_CS : ItemModule_CS
{
    public override float GetDQExtraChargeMultiplyer() => 0.3f;
}
