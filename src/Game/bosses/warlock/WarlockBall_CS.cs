namespace DuskQuirion.Game;

/// <summary>The ball on the Warlock's chain. It hurts, but only the Warlock moves it and ends it.</summary>
public sealed class WarlockBall_CS : EnemyBullet_CS
{
    public override void Shoot() { }

    protected override IEnumerable<Wait> DisableRoutine(float time) => [];

    protected override void OnContact(Collider other) { }
}
