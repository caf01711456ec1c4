namespace DuskQuirion.Game;

/// <summary>A module that heals its ship for all to see.</summary>
public abstract class HealingModule(float share) : ItemModule_CS
{
    /// <summary>A share of the ship's full health.</summary>
    public float healAmount = share;

    protected bool ShipIsDying => Ship?.GetHealthPercentage() <= 0;

    protected void HealShip()
    {
        Ship?.Heal(healAmount);
        Ship?.HealEffectPlay();
    }
}
