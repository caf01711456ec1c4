namespace DuskQuirion.Game;

/// <summary>Fires one bullet at the nearest ship.</summary>
public sealed class PrecisionGun_eWeapon_CS : Base_eWeapon_CS
{
    /// <summary>The most degrees that it misses by.</summary>
    public float _randomize;

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (_bullet is not null)
            Launch(_bullet.Spawn(Node.Position, Node.ToNearestShip().Angle() + Rng.Game.Within(_randomize)), setFunc);
    }
}
