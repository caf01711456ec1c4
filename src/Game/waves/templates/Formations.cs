namespace DuskQuirion.Game;

using static FormationEnemies;
using static WaveBuilding;

/// <summary>The set pieces. They begin with the second level, and most come back harder in a later pool.</summary>
public static partial class Formations
{
    /// <summary>The longest that a formation lets the field clear before it begins.</summary>
    const float Patience = 4;

    [Resource(WavesController_CS.MediumWavesFolder)]
    public static Base_Wave_CS[] Skirmishes => field ??=
    [
        Convoy(1), Battery(1), Duet(1), Pincer(2), Convoy(3), Battery(4), Duet(4), Pincer(5),
    ];

    /// <summary>These take the whole field. As big waves, the director starts them one at a time.</summary>
    [Resource(WavesController_CS.BigWavesFolder)]
    public static Base_Wave_CS[] Sieges => field ??=
    [
        Rampart(2), Funnel(2), Crossfire(3), RayField(3), Gauntlet(4),
        RayCage(5), Rampart(5), OrbitalStrike(6), Crossfire(6), Funnel(6),
    ];

    /// <summary>Those of the second and third pools, as the first level plays them.</summary>
    [Resource(WavesController_CS.FirstLevelMediumWavesFolder)]
    public static Base_Wave_CS[] FirstLevelSkirmishes => field ??=
    [
        Convoy(Pool.InTheFirstLevel(1)), Battery(Pool.InTheFirstLevel(1)), Duet(Pool.InTheFirstLevel(1)),
        Pincer(Pool.InTheFirstLevel(2)),
    ];

    [Resource(WavesController_CS.FirstLevelBigWavesFolder)]
    public static Base_Wave_CS[] FirstLevelSieges => field ??=
        [Rampart(Pool.InTheFirstLevel(2)), Funnel(Pool.InTheFirstLevel(2))];

    /// <summary>The shells burst either side of the middle; the missiles keep a ship from hiding along the edges.</summary>
    static Base_Wave_CS Pincer(Pool pool)
    {
        var root = new Node(nameof(Formation5_CS));
        return root.Stage(WaveType.Medium, pool, seconds: 13, new Formation5_CS
        {
            _leftFrag = root.Hide(Bomber(pool, speed: 2.6f).Turned(180), new(-12, 1.5f)),
            _rightFrag = root.Hide(Bomber(pool, speed: -2.6f), new(12, -1.5f)),
            _topMissileTower = root.Hide(Towers.MissileTower(pool), new(10.4f, 3.5f)),
            _bottomMissileTower = root.Hide(Towers.MissileTower(pool), new(10.4f, -3.5f)),
            _missileTime = pool < 4 ? 2 : 1.5f,
            _fragEnemyEnterTime = 0.8f,
            _firstFragTime = 1.8f,
            _secondFragTime = 2.2f,
        });
    }

    /// <summary>Three banks of rocks, open in the middle, at the top and at the bottom. Wasps guard each opening.</summary>
    static Base_Wave_CS Convoy(Pool pool)
    {
        const float speed = -2.3f;
        var root = new Node(nameof(Formation7_Meteors_CS));
        Bank(x: 10.5f, (Meteors.ABig, 4), (Meteors.BMedium, 2.3f), (Meteors.AMedium, -2.3f), (Meteors.BBig, -4));
        Bank(x: 16.5f, (Meteors.BSmall, 1.3f), (Meteors.BBig, -0.3f), (Meteors.AMedium, -2.3f), (Meteors.ABig, -4.1f));
        Bank(x: 22.5f, (Meteors.BBig, 4.1f), (Meteors.BMedium, 2.3f), (Meteors.ABig, 0.3f), (Meteors.ASmall, -1.3f));
        return root.Stage(WaveType.Medium, pool, seconds: 11, new Formation7_Meteors_CS
        {
            _a1Enemies = root.Hide(() => Digger(pool, speed), new(11.5f, 0.9f), new(11.5f, -0.9f), new(17, 3.2f), new(23, -3.2f)),
            _a2Enemies = root.Hide(() => Mason(pool, speed), new(13.2f, 0), new(19, 2.2f), new(25, -2.2f)),
        });

        // The rocks are the formation's own, and must not end up in the pool.
        void Bank(float x, params (Meteor_CS Rock, float Y)[] rocks)
        {
            foreach (var (i, (rock, y)) in rocks.Index())
            {
                var copy = root.Hide(rock.Copy(), new(x + 0.6f * (i % 2), y));
                (copy._direction, copy._collideWithMeteros) = (new(speed, 0), false);
            }
        }
    }

