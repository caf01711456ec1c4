namespace DuskQuirion.Game;

/// <summary>A mid or big enemy, which may carry a second weapon.</summary>
public abstract class Base_Mid_Enemy_CS : Base_Enemy_CS
{
    /// <summary>Unlike the first weapon, it keeps the turn that its template has.</summary>
    public Base_eWeapon_CS? _weapon2Prefab;

    public EnemyBullet_CS? _bullet2Prefab;

    /// <summary>The second weapon's place and aim, unless it shares those of the first.</summary>
    public Node? _spawnpoint2;

    protected Base_eWeapon_CS _weapon2 = null!;

    public override void Init()
    {
        if (_initialized)
            return;

        base.Init();
        if (_weapon2Prefab is not null)
            _weapon2 = Mount(_weapon2Prefab, _bullet2Prefab, _weapon2Prefab.Node.LocalRotation, _spawnpoint2);
    }

    public override void Shoot() { }

    /// <summary>Fires weapon 0 or the other one, if the enemy is on screen and has that weapon.</summary>
    public virtual void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (_renderer.IsVisible)
            (weapon == 0 ? _weapon : _weapon2)?.Fire(setFunc);
    }
}
