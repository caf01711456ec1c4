/*
 * Fly adds up the age, follows the ship and calls Work during the last second of a cycle. Work
 * first gives a corrosive drone the chance to spray; it heals only when no acid is flowing, so a
 * spray that finds no enemy falls back to healing. The particle systems double as state: their
 * IsPlaying tells which job is under way.
 */
namespace DuskQuirion.Game;

/// <summary>Heals its ship in the last second of every cycle. Once corrosive, it would rather spray an enemy in reach.</summary>
public sealed class RepairDrone_CS : EscortDrone
{
    const float BurstSeconds = 1;
    const float CorrosiveCycle = 6;

    /// <summary>A share of the ship's full health.</summary>
    const float HealPerSecond = 0.0175f;

    public required ParticleSystem particles, corrosiveParticles;
    public required SpriteRenderer _hull;
    public required Sprite _corrosiveLook;
    public float waitTime = 7;
    public float _damage = 8;
    public float _duration = 3;

    Collider? chosenEnemy;

    public bool isCorrosive { get; private set; }

    public int GetPlayerIdx() => playerIdx;

    public void BecomeCorrosive() => (waitTime, isCorrosive, _hull.Sprite) = (CorrosiveCycle, true, _corrosiveLook);

    protected override void Fly()
    {
        base.Fly();
        Escort();
        // With a waitTime of 7 this holds from second 6 to 7, 13 to 14 and so on; with 6, from 5
        // to 6.
        if (elapsedtime % waitTime >= waitTime - BurstSeconds)
            Work();

        particles.Node.Right = player.Node.Position - Node.Position;
        if (chosenEnemy.Exists())
            corrosiveParticles.Node.Right = chosenEnemy.Node.Position - Node.Position;
    }

    void Work()
    {
        if (isCorrosive && !particles.IsPlaying && !corrosiveParticles.IsPlaying)
            SprayAcid();
        if (corrosiveParticles.IsPlaying)
            return;

        // Runs on each frame of the burst, so a full second restores about 1.75% of the ship's
        // health.
        player.Heal(HealPerSecond * Time.Delta);
        if (particles.IsPlaying)
            return;
        SoundManager_cs.Instance.DroneHeal();
        particles.Play();
        CallAfter(BurstSeconds, particles.Stop);
    }

    void SprayAcid()
    {
        chosenEnemy = ChooseEnemy();
        if (chosenEnemy is null)
            return;

        CorrodeEnemy_CS.On(chosenEnemy)?.Corrode(_damage, _duration, playerIdx, _mask, corruption: false);
        SoundManager_cs.Instance.AcidHit();
        corrosiveParticles.Play();
        CallAfter(BurstSeconds, corrosiveParticles.Stop);
    }
}
