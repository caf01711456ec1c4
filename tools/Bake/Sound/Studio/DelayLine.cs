/*
 * Keeps frames in a ring whose power-of-two size lets a mask wrap the index.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>Remembers the last frames written to it.</summary>
sealed class DelayLine(float seconds)
{
    readonly Vector2[] _frames = new Vector2[BitOperations.RoundUpToPowerOf2((uint)Units.Frames(seconds) + 2)];
    int _next;

    public void Write(Vector2 frame) => _frames[_next++ & (_frames.Length - 1)] = frame;

    /// <summary>
    /// Straight after a Write, 1 gives the frame just written; before it, the one written last.
    /// </summary>
    public Vector2 Read(int framesAgo) => _frames[(_next - framesAgo) & (_frames.Length - 1)];

    public Vector2 Read(float framesAgo)
    {
        var whole = (int)framesAgo;
        return Vector2.Lerp(Read(whole), Read(whole + 1), framesAgo - whole);
    }
}
