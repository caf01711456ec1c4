using System.Runtime.InteropServices;
using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>A baked page. Its file is read when something on it is first drawn.</summary>
sealed class AtlasPage(string file) : IPage
{
    /// <summary>As many halvings as the margins between the baked pictures allow.</summary>
    const int MipLevels = 3;

    Task<SKBitmap>? _readAhead;

    public int Version => 0;

    /// <summary>The top art folder that the page was baked from.</summary>
    public string Folder => file.Split('/')[0];

    /// <summary>Known once the page has been uploaded.</summary>
    public bool IsOpaque { get; private set; }

    public SKImageInfo Info => field.IsEmpty ? field = SKBitmap.DecodeBounds(Path) : field;

    string Path => ContentFolder.Find($"art/{file}");

    public SKBitmap Decode(SKAlphaType alpha) =>
        SKBitmap.Decode(Path, new SKImageInfo(Info.Width, Info.Height, SKColorType.Rgba8888, alpha));

    /// <summary>Has another thread decode the file for the next upload.</summary>
    /// <returns>Whether it has finished.</returns>
    public bool ReadAhead() => (_readAhead ??= Task.Run(() => Decode(SKAlphaType.Premul))).IsCompleted;

    public void UploadTo(Texture texture)
    {
        using var bitmap = _readAhead?.Result ?? Decode(SKAlphaType.Premul);
        _readAhead = null;
        texture.Upload(bitmap.Width, bitmap.Height, bitmap.GetPixels(), MipLevels);
        IsOpaque = HasNoAlpha(bitmap);
    }

    static bool HasNoAlpha(SKBitmap bitmap)
    {
        var opaque = new Vector<uint>(0xFF000000);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = pixels.Length - pixels.Length % Vector<uint>.Count;
        for (var i = 0; i < whole; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(pixels[i..]) & opaque) != opaque)
                return false;
        }
        foreach (var pixel in pixels[whole..])
        {
            if ((pixel & 0xFF000000) != 0xFF000000)
                return false;
        }
        return true;
    }
}
