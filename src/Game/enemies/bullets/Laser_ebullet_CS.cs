namespace DuskQuirion.Game;

/// <summary>The beam that a laser gun holds in front of itself. It is never pooled, and nothing but its gun ends it.</summary>
public sealed class Laser_ebullet_CS : EnemyBullet_CS
{
    const string Origin = "LaserOrigin";
    const float AfterglowSeconds = 4;

    public override void Shoot() { }

    public void Stop() => Node.Destroy();

    protected override void OnStart()
    {
        if (Node.Children is not [{ Name: Origin }, ..])
            Resources.Load<Node>(Origin).Spawn(Node);
    }

    protected override void OnContact(Collider other) { }

    protected override void OnDisable() =>
        Resources.Load<Node>("LaserEndParticles").Spawn(Node.Position, Node.Rotation).Destroy(AfterglowSeconds);
}
