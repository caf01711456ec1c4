namespace DuskQuirion.Game;

/// <summary>Heals the ship whenever it launches its super power.</summary>
public sealed class ModuleAdrenalineBurst_CS() : HealingModule(0.1f)
{
    public override void DuskQuirionLaunched() => HealShip();
}
