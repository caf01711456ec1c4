namespace DuskQuirion.Game;

/// <summary>The rail gun's beam, which stays where it was fired and hurts whatever it touches in its first moments.</summary>
public sealed class RailGunProjectile_CS : Beam
{
    const float Height = 0.75f;
    const float HurtSeconds = 0.2f, FadeSeconds = 0.2f, AfterglowSeconds = 0.3f;

    public required SpriteRenderer _visual1, _visual2;
    public required ParticleSystem _endParticles;

    public void ShootRailGun(Node spawnPoint)
    {
        Node.Position = spawnPoint.Position;
        (_visual1.Size, _visual2.Size) = (new Vector2(25, Height), new Vector2(27, Height));
        _visual1.Alpha = _visual2.Alpha = 1;
        _areaCollider.Enabled = true;
        StartRoutine(WaitAndDisable());
    }

    // The two layers stretch at different speeds, so that they slide over each other.
    protected override void OnFrame()
    {
        _visual1.Size += Vector2.Right * (7 * Time.Delta);
        _visual2.Size += Vector2.Right * (12 * Time.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        HurtOrComplain(other, "non è idestructable", opening: "");
        RollLifeSteal(other.Node.Position);
    }

    IEnumerable<Wait> WaitAndDisable()
    {
        yield return Wait.Seconds(HurtSeconds);
        _areaCollider.Enabled = false;
        _endParticles.Play();
        _visual1.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
        yield return _visual2.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Done;
        _muzzleFlash.Active = false;
        yield return Wait.Seconds(AfterglowSeconds);
        End();
    }
}
