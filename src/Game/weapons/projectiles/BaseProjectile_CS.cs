namespace DuskQuirion.Game;

/// <summary>The plain bullet. Each starts its flicker somewhere else, so that a stream shimmers.</summary>
public sealed class BaseProjectile_CS : Projectile_CS
{
    public const string MotionName = "BaseProjectile";

    public override bool _IsAssistedAim => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        var shimmer = Node.GetInChildren<Animator>();
        shimmer.Play(MotionName, shimmer.SpreadStart());
    }
}
