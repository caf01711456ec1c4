/*
 * Runs two routines side by side from OnStart: the crackle, which takes 10 beats of 0.05 seconds,
 * and the main sequence, whose heavy blasts begin at the same time. Blasts are copies parented to
 * this node, so destroying it at the end removes them too.
 */
namespace DuskQuirion.Game;

/// <summary>A boss's end: a crackle, two rounds of heavy blasts, a silence, and one slow blast that fills the screen.</summary>
public sealed class BossExplosion_CS : Component
{
    const int Rounds = 2, Crackles = 10;
    const float Beat = 0.18f, CrackleBeat = 0.05f, CrackleRadius = 2.5f, Silence = 0.9f, SlowSeconds = 3;

    // All of them are inactive children.
    public required Node _slowExplosion, _smallExplosion;
    public required Node[] _explosionsAnimations;

    protected override void OnStart() => StartRoutine(ExplosionRoutine());

    IEnumerable<Wait> ExplosionRoutine()
    {
        var sound = SoundManager_cs.Instance;
        StartRoutine(SmallExplosions());
        for (var round = 0; round < Rounds; round++)
        {
            // With 4 blasts a round lasts 5 beats, or 0.9 seconds, since the shake after the last
            // blast is given a beat as well.
            foreach (var blast in _explosionsAnimations)
            {
                SetOff(blast, blast.Position);
                sound.ExplosionBig();
                Jolt.Medium();
                yield return Wait.Seconds(Beat);
            }
            CameraShakeAndEffects_CS.Instance.BigShake();
            yield return Wait.Seconds(Beat);
        }

        CameraShakeAndEffects_CS.Instance.BigShake();
        yield return Wait.Seconds(Silence);
        _slowExplosion.Active = true;
        sound.ResetExplosion();
        sound.ExplosionBig3();
        Jolt.Big();
        yield return Wait.Seconds(SlowSeconds);
        Node.Destroy();
    }

    IEnumerable<Wait> SmallExplosions()
    {
        for (var i = 0; i < Crackles; i++)
        {
            SetOff(_smallExplosion, Node.Position + Rng.Decor.InsideUnitCircle() * CrackleRadius);
            Jolt.Tremor();
            yield return Wait.Seconds(CrackleBeat);
        }
    }

    void SetOff(Node blast, Vector2 at)
    {
        // The template is copied and not switched on itself, because it is needed again: by the
        // second round, or by the next crackle.
        var copy = blast.Spawn(at, parent: Node);
        Explosion_CS.TurnAtRandom(copy);
        copy.Active = true;
    }
}
