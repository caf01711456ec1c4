/*
 * Gives each game event a method that plays its clip over whatever already sounds. Nearly every
 * method goes through PlaySFX, which hands the clip to the one shared effects source and does
 * nothing while that source is muted; where there are several clips, AnyOf picks one at random
 * first. The loading sounds go another way: they occupy loadingLevelSource, so a new one replaces
 * the last, and a delayed call takes the clip off again. The clips are required members, so
 * whoever creates the manager has to supply them.
 */
namespace DuskQuirion.Game;

// Effects that sound whenever they are asked for.
public sealed partial class SoundManager_cs
{
    /// <summary>For <see cref="WeaponSwitch"/>: any of its clips.</summary>
    public const int AnyClip = -1;

    public required AudioClip _buttonClick, _buttonError, buyClip, pauseClip, comboSound, loadingLevel, loadingLevelEnd;
    public required AudioClip playerHealthClip, playerDeathClip, droneHealClip, multiShotClip;
    public required AudioClip quirionChargedClip, blackShiftClip, blackShiftJapaneseClip;
    public required AudioClip bossChargeShortClip, bossChargeLongClip, cannonAngryBonesShootClips, cannonAngryBonesFallClips;
    public required AudioClip warlockMorningStarShotClip, warlockMorningStarHitClip, warlockScreamClip;
    public required AudioClip shadowLaughClip, shadowDisappearClip, wraithSkullOpeningClip;
    public required AudioClip[] acidGunClips, playerDamageClips, powerupClips, weaponSwitchClips;
    public required AudioClip[] bossEntryClips, shadowChargeClips;

    public void ButtonClick() => PlaySFX(_buttonClick);
    public void ButtonError() => PlaySFX(_buttonError);
    public void Buy() => PlaySFX(buyClip);
    public void Pause() => PlaySFX(pauseClip);
    public void ComboSound() => PlaySFX(comboSound);

    public void PlayerHealt() => PlaySFX(playerHealthClip);
    public void Playerdamage() => PlaySFX(AnyOf(playerDamageClips));
    public void DroneHeal() => PlaySFX(droneHealClip);
    public void Powerup() => PlaySFX(AnyOf(powerupClips));
    public void MultiShot() => PlaySFX(multiShotClip);
    public void AcidGun() => PlaySFX(AnyOf(acidGunClips));
    /// <summary>
    /// AnyClip is tested first because -1 is no valid index. Other values are used as they come: 0
    /// is the first clip, and a number outside the array throws.
    /// </summary>
    public void WeaponSwitch(int n) => PlaySFX(n == AnyClip ? AnyOf(weaponSwitchClips) : weaponSwitchClips[n], 1.1f);
    public void QuirionCharged() => PlaySFX(quirionChargedClip);

    public void Bossentry() => PlaySFX(AnyOf(bossEntryClips));
    public void BossChargeShort() => PlaySFX(bossChargeShortClip);
    public void BossChargeLong() => PlaySFX(bossChargeLongClip);
    public void CannonAngryBonesShoot() => PlaySFX(cannonAngryBonesShootClips);
    public void CannonAngryBonesFall() => PlaySFX(cannonAngryBonesFallClips, 0.9f);
    public void WarlockMorningStarShot() => PlaySFX(warlockMorningStarShotClip);
    public void WarlockMorningStarHit() => PlaySFX(warlockMorningStarHitClip);
    public void WarlockScream() => PlaySFX(warlockScreamClip);
    public void ShadowCharge() => PlaySFX(AnyOf(shadowChargeClips));
    public void ShadowLaugh() => PlaySFX(shadowLaughClip);
    public void ShadowDisappear() => PlaySFX(shadowDisappearClip);
    public void WraithSkullOpening() => PlaySFX(wraithSkullOpeningClip);

    /// <returns>The length of the sound in seconds.</returns>
    public float PlayerDeath()
    {
        PlaySFX(playerDeathClip);
        // The length is returned whether or not the sound was played: with effects muted, PlaySFX
        // skips the clip but the caller still gets the same number.
        return playerDeathClip.Length;
    }

    /// <summary>The launch of the super power.</summary>
    public void BlackShift()
    {
        PlaySFX(blackShiftClip);
        // PlayOneShot lets both clips sound together; as a source's own clip, the second would cut
        // off the first.
        PlaySFX(blackShiftJapaneseClip, 1.5f);
    }

    public void LoadingLevel() => PlayLoading(loadingLevel);
    public void SkipLoadingLevel() => PlayLoading(loadingLevelEnd);
    public void DeactivateLoadingEnd() => loadingLevelSource.Clip = null;

    void PlayLoading(AudioClip clip)
    {
        Play(loadingLevelSource, clip);
        CallAfter(loadingLevel.Length, DeactivateLoadingEnd);
    }
}
