namespace DuskQuirion.Game;

/// <summary>
/// Types out the label on its object. What is still to come is there but transparent, so no word jumps to another line.
/// The text must have no tags of its own.
/// </summary>
public sealed class AutoType_Tutorial_CS : Component
{
    const float LetterSeconds = 0.03f, SettleSeconds = 0.5f;

    /// <summary>Shown when the typing has ended.</summary>
    public CanvasGroup? _bottom;

    Label _text = null!;
    string _string = "";

    public bool Ready { get; private set; }

    public void TypeString() => StartRoutine(TypeRoutine());

    public void ChangeText(string text) => _text.Text = _string = text;

    protected override void OnStart()
    {
        _text = Node.Get<Label>();
        _string = _text.Text;
    }

    IEnumerable<Wait> TypeRoutine()
    {
        for (var i = 0; i < _string.Length - 1; i++)
        {
            _text.Text = $"{_string[..i]}<color=#11111100>{_string[i..]}</color>";
            yield return Wait.Seconds(LetterSeconds);
        }

        _text.Text = _string;
        yield return Wait.Seconds(SettleSeconds);
        _bottom?.ActivateCanvas();
        Ready = true;
    }
}
