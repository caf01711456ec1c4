namespace DuskQuirion.Engine;

/// <summary>
/// An element that can hold the selection. Its rectangle is what a press must hit. Like all events, its own start empty in a
/// spawned copy.
/// </summary>
public class Selectable : Widget
{
    public event Action? Selected;
    public event Action? Deselected;

    /// <summary>The submit action, from a key or a controller.</summary>
    public event Action? Submitted;

    /// <summary>A press and release of the mouse or a finger.</summary>
    public event Action? PointerClicked;

    public event Action? Cancelled;

    /// <summary>The element's own switch. While it is off, the selection can only leave it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>If not, a press on it neither takes nor clears the selection, and navigation passes it by.</summary>
    public bool TakesSelection { get; set; } = true;

    public NavigationMode Navigation { get; set; }
    public Selectable? Up { get; set; }
    public Selectable? Down { get; set; }
    public Selectable? Left { get; set; }
    public Selectable? Right { get; set; }

    public bool IsSelected => EventSystem.Current?.Selected == this;

    /// <summary>Whether a player can select and press it now.</summary>
    public bool IsUsable => Enabled && Interactable && IsReachable;

    /// <summary>Active, and neither hidden nor locked by a group or its canvas.</summary>
    internal bool IsReachable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Alpha: 0 } or { Interactable: false })
                    return false;
                if (node.Find<Canvas>() is { Enabled: false })
                    return false;
            }
            return Node.ActiveInHierarchy;
        }
    }

    internal bool HandlesCancel => Cancelled is not null;

    public void Select() => EventSystem.Current?.Select(this);

    internal void RaiseSelection(bool selected) => Guard.Run(selected ? Selected : Deselected);

    internal void Cancel() => Guard.Run(Cancelled);

    internal void Submit()
    {
        Activate();
        Guard.Run(Submitted);
    }

    internal void Click()
    {
        Activate();
        Guard.Run(PointerClicked);
    }

    internal virtual void Move(Vector2 direction) => this.Neighbour(direction)?.Select();

    /// <summary>In every frame in which a finger that came down on the element is still down.</summary>
    internal virtual void Drag(Vector2 worldPoint)
    {
    }

    /// <summary>What a submit and a pointer click have in common.</summary>
    private protected virtual void Activate()
    {
    }
}
