namespace DuskQuirion.Game;

/// <summary>The "on" and "off" of one setting. Highlighting either chooses it.</summary>
public sealed record TogglePair(Toggle On, Toggle Off)
{
    public bool IsOn
    {
        get => On.IsOn;
        set => (On.IsOn, Off.IsOn) = (value, !value);
    }

    /// <summary>Where a move into the row must land if it is not to change the setting.</summary>
    public Toggle Chosen => IsOn ? On : Off;

    public void LinkBetween(Selectable? above, Selectable? below) =>
        (On.Up, Off.Up, On.Down, Off.Down) = (above, above, below, below);
}
