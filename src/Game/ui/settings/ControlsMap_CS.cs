namespace DuskQuirion.Game;

/// <summary>A picture of the controls. A <see cref="DeviceSwitch"/> beside it picks the one for the device in use.</summary>
public sealed class ControlsMap_CS : UIPanel_CS
{
    public required OptionsScreen_CS _optionScreen;
    public required Label _leftMobileText, _rightMobileText;

    /// <summary>The text of the one button, which leads back, or on into the first level.</summary>
    public required Label _backText;

    bool _isTutorial;

    public bool IsOpen => Node.Get<CanvasGroup>().Alpha == 1;

    /// <param name="isTutorial">It opened by itself before the first level, and leaving it starts play.</param>
    public void Show(bool isTutorial)
    {
        Node.Get<CanvasGroup>().ActivateCanvas();
        _isTutorial = isTutorial;
        _backText.Text = Lines(isTutorial ? MenuText.Continue : MenuText.Back);
        FocusDefault();
    }

    public void Hide()
    {
        LoseFocus();
        Node.Get<CanvasGroup>().DeactivateCanvas();
    }

    public void OnBack()
    {
        if (Node.FindInParents<PauseManager_CS>() is not { } pause)
            _optionScreen.OnControlsClose();
        else if (_isTutorial)
            pause.OnPlay();
        else
            pause.Cancel();
    }

    protected override void OnCreate()
    {
        _leftMobileText.Text = Lines(MenuText.DragToSteer, MenuText.TapForSuperPower);
        _rightMobileText.Text = Lines(MenuText.HoldToFire, MenuText.TapToCollect, MenuText.SwipeToSwap);
    }

    static string Lines(params int[] ids) => string.Join("\n-\n", ids.Select(LocalizationManager_CS.Instance.GetTextTranslation));
}
