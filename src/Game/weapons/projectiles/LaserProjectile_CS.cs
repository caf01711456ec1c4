namespace DuskQuirion.Game;

/// <summary>One pulse of the laser. Its area hurts while it opens; a main beam also casts ahead, and so hits twice.</summary>
public sealed class LaserProjectile_CS : Beam
{
    const float OpenSeconds = 0.08f, FadeSeconds = 0.1f, CloseSeconds = 0.05f, AfterglowSeconds = 1;
    const float Reach = 100, ImpactLife = 2;
    static readonly Vector2 CastBox = new(0.1f, 0.4f);

    public required SpriteRenderer _visual;

    /// <summary>The parent of the picture, whose height opens and closes the beam.</summary>
    public required Node _visualScale_1_1;

    public required ParticleSystem _particles;
    public required Node _impact;

    /// <summary>Hits every enemy to the right of it at once.</summary>
    public void Shoot()
    {
        foreach (var hit in Physics.BoxCast(Node.Position, CastBox, 0, Vector2.Right, Reach, LayerMask.All))
        {
            if (hit.Collider.Tag != Tags.Enemy)
                continue;
            ShowEffect(_impact, hit.Point, ImpactLife);
            HurtOrComplain(hit.Collider, " non ha idestructible", opening: "");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _visual.Alpha = 1;
        _particles.Stop();
        _particles.Clear();
        _areaCollider.Enabled = true;
        _visualScale_1_1.LocalScale = new Vector2(1, 0);
        _visualScale_1_1.ScaleYTo(1, OpenSeconds);
        StartRoutine(WaitAndDisable());
    }

    protected override void OnContact(Collider other)
    {
        if (IsExcluded(other) || !Hurt(other, _damage))
            return;
        RollLifeSteal(other.Node.Position);
        SetOffCheatShell(other.Node.Position);
    }

    IEnumerable<Wait> WaitAndDisable()
    {
        yield return Wait.Seconds(OpenSeconds);
        _particles.Play();
        _areaCollider.Enabled = false;
        _muzzleFlash.Active = false;
        _visual.FadeTo(0, FadeSeconds);
        _visualScale_1_1.ScaleYTo(0, CloseSeconds);
        yield return Wait.Seconds(AfterglowSeconds);
        End();
    }
}
