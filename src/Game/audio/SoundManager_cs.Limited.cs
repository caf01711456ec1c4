namespace DuskQuirion.Game;

// Effects that are asked for in floods. Each starts about ten times a second at most, and the other calls are dropped.
public sealed partial class SoundManager_cs
{
    const float ShotGap = 0.1f, AcidGap = 0.1f, ExplosionGap = 0.12f, KalvernGap = 0.09f, NavigateGap = 0.1f;
    const float NavigateSilence = 0.1f;
    const int BossBlast = 2;

    /// <summary>Keeps rounding from stretching a gap of exactly three frames to four.</summary>
    const float GapTolerance = 1e-4f;

    public required AudioClip _uiNavigate;
    public required AudioClip[] smallShotClips, mediumShotClips, bigShotClips, rearShieldHitClips, acidHitClips;
    public required AudioClip[] smallExplosionClips, bigExplosionClips, greenSmallExplosionClips, greenMediumExplosionClips;

    /// <summary>A scale, from its lowest note up.</summary>
    public required AudioClip[] kalvernNotesMusic1;

    float _smallShotTime, _mediumShotTime, _bigShotTime, _rearShieldTime;
    bool canLaunchAcid = true, canLaunchExplosion = true, canLaunchKalvern = true;
    int nextKalvern, kalvernDirection = 1, kalvernChange = 3;
    bool silenceNavigate = true;
    double _uiNavigateTime;

    public void SmallShot() => PlayTimed(ref _smallShotTime, smallShotClips, 0.25f);
    public void MediumShot() => PlayTimed(ref _mediumShotTime, mediumShotClips, 0.7f);
    public void BigShot() => PlayTimed(ref _bigShotTime, bigShotClips, 1);
    public void RearShieldHit() => PlayTimed(ref _rearShieldTime, rearShieldHitClips, 1);

    public void ExplosionSmall() => PlayExplosion(AnyOf(smallExplosionClips));
    public void ExplosionBig() => PlayExplosion(AnyOf(bigExplosionClips));
    public void ExplosionBig3() => PlayExplosion(bigExplosionClips[BossBlast]);
    public void ExplosionGreenSmall() => PlayExplosion(AnyOf(greenSmallExplosionClips));
    public void ExplosionGreenMedium() => PlayExplosion(AnyOf(greenMediumExplosionClips));

    public void ResetAcid() => canLaunchAcid = true;
    public void ResetExplosion() => canLaunchExplosion = true;
    public void ResetKalvern() => canLaunchKalvern = true;

    public void AcidHit()
    {
        if (!canLaunchAcid)
            return;
        canLaunchAcid = false;
        PlaySFX(AnyOf(acidHitClips));
        CallAfter(AcidGap, ResetAcid);
    }

    /// <summary>Plays the next note of a tune that wanders up and down the scale.</summary>
    public void KalvernHit()
    {
        if (!canLaunchKalvern)
            return;
        nextKalvern = (nextKalvern + kalvernNotesMusic1.Length) % kalvernNotesMusic1.Length;
        PlaySFX(kalvernNotesMusic1[nextKalvern], 0.4f);

        nextKalvern += kalvernDirection;
        if (--kalvernChange <= 0)
        {
            kalvernChange = Rng.Decor.Int(2, 5);
            kalvernDirection = Rng.Decor.Sign();
        }
        canLaunchKalvern = false;
        CallAfter(KalvernGap, ResetKalvern);
    }

    /// <summary>Goes by unscaled time, so that the pause menu ticks too.</summary>
    public void UiNavigate()
    {
        if (silenceNavigate || Time.UnscaledNow - _uiNavigateTime <= NavigateGap)
            return;
        _uiNavigateTime = Time.UnscaledNow;
        PlaySFX(_uiNavigate);
    }

    /// <summary>A new screen selects its first button, which is not the player's doing and should not tick.</summary>
    void SilenceNavigateBriefly()
    {
        silenceNavigate = true;
        CallAfter(NavigateSilence, UnsilenceNavigate);
    }

    void UnsilenceNavigate() => silenceNavigate = false;

    void PlayTimed(ref float timer, AudioClip[] clips, float volume)
    {
        if (timer > GapTolerance)
            return;
        timer = ShotGap;
        PlaySFX(AnyOf(clips), volume);
    }

    void PlayExplosion(AudioClip clip)
    {
        if (!canLaunchExplosion)
            return;
        canLaunchExplosion = false;
        PlaySFX(clip);
        CallAfter(ExplosionGap, ResetExplosion);
    }

    void CountDownLimits()
    {
        _smallShotTime = Math.Max(_smallShotTime - Time.Delta, 0);
        _mediumShotTime = Math.Max(_mediumShotTime - Time.Delta, 0);
        _bigShotTime = Math.Max(_bigShotTime - Time.Delta, 0);
        _rearShieldTime = Math.Max(_rearShieldTime - Time.Delta, 0);
    }
}
