namespace DuskQuirion.Game;

/// <summary>The Wraith's skull. It hurts like a bullet, but only the Wraith moves it and nothing removes it.</summary>
public sealed class WraithSkullBullet_CS : EnemyBullet_CS
{
    public required ParticleSystem _smoke;

    public override void Shoot() { }

    public void FireParticles(bool enable)
    {
        if (enable)
            _smoke.Play();
        else
            _smoke.Stop();
    }

    protected override IEnumerable<Wait> DisableRoutine(float time) => [];

    protected override void OnContact(Collider other) { }
}
