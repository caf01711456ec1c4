namespace DuskQuirion.Game;

/// <summary>
/// The child of an explosive bullet that hurts the ships round it while it is active. This plain one leaves it to its
/// bullet to switch it off.
/// </summary>
public class HurtingBlast : EnemyBullet_CS
{
    public override void Shoot() { }

    // A blast belongs to its bullet, so nothing may put it into the pool on its own.
    protected override IEnumerable<Wait> DisableRoutine(float time) => [];

    protected override void OnContact(Collider other) { }
    protected override void OnDisable() => CancelCalls();

    /// <summary>Ends the blast, and with it its bullet.</summary>
    protected void Disable()
    {
        Node.Active = false;
        Node.Parent?.FindInParents<EnemyBullet_CS>()?.DisableDelayed(0);
    }
}
