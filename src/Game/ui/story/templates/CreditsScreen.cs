/*
 * Builds the canvas of the credits in code when Credits is first read, and keeps it for later
 * reads. Build lays out the scenery, the title, the groups and the strip, then hands the parts to
 * a Credits_CS on the canvas's own node. What appears later starts inactive, hidden or out of
 * view, and the routines of Credits_CS bring it in.
 */
namespace DuskQuirion.Game;

/// <summary>The credits: the sun rises over the harbour, below the band of space in which the ships fly home.</summary>
public static class CreditsScreen
{
    /// <summary>The studio's roles, and last what the game is built with.</summary>
    const int Groups = 5, StudioGroups = 4;
    /// <summary>
    /// Its tangent is about -0.18, the slope that Credits_CS.KeepInBand uses on screens other than
    /// 18:9, so the drawn edges and the ships' limits must change together.
    /// </summary>
    const float BandAngle = -10.2f;

    /// <summary>
    /// The path consists of node names given in Build, so renaming one there means changing it
    /// here.
    /// </summary>
    static readonly Motion Sunrise = new Motion("Sunrise", 24).MoveY("Content/Dawn/Sun", Curve.Of(-190, 0).Eased(Ease.OutSine));

    /// <summary>
    /// The empty path tints the title itself, and "Dark" is its child, inactive until this motion
    /// shows it. Credits_CS.OnCreate chooses the motion through DarkFlag.
    /// </summary>
    static readonly Motion DarkTitle = new Motion("Dark", 2, loops: true)
        .Show("Dark").Tint("", Palette.Red, Color.Hex(0xFF9AA4), Palette.Red);

    public static Credits_CS Credits => field ??= Build();

    static Credits_CS Build()
    {
        // Disabled so that the sunrise waits for OpeningRoutine, which finds this animator on the
        // node that it shares with Credits_CS.
        var canvas = Canvas.ForCamera("Credits", CanvasOrder.Screen).With(new Animator(Sunrise) { Enabled = false });
        var content = canvas.AddRect("Content").Stretched().Inactive();
        var dawn = content.AddImage(Art.Story.Dawn).Named("Dawn").Masking();
        dawn.AddImage(Art.Story.Sun).Named("Sun").Scaled(0.62f).At(-44, -300);
        dawn.AddImage(Art.Story.Harbour).Named("Far shore").Scaled(0.7f).At(1032, -250);
        dawn.AddImage(Art.Story.Harbour).Scaled(-0.7f, 0.7f).At(-310, -250);
        dawn.AddImage(Art.Menu.Emblem).Sized(150, 150).At(-618, -100).Playing(Motions.Bob(5, 2.6f));
        foreach (var height in (float[])[-108, 431])
            content.AddImage(Art.Story.BandEdge).At(0, height).Turned(BandAngle);

        var title = content.AddImage(Art.Menu.Logo).Within(520, 172).At(660, 444);
        title.AddImage(Art.Bosses.DarkPrefix).Named("Dark").Within(170, 90).At(-320, 36).Inactive();
        var members = content.AddRect("Members").At(410, -346);

        var strip = content.AddPanel(Look.Plate).Named("Strip").Sized(1960, 84).At(Anchor.Bottom, 0, -200);
        var prompt = strip.AddElement("Skip", new CanvasGroup()).Hidden().Sized(300, 60).At(Anchor.Right, -60);
        prompt.AddHint(Actions.Pause, StoryText.Skip, height: 44, maxTextWidth: 220);

        // The groups' text ids come in pairs, a heading and its lines: group 3 takes FirstCredit +
        // 6 and FirstCredit + 7. MembersRoutine shows the groups in the order of this array.
        return canvas.Node.Add(new Credits_CS
        {
            _content = content.Node,
            _bottomText = strip.Rect,
            _first = AddCaption(strip, StoryText.Victory),
            _second = AddCaption(strip, StoryText.Homecoming),
            _third = AddCaption(strip, StoryText.Thanks),
            _membersGroups =
                [.. Enumerable.Range(0, Groups).Select(group =>
                    AddGroup(members, StoryText.FirstCredit + 2 * group, byStudio: group < StudioGroups))],
            _pressButton = prompt,
            _meteorWave = Meteors.Stream(MeteorWaveType.Random, velocity: new Vector2(-4.5f, 0.8f), gravity: 0)
                .Tuned(stream => (stream._meteors, stream._pauseTime, stream._angleRandomness) = (12, 0.4f, 3)),
            _explosion = Explosions.Boss,
            duskQAnim = title.Node.Add(
                new Animator(new AnimatorController(Motions.Throb(0.015f, 3)).When(Credits_CS.DarkFlag, DarkTitle))),
        });
    }

    /// <summary>
    /// All three captions lie in the same place on the strip, so one must be turned off before the
    /// next is shown.
    /// </summary>
    static UiRect AddCaption(Panel strip, int textId) => strip.AddText(textId, 38).Sized(1280, 56).Inactive().Rect;

    /// <summary>A heading over its lines; under a role, the name of the studio stands where a person's would.</summary>
    static UiRect AddGroup(UiRect members, int headingId, bool byStudio)
    {
        var window = members.AddWindow(640, 204).Tuned(it => it.BlocksPointer = false).Inactive();
        window.AddText(headingId, 36).Sized(520, 44).At(16, 72);
        // The studio's name takes a row of its own, which leaves the lines below it a height of
        // 100 instead of 140.
        if (byStudio)
        {
            window.AddText(StoryText.Studio, 32).Colored(Look.Highlight).Sized(520, 40).At(10, 32);
            window.AddProse(size: 25, align: Anchor.Center).Localized(headingId + 1).Sized(540, 100).At(-6, -44);
        }
        else
            window.AddProse(size: 23, align: Anchor.Center).Localized(headingId + 1).Sized(560, 140).At(-4, -26);
        return window.Rect;
    }
}
