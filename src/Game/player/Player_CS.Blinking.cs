namespace DuskQuirion.Game;

// The white blinking after a hit, and the red one at low health.
public sealed partial class Player_CS
{
    const float WhiteSeconds = 0.1f, BetweenWhitesSeconds = 0.2f;
    const float RedSeconds = 0.1f, BetweenRedsSeconds = 0.5f;

    public required SpriteRenderer body, lowHealthRenderer;
    public required Material playerFlashMaterial;

    Material playerDefaultMaterial = null!, shieldDefaultMaterial = null!;
    bool canFlash = true;

    bool IsWhite => body.Material != playerDefaultMaterial || shieldSprite.Material != shieldDefaultMaterial;

    public void SetLowHealt(bool on)
    {
        CancelCall(SetLowHealthRed);
        CancelCall(SetLowHealtDefault);
        lowHealthRenderer.Node.Active = on;
        lowHealthRenderer.Enabled = false;
        if (!on)
            return;

        lowHealthRenderer.Node.Get<Animator>().SetBool(DarkFlag, LooksDark);
        SetLowHealthRed();
    }

    void SetLowHealthRed()
    {
        lowHealthRenderer.Enabled = true;
        CallAfter(RedSeconds, SetLowHealtDefault);
    }

    void SetLowHealtDefault()
    {
        lowHealthRenderer.Enabled = false;
        CallAfter(BetweenRedsSeconds, SetLowHealthRed);
    }

    void BlinkWhileInvulnerable()
    {
        elapsedInvincibilityTime += Time.Delta;
        if (!IsRecovering)
            SetSpriteDefault();
        else if (canFlash)
            SetSpriteWhite();
    }

    void SetSpriteWhite()
    {
        if (IsWhite || IsCallPending(SetSpriteDefault))
            return;

        canFlash = false;
        if (shield > 0)
        {
            shieldSprite.Material = playerFlashMaterial;
        }
        else
        {
            body.Material = playerFlashMaterial;
            _duskQuirionChargedEffect.Hide();
        }

        CallAfter(WhiteSeconds, SetSpriteDefault);
    }

    void SetSpriteDefault()
    {
        if (!IsWhite)
            return;

        body.Material = playerDefaultMaterial;
        shieldSprite.Material = shieldDefaultMaterial;
        if (IsCharged)
            _duskQuirionChargedEffect.Show();
        CallAfter(BetweenWhitesSeconds, ResetCanFlash);
    }

    void ResetCanFlash() => canFlash = true;
}
