namespace DuskQuirion.Game;

/// <summary>Throws a stream of meteors from the top, the bottom or the right. It stays until its owner removes it.</summary>
public sealed class MeteorWave_CS : Component
{
    /// <summary>Meteors start at this many times the distance from the middle of the field to its edge.</summary>
    const float Outside = 1.2f;

    const float HeraldDrag = 0.06f, HeraldLead = 2;

    public MeteorWaveType type;
    public int _meteors = 30;
    public float _pauseTime = 0.2f;
    public float _smallProb = 0.7f, _mediumProb = 0.2f, _bigProb = 0.1f;
    public float _gravity;

    /// <summary>The launch velocity, give or take some degrees and a share of the speed.</summary>
    public Vector2 _meteorsDirection;

    public float _angleRandomness, _velocityRandomness;

    /// <summary>The last meteor has been thrown.</summary>
    public bool IsFinished { get; private set; }

    static Vector2 Min => LevelManager_CS.Instance.MinScreenPosition;
    static Vector2 Max => LevelManager_CS.Instance.MaxScreenPosition;

    float RainHeight => Outside * (type == MeteorWaveType.TopRain ? Max.Y : Min.Y);

    public void SpawnMeteors() => StartRoutine(SpawnsRoutine());

    protected override void OnStart() => SpawnMeteors();

    IEnumerable<Wait> SpawnsRoutine()
    {
        // A single small rock announces a rain.
        if (type != MeteorWaveType.Random)
        {
            Throw(MeteorSize.Small, new Vector2(0, RainHeight), HeraldDrag);
            yield return Wait.Seconds(HeraldLead);
        }

        for (var i = 0; i < _meteors; i++)
        {
            Throw(DrawSize(), GetPosition(), drag: 0);
            yield return Wait.Seconds(_pauseTime);
        }

        yield return Wait.Frame;
        IsFinished = true;
    }

    MeteorSize DrawSize()
    {
        var beyondSmall = Rng.Game.Value() - _smallProb;
        if (beyondSmall < 0 || beyondSmall >= _mediumProb + _bigProb)
            return MeteorSize.Small;
        return beyondSmall < _mediumProb ? MeteorSize.Medium : MeteorSize.Big;
    }

    Vector2 GetPosition() => type == MeteorWaveType.Random
        ? new Vector2(Max.X * Rng.Game.Range(Outside, 1.6f), Outside * Rng.Game.Range(Min.Y, Max.Y))
        : new Vector2(Rng.Game.Range(1.8f * Min.X, 2.2f * Max.X), RainHeight);

    void Throw(MeteorSize size, Vector2 from, float drag)
    {
        var meteor = MeteorsPooling_CS.GetAMeteroOfSize(size);
        var velocity = _meteorsDirection.Rotated(Rng.Game.Within(_angleRandomness)) * (1 + Rng.Game.Within(_velocityRandomness));
        meteor.Node.Position = from;
        meteor.Set(_gravity, velocity, drag);
        meteor.Shoot();
    }
}
