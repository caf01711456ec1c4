namespace DuskQuirion.Game;

/// <summary>Weaves its way to the left, and keeps within the field while it is seen.</summary>
public sealed class Sinusoide_Enemy_CS : EnemyMovement
{
    const float Margin = 0.92f;

    public float _velocity;

    /// <summary>The greatest vertical speed, and how much it jitters.</summary>
    public float _amplitude, _randAmplitude;

    /// <summary>Radians a second.</summary>
    public float _omega;

    float _delta, _randomPhase;
    bool _phaseSetted;

    public void SetPhase(float phase) => (_randomPhase, _phaseSetted) = (phase, true);

    public override void Move()
    {
        if (!_phaseSetted)
            _randomPhase = Rng.Game.Range(0, MathF.Tau);
        (_moving, _delta) = (true, 0);
    }

    protected override void Advance()
    {
        var before = Node.Y;
        _delta += Time.Delta;
        Drift(-_velocity, (_amplitude + Rng.Game.Within(_randAmplitude)) * MathF.Sin(_randomPhase + _delta * _omega));
        if (Enemy._renderer.IsVisible && (Node.Y > Margin * Max.Y || Node.Y < Margin * Min.Y))
            Node.Y = before;
    }
}
