using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace DuskQuirion.Bake.Art;

/// <summary>The game's icon in the files that Windows and macOS show for a program, drawn afresh at every size.</summary>
static class Icons
{
    /// <summary>The picture below the art folder that is the icon.</summary>
    public const string Source = "screen/icon.svg";

    /// <summary>What a Windows icon holds: its small sizes are what a task bar and a file list show.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>Each size of a macOS icon with its four-letter type; the 2x types are for high-density screens.</summary>
    public static readonly (string Type, int Size)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>Writes DuskQuirion.ico and DuskQuirion.icns into the output's icon folder, if there is an icon.</summary>
    public static void Bake(BakeJob job)
    {
        var file = Path.Combine(job.SourceFolder, Source);
        if (!File.Exists(file))
            return;

        var svg = File.ReadAllText(file);
        Read(file, svg).Dispose();
        var sizes = WindowsSizes.Concat(MacSizes.Select(entry => entry.Size)).Distinct().ToArray();
        var pngs = BakeJob.Map(sizes, size => job.Cached($"icon {size}\n{svg}", () => Draw(file, svg, size)));
        var bySize = sizes.Zip(pngs).ToDictionary(pair => pair.First, pair => pair.Second);

        job.Write("icon/DuskQuirion.ico", Ico([.. WindowsSizes.Select(size => (size, bySize[size]))]));
        job.Write("icon/DuskQuirion.icns", Icns([.. MacSizes.Select(entry => (entry.Type, bySize[entry.Size]))]));
    }

    /// <returns>The drawing filling a square of this many pixels, as a PNG file.</returns>
    static byte[] Draw(string file, string svg, int size)
    {
        using var reader = Read(file, svg);
        var drawing = reader.Picture!;
        var bounds = drawing.CullRect;
        return Rasteriser.Paint(size, size, canvas =>
        {
            canvas.Scale(size / bounds.Width);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(drawing);
        });
    }

    /// <exception cref="ContentException">The file is no square drawing.</exception>
    static SKSvg Read(string file, string svg)
    {
        var reader = new SKSvg();
        try
        {
            reader.FromSvg(svg);
        }
        catch (Exception failure)
        {
            reader.Dispose();
            throw new ContentException(file, $"It cannot be drawn: {failure.Message}");
        }

        var bounds = reader.Picture?.CullRect ?? SKRect.Empty;
        if (bounds.IsEmpty || Math.Abs(bounds.Width - bounds.Height) > 0.5f)
        {
            reader.Dispose();
            throw new ContentException(file, "An icon must be a square drawing.");
        }
        return reader;
    }

    /// <summary>A Windows icon file whose images are PNG files, as every Windows since Vista reads them.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int HeaderLength = 6, EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);

        var offset = HeaderLength + EntryLength * images.Count;
        foreach (var (size, png) in images)
        {
            // A side of 256 is written as 0, for the field is one byte.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon file: a big-endian list of typed PNG images.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        const int TagLength = 8;
        var length = TagLength + images.Sum(image => TagLength + image.Png.Length);
        var file = new byte[length];
        var at = Tag(file, 0, "icns", length);
        foreach (var (type, png) in images)
        {
            at = Tag(file, at, type, TagLength + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    static int Tag(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + 8;
    }
}
