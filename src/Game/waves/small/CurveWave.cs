namespace DuskQuirion.Game;

/// <summary>Enemies that swing into the field on an arc, from the top and from the bottom.</summary>
public abstract class CurveWave : PointsWave
{
    /// <summary>The range of seconds between an enemy's shots.</summary>
    public Vector2 _shootRandom;

    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop)
    {
        var curve = enemy.Node.Get<Curve_Enemy_CS>();
        curve._fromTop = fromTop;
        SetCurve(curve);
        StartRoutine(FireRoutine(enemy));
        enemy.Move();
    }

    protected virtual void SetCurve(Curve_Enemy_CS curve) { }

    protected virtual IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy) => FireRoutine(enemy, _shootRandom);
}

public class B1_Wave_CS : CurveWave;

/// <summary>They hold their fire for one more pause.</summary>
public class C2_Wave_CS : CurveWave
{
    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy)
    {
        yield return Pause(_shootRandom);
        yield return Wait.For(base.FireRoutine(enemy));
    }
}

/// <summary>Each fires until its luck runs out.</summary>
public class F2_Wave_CS : CurveWave
{
    public float _shootProb;

    protected override IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy) =>
        FireRoutine(enemy, _shootRandom, goesOn: () => Rng.Game.Chance(_shootProb));
}

/// <summary>Each flies an arc of its own.</summary>
public class H1_Wave_CS : CurveWave
{
    public Vector2 _startAngle;

    /// <summary>The range of the turn rate, in degrees a second.</summary>
    public Vector2 _angleFoUpdate;

    protected override void SetCurve(Curve_Enemy_CS curve) =>
        curve.SetAngle(Rng.Game.Range(_startAngle), Rng.Game.Range(_angleFoUpdate));
}
