/*
 * Plays the ending as a chain of routines: OpeningRoutine closes the battle and brings in the
 * scenery, MembersRoutine passes the groups one by one, and BottomTextRoutine shows the last
 * captions and loads the next scene. Meanwhile OnFrame holds the ships in their band and listens
 * for a skip, which leaves MembersRoutine for BottomTextRoutine at once. The three flags link the
 * routines to OnFrame and only turn from false to true.
 */
namespace DuskQuirion.Game;

/// <summary>The end of the story. The ships fly on through meteors, in a slanted band, while the credits pass below.</summary>
public sealed class Credits_CS : Component
{
    public const string DarkFlag = "isDark";

    const float MeteorInterval = 5;
    /// <summary>
    /// CreditsScreen places the strip at the same -200, so it already waits below the edge when
    /// RaiseCaption first lifts it.
    /// </summary>
    const float StripHidden = -200, GroupEntry = 800, GroupExit = -2000, SlideSeconds = 0.5f;

    public required Node _content;

    /// <summary>The strip at the bottom, and the three captions that it shows in turn.</summary>
    public required UiRect _bottomText, _first, _second, _third;

    public required UiRect[] _membersGroups;

    /// <summary>The skip prompt: a button's picture and a word.</summary>
    public required CanvasGroup _pressButton;

    public required MeteorWave_CS _meteorWave;
    public required BossExplosion_CS _explosion;

    /// <summary>On the title.</summary>
    public required Animator duskQAnim;

    bool _clampMovement, _canSkip, _creditsEnd;

    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;
    static GUI_Manager_CS Gui => GUI_Manager_CS.Instance;

    protected override void OnCreate() => duskQAnim.SetBool(DarkFlag, Run.isDarkMode);

    protected override void OnStart() => StartRoutine(OpeningRoutine());

    protected override void OnFrame()
    {
        if (_clampMovement)
        {
            foreach (var ship in Run.Ships)
                KeepInBand(ship.Node);
        }
        Skip();
    }

    static void KeepInBand(Node ship)
    {
        // The limits fall as X grows: on a screen other than 18:9, a ship at X = 5 is kept between
        // -0.4 - 0.9 = -1.3 and 3.5 - 0.9 = 2.6.
        var (slope, bottom, top) = GameManager_cs.Is18_9 ? (-0.14f, -0.7f, 3.1f) : (-0.18f, -0.4f, 3.5f);
        ship.Y = Math.Clamp(ship.Y, bottom + slope * ship.X, top + slope * ship.X);
    }

    /// <summary>
    /// A stream lives for 10 seconds and a new one comes every 5, so that two overlap.
    /// </summary>
    void SpawnMeteors() => _meteorWave.Spawn().Node.Destroy(after: 2 * MeteorInterval);

    void Skip()
    {
        // BottomTextRoutine sets _creditsEnd whether a press or the last group led to it, so a
        // later press can't start it again.
        if (!_canSkip || _creditsEnd || !Input.Players[0].Pressed(Actions.Pause))
            return;

        StopRoutine(nameof(MembersRoutine));
        foreach (var group in _membersGroups)
            group.Node.Destroy();
        StartRoutine(BottomTextRoutine());
    }

    void RaiseCaption(UiRect caption)
    {
        // Dropping the strip first lets it rise anew for _third, although it is already up with
        // _second. The caller hides the caption before.
        _bottomText.AnchoredPosition = _bottomText.AnchoredPosition with { Y = StripHidden };
        caption.Node.Active = true;
        _bottomText.SlideYTo(0, 0.3f).Eased(Ease.OutBack);
    }

    IEnumerable<Wait> OpeningRoutine()
    {
        Level.pauseMan.RemoveComponent();
        SoundManager_cs.Instance.StopGameTheme();
        yield return Wait.Seconds(0.8f);
        _explosion.Spawn(new Vector2(-3, 3));
        yield return Wait.Seconds(1.3f);
        _explosion.Spawn(new Vector2(4, 1));
        yield return Wait.Seconds(1.1f);
        _explosion.Spawn(new Vector2(2, -2.5f));
        yield return Wait.Seconds(2.5f);
        Gui.FadeIn(Color.White, 1, 2);
        yield return Wait.While(() => Gui.IsFading);

        CallRepeating(0, MeteorInterval, SpawnMeteors);
        // The ships are placed before _clampMovement is set. Both (0, 0) and (-3, 1) lie inside
        // the band, so the first clamp moves neither.
        Level.RevivePlayers();
        foreach (var ship in Run.Ships)
            ship.Node.Position = ship.idx == 0 ? Vector2.Zero : new Vector2(-3, 1);
        yield return Wait.Seconds(0.5f);

        SoundManager_cs.Instance.PlayCreditsTheme();
        Gui.FadeOut(Color.White, 2);
        _clampMovement = true;
        _content.Active = true;
        // The sky of the credits belongs to the title: the run's coins have been counted on the way.
        Scenes.Find<CoinsHUD_CS>()?.Hide();
        Node.Get<Animator>().Enabled = true;
        yield return Wait.Seconds(3);

        RaiseCaption(_first);
        StartRoutine(MembersRoutine());
        yield return Wait.Seconds(2);

        _pressButton.FadeTo(1, 0.3f).Eased(Ease.Flash).Delayed(0.5f).Forever(LoopType.Yoyo);
        _pressButton.Node.ScaleTo(_pressButton.Node.LocalScale * 1.05f, 0.6f).Forever(LoopType.Yoyo);
        // Set only once the strip is up, because BottomTextRoutine shows _second without raising
        // it.
        _canSkip = true;
    }

    IEnumerable<Wait> MembersRoutine()
    {
        yield return Wait.Seconds(2);
        foreach (var group in _membersGroups)
        {
            group.Node.Active = true;
            group.AnchoredPosition = group.AnchoredPosition with { X = GroupEntry };
            group.SlideXTo(0, SlideSeconds).Eased(Ease.OutBounce);
            yield return Wait.Seconds(5);

            group.SlideXTo(GroupExit, SlideSeconds).Eased(Ease.Linear);
            // Without a pause after the last group, the caption changes while that group slides
            // out. Five groups take 2 + 5 * 5 + 4 * 1 = 31 seconds.
            if (group != _membersGroups[^1])
                yield return Wait.Seconds(1);
        }
        StartRoutine(BottomTextRoutine());
    }

    IEnumerable<Wait> BottomTextRoutine()
    {
        _creditsEnd = true;
        _pressButton.Node.Active = _first.Node.Active = false;
        _second.Node.Active = true;
        yield return Wait.Seconds(3);

        _second.Node.Active = false;
        RaiseCaption(_third);
        yield return Wait.Seconds(5);

        // Black is reached half way, and held.
        Gui.FadeIn(Color.Black, 2, 1);
        yield return Wait.While(() => Gui.IsFading);
        Run.LoadSceneWithLoadingScreen(BuildScene.CarSelect);
    }
}
