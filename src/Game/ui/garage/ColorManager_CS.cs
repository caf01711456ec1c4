/*
 * Pages through the ship colours and sells or applies the one in view. selectedColor is the index
 * shared by cars, targets, locks and ShipPaint.All, so these must keep the same order. Show starts
 * at the chosen colour, and PlayClicked either starts a level or leads through the confirm panel
 * to buyConfirmed. The panel takes the focus away, which stops paging until buyCancelled gives it
 * back. Wear is what stores the colour; paging alone changes nothing in the save.
 */
namespace DuskQuirion.Game;

/// <summary>The paint shop: a strip of ships to page through, buy and take off in.</summary>
public sealed class ColorManager_CS : UIPanel_CS
{
    const float SlideSeconds = 0.1f, RightPause = 0.2f, LeftPause = 0.13f, StickThreshold = 0.5f;

    /// <summary>The painted panels of each ship in the strip.</summary>
    public required Image[] cars;

    public required UiRect carContent;

    /// <summary>Where the strip stands to show each ship.</summary>
    public required Vector2[] targets;

    public required Node[] locks;
    public required CanvasGroup confirmPanel;
    public required Button confirmButton;
    public required Label playText, balanceText;

    int selectedColor;
    /// <summary>
    /// Seconds until the next page turn is accepted. It runs down in OnFrame even without focus,
    /// and zero or less means ready.
    /// </summary>
    float elapsedTime;

    public event Action? Closed;

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;
    static SoundManager_cs Sound => SoundManager_cs.Instance;

    bool CanPay => Data.GetMoney() >= ShipPaint.All[selectedColor].Price;

    public void Show()
    {
        Node.Get<CanvasGroup>().ActivateCanvas();
        Sound.ButtonClick();
        selectedColor = ShipPaint.ChosenIndex;
        moveToCar();
        CheckLock();
        FocusDefault();
    }

    /// <summary>Leaves with the colour in view, if it is owned.</summary>
    public void Close()
    {
        // If the colour in view is not owned, the one stored before stays chosen.
        if (IsOwned(selectedColor))
            Wear();
        Node.Get<CanvasGroup>().DeactivateCanvas();
        LoseFocus();
        Closed?.Invoke();
    }

    public void MoveRight() => Move(1, RightPause);

    public void MoveLeft() => Move(-1, LeftPause);

    public void PlayClicked()
    {
        if (!IsOwned(selectedColor))
        {
            BuyClicked();
            return;
        }

        Wear();
        Sound.ButtonClick();
        LoseFocus();
        GUI_Manager_CS.Instance.EventSystem.Enabled = false;
        GameManager_cs.Instance.SetPlayer2Active(false);
        GameManager_cs.Instance.LoadSceneWithLoadingScreen(BuildScene.GameLevel);
    }

    public void buyConfirmed()
    {
        // Tested again on confirmation, so that the balance cannot be overdrawn; when it fails,
        // the panel just closes.
        if (CanPay)
        {
            Data.UnlockColor(selectedColor);
            Data.AddMoney(-ShipPaint.All[selectedColor].Price);
            // Wear also saves, so the unlock and the payment have to come before it.
            Wear();
            Sound.Buy();
        }
        CheckLock();
        // Closes the panel and returns the focus after a purchase as well.
        buyCancelled();
    }

    public void buyCancelled()
    {
        confirmPanel.DeactivateCanvas();
        FocusDefault();
    }

    protected override void OnStart()
    {
        foreach (var (index, car) in cars.Index())
            car.Color = ShipPaint.All[index].Color;
    }

    protected override void OnFrame()
    {
        elapsedTime -= Time.Delta;
        if (!IsOnFocus)
            return;

        var push = Input.Players[0].RawAxis(Actions.UIHorizontal);
        if (push > StickThreshold)
            MoveRight();
        else if (push < -StickThreshold)
            MoveLeft();
    }

    /// <summary>
    /// Colour 0 is owned without any record in the save.
    /// </summary>
    static bool IsOwned(int color) => color == 0 || Data.GetColorUnlocked(color);

    void BuyClicked()
    {
        if (!CanPay)
        {
            Sound.ButtonError();
            playText.Shudder();
            balanceText.Shudder();
            return;
        }

        LoseFocus();
        confirmPanel.ActivateCanvas();
        confirmButton.Select();
        Sound.ButtonClick();
    }

    void Wear()
    {
        Data.SetSelectedColor(selectedColor);
        MyPlayerPrefs_CS.Save();
    }

    void Move(int step, float pause)
    {
        // Both directions share the pause, so a held stick turns one page at a time. With 5 ships
        // the index stays within 0 to 4, and a step past either end is ignored without a sound or
        // a new pause.
        if (elapsedTime > 0 || selectedColor + step < 0 || selectedColor + step >= cars.Length)
            return;

        selectedColor += step;
        elapsedTime = pause;
        moveToCar();
        CheckLock();
        Sound.UiNavigate();
    }

    void moveToCar() => carContent.SlideTo(targets[selectedColor], SlideSeconds).Eased(Ease.InOutSine);

    void CheckLock()
    {
        foreach (var (index, mark) in locks.Index())
            mark.Active = !IsOwned(index);
        playText.Text = GarageText.Of(IsOwned(selectedColor) ? GarageText.PaintPlay : GarageText.PaintBuy);
        // The refusal colour appears only when the paint is both locked and too expensive.
        playText.Color = IsOwned(selectedColor) || CanPay ? Look.Highlight : Look.Refusal;
        balanceText.Text = LocalizationManager_CS.Instance.Figure(Data.GetMoney());
    }
}
