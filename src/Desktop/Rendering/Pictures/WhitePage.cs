namespace DuskQuirion.Desktop.Rendering;

/// <summary>The one white pixel with which flat colours are drawn.</summary>
sealed class WhitePage : IPage
{
    public static readonly PageRegion Region = new(new WhitePage(), Rect.Unit);

    public int Version => 0;

    public bool IsOpaque => true;

    public unsafe void UploadTo(Texture texture)
    {
        var white = Color.White.Packed;
        texture.Upload(1, 1, (nint)(&white));
    }
}
