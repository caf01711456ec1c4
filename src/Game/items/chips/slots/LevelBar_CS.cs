/*
 * Fills a graphic to the share that a level has of its maximum.
 */
namespace DuskQuirion.Game;

public sealed class LevelBar_CS : Component
{
    public required FilledGraphic _fill;

    /// <summary>
    /// Without the cast, integer division would turn 3 of 5 into 0.
    /// </summary>
    public void Set(int level, int max) => _fill.FillAmount = (float)level / max;
}
