namespace DuskQuirion.Game;

/// <summary>After a while without firing, the next shot hits much harder. The weapon shines while it is charged.</summary>
public sealed class Charger_CS : StatsItem_CS
{
    /// <summary>The bonus outlasts the shot by this long, so that all of a volley gets it.</summary>
    const float DischargeDelay = 0.05f;

    public required float timeBeforePowerup;
    public required float PowerupAmount;

    float elapsedTime = 0.1f;
    bool _charged;
    Player_CS? _followed;

    public override void SetPlayer(int n)
    {
        base.SetPlayer(n);
        Follow(Ship);
        CheckIfShineWeapon();
    }

    public override void PlayerShoot()
    {
        if (_charged && !IsCallPending(ResetStats))
            CallAfter(DischargeDelay, ResetStats);
        elapsedTime = timeBeforePowerup;
    }

    protected override void OnCreate() => (stats, statsIncrease) = ([Stats.Attack], [0]);

    protected override void OnFrame()
    {
        if (Owners.LivingShipOf(playerIdx) is null)
            return;

        elapsedTime -= Time.Delta;
        if (elapsedTime > 0 || _charged)
            return;
        elapsedTime = timeBeforePowerup;
        SetCharged(true);
    }

    protected override void OnDestroy() => Follow(null);

    void ResetStats() => SetCharged(false);

    void SetCharged(bool charged)
    {
        _charged = charged;
        SetIncrease(0, charged ? PowerupAmount : 0);
        CheckIfShineWeapon();
    }

    void CheckIfShineWeapon()
    {
        if (_charged)
            Ship?.ShineWeapon();
        else
            Ship?.StopShineWeapon();
    }

    /// <summary>Every level has new ships, whose weapon changes have to be heard anew.</summary>
    void Follow(Player_CS? ship)
    {
        _followed?.OnPlayerWeaponSwitch -= CheckIfShineWeapon;
        _followed?.OnWeaponCollect -= CheckIfShineWeapon;
        _followed = ship;
        _followed?.OnPlayerWeaponSwitch += CheckIfShineWeapon;
        _followed?.OnWeaponCollect += CheckIfShineWeapon;
    }
}
