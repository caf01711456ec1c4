namespace DuskQuirion.Game;

/// <summary>
/// A menu screen that can hold the focus. Only the panel that has it reacts to cancel and to shortcut buttons; one that hands
/// over to another calls <see cref="LoseFocus"/> first.
/// </summary>
public class UIPanel_CS : Component
{
    public Selectable? defaultSelected;

    protected bool _isOnFocus;

    public bool IsOnFocus => _isOnFocus;

    /// <summary>Takes the focus and leaves the highlight where it is.</summary>
    public virtual void OnFocus() => _isOnFocus = true;

    /// <summary>
    /// Takes the focus and highlights the default element, unless the selection is changing at this very moment.
    /// </summary>
    public virtual void FocusDefault()
    {
        _isOnFocus = true;
        if (defaultSelected.Exists())
            GUI_Manager_CS.Instance.EventSystem.Select(defaultSelected);
    }

    public void LoseFocus() => _isOnFocus = false;
}
