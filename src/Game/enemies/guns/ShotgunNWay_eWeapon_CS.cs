namespace DuskQuirion.Game;

/// <summary>Fires a fan of bullets. Their number is made odd, so that one flies straight ahead.</summary>
public sealed class ShotgunNWay_eWeapon_CS : Base_eWeapon_CS
{
    const float Reach = 0.5f;

    public int _projectiles;

    /// <summary>Half the width of the fan.</summary>
    public float _maxAngle;

    public void Set(int projectiles, float maxAngle) => (_projectiles, _maxAngle) = (projectiles, maxAngle);

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (_bullet is null)
            return;

        _projectiles |= 1;
        for (var i = 0; i < _projectiles; i++)
        {
            var heading = Node.Rotation + (_projectiles == 1 ? 0 : 2 * _maxAngle / (_projectiles - 1) * i - _maxAngle);
            Launch(BulletsPooling_CS.GetBullet(_bullet, Node.Position + Maths.Direction(heading) * Reach, heading), setFunc);
            ShowFlash();
        }
    }
}
