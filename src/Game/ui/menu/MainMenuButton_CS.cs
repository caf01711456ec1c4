/*
 * Derives a big button's look from two facts: whether it is marked as selected here, and whether
 * its Button is interactable. Select, Deselect and SetInteractable change one of them and then
 * call Dress, which sets sprite, text size and colour afresh. The mark is separate from the event
 * system's selection, so a button can stay lit while the highlight is elsewhere.
 */
namespace DuskQuirion.Game;

/// <summary>The look of one big button: lit, larger and pulsing while it is highlighted.</summary>
public sealed class MainMenuButton_CS : Component
{
    const float SelectedTextScale = 1.3f;

    public required Sprite _selected, _deselected;
    public required Color _notInteractableTextColor;
    public bool _selectedAtStart;

    Image _buttonImage = null!;
    Label _text = null!;
    Color __deselectedColor;
    int _fontSize;
    bool _buttonSelected;

    public bool Selected => _buttonSelected;
    public Button Button => Node.Get<Button>();

    public void Select()
    {
        if (_buttonSelected)
            return;

        _buttonSelected = true;
        Dress();
        Node.ScaleTo(1.1f, 0.3f).Forever(LoopType.Yoyo);
        SoundManager_cs.Instance.UiNavigate();
    }

    public void Deselect()
    {
        if (!_buttonSelected)
            return;

        _buttonSelected = false;
        Dress();
        // The pulse can be cut off at any size, so the scale is put back by hand.
        Node.KillTweens();
        Node.LocalScale = Vector2.One;
    }

    public void SetInteractable(bool interactable)
    {
        // A call on an inactive button is dropped, not remembered.
        if (!Node.ActiveInHierarchy)
            return;

        Button.Interactable = interactable;
        Dress();
    }

    protected override void OnCreate()
    {
        _buttonImage = Node.Get<Image>();
        _text = Node.GetInChildren<Label>(includeInactive: true);
        (_fontSize, __deselectedColor) = ((int)_text.FontSize, _text.Color);
        if (_selectedAtStart)
            Select();
    }

    void Dress()
    {
        _buttonImage.Sprite = _buttonSelected ? _selected : _deselected;
        // Reckoned from the saved size, so repeated calls do not add up: 30 becomes 39, then 30
        // again.
        _text.FontSize = _buttonSelected ? (int)(_fontSize * SelectedTextScale) : _fontSize;
        _text.Color = Button.Interactable
            ? _buttonSelected ? Look.Highlight : __deselectedColor
            : _buttonSelected ? Color.Grey : _notInteractableTextColor;
    }
}
