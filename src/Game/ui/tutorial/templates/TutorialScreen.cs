/*
 * Assembles the lesson: the panel, an instruction box for each step, the gestures on the field,
 * and the manager that runs it all. AddTo builds the canvas and calls AddInstruction per step
 * name. The resulting TutorialButtons go to Tutorial_GUI_CS, and that goes to TutorialManager_CS
 * along with the waves and the weapon. The position of a name in StepNames is its step number
 * throughout, for the arrays as well as for the text ids.
 */
namespace DuskQuirion.Game;

using static TutorialManager_CS;

/// <summary>The lesson and its panel.</summary>
static class TutorialScreen
{
    const float PanelWidth = 1480, PanelHeight = 164, HintWidth = 390;

    /// <summary>The steps that have something to press, in order.</summary>
    static readonly string[] StepActions =
        [Actions.Horizontal, Actions.Fire, Actions.Collect, Actions.SwapWeapon, Actions.LeftUpTrigger];

    /// <summary>
    /// Must follow the order of the constants in TutorialManager_CS. The first five match
    /// StepActions one to one.
    /// </summary>
    static readonly string[] StepNames =
        [nameof(Move), nameof(Fire), nameof(Collect), nameof(Switch), nameof(Launch), nameof(PowerAtWork), nameof(Reward)];

    public static TutorialManager_CS AddTo(Node scene)
    {
        var canvas = scene.Attach(Canvas.Overlay("TutorialPanel", CanvasOrder.Banner)).With(new CanvasGroup().Hidden());
        var gestures = canvas.AddRect("Gestures");
        var pivot = canvas.AddRect("Pivot").At(Anchor.Bottom);
        pivot.Node.Add(new HudCurtain { hud = pivot.Node.Add(new CanvasGroup()) });
        // AddWindow makes a window that blocks the pointer. That is undone here, as the mouse is
        // also used to play while the panel is up.
        var window = pivot.AddWindow(PanelWidth, PanelHeight).At(Anchor.Bottom, 0, 26).Tuned(it => it.BlocksPointer = false);
        window.Node.Add(new CanvasGroup { BlocksPointer = false });
        window.Node.Add(new MakesWayForShips { panel = window.Rect });
        window.AddImage(Art.Menu.Emblem).Sized(140, 140).At(Anchor.Left, 44).Playing(Motions.Bob(4, 2.2f));

        var gui = canvas.Node.Add(new Tutorial_GUI_CS
        {
            _pivot = pivot,
            _tutorialButtons = [.. StepNames.Select((name, step) => AddInstruction(window, gestures, name, step))],
        });
        return scene.AddChild("Tutorial").Add(new TutorialManager_CS
        {
            _gui = gui,
            _wave = TutorialWaves.Practice,
            _cargoWave = TutorialWaves.Cargo,
            _cargoWeapon = PlayerWeapons.Helix,
        });
    }

    static TutorialButtons AddInstruction(Panel window, UiRect gestures, string name, int step)
    {
        var box = window.AddGroup(name).Hidden();
        var heading = box.AddRow(spacing: 6).At(Anchor.TopLeft, 204, -14);
        heading.AddText(StoryText.FlightSchool, 22).FitToText(400);
        heading.AddRect("Gap").Sized(8, 1);
        // One pip per step, lit up to and including this one: step 2 lights three of seven.
        for (var pip = 0; pip < StepNames.Length; pip++)
            heading.AddPanel(pip <= step ? Look.Text : Look.Track, Look.Slant).Sized(26, 12);

        // The width leaves room for the hint: 204 + 820 ends at 1024, and the hint area starts at
        // 1480 - 56 - 390 = 1034. PowerAtWork has no hint and can run wider. The text id is the
        // first plus the step, so step 2 shows 912.
        var typewriter = box.AddProse(size: 36, align: Anchor.Left).Colored(Look.Highlight)
            .Sized(step == PowerAtWork ? 1200 : 820, 104).At(Anchor.Left, 204, -18)
            .Localized(StoryText.FirstInstruction + step).Node.Add(new AutoType_Tutorial_CS());
        // The typewriter reveals this group after the text has settled and just before it reports
        // Ready, so the coins are on show by the time PayReward adds the money.
        if (step == Reward)
        {
            typewriter._bottom = box.AddGroup("Bottom").Hidden();
            AddHintArea(typewriter._bottom, "Coins").AddCaption("", 40).Colored(Palette.Gold).Stretched()
                .With(new TutorialCoinsSymbol_CS { _id = StoryText.Reward });
        }
        // PowerAtWork and Reward have no entry in StepActions, and the lookups below would run
        // past its end. The panel skips null hints.
        if (step >= StepActions.Length)
            return new(name, box, null, null, null);

        // The gesture on the field comes and goes; its words stay in the panel.
        var words = AddHintArea(box, "Mouse").AddText(StoryText.FirstMouseHint + step, 28).Stretched();
        // These words follow the device through their own switch and are not in TutorialButtons,
        // whose mobile node shows only while the gesture is due.
        box.With(new DeviceSwitch { ForPointer = words.Node });
        // Each kind of hint has five ids in a row, such as 920 to 924 for keys, with the next
        // kind's right behind, so a sixth step to press would run into them.
        return new(name, box,
            joypad: AddHint(box, "Controller", KeyPicture.Plain(Prompts.ButtonFor(StepActions[step])), StoryText.FirstPadHint + step),
            keyboard: AddHint(box, "Keyboard", Prompts.KeyFor(StepActions[step]), StoryText.FirstKeyHint + step),
            mobile: PointerGestures.Add(gestures, step));
    }

    static UiRect AddHintArea(Component box, string name) => box.AddRect(name).Sized(HintWidth, 140).At(Anchor.Right, -56);

    /// <summary>
    /// Starts inactive, and Tutorial_GUI_CS turns it on for the matching device.
    /// </summary>
    static Node AddHint(CanvasGroup box, string device, KeyPicture picture, int textId)
    {
        var hint = AddHintArea(box, device).Inactive();
        hint.AddKeys(picture).Within(240, 88).At(0, 22).Playing(Motions.Throb(0.05f, 0.8f));
        hint.AddText(textId, 28).Sized(HintWidth, 40).At(0, -48);
        return hint.Node;
    }
}
