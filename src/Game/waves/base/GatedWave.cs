namespace DuskQuirion.Game;

/// <summary>A staged wave that wants the field to itself, and waits a while for the others to end.</summary>
public abstract class GatedWave : Base_Wave_CS
{
    /// <summary>The longest that it holds its start while other waves are alive.</summary>
    public float _waveDelay;

    /// <summary>Those of some enemies that are still there. A script skips the others and goes on.</summary>
    protected static IEnumerable<T> Living<T>(params IEnumerable<T?> enemies) where T : Base_Enemy_CS =>
        enemies.Where(enemy => enemy.Exists())!;

    /// <summary>Has those of some enemies fire that are still there.</summary>
    protected static void Fire(params IEnumerable<Base_Enemy_CS?> enemies)
    {
        foreach (var enemy in Living(enemies))
            enemy.Shoot();
    }

    /// <summary>Waits until some enemies are gone, but no longer than some seconds.</summary>
    protected static Wait Outlast(float seconds, params Base_Enemy_CS[] enemies) =>
        Wait.For(AtMost(seconds, Wait.Frame, () => Living(enemies).Any()));

    /// <summary>Waits until this is the director's only wave, or its patience has run out.</summary>
    protected Wait StartGate()
    {
        var director = LevelManager_CS.Instance.WavesController;
        return Wait.For(AtMost(_waveDelay, Wait.EndOfFrame, Crowded));

        bool Crowded() => director.Exists() && director.Node.Active && director.WavesCount > 1;
    }

    static IEnumerable<Wait> AtMost(float seconds, Wait tick, Func<bool> goesOn)
    {
        for (var elapsed = 0f; elapsed < seconds && goesOn(); elapsed += Time.Delta)
            yield return tick;
    }
}
