/*
 * Turns one entry point, which each subclass gives in viewport coordinates, into a mirrored pair
 * of world positions in OnCreate, and settles the side at the start of each step. The subclasses
 * add their tuning fields, and the last also extends the step.
 */
namespace DuskQuirion.Game;

/// <summary>A stepping wave with an entry at the top and its mirror image at the bottom.</summary>
public abstract class TwoSidedSteppingWave : SteppingWave
{
    /// <summary>It changes sides with every step.</summary>
    public bool _alternate;

    public Vector2 _topSpawnPosition, _bottomSpawnPosition;

    /// <summary>In viewport coordinates.</summary>
    protected abstract Vector2 TopEntry { get; }

    public void SpawnEnemyTop() { }
    public void SpawnEnemyBottom() { }

    protected override void OnCreate()
    {
        _topSpawnPosition = Camera.Main.ViewportToWorld(TopEntry);
        // Height y becomes 1 - y and X stays: an entry at 0.8 is mirrored to 0.2, one at 1.1 to
        // -0.1.
        _bottomSpawnPosition = Camera.Main.ViewportToWorld(TopEntry.X, 1 - TopEntry.Y);
    }

    protected override IEnumerable<Wait> Step()
    {
        // XOR flips the side when _alternate is true and keeps it when false. This runs on the
        // call itself, before the base routine is enumerated.
        _spawnTop ^= _alternate;
        return base.Step();
    }
}

public sealed class Linear_Wave_CS : TwoSidedSteppingWave
{
    public float _enemiesVelocity, _angle;
    public Linear_Enemy_CS? _linearEnemyPrefab;

    protected override Vector2 TopEntry => new(1.1f, 1);
}

public sealed class RectAngle_Wave_CS : TwoSidedSteppingWave
{
    public float _turnAfter, _enemiesVelocity;

    protected override Vector2 TopEntry => new(0.8f, 1.1f);
}

public sealed class InverseCurve_Wave_CS : TwoSidedSteppingWave
{
    public float _enemiesVelocity, _angle;

    protected override Vector2 TopEntry => new(-0.1f, 0.8f);
}

public sealed class Accelleration_Wave_CS : TwoSidedSteppingWave
{
    const float LaterEachStep = 0.05f;

    public float _baseVelocity, _accelleraton, _accellerateAfter;

    protected override Vector2 TopEntry => new(1.1f, 0.8f);

    protected override IEnumerable<Wait> Step()
    {
        yield return Wait.For(base.Step());
        // Added only once the base step has finished, so during the third step the value is 0.1
        // above its start.
        _accellerateAfter += LaterEachStep;
    }
}