    /// <summary>
    /// The front gunners fire down five lanes in a ripple, and the back ones aim at a ship between two. The first level has no
    /// back row: nothing comes from behind a pilot fresh from the lesson.
    /// </summary>
    static Base_Wave_CS Battery(Pool pool)
    {
        var root = new Node(nameof(Formation9_Battery_CS));
        return root.Stage(WaveType.Medium, pool, seconds: 13, new Formation9_Battery_CS
        {
            _frontSpawns = root.Column(x: 10, 3.8f, 1.9f, 0, -1.9f, -3.8f),
            _backSpawns = pool switch
            {
                { FirstLevel: true } => [],
                { Number: < 3 } => root.Column(x: -10, 2.85f, -2.85f),
                _ => root.Column(x: -10, 2.85f, -2.85f, -0.95f),
            },
            _a1FrontPrefab = FrontGunner(pool, speed: -4),
            _a1BackPrefab = BackGunner(pool),
            _enemyDelay = 0.68f,
            _enemyExit = 0.8f,
            _stopTime = 0.8f,
            _backEnemyShotFreq = 2.4f,
        });
    }

    /// <summary>Each ship floods its own half of the field, and the middle stays nearly calm.</summary>
    static Base_Wave_CS Duet(Pool pool)
    {
        var root = new Node(nameof(FormationMid1_CS));
        return root.Stage(WaveType.Medium, pool, seconds: 13, new FormationMid1_CS
        {
            _spawnTop = root.AddChild("Top", new(10.6f, 2.6f)),
            _spawnBottom = root.AddChild("Bottom", new(10.6f, -2.6f)),
            _sinusoideShotEnemy = Organ(pool),
            _machinegunEnemy = Gatling(pool),
            _timeForSecWave = 6,
        });
    }

    /// <summary>The gunship stands in the neck of the funnel, and covers the lane that the straight volleys leave open.</summary>
    static Base_Wave_CS Funnel(Pool pool)
    {
        var root = new Node(nameof(FormationMid2_DirectionlShots_CS));
        return root.Stage(WaveType.Big, pool, seconds: 18, new FormationMid2_DirectionlShots_CS
        {
            _b1Enemy = root.Hide(Gunship(pool), new(4.6f + FormationMid2_DirectionlShots_CS.GunshipEntry, 0)),
            _prefab = FunnelTurret(pool),
        });
    }

    /// <summary>Each turret waits 4 units out from its place, along the way that it slides in.</summary>
    static Base_Wave_CS Crossfire(Pool pool)
    {
        const float side = 10.4f, edge = 7.2f, flank = 11.7f;
        var root = new Node(nameof(Formation6_CrossAttack_CS));
        return root.Stage(WaveType.Big, pool, seconds: 20, new Formation6_CrossAttack_CS
        {
            _bottomLeft = root.Hide(AnchorSweeper(pool), new(-side, -edge)),
            _middleLeft = root.Hide(AnchorSweeper(pool), new(-flank, 0)),
            _topLeft = root.Hide(AnchorSweeper(pool), new(-side, edge)),
            _topMiddle = root.Hide(AnchorSweeper(pool), new(0, edge)),
            _bottomMiddle = root.Hide(BugSweeper(pool), new(0, -edge)),
            _topRight = root.Hide(BugSweeper(pool), new(side, edge)),
            _middleRight = root.Hide(BugSweeper(pool), new(flank, 0)),
            _bottomRight = root.Hide(BugSweeper(pool), new(side, -edge)),
        });
    }

    /// <summary>The laser frame flies down the lane between the gun frames.</summary>
    static Base_Wave_CS OrbitalStrike(Pool pool)
    {
        var root = new Node(nameof(Formation11_OrbitalLaser_CS));
        var start = new Vector2(6, 3.1f) - Formation11_OrbitalLaser_CS.Entry;
        return root.Stage(WaveType.Big, pool, seconds: 22, new Formation11_OrbitalLaser_CS
        {
            _hcPrefab = GunFrame(pool),
            _hePrefab = LaserFrame(pool),
            _orbitalLaser = root.Attach(Beams.OrbitalLaser()),
            _laserAlert = root.Attach(Beams.OrbitalMarker()),
            _haTopSpawn = root.AddChild("TopSpawn", start),
            _haBottomSpawn = root.AddChild("BottomSpawn", start with { Y = -start.Y }),
            _heSpawn = root.AddChild("LaserSpawn", new(10.5f, 0)),
            _hcFireRateRange = Pace(pool, 3, 3.8f),
            _heFireRateRange = Pace(pool, 7, 8.5f),
        });
    }

    /// <param name="seconds">What the director grants it, the wait at its gate included.</param>
    static T Stage<T>(this Node root, WaveType type, Pool pool, float seconds, T formation) where T : Formation
    {
        (formation._type, formation._level, formation._waveTime, formation._waveDelay) = (type, pool, seconds, Patience);
        return root.Add(formation);
    }

    static T Place<T>(this Node parent, T part, Vector2 at) where T : Component =>
        parent.Attach(part).Tuned(_ => part.Node.LocalPosition = at);

    /// <summary>Lays out something that is inactive until the script calls for it.</summary>
    static T Hide<T>(this Node parent, T part, Vector2 at) where T : Component => parent.Place(part, at).Inactive();

    static T[] Hide<T>(this Node parent, Func<T> build, params Vector2[] places) where T : Component =>
        Array.ConvertAll(places, at => parent.Hide(build(), at));

    static Node[] Column(this Node parent, float x, params float[] heights) =>
        Array.ConvertAll(heights, y => parent.AddChild("Spawn", new(x, y)));
}
