/*
 * Holds two attack routines and the clean-up that each needs. The routines time the stages, while
 * SteerRailgun, called every frame from OnFrame, raises the charge particles and moves the marker.
 * PutFlameOut and ShutRailgunDown also serve the stun, which can cut a routine short at any stage,
 * so both must work whether or not their weapon is running.
 */
namespace DuskQuirion.Game;

// The flamethrower and the railgun.
public sealed partial class DuskQuirionBoss_CS
{
    const int FlameCycles = 3, Strikes = 5;
    const float IdleChargeRate = 40, ChargeRateGrowth = 500;

    /// <summary>The share of its way to the ship that the marker covers in a second, roughly.</summary>
    const float MarkerChase = 0.7f;

    public required Collider flameCollider;
    public required ParticleSystem smallFlame, bigFlame, chargingParticle, _chargedParticles;
    public required Node _chargeBall, _orbitalLaser;

    /// <summary>The warning marker: a sibling of the boss, whose one child scrolls.</summary>
    public required Node _laserAlert;

    bool isRailgun;

    Node MarkerStrip => _laserAlert.Children[0];

    void StartMarker() => MarkerStrip.MoveLocalXTo(-15, Rng.Decor.Range(1.2f, 1.8f)).Eased(Ease.Linear).Forever();

    IEnumerable<Wait> FlamethrowerRoutine()
    {
        for (var cycle = 0; cycle < FlameCycles; cycle++)
        {
            // OnFrame evaluates this anew each frame, so the boss follows the ship's height until
            // _post is cleared, 0.1 s before the big flame.
            _post = () => new Vector2(maximumMovement.X - 0.5f, NearestPlayer.Node.Y);
            smallFlame.Play();
            Sound.StartFlamethrowerBoss();
            // The lead is taken off here and waited out below, which keeps the aiming time at 2.5
            // s whatever its length.
            yield return Wait.Seconds(2.5f - BossPoses.WindUpLead);
            Gesture(BossPoses.WindUp);
            yield return Wait.Seconds(BossPoses.WindUpLead);
            _post = null;
            yield return Wait.Seconds(0.1f);

            smallFlame.Stop();
            bigFlame.Play();
            flameCollider.Node.ScaleXTo(1, 1.36f);
            yield return Wait.Seconds(2);
            PutFlameOut();
        }
        EndAttack((1.7f, 2.3f));
    }

    void PutFlameOut()
    {
        smallFlame.Stop();
        bigFlame.Stop();
        Sound.StopFlamethrowerBoss();
        // A growth tween still running would overwrite the scale set next and open the collider
        // again.
        flameCollider.Node.KillTweens();
        flameCollider.Node.LocalScale = new Vector2(0, 1);
    }

    IEnumerable<Wait> RailgunRoutine()
    {
        attacking = false;
        isRailgun = true;
        chargingParticle.EmissionRate = IdleChargeRate;
        chargingParticle.Play();
        _chargeBall.ScaleTo(1.3f, 1).Delayed(0.2f).OnComplete(() => _chargeBall.ScaleTo(0.7f, 0.5f).Forever(LoopType.Yoyo));
        yield return Wait.Seconds(1);

        isRailgun = false;
        _chargedParticles.Play();
        // SteerRailgun has raised the rate by about 500 in the second before, from 40 to some 540.
        chargingParticle.EmissionRate = IdleChargeRate;
        _laserAlert.Active = true;
        for (var shot = 0; shot < Strikes; shot++)
        {
            yield return Wait.Seconds(1.6f);
            // Six swings of 0.1 s end on the starting height, so the next shot multiplies the same
            // value again. The strike comes after 0.5 s, during the last swing.
            MarkerStrip.ScaleYTo(4 * MarkerStrip.LocalScale.Y, 0.1f).Loops(6, LoopType.Yoyo);
            yield return Wait.Seconds(0.5f);
            Strike();
        }
        ShutRailgunDown();
        EndAttack((1.5f, 2.2f));
    }

    void Strike()
    {
        // The laser stays where the marker was at this moment, while the marker goes on chasing.
        var laser = _orbitalLaser.Spawn(_laserAlert.Position);
        laser.ScaleYTo(1.2f * laser.LocalScale.Y, 0.1f).Loops(30, LoopType.Yoyo);
        laser.Destroy(2);
        Sound.RailgunShot();
        Gesture(BossPoses.Strike);
    }

    void SteerRailgun()
    {
        if (isRailgun)
            chargingParticle.EmissionRate += ChargeRateGrowth * Time.Delta;
        // Each frame closes a share of what is left, so the marker trails a moving ship. At 60
        // frames a second that is about 1.2 percent a frame, or half the gap in a second.
        if (_laserAlert.Active)
            _laserAlert.Position = Maths.Lerp(_laserAlert.Position, NearestPlayer.Node.Position, MarkerChase * Time.Delta);
    }

    void ShutRailgunDown()
    {
        isRailgun = false;
        _laserAlert.Active = false;
        chargingParticle.Stop();
        _chargedParticles.Stop();
        _chargedParticles.Clear();
        // The pulse of the ball has no end of its own and would undo the zero scale.
        _chargeBall.KillTweens();
        _chargeBall.LocalScale = Vector2.Zero;
    }
}
