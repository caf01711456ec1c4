namespace DuskQuirion.Game;

/// <summary>It flies a curve. Its first cannon's shells burst on screen.</summary>
public sealed class D2_mid_Enemy : TwinCannonEnemy
{
    protected override Action<EnemyBullet_CS>? SetterFor(int weapon) => weapon == 0 ? FragShot_eBullet_CS.KeepOnScreen : null;
}
