/*
 * Finds a clip by the end of its name, decodes it whole and writes it as 16-bit stereo WAV. Run
 * lists the names when given no arguments. Otherwise it settles on one clip, or throws with the
 * variants that the name might have meant, before WriteWav creates the output file. Names are
 * compared and printed in the dotted form that AsInCode gives.
 */
using DuskQuirion.Desktop;

namespace DuskQuirion.Workbench.Commands;

sealed class ListenCommand : ICommand
{
    /// <summary>
    /// The types matter: BinaryWriter takes a field's width from them, and the header wants two
    /// bytes for each of these. A frame is 2 * 16 / 8 = 4 bytes.
    /// </summary>
    const short Channels = 2, BitsPerSample = 16, BytesPerFrame = Channels * BitsPerSample / 8;

    public string Name => "listen";
    public string Arguments => "[NAME OUT.wav]";
    public string Summary => "Writes a clip as the game plays it to a WAV file, or lists the clips.";

    public int Run(string[] args)
    {
        var clips = ContentFolder.Clips();
        if (args is [])
        {
            foreach (var clip in clips.Names)
                Console.WriteLine(AsInCode(clip));
            return 0;
        }
        if (args is not [var name, var output])
            throw new UsageException();

        // The name's end will do, as in Afterglow.Main or Shotgun.
        var match = clips.Names
            .FirstOrDefault(clip => $".{AsInCode(clip)}".EndsWith($".{name}", StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException(VariantsOf(clips.Names, name) is [_, ..] variants
                ? $"{name} is played as one of its variants: {string.Join(", ", variants)}."
                : $"There is no clip named {name}.");
        var frames = ClipDecoder.DecodeAll(clips.Find(match)!);
        WriteWav(output, frames);
        Console.WriteLine($"{frames.Length / (float)ClipFormat.SampleRate:0.00} s of {AsInCode(match)} in {output}");
        return 0;
    }

    /// <summary>
    /// Weapons/Shotgun becomes Weapons.Shotgun. The callers put a dot before both sides, so that
    /// only whole parts match: Shotgun finds it, gun does not.
    /// </summary>
    static string AsInCode(string clip) => clip.Replace('/', '.');

    /// <summary>The clips that the game takes turns with under one name, as Entry-1 and Entry-2 for Entry.</summary>
    static string[] VariantsOf(IEnumerable<string> clips, string name) =>
        clips.Select(AsInCode)
            .Where(clip => clip.LastIndexOf('-') is > 0 and var dash
                && $".{clip[..dash]}".EndsWith($".{name}", StringComparison.OrdinalIgnoreCase))
            .ToArray();

    static void WriteWav(string path, Vector2[] frames)
    {
        const short plainSamples = 1;
        // What follows the RIFF size apart from the samples: 4 bytes of WAVE, 8 + 16 of the format
        // chunk and 8 that head the data. With 100 frames the size is 36 + 400 = 436.
        const int formatBytes = 16, headerBytes = 36;

        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(headerBytes + frames.Length * BytesPerFrame);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatBytes);
        wav.Write(plainSamples);
        wav.Write(Channels);
        wav.Write(ClipFormat.SampleRate);
        wav.Write(ClipFormat.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            // 1 becomes 32767 and -1 becomes -32767; the cast drops the fraction.
            wav.Write((short)(frame.X * short.MaxValue));
            wav.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
