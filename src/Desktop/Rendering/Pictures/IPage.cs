namespace DuskQuirion.Desktop.Rendering;

/// <summary>A source of pixels for one texture, top row first. It belongs to no graphics context.</summary>
interface IPage
{
    /// <summary>Goes up whenever the pixels change.</summary>
    int Version { get; }

    /// <summary>
    /// Whether every pixel is known to cover what lies behind it, so that a quad of it can be drawn without blending.
    /// </summary>
    bool IsOpaque => false;

    void UploadTo(Texture texture);
}

/// <summary>Where a sprite's pixels are: what the renderer keeps in <see cref="Sprite.Texture"/>.</summary>
/// <param name="Page">The page that holds them.</param>
/// <param name="Area">The texture coordinates of the picture's bottom left and top right.</param>
sealed record PageRegion(IPage Page, Rect Area)
{
    public static PageRegion OfPixels(IPage page, Vector2 pageSize, int left, int top, int width, int height) =>
        new(page, new Rect(new Vector2(left, top + height) / pageSize, new Vector2(left + width, top) / pageSize));
}
