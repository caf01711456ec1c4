namespace DuskQuirion.Game;

/// <summary>Shields a ship that has gone for a while without a hit.</summary>
public sealed class NoDamageShield_CS : TimedModule
{
    public required float timeBeforeShield;

    /// <summary>In health points.</summary>
    public required float shieldAmount;

    public override void playerDamageTaken() => CountDownFrom(timeBeforeShield);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsDue || GameManager_cs.Instance.IsLoading())
            return;
        if (Owners.LivingShipOf(playerIdx) is not { } ship || ship.shield >= shieldAmount)
            return;

        CountDownFrom(timeBeforeShield);
        item.activatePlayerShield(shieldAmount);
    }
}
