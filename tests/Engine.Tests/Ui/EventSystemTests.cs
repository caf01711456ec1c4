/*
 * Drives buttons and a slider with simulated keys, pads and pointer, and checks what the event
 * system selects and clicks. AddButton makes each button write its events to one shared list, and
 * AssertHeard compares that list in order and then empties it. Each assertion therefore covers
 * just what happened since the one before, so their order within a test matters.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class EventSystemTests : UiFixture
{
    readonly List<string> _heard = [];

    Button AddButton(string name, float y, Component? parent = null)
    {
        // Clicked is raised for keys and pointer alike, while Submitted and PointerClicked tell
        // which of the two it was.
        var button = (parent ?? Screen).AddButton(name).At(0, y).Sized(300, 60);
        button.Selected += () => _heard.Add($"+{name}");
        button.Deselected += () => _heard.Add($"-{name}");
        button.Clicked += () => _heard.Add("click");
        button.Submitted += () => _heard.Add("submit");
        button.PointerClicked += () => _heard.Add("pointer");
        return button;
    }

    void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _heard));
        _heard.Clear();
    }

    [Fact]
    public void DeselectPrecedesSelectAndNeitherMayChangeTheSelection()
    {
        var (a, b, c) = (AddButton("a", 100), AddButton("b", 0), AddButton("c", -100));
        // Both handlers try to select c in the middle of the change from a to b. Had either
        // worked, c would be selected or "+c" would be in the list.
        a.Deselected += c.Select;
        b.Selected += c.Select;
        a.Select();
        b.Select();
        AssertHeard("+a -a +b");
        Assert.Same(b, Events.Selected);
    }

    [Fact]
    public void APressSelectsAReleaseClicksAndSubmitIsToldApart()
    {
        var a = AddButton("a", 0);
        Host.Click(a);
        AssertHeard("+a click pointer");
        Host.Press(Key.Enter);
        AssertHeard("click submit");

        // The press lands on a, which is already selected, and the release lands beside it, so
        // neither a selection nor a click is heard.
        Host.Drag(new(0.5f), new(0.9f));
        AssertHeard("");

        // This button is clicked without taking the selection, so no "-a" is heard.
        Host.Click(AddButton("aside", 200).Tuned(it => it.TakesSelection = false));
        AssertHeard("click pointer");

        // The fill covers the whole screen and stops the pointer before it reaches a. Such a press
        // on nothing selectable clears the selection.
        Screen.AddFill(Color.Black).Blocking();
        Host.Click(a);
        AssertHeard("-a");
    }

    [Theory]
    [InlineData("transparent")]
    [InlineData("locked")]
    [InlineData("inactive")]
    [InlineData("system off")]
    public void CodeMaySelectWhatInputCannotReach(string how)
    {
        var outer = Screen.AddGroup("Outer");
        var button = AddButton("a", 0, outer.AddGroup("Inner"));
        button.Cancelled += () => _heard.Add("cancel");
        // Each case spoils one condition and leaves the other three in working order.
        outer.Alpha = how == "transparent" ? 0 : 1;
        outer.Interactable = how != "locked";
        outer.Node.Active = how != "inactive";
        Events.Enabled = how != "system off";

        button.Select();
        Host.Press(Key.Enter);
        Host.Press(Key.Escape);
        AssertHeard("+a");
        Host.Click(button);
        Assert.DoesNotContain("click", _heard);
    }

    [Fact]
    public void HeldKeysRepeatEvenWhenPausedAndADisabledLinkMeansNoMove()
    {
        var buttons = Enumerable.Range(0, 5).Select(i => AddButton($"{i}", -100 * i)).ToArray();
        buttons[3].Interactable = false;
        buttons[0].Select();
        // Holding the time pauses the game, so the repeat delay has to run on time that does not
        // stop.
        Time.Hold(this, held: true);

        // A hold of 0.3 seconds is too short to repeat and moves one step. In 0.5 seconds the
        // press moves to 2 and a repeat moves on to 4, past the disabled 3.
        Host.Hold(Key.Down, 0.3f);
        Assert.Same(buttons[1], Events.Selected);
        Host.Hold(Key.Down, 0.5f);
        Assert.Same(buttons[4], Events.Selected);

        // Explicit links replace the search for a neighbour. Up from 4 now leads to 3 alone, and
        // as that is disabled the selection stays.
        Navigation.LinkColumn(buttons);
        Host.Press(Key.Up);
        Assert.Same(buttons[4], Events.Selected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeySpentOnCancelDoesNotPause(bool listens)
    {
        var button = AddButton("a", 0);
        var cancelled = false;
        if (listens)
            button.Cancelled += () => cancelled = true;
        button.Select();

        // The fixture binds Escape to both Cancel and Pause. The press may reach Pause only when
        // no listener has used it as a cancel.
        Input.Keyboard.Report(Key.Escape, true);
        Host.Frames();
        Assert.Equal((listens, !listens), (cancelled, Input.Players[0].Pressed("Pause")));
    }

    [Fact]
    public void OnlyTheListedPlayersDriveTheInterface()
    {
        Host.PlugGamepad();
        var second = Host.PlugGamepad();
        AddButton("a", 0).Select();
        // The second pad belongs to player 1, who is not listed at first. Once only that player is
        // listed, Enter from player 0 is ignored and the pad gives the one click.
        Host.Press(second, PadButton.South);
        AssertHeard("+a");

        Events.InputModule.PlayerIds = [1];
        Host.Press(Key.Enter);
        Host.Press(second, PadButton.South);
        AssertHeard("click submit");
    }

    [Fact]
    public void ASliderStepsByKeyAndFollowsADragToItsEnd()
    {
        var slider = Screen.AddElement("Slider", new Slider(5, 25, step: 1)).Sized(400, 40);
        // The click in the middle sets the value to 15, and the key takes one step off. The drag
        // then leaves the slider's height but still moves it, up to its maximum.
        Host.Click(slider);
        Host.Press(Key.Left);
        Assert.Equal(14, slider.Value);
        Host.Drag(new(0.5f), new(1, 0.2f));
        Assert.Equal(25, slider.Value);
    }
}
