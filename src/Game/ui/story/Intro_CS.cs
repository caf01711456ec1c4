namespace DuskQuirion.Game;

/// <summary>Tells the story in three panels while the menu loads behind it. Once that is ready, a press skips the rest.</summary>
public sealed class Intro_CS : Component
{
    const float FADEOUT = 1.2f;
    const float SecondsUntilSkippable = 2.5f, HeldProgress = 0.9f;

    public required CanvasGroup _introCanvas;

    /// <summary>The panels, inactive. Their images come in one by one, and each of their texts has a group of its own.</summary>
    public required Node[] _scenes;

    /// <summary>What the story's first second shows, until the first panel takes its place.</summary>
    public required CanvasGroup _prelude;

    /// <summary>The title that the story ends on, hidden until then.</summary>
    public required CanvasGroup _ending;

    public required Label _pressAnyButton;

    SceneChange loading = null!;
    bool ready, _stopping;
    float _elapsedTime;

    public bool IsPlayingIntro { get; private set; }

    static bool SkipAsked => Input.Pointer.Fingers.Count > 0
        || Input.Players[0].Pressed(Actions.AnyButton) || Input.Players[0].Pressed(Actions.UICancel);

    public void StartIntro()
    {
        IsPlayingIntro = true;
        StartRoutine(StartIntroRoutine());
    }

    public void OnPlayerControllerChange(int player, ControllerType type) =>
        _pressAnyButton.Text = LocalizationManager_CS.Instance.GetTextTranslation(StoryText.SkipPrompt(type));

    protected override void OnCreate()
    {
        SoundManager_cs.Instance.PlayMainTheme();
        _introCanvas.Alpha = 0;
        _pressAnyButton.Enabled = false;
        loading = Scenes.Load(BuildScene.CarSelect, held: true);
        StartIntro();

        RewiredManager_CS.Instance.OnPlayer_ControllerChange += OnPlayerControllerChange;
        // Before anything is pressed, a controller that is plugged in is the likeliest.
        OnPlayerControllerChange(0, Input.LastActiveController?.Type ?? Input.Players[0].Gamepad?.Type ?? ControllerType.Mouse);
    }

    protected override void OnFrame()
    {
        _elapsedTime += Time.Delta;
        ready |= loading.Progress >= HeldProgress && _elapsedTime > SecondsUntilSkippable;
        if (!ready || _stopping)
            return;

        if (!_pressAnyButton.Enabled)
        {
            _pressAnyButton.Color = Color.White.WithAlpha(0);
            _pressAnyButton.FadeTo(1, 1).Eased(Ease.Flash).Forever(LoopType.Yoyo);
            _pressAnyButton.Enabled = true;
        }

        if (IsPlayingIntro && SkipAsked)
        {
            StopRoutines();
            StartRoutine(StopIntro());
            SoundManager_cs.Instance.MusicSourceFadeOut();
            StartRoutine(MusicRoutine());
        }
    }

    protected override void OnDestroy() => RewiredManager_CS.Instance.OnPlayer_ControllerChange -= OnPlayerControllerChange;

    static IEnumerable<Wait> MusicRoutine()
    {
        yield return Wait.Seconds(0.4f);
        SoundManager_cs.Instance.PlayShortMenu();
    }

    /// <param name="fade">Seconds in which an image fades in; with 0 it is there at once, as it is.</param>
    /// <param name="apart">Seconds from one image to the next.</param>
    /// <param name="linger">Seconds for which the whole panel stays.</param>
    static IEnumerable<Wait> ShowPanel(Node panel, float fade, float apart, float linger)
    {
        panel.Active = true;
        FadeTexts(panel);
        foreach (var image in panel.FindAllInChildren<Image>(includeInactive: true))
        {
            image.Node.Active = true;
            if (fade > 0)
            {
                image.Color = Color.White.WithAlpha(0);
                image.FadeTo(1, fade);
            }
            yield return Wait.Seconds(apart);
        }
        yield return Wait.Seconds(linger);
    }

    static void FadeTexts(Node panel)
    {
        foreach (var group in panel.FindAllInChildren<Label>().Select(text => text.Node.Get<CanvasGroup>()))
        {
            group.Alpha = 0;
            group.FadeTo(1, 1).Delayed(0.2f);
        }
    }

    static Wait FadeAway(Node panel) => panel.Get<CanvasGroup>().FadeTo(0, FADEOUT).Done;

    IEnumerable<Wait> StartIntroRoutine()
    {
        _introCanvas.FadeTo(1, 1);
        yield return Wait.Seconds(1);
        _prelude.FadeTo(0, 0.7f).Delayed(0.3f);

        yield return Wait.For(ShowPanel(_scenes[0], fade: 1, apart: 1, linger: 3.5f));
        yield return FadeAway(_scenes[0]);

        yield return Wait.For(ShowPanel(_scenes[1], fade: 0, apart: 0.5f, linger: 4));
        yield return FadeAway(_scenes[1]);

        yield return Wait.For(ShowPanel(_scenes[2], fade: 0.5f, apart: 0.4f, linger: 3.5f));
        (_pressAnyButton.Enabled, _stopping) = (false, true);
        _ending.FadeTo(1, FADEOUT).Delayed(FADEOUT / 2);
        yield return FadeAway(_scenes[2]);

        yield return Wait.Seconds(2);
        StartRoutine(StopIntro());
    }

    IEnumerable<Wait> StopIntro()
    {
        (_pressAnyButton.Enabled, _stopping) = (false, true);
        foreach (var panel in _scenes)
            panel.Active = false;
        _introCanvas.FadeTo(0, 2);
        GUI_Manager_CS.Instance.FadeIn(Color.Black, 1, 1);
        yield return Wait.Seconds(0.3f);
        yield return Wait.While(() => GUI_Manager_CS.Instance.IsFading);

        IsPlayingIntro = false;
        GameManager_cs.Instance.currentScene = BuildScene.CarSelect;
        loading.Held = false;
    }
}
