namespace DuskQuirion.Game;

/// <summary>
/// The frame of a wave for one kind of movement: it keeps the beat of ten spawns and places nothing.
/// These are plain components, so the director never finds them, and no level has one.
/// </summary>
public abstract class SteppingWave : Component
{
    const int Steps = 10;

    /// <summary>Seconds between steps.</summary>
    public float _delay;

    public bool _spawnTop;

    public void SpawnEnemies() => StartRoutine(SpawnEnemiesRoutine());

    protected virtual IEnumerable<Wait> Step() => [Wait.Seconds(_delay)];

    IEnumerable<Wait> SpawnEnemiesRoutine() => Enumerable.Range(0, Steps).SelectMany(_ => Step());
}

/// <summary>One with no fixed entry.</summary>
public abstract class OpenSteppingWave : SteppingWave
{
    public float _enemiesVelocity;

    public void SpawnEnemy() { }
}

public sealed class Sinusoide_Wave_CS : OpenSteppingWave;

public sealed class Arc_Wave_CS : OpenSteppingWave;

public sealed class Kamikaze_Wave_CS : OpenSteppingWave
{
    public float _enemiesPrecision;
}
