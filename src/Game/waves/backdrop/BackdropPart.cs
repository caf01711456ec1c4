namespace DuskQuirion.Game;

/// <summary>A piece of the backdrop that places things by the edges of the play field.</summary>
public abstract class BackdropPart : Component
{
    protected static Rect Field => Rect.Around(Vector2.Zero, Camera.Main.View.Size);

    /// <summary>The x at which a picture has wholly left the field on the left.</summary>
    protected static float LeftLimitOf(SpriteRenderer picture) => -(Field.Max.X + picture.Bounds.Extents.X);
}
