/*
 * Builds the start-up logo in code: AddTo makes a black canvas, hangs the pictures under a hidden
 * group, and gives that group the Flourish that runs Film. Film finds its targets by the names set
 * in AddTo, so a name changed in one place must change in the other. The controller that AddTo
 * returns sits on a separate child of the scene and reaches the film through _videoPlayer.
 */
namespace DuskQuirion.Game;

/// <summary>The maker's mark: a lamp flickers on, and a paper moth flutters up and settles under it.</summary>
static class StudioLogo
{
    const float Seconds = 2.8f;

    /// <summary>Shares of the time: the lamp is switched on, it is alight, and the moth has landed.</summary>
    const float Switched = 0.04f, Lit = 0.12f, Landed = 0.46f;

    /// <summary>
    /// A wing's width by share of the time: it narrows to 0.2 or less between beats, and opens a
    /// little too far, to 1.06, just after the landing at 0.46.
    /// </summary>
    static readonly Curve Wingbeats = Curve.Keys(
        (0.08f, 1), (0.12f, 0.2f), (0.16f, 1), (0.2f, 0.2f), (0.24f, 1), (0.28f, 0.2f), (0.33f, 1), (0.4f, 0.15f),
        (0.5f, 1.06f), (0.55f, 1));

    /// <summary>
    /// The curves are keyed in shares of the time, but Event takes seconds, hence the product: 2.8
    /// * 0.04 puts the sound at 0.112 seconds.
    /// </summary>
    static readonly Motion Film = new Motion("Logo", Seconds)
        .Fade("", Curve.Keys((0, 0), (0.04f, 1), (0.87f, 1), (1, 0)))
        .Scale("", [0.96f, 1.03f])
        .Fade("Light", Curve.Keys(
            (0.03f, 0), (0.05f, 0.4f), (0.08f, 0.05f), (Lit, 0.6f), (Landed, 0.45f), (0.5f, 0.8f), (0.7f, 0.55f)))
        .Fade("Lamp", Curve.Keys((0.03f, 0.2f), (0.05f, 0.8f), (0.08f, 0.3f), (Lit, 1)))
        .MoveX("Moth", Curve.Keys((0.05f, -760), (0.2f, -260), (0.33f, 110), (Landed, 0)))
        .MoveY("Moth", Curve.Keys((0.05f, -380), (0.16f, -60), (0.26f, -150), (0.36f, -60), (Landed, 0)))
        .Turn("Moth", Curve.Keys((0.05f, -45), (0.22f, -80), (0.36f, 30), (Landed, 0)))
        .Scale("Moth", Curve.Keys((0.05f, 0), (0.14f, 0.45f), (Landed, 1)))
        .Scale("Moth/Left", x: Wingbeats, y: [1])
        .Scale("Moth/Right", x: Wingbeats, y: [1])
        .Drive<Image, float>("Name", name => name.FillAmount, (name, shown) => name.FillAmount = shown,
            (_, t) => Maths.InverseLerp(0.36f, 0.56f, t))
        .Event<Canvas>(Seconds * Switched, _ => SoundManager_cs.Instance.PlaySFX(Sfx.Interface.Logo));

    public static LumivexAnimationController_CS AddTo(Node scene)
    {
        var canvas = scene.Attach(Canvas.Overlay("Logo"));
        canvas.AddFill(Color.Black);
        var mark = canvas.AddGroup("Mark").Hidden().Inactive();
        mark.AddImage(Art.Effects.Glow).Named("Light").Sized(900, 900).At(0, 250).Colored(Palette.PlayerTwo);
        mark.AddImage(Art.Story.Studio.Lamp).Named("Lamp").At(0, 270);

        // An empty rectangle, so that wings and body move, turn and grow as one.
        var moth = mark.AddRect("Moth").Sized(0, 0).At(0, 20);
        moth.AddImage(Art.Story.Studio.Wing).Named("Left").At(Anchor.Left).Scaled(-1, 1);
        moth.AddImage(Art.Story.Studio.Wing).Named("Right").At(Anchor.Left);
        moth.AddImage(Art.Story.Studio.Body);
        mark.AddImage(Art.Story.Studio.Name).Named("Name").At(0, -270);

        canvas.With(new FilmPlayer { Film = mark.Node.Add(new Flourish(Film)) }).With(new LumivexAnimation_CS());
        return scene.AddChild("LogoController").Add(new LumivexAnimationController_CS { _videoPlayer = canvas.Node });
    }
}
