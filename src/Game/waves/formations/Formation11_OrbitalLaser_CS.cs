/*
 * Once the gate opens, SpawnRoutine spawns the frames, frees the beam from the formation's node
 * and starts three routines that run side by side: one for the gun frames, one for the laser frame
 * and one for the beam. The beam's routine steers OnFrame through _pointPlayers, which lets the
 * marker move only during the hunt. Two delayed calls move the gun frames on: MoveTowers starts
 * their drift after the entry, and TerminateWave sends them out.
 */
namespace DuskQuirion.Game;

/// <summary>Three turning frames hold the field, while a marker hunts the nearest ship for a beam from orbit.</summary>
public sealed class Formation11_OrbitalLaser_CS : Formation
{
    /// <summary>
    /// StaySeconds counts from the spawn and takes in the slide, so about 17 seconds lie between
    /// the end of the entry and the start of the exit.
    /// </summary>
    const float SlideSeconds = 3, StaySeconds = 20;
    const float DriftSpeed = 0.2f, DriftGoal = -30;
    const float BottomRotation = -60;
    const float HuntSeconds = 4, WarningSeconds = 0.5f, StrikeSeconds = 3, RestSeconds = 1;

    /// <summary>The share of its way to the ship that the marker makes in a second.</summary>
    const float HuntRate = 0.7f;

    /// <summary>The way of the upper gun frame to its place. The lower one mirrors it.</summary>
    public static readonly Vector2 Entry = new(-2, -4);

    static readonly Vector2 MarkerScrollSeconds = new(1.2f, 1.8f);

    public required Formation11_H_C_CS _hcPrefab;
    public required Formation11_H_E_CS _hePrefab;
    public required Formation11_OrbitalLaser_Hazard_CS _orbitalLaser;

    /// <summary>The marker. Its first renderer carries the whole strip.</summary>
    public required Node _laserAlert;

    public required Node _haTopSpawn, _haBottomSpawn, _heSpawn;

    /// <summary>The pauses between the shots of the gun frames, and of the laser frame.</summary>
    public Vector2 _hcFireRateRange, _heFireRateRange;

    Formation11_H_C_CS? _topHc, _bottomHc;
    SpriteRenderer _laserAlertRenderer = null!;
    bool _pointPlayers;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    protected override void OnFrame()
    {
        // The step shrinks with the distance: from 10 units away the marker makes 7 units a
        // second, from 1 unit away only 0.7.
        if (_pointPlayers)
            _laserAlert.Position += _laserAlert.ToNearestShip() * HuntRate * Time.Delta;
        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        // The beam has no parent once the wave has begun, so it would outlast the formation. The
        // delay leaves time for a strike that is under way.
        if (_orbitalLaser.Exists())
            _orbitalLaser.Node.Destroy(StrikeSeconds);
    }

    /// <summary>
    /// An even number of legs ends at the thickness it began with. After an odd number the next
    /// pulse would multiply a part that is already thickened.
    /// </summary>
    static void Pulse(Node part, float thickening, int legs) =>
        part.ScaleYTo(thickening * part.LocalScale.Y, 0.1f).Loops(legs, LoopType.Yoyo);

    IEnumerable<Wait> SpawnRoutine()
    {
        yield return StartGate();
        _laserAlertRenderer = _laserAlert.GetInChildren<SpriteRenderer>(includeInactive: true);
        HostileBeam.Scroll(_laserAlertRenderer.Node, Rng.Decor.Range(MarkerScrollSeconds));

        _topHc = SpawnEnemy(_hcPrefab, _haTopSpawn.Position);
        _bottomHc = SpawnEnemy(_hcPrefab, _haBottomSpawn.Position);
        _bottomHc.SetRotation(BottomRotation);
        SlideGunFrames(Entry);
        // The entry changes x as well, so the drift waits until just after its end. Otherwise two
        // tweens would pull at the same axis.
        CallAfter(SlideSeconds + 0.05f, MoveTowers);

        var laserFrame = SpawnEnemy(_hePrefab, _heSpawn.Position);
        laserFrame.Move();
        _orbitalLaser.Node.SetParent(null);
        SetSpawnFinished();

        StartRoutine(OrbiatalLaser());
        StartRoutine(HCFire());
        StartRoutine(HEFire(laserFrame));
        CallAfter(StaySeconds, TerminateWave);
    }

    void SlideGunFrames(Vector2 top)
    {
        Slide(_topHc, top, SlideSeconds);
        Slide(_bottomHc, top with { Y = -top.Y }, SlideSeconds);
    }

    void MoveTowers()
    {
        foreach (var frame in Living(_topHc, _bottomHc))
            frame.Node.MoveXTo(DriftGoal).AtSpeed(DriftSpeed).Eased(Ease.Linear).Forever(LoopType.Incremental);
    }

    /// <summary>
    /// With no x in the offset, Slide leaves that axis to the drift, which goes on while the upper
    /// frame rises by 4 and the lower one sinks by 4.
    /// </summary>
    void TerminateWave() => SlideGunFrames(new Vector2(0, -Entry.Y));

    IEnumerable<Wait> HCFire()
    {
        while (true)
        {
            yield return Pause(_hcFireRateRange);
            Fire(_topHc, _bottomHc);
        }
    }

    IEnumerable<Wait> HEFire(Formation11_H_E_CS he)
    {
        while (he.Exists())
        {
            yield return Pause(_heFireRateRange);
            Fire(he);
        }
    }

    IEnumerable<Wait> OrbiatalLaser()
    {
        var beam = _orbitalLaser.Node;
        while (true)
        {
            _pointPlayers = _laserAlert.Active = true;
            yield return Wait.Seconds(HuntSeconds);

            _pointPlayers = false;
            Pulse(_laserAlertRenderer.Node, thickening: 4, legs: 6);
            yield return Wait.Seconds(WarningSeconds);

            _laserAlert.Active = false;
            // The marker has stood still for the whole warning, so ships have half a second to get
            // clear of this spot.
            beam.Position = _laserAlert.Position;
            beam.Active = true;
            // 30 legs of 0.1 seconds fill the 3 seconds of the strike.
            Pulse(beam, thickening: 1.2f, legs: 30);
            yield return Wait.Seconds(StrikeSeconds);

            beam.Active = false;
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
