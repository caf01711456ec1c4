namespace DuskQuirion.Game;

/// <summary>The ship's statistics, which items, combos and chips multiply.</summary>
public enum Stats
{
    Health,
    Attack,
    Speed,
    AttackSpeed,
}
