namespace DuskQuirion.Game;

/// <summary>Fills the label on its object.</summary>
public class TextLocalizer_CS : FontController_CS
{
    /// <summary>How many ancestors are laid out again with the label.</summary>
    public int _rebuildFromParentLevel = 1;

    public override void Translate()
    {
        base.Translate();
        _text.Text = LocalizationManager.GetTextTranslation(_id);
        Rebuild();
    }

    public override void Rebuild()
    {
        var node = Node;
        for (var level = 0; level <= _rebuildFromParentLevel && node is not null; level++, node = node.Parent)
            node.Find<UiRect>()?.LayOutNow();
    }
}
