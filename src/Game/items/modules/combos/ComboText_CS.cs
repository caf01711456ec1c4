namespace DuskQuirion.Game;

/// <summary>
/// The banner that announces a combo. The name stands above the caption if it comes before the marker in the reward's name,
/// and below it if after. Every language puts it after, so that the caption heads the name in all of them alike.
/// </summary>
public sealed class ComboText_CS : Component
{
    public const string Marker = "[STOP]";
    public const string ComboUp = "ComboUp";

    const int CaptionText = 238;
    const float Bloom = 0.2f;
    const float RockAngle = 0.5f;
    const float RockSeconds = 0.05f;
    const float PunchPeriod = 1.3f;

    public required Label _comboTop, _comboNameBottom, _comboNameTop, _comboBottom;
    public required Label _description;
    public required Image _icon;

    /// <summary>Holds all that is seen, and the animator. It is off until the first combo.</summary>
    public required Node _container;

    public required ParticleSystem _particles;

    bool _comboTextIsUp;

    Label[] ShownTexts => _comboTextIsUp ? [_comboNameBottom, _comboTop] : [_comboNameTop, _comboBottom];

    public void SetStrings(string comboName)
    {
        _comboTop.Text = _comboBottom.Text = LocalizationManager_CS.Instance.GetTextTranslation(CaptionText);

        var parts = comboName.Split(Marker);
        if (parts.Length != 2)
            Log.Error($"Nome della combo non corretto\n{comboName}");
        _comboTextIsUp = parts[0].Length == 0;
        _comboNameTop.Text = parts[0];
        _comboNameBottom.Text = parts[^1];
    }

    /// <summary>No other screen tells the player what a reward does.</summary>
    public void Explain(Item_CS reward) => (_icon.Sprite, _description.Text) = (reward.icon, reward.GetDescription());

    public void EnterScreen()
    {
        // Switching the container off rewinds a banner that has already played.
        CancelCall(Punch);
        _container.Active = false;
        _container.Active = true;
        _container.Get<Animator>().SetBool(ComboUp, _comboTextIsUp);
        CameraShakeAndEffects_CS.Instance.BloomUp(Bloom);
        SoundManager_cs.Instance.ComboSound();
    }

    /// <summary>Called by the animation when the banner has arrived.</summary>
    public void InPosition()
    {
        foreach (var text in ShownTexts)
        {
            text.Node.KillTweens(complete: true);
            text.Node.LocalRotation = RockAngle;
            text.Node.RotateLocalTo(-RockAngle, RockSeconds).Forever(LoopType.Yoyo);
        }

        CallRepeating(0, PunchPeriod, Punch);
        CameraShakeAndEffects_CS.Instance.BloomUp(Bloom);
        _particles.Play();
    }

    public void Punch()
    {
        foreach (var text in ShownTexts)
            text.Node.PunchScale(0.3f, 0.2f, vibrato: 5, elasticity: 4);
    }
}
