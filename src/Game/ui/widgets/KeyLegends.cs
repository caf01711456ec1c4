namespace DuskQuirion.Game;

/// <summary>
/// Lays the legends of a picture's letter keys over their faces, as large as the picture draws its keys, while the picture
/// shows those keys: a prompt that turns to a controller's button hides them, and so does one whose picture is hidden, as a
/// reward's is for the mouse.
/// </summary>
public sealed class KeyLegends : Widget
{
    /// <summary>The letter's em, as a share of its key's height.</summary>
    const float Em = 0.5f;

    public required KeyPicture keys;

    /// <summary>One for each letter of the picture, in its order.</summary>
    public required Label[] legends;

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        var image = Node.Get<Image>();
        var shown = image.Enabled && image.Sprite == keys.Sprite;
        var frame = Rect.Size;
        if (image.PreserveAspect)
            frame = keys.Sprite.Size * Math.Min(frame.X / keys.Sprite.Size.X, frame.Y / keys.Sprite.Size.Y);

        var key = keys.KeyHeight * frame.Y;
        for (var i = 0; i < legends.Length; i++)
        {
            var legend = legends[i];
            legend.Node.Active = shown;
            legend.FontSize = key * Em;
            var middle = (keys.Letters[i].Middle - new Vector2(0.5f)) * frame;
            legend.Sized(key * keys.LegendWidth, key * 0.7f).At(middle.X, middle.Y);
        }
    }
}
