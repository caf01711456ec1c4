/*
 * Sets the image's sprite to the current language's picture for _id, or to null, with an error
 * logged, when there is none.
 */
namespace DuskQuirion.Game;

/// <summary>Fills the image on its object.</summary>
public sealed class ImageLocalizer_CS : BaseLocalizer_CS
{
    Image _image = null!;

    public override void InitComponent() => _image = Node.Get<Image>();

    public override void Translate() => _image.Sprite = LocalizationManager.GetSpriteTranslation(_id);

    public override void Rebuild() { }
}
