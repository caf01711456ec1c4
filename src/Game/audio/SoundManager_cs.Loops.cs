/*
 * Runs lasting sounds in three steps, but for the warlock chain, which only loops. LeadIn plays
 * the start clip as a one-shot and schedules the loop for when that clip ends, the loop step plays
 * on a source, and LeadOut plays the end clip, silences the source and cancels a pending call.
 * During the start clip the loop's source is not playing yet, so only the pending call shows that
 * the sound is under way. Boss sounds add a second delayed call that stops them after a fixed
 * time.
 */
namespace DuskQuirion.Game;

// Sounds that last: a start clip, then a loop on a source of its own, then an end clip.
public sealed partial class SoundManager_cs
{
    /// <summary>A boss's loop stops by itself after this long, in case the boss never says so.</summary>
    const float BossLoopSeconds = 8;

    public required AudioClip drillStartClip, drillLoopClip, drillEndClip;
    public required AudioClip flamethrowerStartClip, flamethrowerLoopClip, flamethrowerEndClip;
    public required AudioClip kalvernStart, kalvernLoop, kalvernEnd;
    public required AudioClip AngryBonesMachinegunStartClip, AngryBonesMachinegunLoopClip, AngryBonesMachinegunStopClip;
    public required AudioClip shadowGatlingStartClip, shadowGatlingLoopClip;
    public required AudioClip[] shadowGatlingStopClips;
    public required AudioClip warlockChainClip, warlockChainBallClip;

    /// <summary>
    /// Counts the drills at work. Two starts make 2, so the first stop only brings it to 1 and the
    /// second ends the loop.
    /// </summary>
    int drillsActive;

    /// <summary>All drills share one loop, which starts with the first and ends with the last.</summary>
    public void StartDrill()
    {
        if (drillsActive++ == 0)
            LeadIn(drillStartClip, StartDrillLoop, DrillShare);
    }

    public void StartDrillLoop() => Play(drillLoopSource, drillLoopClip);

    public void StopDrill()
    {
        // Held at zero, since a count of -1 would keep the next StartDrill from seeing 0 and
        // starting the sound.
        drillsActive = Math.Max(drillsActive - 1, 0);
        if (drillsActive == 0)
            LeadOut(drillLoopSource, drillEndClip, StartDrillLoop, DrillShare);
    }

    public void StartFlamethrower()
    {
        if (!IsUnderWay(flamethrowerSource, StartFlamethrowerLoop))
            LeadIn(flamethrowerStartClip, StartFlamethrowerLoop);
    }

    public void StartFlamethrowerLoop() => Play(flamethrowerSource, flamethrowerLoopClip);

    public void StopFlamethrower()
    {
        // Also true during the start clip, when LeadOut has to cancel the loop that is still to
        // come.
        if (IsUnderWay(flamethrowerSource, StartFlamethrowerLoop))
            LeadOut(flamethrowerSource, flamethrowerEndClip, StartFlamethrowerLoop);
    }

    public void StartKalvern()
    {
        if (!IsUnderWay(kalvernSource, StartKalvernLoop))
            LeadIn(kalvernStart, StartKalvernLoop);
    }

    public void StartKalvernLoop() => Play(kalvernSource, kalvernLoop);

    public void StopKalvern()
    {
        if (IsUnderWay(kalvernSource, StartKalvernLoop))
            LeadOut(kalvernSource, kalvernEnd, StartKalvernLoop);
    }

    public void StartFlamethrowerBoss()
    {
        if (!IsUnderWay(flamethrowerBossSource, StartFlamethrowerBossLoop))
            LeadInBoss(flamethrowerStartClip, StartFlamethrowerBossLoop, StopFlamethrowerBoss);
    }

    public void StartFlamethrowerBossLoop() => Play(flamethrowerBossSource, flamethrowerLoopClip);

    public void StopFlamethrowerBoss()
    {
        if (!flamethrowerBossSource.IsPlaying)
            return;
        LeadOut(flamethrowerBossSource, flamethrowerEndClip, StartFlamethrowerBossLoop);
        // Drops the time limit as well. After a start at 0 s, a stop at 3 s and a new start at 5
        // s, the old call would otherwise end the new sound at 8 s.
        CancelCall(StopFlamethrowerBoss);
    }

    public void BonesMachinegunStart()
    {
        if (!bossesMachinegunSource.IsPlaying)
            LeadInBoss(AngryBonesMachinegunStartClip, BonesMachinegunLoop, BonesMachinegunStop);
    }

    public void BonesMachinegunLoop() => Play(bossesMachinegunSource, AngryBonesMachinegunLoopClip, BonesMachinegunShare);

    public void BonesMachinegunStop()
    {
        // Passes this method itself, so the call that LeadOut cancels is the time limit set by
        // LeadInBoss.
        if (bossesMachinegunSource.IsPlaying)
            LeadOut(bossesMachinegunSource, AngryBonesMachinegunStopClip, BonesMachinegunStop);
    }

    public void ShadowGatlingStart()
    {
        // This gun shares its source with the Bones machinegun, so a start is ignored while either
        // loop plays.
        if (!IsUnderWay(bossesMachinegunSource, ShadowGatlingLoop))
            LeadInBoss(shadowGatlingStartClip, ShadowGatlingLoop, ShadowGatlingStop);
    }

    public void ShadowGatlingLoop() => Play(bossesMachinegunSource, shadowGatlingLoopClip, share: 1);

    public void ShadowGatlingStop()
    {
        if (bossesMachinegunSource.IsPlaying)
            LeadOut(bossesMachinegunSource, AnyOf(shadowGatlingStopClips), ShadowGatlingStop);
    }

    /// <summary>
    /// Both chain sounds use the same source, so StopWarlockChain serves either.
    /// </summary>
    public void StartWarlockChain() => Play(chainLoopSource, warlockChainClip);
    public void StartWarlockChainBall() => Play(chainLoopSource, warlockChainBallClip);
    public void StopWarlockChain() => Silence(chainLoopSource);

    /// <summary>The proximity mine makes no sound of its own.</summary>
    public void ProximityMineStart() { }

    /// <inheritdoc cref="ProximityMineStart"/>
    public void ProximityMineStop() { }

    bool IsUnderWay(AudioSource source, Action loopStep) => source.IsPlaying || IsCallPending(loopStep);

    void LeadIn(AudioClip startClip, Action loopStep, float volume = 1)
    {
        PlaySFX(startClip, volume);
        CallAfter(startClip.Length, loopStep);
    }

    void LeadInBoss(AudioClip startClip, Action loopStep, Action stop)
    {
        LeadIn(startClip, loopStep);
        // Counted from the start clip and not from the loop: with a start clip of 1 s the loop
        // gets 7 s.
        CallAfter(BossLoopSeconds, stop);
    }

    void LeadOut(AudioSource source, AudioClip endClip, Action callToCancel, float volume = 1)
    {
        PlaySFX(endClip, volume);
        Silence(source);
        CancelCall(callToCancel);
    }
}
