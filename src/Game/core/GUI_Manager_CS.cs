namespace DuskQuirion.Game;

/// <summary>The root of the interface: it owns the event system, keeps the selection alive and fades the whole screen.</summary>
public sealed class GUI_Manager_CS : SingleInstance<GUI_Manager_CS>
{
    public const string TEXT_COLOR = "#CAFF29FF";

    public static readonly Color textColor = Color.Hex(Convert.ToInt32(TEXT_COLOR[1..7], 16));

    static EventSystem? _staticEventSystem;

    public required EventSystem _eventSystem;
    public required Image _fade;

    bool _fading;

    public static bool AButtonSelected => _staticEventSystem?.Selected is not null;

    public EventSystem EventSystem => _eventSystem;
    public Image Fade => _fade;
    public bool IsFading => _fading;

    Selectable? lastSelected => _eventSystem.LastSelected;

    static bool IsLoading => GameManager_cs.Instance.IsLoading();

    /// <summary>Fades the screen to a colour, in unscaled time. While another fade runs, nothing happens.</summary>
    public void FadeIn(Color color, float amount, float time)
    {
        if (_fading)
            return;

        _fading = true;
        _fade.KillTweens();
        _fade.Color = color.WithAlpha(_fade.Alpha);
        _fade.FadeTo(amount, time).Unscaled().OnComplete(() => _fading = false);
    }

    /// <summary>Gives the veil a colour at once and fades it away.</summary>
    public void FadeOut(Color color, float time) => FadeIn(color, 0, time);

    protected override void OnBecomeInstance() => _staticEventSystem = _eventSystem;

    protected override void OnFrame()
    {
        if (!AButtonSelected && lastSelected.Exists())
            StartRoutine(RecoverSelection());
    }

    // A press beside every button clears the selection, which would leave keys and controllers with nothing to steer.
    IEnumerable<Wait> RecoverSelection()
    {
        yield return Wait.Frame;
        if (lastSelected.Exists() && !AButtonSelected && !IsLoading)
            lastSelected.Select();
    }
}
