namespace DuskQuirion.Game;

/// <summary>One player's corner of the display: health, the super power's charge and the two weapons.</summary>
public sealed class PlayerHUD_CS : Component
{
    const string NoWeapon = "------";

    /// <summary>With this many segments or fewer, the bar and the ship blink.</summary>
    const int LowSegments = 3;

    /// <summary>
    /// The least change of health, as a share of the most, that starts the blink again from bright. Regeneration and drains
    /// change it a little in every frame, and would otherwise hold the blink at its start.
    /// </summary>
    const float Jolt = 0.01f;

    const float GlowStart = 160, GlowEnd = -150;

    /// <summary>The seconds for which a full charge bar is white and its own colour, by turns.</summary>
    static readonly float[] FlashRhythm = [0.2f, 0.2f, 0.05f, 0.05f, 0.05f, 0.05f, 0.2f, 1.7f];

    public int idx;
    public required Graphic[] healthBars;
    public required FilledGraphic quirionBar;
    public required UiRect quirionGlow;
    public required Label weapon1, weapon2;

    Player_CS player = null!;
    int previousActiveHealt;
    float _shownHealth = float.NaN;
    Color startQuirionColor;
    bool _dqCharged;

    public void Hide() => Node.Get<CanvasGroup>().DeactivateCanvas();

    protected override void OnStart()
    {
        if (idx != 0 && !GameManager_cs.Instance.player2Active)
        {
            Node.Active = false;
            return;
        }

        startQuirionColor = quirionBar.Color;
        player = LevelManager_CS.Instance.GetPlayer(idx);
        player.OnPlayerHealthChange += UpdateHealth;
        player.OnPlayerWeaponSwitch += UpdateWeapon;
        player.OnWeaponCollect += UpdateWeapon;
        player.OnPlayerQuirionChange += UpdateQuirion;
        LevelManager_CS.Instance.OnGameFinished += Hide;

        UpdateWeapon();
        UpdateHealth();
        UpdateQuirion();
    }

    static string NameOf(Weapon_CS? weapon) => weapon.Exists() ? weapon.GetName() : NoWeapon;

    void UpdateWeapon() => (weapon1.Text, weapon2.Text) = (NameOf(player._weapon), NameOf(player._weapon2));

    /// <summary>Lights the segments; while few are lit, every hit or heal starts their blink again from bright.</summary>
    void UpdateHealth()
    {
        var health = player.IsAlive() ? player.GetHealthPercentage() : 0;
        var lit = healthBars.Light(health);
        var isJolt = float.IsNaN(_shownHealth) || MathF.Abs(health - _shownHealth) >= Jolt;
        _shownHealth = health;

        var isLow = lit <= LowSegments;
        if (lit != previousActiveHealt)
        {
            previousActiveHealt = lit;
            player.SetLowHealt(isLow);
        }
        else if (!isLow || !isJolt)
            return;

        foreach (var segment in healthBars)
        {
            segment.KillTweens();
            segment.Alpha = 1;
            if (isLow)
                segment.FadeTo(0, 0.3f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        }
    }

    void UpdateQuirion()
    {
        quirionBar.FillAmount = player.GetQuirionPercentage();
        var isFull = quirionBar.FillAmount >= 1;
        if (isFull == _dqCharged)
            return;

        _dqCharged = quirionGlow.Node.Active = isFull;
        quirionGlow.KillTweens();
        StopRoutine(nameof(QuirionCoroutine));
        quirionBar.Color = startQuirionColor;
        if (!isFull)
            return;

        quirionGlow.AnchoredPosition = new Vector2(GlowStart, 0);
        quirionGlow.SlideXTo(GlowEnd, 1).Eased(Ease.OutQuint).Forever();
        StartRoutine(QuirionCoroutine());
    }

    IEnumerable<Wait> QuirionCoroutine()
    {
        for (var beat = 0; ; beat = (beat + 1) % FlashRhythm.Length)
        {
            quirionBar.Color = beat % 2 == 0 ? Color.White : startQuirionColor;
            yield return Wait.Seconds(FlashRhythm[beat]);
        }
    }
}
