/*
 * Encodes a rendered clip with From, and turns lists of such clips into one byte array and back,
 * so Bundle and Unbundle must keep the same fields in the same order.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>A packed clip, as it goes into the cache and into its file.</summary>
sealed record BakedClip(string Name, float Seconds, byte[] File)
{
    public static BakedClip From(RenderedClip clip, float quality) =>
        new(clip.Name, clip.Cue / Units.Rate, ClipEncoder.Encode(clip, quality));

    public static byte[] Bundle(IEnumerable<BakedClip> clips)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var clip in clips)
        {
            writer.Write(clip.Name);
            writer.Write(clip.Seconds);
            writer.Write(clip.File.Length);
            writer.Write(clip.File);
        }
        return stream.ToArray();
    }

    public static List<BakedClip> Unbundle(byte[] bundle)
    {
        var clips = new List<BakedClip>();
        using var reader = new BinaryReader(new MemoryStream(bundle));
        // No count is stored: clips are read until the bytes run out, and an empty bundle gives an
        // empty list. C# evaluates arguments from left to right, which matches the order of
        // writing.
        while (reader.BaseStream.Position < bundle.Length)
            clips.Add(new BakedClip(reader.ReadString(), reader.ReadSingle(), reader.ReadBytes(reader.ReadInt32())));
        return clips;
    }
}
