namespace DuskQuirion.Game;

/// <summary>A short-lived rocket that flies on through shields and corrupts the first bare enemy that it meets.</summary>
public sealed class CorruptingRocketProjectile_CS : StrikingRocket
{
    /// <summary>The corruption's damage a second at an attack of 1, and its seconds.</summary>
    public required float baseCorruptionDamage, _duration;

    public LayerMask _mask = Layers.Targets;

    float corruptionDamage;

    protected override float Life => 3;

    protected override float Leeway => 0;

    public override void updateStats(float attack)
    {
        base.updateStats(attack);
        corruptionDamage = baseCorruptionDamage * attack;
    }

    protected override void Struck(Collider enemy)
    {
        if (IsShield(enemy))
        {
            InstantiateCollision(CollisionType.Green);
        }
        else if (CorrodeEnemy_CS.On(enemy) is { } corrosion)
        {
            corrosion.Corrode(corruptionDamage, _duration, _playerIdx, _mask, corruption: true);
            DestroyProjectile();
            SoundManager_cs.Instance.AcidHit();
        }
    }
}
