namespace DuskQuirion.Game;

using static FormationEnemies;
using Bricks = Art.Enemies.Towers;

// The set pieces that are built of towers and walls.
public static partial class Formations
{
    /// <summary>Ray towers stand on a square grid, so that their cannons meet both along it and across it.</summary>
    const float Grid = 3.8f;

    /// <summary>The wall cannot be hit, so it fades into the haze of the backdrop.</summary>
    static readonly Color BrickShade = Color.Hex(0xB4BCE8).WithAlpha(0.58f);

    /// <summary>Four cannons that start along the grid, or across it. Every turn changes the one into the other.</summary>
    static bool[] Upright => [true, false, true, false, true, false, true, false];
    static bool[] Slanted => [false, true, false, true, false, true, false, true];

    /// <summary>A slalom of two gates and a lock at its end. Shooting a tower of the middle row opens it up.</summary>
    static Base_Wave_CS RayField(Pool pool)
    {
        // The last column is still out of sight when its towers appear, and has left it before the formation's time is up.
        const float front = 10.2f;
        var root = new Node(nameof(Formation10_LaserTower_CS));
        return root.Stage(WaveType.Big, pool, seconds: 26, new Formation10_LaserTower_CS
        {
            _towerPrefab = Towers.RayTower(pool),
            _towersData = [Tower(0, 1), Tower(0, 0), Tower(1, 0), Tower(1, -1), Tower(2, 0), Tower(2, 1), Tower(2, -1)],
            _d2Spawns = root.Column(x: 10, Grid / 2, -Grid / 2),
            _d2Prefab = Escort(pool),
            _d2EnemySpawnTime = 9.5f,
            _d2ShotTime = 2.6f,
        });

        // The last column has no shields, so the ships can clear it away before the next waves come.
        LaserTower10 Tower(int column, int row) =>
            new(root.AddChild("TowerSpawn", new(front + column * Grid, row * Grid)), Upright, row != 0 && column < 2);
    }

    /// <summary>The rays draw a star and a cage by turns. Left of the middle, at half height, a ship is clear of both.</summary>
    static Base_Wave_CS RayCage(Pool pool)
    {
        const float sway = 3, wardenX = 5.4f + FormationMid3_LaserTower_CS.WardenEntry;
        var root = new Node(nameof(FormationMid3_LaserTower_CS));
        return root.Stage(WaveType.Big, pool, seconds: 24, new FormationMid3_LaserTower_CS
        {
            _towerPrefab = Towers.RayTower(pool),
            _towersData =
            [
                Tower(0, new(2 * Grid, 0), Upright, invincible: true),
                Tower(1, new(Grid + sway, Grid), Upright, invincible: true),
                Tower(2, new(Grid + sway, -Grid), Upright, invincible: true),
                Tower(3, new(sway, Grid), Slanted, invincible: false),
                Tower(4, new(sway, -Grid), Slanted, invincible: false),
                Tower(5, new(-Grid - sway, Grid), Upright, invincible: false),
                Tower(6, new(-Grid - sway, -Grid), Upright, invincible: false),
            ],
            _topEnemy = root.Hide(Warden(pool), new(wardenX, Grid / 2)),
            _bottomEnemy = root.Hide(Warden(pool), new(wardenX, -Grid / 2)),
        });

        LaserTowerMid3 Tower(int index, Vector2 place, bool[] cannons, bool invincible) =>
            new(root.AddChild("TowerSpawn", place - FormationMid3_LaserTower_CS.EntryOf(index)), cannons, invincible);
    }

    /// <summary>The two rows are staggered and fire by turns: the bays are wide, but they move.</summary>
    static Base_Wave_CS Gauntlet(Pool pool)
    {
        const float hidden = -4 - TowerLaser_Drill_CS.TOWER_APPEAR_DISTANCE;
        var root = new Node(nameof(TowerLaser_Drill_CS));
        return root.Stage(WaveType.Big, pool, seconds: 19, new TowerLaser_Drill_CS
        {
            _bottomLasers = Row(turn: 0),
            _topLasers = Row(turn: 180),
            _leftBiLaser = BiLaser(new(-10.2f, 1.9f)),
            _rightBiLaser = BiLaser(new(10.2f, -1.9f)),
            _drill = SmallEnemies.DrillSin(pool),
            _drillsNumber = 8,
            _firstDrill = 3,
            _timeDrills = 1.2f,
            _shotTimeTopBottom = 2.6f,
        });

        SubTower_Enemy_CS[] Row(float turn) => root.Attach(new Node("Row") { LocalRotation = turn })
            .Hide(() => Towers.SubTower(pool), new(-6.5f, hidden), new(-1.3f, hidden), new(3.9f, hidden));

        Base_Enemy_CS BiLaser(Vector2 at) => root.Hide(SmallEnemies.BiLaser(pool), at)
            .Tuned(hub => hub.Node.Get<Linear_Enemy_CS>().SetDirection(new(-1.3f * MathF.Sign(at.X), 0)));
    }

    /// <summary>A fortress whose bastions reach in from above and below by turns, so the way between the guns winds.</summary>
    static Base_Wave_CS Rampart(Pool pool)
    {
        const float front = 10;

        // Ten rows fill the picture's height. A letter is a gun: g fires straight, and f a fan.
        string[] plan =
        [
            "[=o==%==o=%==o==%=]",
            "  g=%]   g]  g=o]  ",
            "   go]        g%]  ",
            "    f          f   ",
            "                   ",
            "                   ",
            "          f        ",
            "         g%]       ",
            "   g]   g=o]    g] ",
            "[=%==o==%==o=%==o=]",
        ];
        var root = new Node(nameof(W_A_Wave_CS));
        var bricks = root.AddChild("Bricks");
        var guns = new List<Base_Enemy_CS>();
        for (var column = 0; column < plan[0].Length; column++)
        {
            for (var row = 0; row < plan.Length; row++)
                Lay(plan[row][column], new(front + column, (plan.Length - 1) / 2f - row));
        }
        return root.Stage(WaveType.Big, pool, seconds: 14, new W_A_Wave_CS
        {
            _speed = 1.9f,
            _firstShotAtTime = new(0.8f, 1.8f),
            _shootRandom = WaveBuilding.Pace(pool, 0.3f, 0.5f),
            _enemies = [.. guns],
            _bricks = bricks.Add(new W_Bricks_Movement_CS()),
        });

        void Lay(char mark, Vector2 at)
        {
            if (mark == ' ')
                return;

            bricks.AddSprite("Brick", BrickOf(mark), Depth.Scenery, at).Tinted(BrickShade).FlipX = mark == ']';
            if (mark is 'g' or 'f')
            {
                Base_eWeapon_CS gun = mark == 'f' ? Guns.Fan(bullets: 3, halfAngle: 24) : Guns.Burst(bullets: 2, interval: 0.18f);
                guns.Add(root.Place(Towers.WallGun(pool, gun), at));
            }
        }
    }

    static Sprite BrickOf(char mark) => mark switch
    {
        '[' or ']' => Bricks.WallBrickEdge,
        'o' => Bricks.WallBrickVent,
        '%' => Bricks.WallBrickPipes,
        _ => Bricks.WallBrick,
    };
}
