namespace DuskQuirion.Game;

/// <summary>The sets of items that earn a reward, and those rewards.</summary>
public static class Combos
{
    // TODO(items): the recipes.
    public static ComboChecker_CS Checker() => new() { possibleCombos = [] };
}
