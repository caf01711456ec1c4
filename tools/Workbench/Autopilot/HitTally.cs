namespace DuskQuirion.Workbench;

/// <summary>One hit on a ship: when, in which level, and who sent what hit it.</summary>
/// <param name="Level">The level's number, from 0.</param>
/// <param name="Second">Seconds of game time since the level was loaded; the waves begin some four seconds in.</param>
/// <param name="By">The wave that sent it, as its kind and pool ("B1_Wave_CS pool 1"), or "meteor", "boss", "other: …".</param>
/// <param name="What">The name of the bullet or of the enemy that touched the ship.</param>
public sealed record Hit(int Level, float Second, string By, string What);

/// <summary>
/// Tells which wave each hit on a ship came from. A bullet is not told who fired it, so each one is traced, as it first
/// appears, to whatever hostile lay nearest a frame before: the enemy at whose muzzle it was born, or the shell that burst
/// into it. Two enemies side by side can be mixed up; a tally over many runs does not mind.
/// </summary>
sealed class HitTally
{
    /// <summary>Further than any shot flies in a frame, so a bullet found there is one taken out of the pool afresh.</summary>
    const float Jump = 1;

    const float Range = 14;

    static readonly LayerMask Hostile = Layers.Targets | Layers.HostileFire | Layers.H_O_Rays;

    readonly List<Hit> _hits = [];
    Dictionary<Collider, (Vector2 Place, string By)> _last = [];
    LevelManager_CS? _level;
    double _levelStart;

    public IReadOnlyList<Hit> Hits => _hits;

    /// <summary>Call once a frame, after it.</summary>
    public void Watch(LevelManager_CS level)
    {
        if (level != _level)
            BeginLevel(level);

        Dictionary<Collider, (Vector2, string)> now = [];
        foreach (var collider in Physics.OverlapCircle(Vector2.Zero, Range, Hostile))
        {
            var place = collider.Bounds.Center;
            now[collider] = (place, collider.Tag == Tags.EnemyBullet ? Source(collider, place) : Sender(collider.Node));
        }
        _last = now;
    }

    void BeginLevel(LevelManager_CS level)
    {
        (_level, _levelStart, _last) = (level, Time.Now, []);
        foreach (var ship in level.players)
            ship.OnPlayerDamage += () => Count(ship);
    }

    string Source(Collider bullet, Vector2 place)
    {
        if (_last.TryGetValue(bullet, out var seen) && Vector2.Distance(seen.Place, place) < Jump)
            return seen.By;

        var nearest = _last.Values
            .Where(other => other.By != Unknown)
            .MinBy(other => Vector2.DistanceSquared(other.Place, place));
        return nearest.By ?? Unknown;
    }

    void Count(Player_CS ship)
    {
        var touching = Physics.OverlapCircle(ship.Node.Position, 1.2f, Hostile)
            .MinBy(collider => Vector2.DistanceSquared(collider.ClosestPoint(ship.Node.Position), ship.Node.Position));
        var by = touching switch
        {
            null => Unknown,
            { Tag: Tags.EnemyBullet } bullet =>
                _last.TryGetValue(bullet, out var seen) ? seen.By : Source(bullet, bullet.Bounds.Center),
            _ => Sender(touching.Node),
        };
        var what = Plain(touching?.Node.FindInParents<EnemyBullet_CS>()?.Node.Name ?? touching?.Node.Name ?? "?");
        _hits.Add(new Hit(GameManager_cs.Instance.currentLevel, (float)(Time.Now - _levelStart), by, what));
    }

    const string Unknown = "unknown";

    /// <summary>The outermost wave above an enemy, which is the one that the director launched.</summary>
    static string Sender(Node enemy)
    {
        Base_Wave_CS? wave = null;
        for (var node = enemy; node is not null; node = node.Parent)
            wave = node.Find<Base_Wave_CS>() ?? wave;

        return wave switch
        {
            { _cargoWave: true } => "cargo",
            not null => $"{Plain(wave.Node.Name)} pool {wave.Level}{(wave.Type == WaveType.Hazard ? " hazard" : "")}",
            _ when enemy.FindInParents<Boss_CS>() is not null => "boss",
            _ when enemy.FindInParents<Meteor_CS>() is not null => "meteor",
            _ => $"other: {Plain(enemy.Name)}",
        };
    }

    static string Plain(string name) => name.Replace(Node.CloneSuffix, "");
}
