/*
 * Feeds raw key, stick and finger reports to the static Input and checks what the players' actions
 * make of them. Reports take effect when Frame advances the input by thirtieths of a second, so
 * each test reports, advances and then asserts. The constructor resets the shared state and binds
 * the same actions before each test.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class InputTests
{
    public InputTests()
    {
        Input.Reset();
        // Escape serves both Pause and Cancel, which the test of spent presses relies on.
        Input.Bind(
        [
            InputAction.Button("Fire", [Key.Space], PadButton.RightTrigger),
            InputAction.Button("Pause", [Key.Escape, Key.P]),
            InputAction.Button("Cancel", [Key.Escape]),
            InputAction.AnyButton("Any"),
            InputAction.Axis("X", PadAxis.StickX, new Binding([Key.Left]), new Binding([Key.Right])),
        ]);
    }

    static InputPlayer One => Input.Players[0];
    static InputPlayer Two => Input.Players[1];

    static void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Input.Advance(1 / 30f);
    }

    [Fact]
    public void PressAndReleaseBetweenTwoFramesAreBothSeen()
    {
        Input.Keyboard.Report(Key.Space, true);
        Input.Keyboard.Report(Key.Space, false);

        // The press shows in the first frame and the release is kept for the second, so a tap
        // shorter than a frame is not lost.
        foreach (var expected in new[] { (true, true, false), (false, false, true), (false, false, false) })
        {
            Frame();
            Assert.Equal(expected, (One.Pressed("Fire"), One.Held("Fire"), One.Released("Fire")));
            Assert.False(Two.Held("Fire"));
        }
    }

    [Fact]
    public void AnyButtonNoticesASecondKeyAndASpentPressFeedsNothingElse()
    {
        Input.Keyboard.Report(Key.K, true);
        // The second frame makes K an old press, so Any can be pressed again only because of
        // Escape, although K is still down.
        Frame(2);
        Input.Keyboard.Report(Key.Escape, true);
        Frame();
        Assert.True(One.Pressed("Any") && One.Pressed("Pause"));

        // Spending takes the press from other actions on the same key, here Pause, while Cancel
        // itself can still read it.
        One.Spend("Cancel");
        Assert.True(One.Pressed("Cancel"));
        Assert.False(One.Pressed("Pause"));
        Frame();
        Assert.False(One.Pressed("Pause"));
    }

    [Fact]
    public void KeysAreSmoothedAndADriftingStickIsIgnored()
    {
        var pad = Input.Plug();
        // A small deflection reads as zero, and it must not make the pad the last active
        // controller either.
        pad.Report(PadAxis.StickX, 0.15f);
        Frame();
        Assert.Equal(0, One.RawAxis("X"));
        Assert.Null(Input.LastActiveController);

        Input.Keyboard.Report(Key.Left, true);
        Frame();
        Assert.Equal(-1, One.RawAxis("X"));
        // The raw value jumps to -1 at once, while the smoothed one is still on its way after a
        // single frame.
        Assert.InRange(One.Axis("X"), -0.9f, -0.1f);

        Input.Keyboard.Report(Key.Left, false);
        pad.Report(PadAxis.StickX, 1);
        Frame();
        // The stick is not smoothed: it reaches 1 in one frame, straight from the key's negative
        // side.
        Assert.Equal(1, One.Axis("X"));
        Assert.Same(pad, Input.LastActiveController);
    }

    [Fact]
    public void ControllersGoToTheFirstPlayerWithoutOne()
    {
        var lost = new List<Controller>();
        Input.Disconnected += lost.Add;
        var (first, second) = (Input.Plug(), Input.Plug());
        first.Report(PadAxis.RightTrigger, 1);
        Frame();
        Assert.True(One.Held("Fire"));

        // Losing the pad with its trigger down must release Fire, or the action would stay held.
        Input.Unplug(first);
        Frame();
        Assert.Equal([first], lost);
        Assert.True(One.Released("Fire"));

        var third = Input.Plug();
        Frame();
        // The second pad stays with its player and the new one fills the gap, so nobody's
        // controller changes hands.
        Assert.Equal((third, second), (One.Gamepad, Two.Gamepad));
        Assert.Distinct([Input.Keyboard.Id, Input.Pointer.Id, first.Id, second.Id, third.Id]);
    }

    [Fact]
    public void EachMotorRunsForItsOwnTime()
    {
        var pad = Input.Plug();
        Frame();
        One.Rumble(0, 0.6f, 0.5f);
        One.Rumble(1, 0.3f, 0.1f);
        // Five frames are 0.17 seconds, past the second motor's 0.1 but not the first's 0.5;
        // eleven more make 0.53.
        Frame(5);
        Assert.Equal((0.6f, 0f), (pad.MotorLevel(0), pad.MotorLevel(1)));
        Frame(11);
        Assert.Equal(0, pad.MotorLevel(0));
    }

    /// <summary>
    /// A finger lifted at once without travel is a tap, and 0.3 of travel in three frames is a
    /// swipe. Twenty frames, two thirds of a second, are too long for a tap, so only the lift is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "up tap")]
    [InlineData(3, 0.3f, "up swipe")]
    [InlineData(20, 0f, "up")]
    public void FingersTapAndSwipe(int framesDown, float travel, string expected)
    {
        var seen = new List<string>();
        Input.Pointer.FingerUp += _ => seen.Add("up");
        Input.Pointer.Tapped += _ => seen.Add("tap");
        Input.Pointer.Swiped += _ => seen.Add("swipe");

        Input.Pointer.ReportDown(7, new(0.5f, 0.5f));
        Frame(framesDown);
        Input.Pointer.ReportUp(7, new(0.5f, 0.5f + travel));
        Frame(3);

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Empty(Input.Pointer.Fingers);
        Assert.Same(Input.Pointer, Input.LastActiveController);
    }
}
