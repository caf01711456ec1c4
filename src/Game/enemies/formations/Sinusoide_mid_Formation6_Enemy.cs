namespace DuskQuirion.Game;

/// <summary>The wave organ. Its two horns always fire together, and their streams weave in mirror image.</summary>
public sealed class Sinusoide_mid_Formation6_Enemy : HeavyEnemy
{
    public Node _bottomSpawn = null!;

    public override bool Shooting => Busy(_weapon) || Busy(_weapon2);

    public override void Move()
    {
        base.Move();
        _weapon2.Node.Position = _bottomSpawn.Position;
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        base.Shoot(0, null);
        base.Shoot(1, bullet => ((Sinusoide_eBullet_CS)bullet).SetInverse(true));
    }
}
