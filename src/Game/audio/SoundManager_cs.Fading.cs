/*
 * Starts weapon sounds and ends them with a short slide in volume. Starting or stopping a weapon
 * sets flags that the Fade methods read, each call taking one step until FadeStep reaches the cut
 * volume and silences the source. The railgun charge also has a second stage: its charge clip
 * hands over to a loop through a delayed call, which a stop must cancel.
 */
namespace DuskQuirion.Game;

// Weapons whose sound is faded out frame by frame.
public sealed partial class SoundManager_cs
{
    // Shares of the clip's length in which it would fade to nothing.
    const float ShotFadeShare = 0.3f, ChargeFadeShare = 0.1f;

    /// <summary>In volume per second.</summary>
    const float MachinegunFadeRate = 5;

    // The volumes at which a fade ends: a share of the effects volume for shots, absolute for the others.
    const float ShotCutShare = 0.1f, ChargeCutVolume = 0.15f, MachinegunCutVolume = 0.2f;

    public required AudioClip machinegunClip, railgunChargeClip, railgunChargeLoopClip;
    public required AudioClip[] railgunShotClips;

    bool railgunShotActive, laserShotActive, railgunChargeStopping, machinegunStopping;

    public void LaserShot()
    {
        laserShotActive = true;
        Play(laserSource, AnyOf(railgunShotClips), LaserShare);
    }

    public void RailgunShot()
    {
        railgunShotActive = true;
        Play(railgunShotSource, AnyOf(railgunShotClips), share: 1);
    }

    public void MachinegunStart()
    {
        // A source that is still fading counts as playing, so a start then is dropped and the fade
        // runs on.
        if (machinegunSource.IsPlaying || Time.Scale == 0)
            return;
        machinegunStopping = false;
        Play(machinegunSource, machinegunClip, MachinegunShare);
    }

    public void MachinegunStop() => machinegunStopping |= machinegunSource.IsPlaying;

    public void RailgunStart()
    {
        // A charge that is fading may start afresh, but one that sounds or awaits its loop is left
        // alone.
        if ((railgunChargeSource.IsPlaying && !railgunChargeStopping) || IsCallPending(RailgunLoop))
            return;
        railgunChargeStopping = false;
        // RailgunLoop leaves the source looping, and the charge clip must play just once.
        railgunChargeSource.Loop = false;
        Play(railgunChargeSource, railgunChargeClip, share: 1);
        CallAfter(railgunChargeClip.Length, RailgunLoop);
    }

    public void RailgunLoop()
    {
        railgunChargeSource.Stop();
        railgunChargeSource.Loop = true;
        Play(railgunChargeSource, railgunChargeLoopClip, RailgunLoopShare);
    }

    public void RailgunStop()
    {
        railgunChargeStopping = true;
        CancelCall(RailgunLoop);
    }

    void FadeShot(AudioSource source, ref bool active)
    {
        if (!active)
            return;
        var level = GetReducedEffectVolume();
        // At a level of 0.8 and a first clip of 2 s the rate is 0.8 / 0.6, about 1.33 per second,
        // and the cut comes at 0.08.
        active = FadeStep(source, level / (ShotFadeShare * railgunShotClips[0].Length), level * ShotCutShare);
    }

    void FadeRailgunCharge()
    {
        var rate = 1 / (ChargeFadeShare * railgunChargeClip.Length);
        railgunChargeStopping = railgunChargeStopping && FadeStep(railgunChargeSource, rate, ChargeCutVolume);
    }

    void FadeMachinegun()
    {
        if (!machinegunStopping || FadeStep(machinegunSource, MachinegunFadeRate, MachinegunCutVolume))
            return;
        machinegunStopping = false;
        // The fade has pulled the volume down to the cut, so it is put back here.
        machinegunSource.Volume = GetReducedEffectVolume();
    }

    /// <returns>Whether the fade goes on.</returns>
    static bool FadeStep(AudioSource source, float rate, float cutVolume)
    {
        source.Volume -= rate * Time.Delta;
        if (source.Volume > cutVolume)
            return true;
        Silence(source);
        return false;
    }
}
