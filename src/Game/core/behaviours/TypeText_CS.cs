namespace DuskQuirion.Game;

/// <summary>Types into the label on its object, letter by letter.</summary>
public sealed class TypeText_CS : Component
{
    /// <summary>Seconds for each letter.</summary>
    public float _pause = 0.08f;

    /// <summary>Types the label's own text as soon as it starts.</summary>
    public bool _autoType;

    public bool _append;

    Label _text = null!;
    string _string = "";

    public void Type(string t, Action? onFinish = null) => StartRoutine(TypeRoutine(t, onFinish));

    protected override void OnCreate()
    {
        _text = Node.Get<Label>();
        (_string, _text.Text) = (_text.Text, "");
    }

    protected override void OnStart()
    {
        if (_autoType)
            Type(_string);
    }

    IEnumerable<Wait> TypeRoutine(string text, Action? onFinish)
    {
        if (!_append)
            _text.Text = "";

        foreach (var letter in text)
        {
            _text.Text += letter;
            yield return Wait.Seconds(_pause);
        }
        onFinish?.Invoke();
    }
}
