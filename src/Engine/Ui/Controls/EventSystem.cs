namespace DuskQuirion.Engine;

/// <summary>
/// Holds the selection and leads input to it. While it is disabled no input arrives, but code can still select.
/// </summary>
public sealed class EventSystem : Component
{
    readonly PointerInput _pointer = new();
    Selectable? _selected;

    public static EventSystem? Current { get; private set; }

    /// <summary>How keys and controllers drive the interface.</summary>
    public MenuInput InputModule { get; } = new();

    /// <summary>Null if nothing is selected, or the element has been destroyed.</summary>
    public Selectable? Selected => _selected.Exists() ? _selected : null;

    /// <summary>The element that is selected, or else the one that was before the selection was cleared.</summary>
    public Selectable? LastSelected { get; private set; }

    /// <summary>True inside the select and deselect handlers, where a change of selection is refused.</summary>
    public bool IsSelecting { get; private set; }

    /// <summary>
    /// Moves the selection, to a hidden element too. The old one hears of it first, and both before this returns.
    /// </summary>
    public void Select(Selectable? element)
    {
        if (IsSelecting || element == Selected)
            return;

        IsSelecting = true;
        Selected?.RaiseSelection(false);
        _selected = element;
        LastSelected = element ?? LastSelected;
        Selected?.RaiseSelection(true);
        IsSelecting = false;
    }

    internal static void Reset() => Current = null;

    internal static void Dispatch()
    {
        if (Current is not { } system)
            return;

        system._pointer.Dispatch(system);
        system.InputModule.Dispatch(system);
    }

    private protected override void OnAwakeChanged(bool awake)
    {
        if (awake)
            Current ??= this;
        else if (Current == this)
            Current = null;
    }
}
