namespace DuskQuirion.Game;

/// <summary>The end of a run: its figures, the bosses beaten and still at large, and the way to the next try.</summary>
public sealed class GameOverPanel_CS : Component
{
    /// <summary>Fire is also submit, and whoever has just been shot down is still pressing it.</summary>
    const float RetryLockSeconds = 1;

    public required UiRect _panel, _retryVibratingText;

    /// <summary>Child 0 of each holds its marker, and child 1 is its label.</summary>
    public required Button _retry, _garageButton, _exit;

    public required GameOverStats_CS stats;
    public required BossPreviewData[] _bossesData;
    public required Label _bossDescription;
    public required Image _bossName;
    public required Node _bossBounty, _noBossDescription;
    public required CanvasGroup _mainPanel;
    public required GarageGameOver_CS _garageGameOver;

    bool _isOpen, _bossSelected, _canClickRetry;

    public bool IsOpen => _isOpen;

    static SoundManager_cs Sound => SoundManager_cs.Instance;

    /// <summary>Every game over brings new offers to the market, at the first price.</summary>
    public void NewChips()
    {
        var data = GameManager_cs.Instance.dataManager;
        data.resetRestock();
        _garageGameOver._chipManagement.OnCoinsAdded();
        _garageGameOver._chipMarket.NewChips();
        _garageGameOver.SetButtonNavigation();
    }

    public void Show()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        stats.SetTexts();
        Sound.LowPassMusic(true);
        Node.Get<CanvasGroup>().ActivateCanvas();
        _panel.SlideTo(new Vector2(0, -25), 0.2f).Unscaled().OnComplete(() =>
        {
            CameraShakeAndEffects_CS.Instance.Blur(1);
            SelectRetry();
        });
        CallAfter(RetryLockSeconds, CanClickRetry);
    }

    public void SelectRetry() => _retry.Select();

    public void SetBossSelected() => ShowBounty(true);

    public void SetDescription(int idx)
    {
        var boss = _bossesData[idx].Boss;
        _bossDescription.Text = LocalizationManager_CS.Instance.Figure(boss.Coins);
        _bossName.Sprite = boss.Looks.bossName;
    }

    /// <param name="id">0 retry, 1 garage, 2 exit.</param>
    public void OnSelectButton(int id)
    {
        if (_bossSelected)
            ShowBounty(false);
        Mark(id, selected: true);
        Sound.UiNavigate();
    }

    public void OnDeselectButton(int id) => Mark(id, selected: false);

    public void RetryClick()
    {
        if (!_canClickRetry)
            return;

        LevelManager_CS.Instance.Restart();
        Sound.ButtonClick();
    }

    public void ExitClick()
    {
        LevelManager_CS.Instance.Exit();
        Sound.ButtonClick();
        GUI_Manager_CS.Instance.EventSystem.Enabled = false;
    }

    public void OnGarageButtonClick()
    {
        _mainPanel.DeactivateCanvas();
        _garageGameOver.ShowGarage(false);
        _garageGameOver.FocusDefault();
        Sound.ButtonClick();
    }

    public void CloseGarage()
    {
        _garageGameOver.CloseGarage(null);
        _garageGameOver.LoseFocus();
        _mainPanel.ActivateCanvas();
        _garageButton.Select();
    }

    /// <summary>There is no way back from here, so cancel leads to retry and then insists on it.</summary>
    public void OnCancel()
    {
        if (!_retry.IsSelected)
        {
            SelectRetry();
            Sound.ButtonClick();
            return;
        }

        _retryVibratingText.Node.KillTweens();
        _retryVibratingText.AnchoredPosition = Vector2.Zero;
        _retryVibratingText.SlideXTo(10, 0.05f).Relative().Loops(6, LoopType.Yoyo);
        RewiredManager_CS.Instance.SmallRumble(0);
        Sound.ButtonError();
    }

    protected override void OnStart()
    {
        foreach (var (level, data) in _bossesData.Index())
            data.slot.Set(level, busted: level < LevelManager_CS.Instance.GetCurrentLevel());
    }

    void CanClickRetry() => _canClickRetry = true;

    void ShowBounty(bool shown)
    {
        _bossSelected = _bossBounty.Active = shown;
        _noBossDescription.Active = !shown;
        foreach (var data in _bossesData)
            data.slot.Deselect(dark: shown);
    }

    void Mark(int id, bool selected)
    {
        var parts = new[] { _retry, _garageButton, _exit }[id].Node.Children;
        parts[0].Children[0].Active = selected;
        parts[1].Get<Label>().Color = selected ? Look.Highlight : Look.Text;
    }
}
