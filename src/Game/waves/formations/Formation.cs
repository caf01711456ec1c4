namespace DuskQuirion.Game;

/// <summary>A set piece: a wave that follows a script, and lets the field clear before it begins.</summary>
public abstract class Formation : Base_Wave_CS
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

    /// <summary>After some seconds, has two groups fire by turns for ever. A group that is gone still takes its turn.</summary>
    protected static IEnumerable<Wait> FireByTurns(float after, float pause, Base_Enemy_CS[] first, Base_Enemy_CS[] second)
    {
        if (after > 0)
            yield return Wait.Seconds(after);
        for (var group = first; ; group = group == first ? second : first)
        {
            Fire(group);
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>Tweens an enemy by an offset, if it is still there. The other axis is left free when only one changes.</summary>
    protected static void Slide(Base_Enemy_CS? enemy, Vector2 by, float seconds)
    {
        if (!enemy.Exists())
            return;

        var slide = by switch
        {
            { Y: 0 } => enemy.Node.MoveXTo(by.X, seconds),
            { X: 0 } => enemy.Node.MoveYTo(by.Y, seconds),
            _ => enemy.Node.MoveTo(by, seconds),
        };
        slide.Relative();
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

    /// <summary>Brings enemies that are laid out in the template into play. The wave then lasts as long as they do.</summary>
    protected void Enlist(params IEnumerable<Base_Enemy_CS> enemies)
    {
        foreach (var enemy in enemies)
        {
            enemy.Node.Active = true;
            enemy.Node.SetParent(objectsContainer);
            enemy.Init();
        }
    }

    static IEnumerable<Wait> AtMost(float seconds, Wait tick, Func<bool> goesOn)
    {
        for (var elapsed = 0f; elapsed < seconds && goesOn(); elapsed += Time.Delta)
            yield return tick;
    }
}
