namespace DuskQuirion.Game;

/// <summary>Raises the ship's shield for the module that holds it.</summary>
public sealed class ShieldActivator_CS : ItemModule_CS
{
    public override void activatePlayerShield(float amount) => Ship?.setShield(amount);
}
