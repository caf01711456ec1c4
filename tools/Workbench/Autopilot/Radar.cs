namespace DuskQuirion.Workbench;

/// <summary>Something hostile, where the pilot believes it to be now.</summary>
public readonly record struct Blip(Collider Collider, Vector2 Position, Vector2 Extents, Vector2 Velocity)
{
    /// <summary>Anything larger is judged by its true outline: the box round a slanted beam is most of the field.</summary>
    const float LargestDot = 0.8f;

    public bool IsTarget => Collider.Tag == Tags.Enemy;

    /// <summary>The way from a point to the nearest part of this, some seconds from now.</summary>
    public Vector2 GapFrom(Vector2 point, float seconds)
    {
        var center = Position + Velocity * seconds;
        if (Extents.X <= LargestDot && Extents.Y <= LargestDot || !Collider.IsActiveAndEnabled)
            return Vector2.Clamp(point, center - Extents, center + Extents) - point;

        var asIfNow = point - (center - Collider.Bounds.Center);
        return Collider.ClosestPoint(asIfNow) - asIfNow;
    }
}

/// <summary>
/// A human's view of the field: what was on screen a reaction time ago, carried on in a straight line.
/// So a new shot is not seen at once, a turning one is misjudged, and no heading or speed is judged quite right.
/// </summary>
public sealed class Radar(int seed)
{
    const int ReactionFrames = 8;
    const float HeadingError = 10, SpeedError = 0.2f;
    const float Range = 11;

    /// <summary>Anything that seems faster has been put somewhere else, as pooled things are.</summary>
    const float FastestFlight = 40;

    /// <summary>The room to leave a coming beam, which moves with its enemy.</summary>
    const float BeamBerth = 0.6f;

    /// <summary>Half the length of a railgun strike, which spans the field.</summary>
    const float RailStrikeReach = 20;

    static readonly LayerMask Hostile = Layers.Targets | Layers.HostileFire | Layers.H_O_Rays;

    readonly Collider _intangible = new Node("SightLine").Add(new BoxCollider(0, 0));
    readonly Queue<List<Blip>> _onTheirWay = [];
    readonly Rng _eye = new(seed);
    Dictionary<Collider, Track> _tracks = [];

    /// <summary>Where something was last frame, and how the eye is wrong about it for as long as it stays in view.</summary>
    readonly record struct Track(Vector2 Place, float HeadingError, float SpeedFactor);

    public List<Blip> Blips { get; private set; } = [];

    /// <summary>Call once a frame.</summary>
    public void Sweep()
    {
        var view = Camera.FindMain()?.View ?? default;
        List<Blip> seen = [];
        Dictionary<Collider, Track> tracks = [];

        foreach (var collider in Physics.OverlapCircle(Vector2.Zero, Range, Hostile))
        {
            var bounds = collider.Bounds;
            if (collider.Tag is not (Tags.Enemy or Tags.EnemyBullet) || !view.Overlaps(bounds))
                continue;

            if (!_tracks.TryGetValue(collider, out var track))
                track = new Track(bounds.Center, _eye.Within(HeadingError), 1 + _eye.Within(SpeedError));
            tracks[collider] = track with { Place = bounds.Center };

            var velocity = (bounds.Center - track.Place) / Time.FrameLength;
            velocity = velocity.Length() > FastestFlight
                ? Vector2.Zero
                : velocity.Rotated(track.HeadingError) * track.SpeedFactor;
            var place = bounds.Center + velocity * (ReactionFrames * Time.FrameLength);
            seen.Add(new Blip(collider, place, bounds.Extents, velocity));
        }

        seen.AddRange(SightLines());
        _tracks = tracks;
        _onTheirWay.Enqueue(seen);
        if (_onTheirWay.Count > ReactionFrames)
            Blips = _onTheirWay.Dequeue();
    }

    /// <summary>A level laser that is charging counts as its beam, and so does the strip that marks where a railgun will strike.</summary>
    IEnumerable<Blip> SightLines()
    {
        var lines = Scenes.FindAll<LaserGun_eWeapon_CS>()
            .Where(gun => gun._sightLine.Active && MathF.Abs(gun.Node.Right.Y) < 0.05f)
            .Select(gun => gun._sightLine.Get<Renderer>().Bounds)
            .Select(line => new Blip(_intangible, line.Center, Vector2.Max(line.Extents, new(BeamBerth)), Vector2.Zero));
        var strikes = Scenes.FindAll<DuskQuirionBoss_CS>()
            .Where(boss => boss._laserAlert.Active)
            .Select(boss => new Blip(_intangible, boss._laserAlert.Position, new(RailStrikeReach, BeamBerth), Vector2.Zero));
        return lines.Concat(strikes);
    }
}
