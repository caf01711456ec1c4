/*
 * Builds the game's sound manager in code and matches its clip slots with clips from Music and
 * Sfx. The first read of Manager runs BuildManager and keeps the result, and later reads return
 * that same object. The nodes come first, then the manager with its slots filled, and only then is
 * it added to the root, the node on which its Init creates the effect sources. Giving an event a
 * different sound means changing an assignment here; the code that plays it stays as it is.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Holds no state but the manager kept behind Manager. If building throws, nothing is kept and the
/// next read tries again.
/// </summary>
public static class SoundTemplates
{
    /// <summary>The process-wide sound manager with every clip of the game.</summary>
    public static SoundManager_cs Manager => field ??= BuildManager();

    /// <summary>
    /// Called only from Manager, through ??=; a second call would make another node tree and
    /// another manager.
    /// </summary>
    static SoundManager_cs BuildManager()
    {
        var root = new Node("SoundManager");
        // The music gets a child node so that the low-pass filter shares a node with the music
        // source. The manager adds its effect sources to its own node, the root, where the filter
        // is not.
        var music = root.AddChild("Music");
        // The initializer runs to its end before Add receives the manager, so the slots are filled
        // when it joins the node. A required member left out here stops the build. Order counts in
        // arrays that are read by index: WeaponSwitch takes its clip by number, and
        // bigExplosionClips has the boss explosion put in at index 2, so Big[2] moves to 3 and
        // five clips in Big would give six. Big needs at least two clips, or the indexing throws.
        return root.Add(new SoundManager_cs
        {
            _musicSource = music.Add(new AudioSource()),
            _lowPassFilter = music.Add(new AudioLowPassFilter { Enabled = false }),

            _mainTheme = Music.Quirion.Theme,
            _menuShort = Music.Hangar.Theme,
            _creditsTheme = Music.Homeward.Theme,
            _pauseTheme = Music.Stillpoint.Theme,
            _tracks =
            [
                new(Music.Afterglow.Main, Music.Afterglow.Final, Music.Afterglow.BossIntro, Music.Afterglow.Boss),
                new(Music.Undertow.Main, Music.Undertow.Final, Music.Undertow.BossIntro, Music.Undertow.Boss),
                new(Music.Slagworks.Main, Music.Slagworks.Final, Music.Slagworks.BossIntro, Music.Slagworks.Boss),
                new(Music.Glasswind.Main, Music.Glasswind.Final, Music.Glasswind.BossIntro, Music.Glasswind.Boss),
                new(Music.Sunchaser.Main, Music.Sunchaser.Final, Music.Sunchaser.BossIntro, Music.Sunchaser.Boss),
                new(Music.Reliquary.Main, Music.Reliquary.Final, Music.Reliquary.BossIntro, Music.Reliquary.Boss),
                new(Music.Mirage.Main, Music.Mirage.Final, Music.Mirage.BossIntro, Music.Mirage.Boss),
            ],

            _buttonClick = Sfx.Interface.Click,
            _buttonError = Sfx.Interface.Error,
            _uiNavigate = Sfx.Interface.Navigate,
            buyClip = Sfx.Interface.Buy,
            pauseClip = Sfx.Interface.Pause,
            comboSound = Sfx.Interface.Combo,
            loadingLevel = Sfx.Interface.Warp,
            loadingLevelEnd = Sfx.Interface.WarpEnd,

            playerHealthClip = Sfx.Ship.Heal,
            playerDamageClips = Sfx.Ship.Damage,
            playerDeathClip = Sfx.Ship.Death,
            droneHealClip = Sfx.Ship.DroneHeal,
            rearShieldHitClips = Sfx.Ship.ShieldHit,
            powerupClips = Sfx.Ship.Powerup,
            weaponSwitchClips = Sfx.Ship.WeaponSwitch,
            quirionChargedClip = Sfx.Ship.QuirionCharged,
            blackShiftClip = Sfx.Ship.QuirionLaunch,
            blackShiftJapaneseClip = Sfx.Ship.QuirionVoice,

            smallShotClips = Sfx.Weapons.SmallShot,
            mediumShotClips = Sfx.Weapons.MediumShot,
            bigShotClips = Sfx.Weapons.BigShot,
            multiShotClip = Sfx.Weapons.Shotgun,
            machinegunClip = Sfx.Weapons.Machinegun,
            acidGunClips = Sfx.Weapons.AcidGun,
            acidHitClips = Sfx.Weapons.AcidHit,
            railgunChargeClip = Sfx.Weapons.RailgunCharge,
            railgunChargeLoopClip = Sfx.Weapons.RailgunHum,
            railgunShotClips = Sfx.Weapons.RailgunShot,
            drillStartClip = Sfx.Weapons.DrillStart,
            drillLoopClip = Sfx.Weapons.DrillLoop,
            drillEndClip = Sfx.Weapons.DrillEnd,
            flamethrowerStartClip = Sfx.Weapons.FlameStart,
            flamethrowerLoopClip = Sfx.Weapons.FlameLoop,
            flamethrowerEndClip = Sfx.Weapons.FlameEnd,
            kalvernStart = Sfx.Weapons.KalvernStart,
            kalvernLoop = Sfx.Weapons.KalvernLoop,
            kalvernEnd = Sfx.Weapons.KalvernEnd,
            kalvernNotesMusic1 = Sfx.Weapons.KalvernNotes,

            smallExplosionClips = Sfx.Explosions.Small,
            bigExplosionClips = [Sfx.Explosions.Big[0], Sfx.Explosions.Big[1], Sfx.Explosions.Boss, .. Sfx.Explosions.Big[2..]],
            greenSmallExplosionClips = Sfx.Explosions.GreenSmall,
            greenMediumExplosionClips = Sfx.Explosions.GreenMedium,

            bossEntryClips = Sfx.Bosses.Entry,
            bossChargeShortClip = Sfx.Bosses.ChargeShort,
            bossChargeLongClip = Sfx.Bosses.ChargeLong,
            cannonAngryBonesShootClips = Sfx.Bosses.CannonShot,
            cannonAngryBonesFallClips = Sfx.Bosses.ShellFall,
            AngryBonesMachinegunStartClip = Sfx.Bosses.MachinegunStart,
            AngryBonesMachinegunLoopClip = Sfx.Bosses.MachinegunLoop,
            AngryBonesMachinegunStopClip = Sfx.Bosses.MachinegunStop,
            shadowChargeClips = Sfx.Bosses.ShadowCharge,
            shadowLaughClip = Sfx.Bosses.ShadowLaugh,
            shadowDisappearClip = Sfx.Bosses.ShadowDisappear,
            shadowGatlingStartClip = Sfx.Bosses.GatlingStart,
            shadowGatlingLoopClip = Sfx.Bosses.GatlingLoop,
            shadowGatlingStopClips = Sfx.Bosses.GatlingStop,
            wraithSkullOpeningClip = Sfx.Bosses.SkullOpening,
            warlockScreamClip = Sfx.Bosses.WarlockScream,
            warlockMorningStarShotClip = Sfx.Bosses.MorningStarShot,
            warlockMorningStarHitClip = Sfx.Bosses.MorningStarHit,
            warlockChainClip = Sfx.Bosses.Chain,
            warlockChainBallClip = Sfx.Bosses.ChainBall,
        });
    }
}
