namespace DuskQuirion.Game;

/// <summary>One beam of the dual coil. A held one lasts as long as its gun; one that is thrown soon burns out.</summary>
public sealed class DualCoilProjectile_CS : Projectile_CS
{
    public required float _thrownSeconds;

    bool _isHeld;

    public override bool _IsAssistedAim => false;

    public void HoldOn(Node gun)
    {
        _isHeld = true;
        Node.SetParent(gun);
        CancelCall(DestroyProjectile);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isHeld)
            CancelCall(DestroyProjectile);
        else
            ExpireAfter(_thrownSeconds);
    }
}
