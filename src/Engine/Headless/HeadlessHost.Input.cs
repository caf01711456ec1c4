namespace DuskQuirion.Engine;

// Scripted input. It goes in at the devices, so it meets the same bindings and the same interface as a player's.
public partial class HeadlessHost
{
    /// <summary>Presses a key for a frame and lets go for another.</summary>
    public void Press(Key key) => Hold(key, Time.FrameLength);

    public void Press(Gamepad pad, PadButton button) => Pulse(down => pad.Report(button, down), Time.FrameLength);

    /// <summary>Presses whatever a player has for an action. For an axis, a negative sign means left or down.</summary>
    public void Press(string action, int sign = 1, int player = 0) => Hold(action, Time.FrameLength, sign, player);

    public void Hold(Key key, float seconds) => Pulse(down => Input.Keyboard.Report(key, down), seconds);

    /// <inheritdoc cref="Press(string, int, int)"/>
    public void Hold(string action, float seconds, int sign = 1, int player = 0) =>
        Pulse(down => SetAction(action, down ? sign : 0, player), seconds);

    /// <summary>
    /// Puts an action down (1), up (0) or, for an axis, the other way (-1) until it is set again, and runs no frame.
    /// It uses the player's controller if there is one, and else the keyboard.
    /// </summary>
    public void SetAction(string action, int sign, int player = 0)
    {
        var row = Input.Actions.First(candidate => candidate.Name == action);
        Report(row.TakesAnyButton ? new Binding([Key.K], PadButton.Select) : row.Positive, sign > 0);
        Report(row.Negative, sign < 0);

        void Report(Binding binding, bool down)
        {
            if (Input.Players[player].Gamepad is { } pad && binding.Buttons is [var button, ..])
                pad.Report(button, down);
            else if (binding.Keys is [var key, ..])
                Input.Keyboard.Report(key, down);
        }
    }

    /// <summary>Clicks a place in the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public void Click(Vector2 place) => Drag(place, place, frames: 0);

    /// <summary>Clicks the middle of an element, and so whatever may cover it.</summary>
    public void Click(Widget element) => Click(Canvas.View.FractionAt(element.Node.LocalToWorld(element.Rect.Area.Center)));

    /// <summary>Moves the held mouse from one place in the picture to another.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Input.Pointer.ReportDown(Pointer.MouseFinger, from);
        Frames();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Pointer.ReportMove(Pointer.MouseFinger, Vector2.Lerp(from, to, (float)frame / frames));
            Frames();
        }
        Input.Pointer.ReportUp(Pointer.MouseFinger, to);
        Frames();
    }

    public Gamepad PlugGamepad()
    {
        var pad = Input.Plug();
        Frames();
        return pad;
    }

    public void Unplug(Gamepad pad)
    {
        Input.Unplug(pad);
        Frames();
    }

    void Pulse(Action<bool> report, float seconds)
    {
        report(true);
        Run(seconds);
        report(false);
        Frames();
    }
}
