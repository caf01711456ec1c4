namespace DuskQuirion.Game;

/// <summary>Asks whether new graphics settings are to stay, and puts the old ones back if nobody answers.</summary>
public sealed class GraphicSettinsConfirmPanel_CS : UIPanel_CS
{
    /// <summary>Just under six, so that the count begins at five.</summary>
    const float SecondsToAnswer = 5.99f;

    public required Label _timeText;

    float _timer;

    public void Show()
    {
        Node.Get<CanvasGroup>().ActivateCanvas();
        FocusDefault();
        _timer = SecondsToAnswer;
    }

    public void Hide()
    {
        LoseFocus();
        Node.Get<CanvasGroup>().DeactivateCanvas();
    }

    public void OnConfirm()
    {
        GameManager_cs.Instance.dataManager.SetGraphicSettingsConfirmed();
        CloseMenu();
        SoundManager_cs.Instance.ButtonClick();
    }

    public void OnCancel()
    {
        GameManager_cs.Instance.SetPreviousGraphicSettings();
        CloseMenu();
        SoundManager_cs.Instance.ButtonError();
    }

    protected override void OnFrame()
    {
        if (!_isOnFocus)
            return;

        _timer -= Time.UnscaledDelta;
        if (_timer < 0)
            OnCancel();
        else
            _timeText.Text = LocalizationManager_CS.Instance.GetTextTranslation(MenuText.Seconds)
                .Replace(LocalizationManager_CS.NUM, $"{(int)_timer}");
    }

    void CloseMenu()
    {
        Hide();
        Node.GetInParents<GraphicsMenu_CS>().OnCancel(close: true);
    }
}
