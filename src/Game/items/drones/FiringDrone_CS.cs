namespace DuskQuirion.Game;

/// <summary>Carries a gun, keeps between its ship and the nearest enemy, and fires once it has taken aim.</summary>
public sealed class FiringDrone_CS : EscortDrone
{
    const float IdleTurnRate = 5;
    const float HoverDistance = 1.65f;

    /// <summary>It fires when its aim is off by fewer degrees than this.</summary>
    const float AimTolerance = 10;

    static readonly Interval HoverJitter = (0.2f, 1.8f);

    public required Weapon_CS weapon;

    /// <summary>The hull when it faces right, and its mirror image, which is upright when it faces left.</summary>
    public required SpriteRenderer _spriteRenderer, _invertedSprite;

    /// <summary>How fast it turns towards its target.</summary>
    public required float _precision;

    public required float _startupDelay, _findEnemyRate;

    Collider? _target;

    protected override void OnStart()
    {
        base.OnStart();
        weapon.Node.Tag = Tags.DroneWeapon;
        weapon.SetEquippedByDrone();
        weapon.ShowWeapon();
        weapon.SetPlayerIndex(playerIdx);
        weapon.updateStats();
        CallRepeating(_startupDelay, _findEnemyRate, FindEnemy);
    }

    protected override void Fly()
    {
        base.Fly();
        if (IsInSight(_target))
        {
            Attack(_target!.Node.Position - Node.Position);
            return;
        }

        TurnTowards(0, IdleTurnRate);
        Escort();
        FaceLeft(false);
    }

    static bool IsInSight(Collider? target) =>
        target.Exists() && target.Node.ActiveInHierarchy && target.Node.FindInParents<IDestructible_CS>()?.IsVisible != false;

    void FindEnemy()
    {
        if (!IsInSight(_target) || DistanceTo(_target!) > _radius)
            _target = TargetsInReach().MinBy(DistanceTo);
    }

    void Attack(Vector2 toTarget)
    {
        var angle = toTarget.Angle();
        FaceLeft(toTarget.X <= 0);
        GlideTowards((player.Node.Position + HoverDistance * Maths.Direction(angle)) * HoverJitter.Draw(Rng.Game));
        TurnTowards(angle, _precision);
        if (MathF.Abs(Maths.DeltaAngle(Node.Rotation, angle)) < AimTolerance)
            weapon.Fire();
    }

    float DistanceTo(Collider target) => Vector2.Distance(Node.Position, target.Node.Position);

    void TurnTowards(float angle, float rate) => Node.Rotation = Maths.LerpAngle(Node.Rotation, angle, rate * Time.Delta);

    void FaceLeft(bool left) => (_spriteRenderer.Node.Active, _invertedSprite.Node.Active) = (!left, left);
}
