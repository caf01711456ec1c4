/*
 * Runs a timed chain of blasts that OnStart sets going. After a second, three routines run side by
 * side: scattered small blasts, the frontal bursts and the main bursts. Only the main bursts hold
 * up the finale, which shows the slow explosion, raises OnBigExplosion and sets the node to be
 * destroyed three seconds later. SetPlayer has to come before the first blast, or the rumble goes
 * to player index 0.
 */
namespace DuskQuirion.Game;

/// <summary>The end of the last ship: it shudders, bursts open here and there, and then goes up as a whole.</summary>
public sealed class PlayerExplosion_CS : Component
{
    const float SecondsPerBurst = 0.18f;
    const int SmallExplosionCount = 4;
    const float SmallExplosionReach = 2;

    /// <summary>All are inactive children. The two lists also mark where their copies go off.</summary>
    public required Node _slowExplosion, _smallExplosion;
    public required Node[] _explosionsAnimations, _frontalExplosions;

    int _playerIdx;

    public event Action? OnBigExplosion;

    static RewiredManager_CS Devices => RewiredManager_CS.Instance;
    static CameraShakeAndEffects_CS Shakes => CameraShakeAndEffects_CS.Instance;

    public void SetPlayer(int playerIdx) => _playerIdx = playerIdx;

    protected override void OnStart() => StartRoutine(ExplosionRoutine());

    IEnumerable<Wait> ExplosionRoutine()
    {
        yield return Wait.Seconds(1);
        StartRoutine(SmallExplosions());
        StartRoutine(Bursts(_frontalExplosions));
        // The length of this list sets the length of the build-up: each burst adds 0.18 seconds,
        // so five would take 0.9.
        yield return Wait.For(Bursts(_explosionsAnimations));

        Devices.MediumRumble(_playerIdx);
        Shakes.MediumShake();
        yield return Wait.Seconds(0.7f);

        Devices.BigRumble(_playerIdx);
        Shakes.BigShake();
        _slowExplosion.Active = true;
        SoundManager_cs.Instance.ExplosionBig3();
        OnBigExplosion?.Invoke();
        Node.Destroy(after: 3);
    }

    IEnumerable<Wait> Bursts(Node[] bursts)
    {
        foreach (var burst in bursts)
        {
            SetOff(burst, burst.Position);
            SoundManager_cs.Instance.ExplosionBig();
            yield return Wait.Seconds(SecondsPerBurst);
        }
    }

    IEnumerable<Wait> SmallExplosions()
    {
        for (var count = 0; count < SmallExplosionCount; count++)
        {
            SetOff(_smallExplosion, Node.Position + Rng.Decor.InsideUnitCircle() * SmallExplosionReach);
            Shakes.SmallShake();
            yield return Wait.Seconds(0.08f);
        }
    }

    /// <summary>
    /// The templates are inactive, so each copy has to be switched on; the template itself stays
    /// hidden and can be copied again.
    /// </summary>
    void SetOff(Node burst, Vector2 position)
    {
        burst.Spawn(position, Rng.Decor.Range(0, 360), Node).Active = true;
        Devices.SmallRumble(_playerIdx);
    }
}
