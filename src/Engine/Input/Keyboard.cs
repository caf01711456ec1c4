/*
 * Latches key reports by code, for frames to read after Advance.
 */
namespace DuskQuirion.Engine;

public sealed class Keyboard : Controller
{
    const int KeyCount = 256;

    internal Keyboard(int id) : base(id, ControllerType.Keyboard, KeyCount)
    {
    }

    public bool Held(Key key) => Buttons[(int)key].Held;

    public bool Pressed(Key key) => Buttons[(int)key].Pressed;

    public void Report(Key key, bool down)
    {
        // The cast makes negative codes huge, so one test drops both ends before the recorder or
        // the array.
        if ((uint)key >= KeyCount)
            return;
        Recorder.Note(TapeEntry.OfButton(TapeEntry.Kinds.Key, Id, (int)key, down));
        Buttons[(int)key].Report(down);
    }
}
