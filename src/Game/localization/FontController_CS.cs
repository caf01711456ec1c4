namespace DuskQuirion.Game;

/// <summary>Adapts the label on its object to the language, and leaves its text alone.</summary>
public class FontController_CS : BaseLocalizer_CS
{
    public SpecialFont[] _specials = [];

    protected Label _text = null!;

    public override void InitComponent() => _text = Node.Get<Label>();

    public override void Translate()
    {
        foreach (var special in _specials.Where(special => special.language == LocalizationManager.CurrentLanguage).Take(1))
        {
            _text.FontSize = special.size;
            Node.LocalPosition += Vector2.Up * special.fontOffset;
        }
    }

    public override void Rebuild() { }
}
