/*
 * Stages effects, bullets and enemies through InLevel, which starts a level first and only then
 * runs the staging action, so that everything is spawned into a running game. Effect covers
 * whatever is shown by spawning it, Fire puts a bullet into a gun that suits it, and Send sets an
 * enemy moving and shooting.
 */
namespace DuskQuirion.Workbench;

/// <summary>Explosions, meteors, hostile fire and the first enemies, each in a level with a ship to aim at.</summary>
sealed class EnemyExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Catalogue.Of<Explosion_CS>().Select(name => Effect(name, name == "Explosions.Big" ? 1.8f : 0.8f)),
        .. Catalogue.Of<Collision_CS>().Select(name => Effect(name, 0.3f)),
        .. Catalogue.Of<MeteorWave_CS>().Select(name => Effect(name, 9)),
        Effect("Explosions.Boss", 4.5f),
        .. Catalogue.Of<EnemyBullet_CS>().Select(name => InLevel(name, 4, () => Fire(Catalogue.Get<EnemyBullet_CS>(name)))),
        InLevel("Enemies.Wasps", 4, Wasps),
        InLevel("Hazards.BargeBreakingUp", 2.4f, BreakBarge),
    ];

    /// <summary>Has an enemy move, and fire a little later.</summary>
    public static T Send<T>(T template, float x, float y, Action<T>? prepare = null) where T : Base_Enemy_CS
    {
        // The order counts: prepare runs before Move, so that a direction set there already holds
        // when the enemy starts. Shots follow at 1 second, 2.5 seconds and so on.
        var enemy = template.Spawn(new Vector2(x, y));
        prepare?.Invoke(enemy);
        enemy.Move();
        enemy.CallRepeating(firstAfter: 1, period: 1.5f, enemy.Shoot);
        return enemy;
    }

    /// <summary>
    /// The template is fetched as a plain Component, so one path serves explosions, collisions and
    /// meteor waves. Active is set by hand so that a template that spawns inactive is seen too.
    /// </summary>
    static Exhibit Effect(string name, float seconds) =>
        InLevel(name, seconds, () => Catalogue.Get<Component>(name).Spawn(Vector2.Zero).Node.Active = true);

    static Exhibit InLevel(string name, float seconds, Action stage) => new(name, seconds, options =>
    {
        var game = Headless.Level(options);
        stage();
        return game;
    });

    static void Fire(EnemyBullet_CS bullet)
    {
        // The bullet's type picks the gun, and the first case that fits wins. Any type without a
        // case of its own gets a burst of three, 0.4 seconds apart.
        Base_eWeapon_CS gun = bullet switch
        {
            Laser_ebullet_CS => Guns.Laser(seconds: 1.5f),
            FragMachinegun_eBullet_CS wall => Guns.Walls(wall, walls: 3, seconds: 1.5f),
            _ => Guns.Burst(bullets: 3, interval: 0.4f, stray: 15),
        };
        gun.Loaded(bullet).Spawn(new Vector2(7, 1.5f), rotation: 180).Fire();
    }

    static void BreakBarge()
    {
        var barge = Hazards.FlakBarge(pool: 0).Spawn(new Vector2(2, 0));
        barge.Init();
        barge.Move();
        // The barge moves for half a second, then all its towers die in the same call.
        barge.CallAfter(0.5f, () => Array.ForEach(barge._enemies, tower => tower.Death(true, 0)));
    }

    static void Wasps()
    {
        Send(SmallEnemies.A1(pool: 0), 9.5f, 3.2f);
        Send(SmallEnemies.A2(pool: 2), 9.5f, 1.5f);
        Send(SmallEnemies.A3(pool: 4).Shielded(), 9.5f, -0.7f);
        var stag = Send(MidEnemies.A1(pool: 6), 9, -2.8f, enemy => enemy.SetEnemyDirection(Vector2.Left));
        // These two indexed shots come on top of the repeating Shoot that Send has set up, so at 1
        // second both are due.
        stag.CallAfter(1, () => stag.Shoot(0, null));
        stag.CallAfter(1.5f, () => stag.Shoot(1, null));
    }
}
