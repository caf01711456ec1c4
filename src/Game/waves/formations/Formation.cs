namespace DuskQuirion.Game;

/// <summary>A large set piece: a wave that follows a script.</summary>
public abstract class Formation : GatedWave
{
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
}
