namespace DuskQuirion.Bake.Sound;

/// <summary>Finished sound, as (left, right) frames.</summary>
/// <param name="Cue">The frame at which the next clip should begin; what comes after it only rings out.</param>
sealed record RenderedClip(string Name, Vector2[] Frames, int Cue, bool Loops)
{
    /// <summary>Beyond its ends a loop repeats, and any other clip is silent.</summary>
    public Vector2 FrameAt(int index)
    {
        if ((uint)index < Frames.Length)
            return Frames[index];
        return Loops ? Frames[(index + Frames.Length) % Frames.Length] : Vector2.Zero;
    }
}
