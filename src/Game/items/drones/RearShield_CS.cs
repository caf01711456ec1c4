namespace DuskQuirion.Game;

/// <summary>An arc that trails its ship closely, stops bullets and hurts what runs into it.</summary>
public sealed class RearShield_CS : Drone, IDamaging_CS
{
    public required Node _impact;

    /// <summary>How quickly it catches up with the ship.</summary>
    public float speed = 18;

    public float damage = 5;

    public float GetDamage() => damage;

    protected override void Fly() => Node.Position = Maths.Lerp(Node.Position, player.Node.Position, speed * Time.Delta);

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            StrikeOrReport(other, damage, _impact);
        else if (other.Tag == Tags.EnemyBullet && Stop(other.Node.Find<EnemyBullet_CS>()))
            SoundManager_cs.Instance.RearShieldHit();
    }
}
