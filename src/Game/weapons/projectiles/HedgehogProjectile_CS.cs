namespace DuskQuirion.Game;

/// <summary>The hedgehog's arm. It batters enemies, smashes missiles and mines outright, and wipes out bullets.</summary>
public sealed class HedgehogProjectile_CS : Projectile_CS
{
    public const string RetractFlag = "Deactivating";

    const float ImpactLife = 3;

    /// <summary>The arm, whose collider takes in the head as well, so that a sweep hits once.</summary>
    public required Node _arm;

    /// <summary>The head's own collider, for when it flies alone.</summary>
    public required Collider _head;

    public required Vector2 _headPlace;
    public required Node _impact;
    public required Animator anim;

    public override bool _IsAssistedAim => false;

    /// <summary>Leaves only the head, to be thrown.</summary>
    public void DisableArm() => SetArm(false);

    /// <summary>Draws the arm in. The end of that motion puts it away.</summary>
    public override void DestroyProjectile()
    {
        CancelCall(DestroyProjectile);
        anim.SetBool(RetractFlag, true);
    }

    public void actuallyDeactivate() => base.DestroyProjectile();

    /// <summary>An arm that swings out of sight comes round again.</summary>
    public override void Invisible(bool invisible)
    {
        if (!_arm.Active)
            base.Invisible(invisible);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetArm(true);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.EnemyBullet)
            WipeOut(other);
        else if (other.Tag == Tags.Enemy)
            Batter(other);
    }

    protected override void InstantiateCollision(CollisionType type) { }

    static void WipeOut(Collider other)
    {
        if (other.Node.FindInParents<EnemyBullet_CS>() is not { dontDestroyOnCollision: false } bullet)
            return;
        Spark(CollisionType.Red, other.Node.Position);
        bullet.DisableDelayed(0);
    }

    void Batter(Collider other)
    {
        var isFrail = other.Node.Layer == Layers.Targettable;
        if (!isFrail)
            ShowEffect(_impact, other.ClosestPoint(_head.Node.Position), ImpactLife, Node.Rotation);
        if (Hurt(other, isFrail ? float.MaxValue : _damage))
            RollLifeSteal(other.Node.Position);
    }

    void SetArm(bool attached)
    {
        _arm.Active = attached;
        _head.Enabled = !attached;
        _head.Node.LocalPosition = attached ? _headPlace : Vector2.Zero;
    }
}
