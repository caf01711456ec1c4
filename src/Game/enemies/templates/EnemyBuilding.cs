namespace DuskQuirion.Game;

/// <summary>
/// Assembles enemies. Start with a size, add a path and arm it:
/// <c>SmallEnemy&lt;A3_Enemy&gt;(Lancer, pool, life: 12).With(new Linear_Enemy_CS { ... }).Armed(Guns.Single(), Bullets.Orb)</c>.
/// The root holds the hit area and the body. The hull is its child and carries everything else, so keeping the hull level keeps
/// the guns level too.
/// </summary>
public static class EnemyBuilding
{
    /// <summary>What each pool after 0 adds to the life that an enemy is given.</summary>
    const float LifePerPool = 0.25f;

    /// <summary>
    /// The share of that life that the first level's small enemies have, so that the first gun breaks them quickly. Its mid
    /// enemies keep theirs, or a held trigger would break them before they are on screen; so does the cargo carrier, which
    /// crosses the next three levels as well.
    /// </summary>
    const float FirstLevelLife = 0.4f;

    static readonly Color[] Trims =
    [
        Color.Hex(0xFFE9C4), Color.Hex(0xFFD23F), Color.Hex(0x7DFF8A), Color.Hex(0x5AA9FF),
        Color.Hex(0xC58BFF), Color.Hex(0xFF5CC0), Color.Hex(0xFF3B4E),
    ];

    /// <param name="life">In pool 0: 10 to 16.</param>
    public static T SmallEnemy<T>(Hull hull, Pool pool, float life) where T : Base_Enemy_CS, new() =>
        Enemy<T>(EnemySize.Small, hull, pool, life);

    /// <param name="life">In pool 0: 70 to 110.</param>
    public static T MidEnemy<T>(Hull hull, Pool pool, float life) where T : Base_Enemy_CS, new() =>
        Enemy<T>(EnemySize.Medium, hull, pool, life);

    /// <param name="life">In pool 0: 300 to 400.</param>
    public static T BigEnemy<T>(Hull hull, Pool pool, float life) where T : Base_Enemy_CS, new() =>
        Enemy<T>(EnemySize.Big, hull, pool, life);

    public static T Enemy<T>(EnemySize size, Hull hull, Pool pool, float life) where T : Base_Enemy_CS, new()
    {
        var root = new Node(typeof(T).Name) { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new BoxCollider(hull.HitBox.X, hull.HitBox.Y) { Offset = hull.HitCentre });
        var picture = AddHull(root, size, hull, pool);
        var muzzle = picture.Node.AddChild("Muzzle", hull.Muzzle);
        muzzle.LocalRotation = 180;
        return root.Add(new T
        {
            _life = MathF.Round(life * (pool.Calm && size == EnemySize.Small ? FirstLevelLife : 1 + LifePerPool * pool)),
            _enemySize = size,
            _shieldColor = pool % 2 == 0 ? ShieldColor.Blue : ShieldColor.Violet,
            _rb = root.Add(new Body()),
            _renderer = picture,
            _shieldSpawn = picture.Node,
            _spawnpoint = muzzle,
        });
    }

    public static Color TrimOf(Pool pool) => Trims[pool];

    extension<T>(T enemy) where T : Base_Enemy_CS
    {
        public T Armed(Base_eWeapon_CS gun, EnemyBullet_CS bullet) =>
            enemy.Tuned(_ => (enemy._weaponPrefab, enemy._bulletPrefab) = (gun, bullet));

        public T Shielded(ShieldEquip equip = ShieldEquip.Equip) => enemy.Tuned(_ => enemy._shieldEquip = equip);

        /// <summary>Puts a turning cannon on the hull and moves the enemy's muzzle to the end of its barrel.</summary>
        /// <returns>The part that turns.</returns>
        public Node AddTurret(Sprite picture, Vector2 at, float barrel)
        {
            var cannon = enemy._renderer.Node.AddCannon(picture, enemy._renderer.Order + 4, at);
            cannon.Attach(enemy._spawnpoint);
            enemy._spawnpoint.LocalPosition = new Vector2(barrel, 0);
            enemy._spawnpoint.LocalRotation = 0;
            return cannon;
        }

        /// <summary>Another place for a gun on the hull, facing left.</summary>
        public Node AddMuzzle(Vector2 at) =>
            enemy._renderer.Node.Attach(new Node("Muzzle") { LocalPosition = at, LocalRotation = 180 });
    }

    /// <summary>Gives a mid or big enemy its second weapon.</summary>
    public static T AlsoArmed<T>(this T enemy, Base_eWeapon_CS gun, EnemyBullet_CS bullet) where T : Base_Mid_Enemy_CS =>
        enemy.Tuned(_ => (enemy._weapon2Prefab, enemy._bullet2Prefab) = (gun, bullet));

    static SpriteRenderer AddHull(Node root, EnemySize size, Hull hull, Pool pool)
    {
        // Small ones fly in front of large ones.
        var (order, bulk, flame) = size switch
        {
            EnemySize.Big => (Depth.Enemy - 12, 2.4f, Art.Enemies.Parts.FlameLong),
            EnemySize.Medium => (Depth.Enemy - 6, 1.6f, Art.Enemies.Parts.FlameLong),
            _ => (Depth.Enemy, 1, Art.Enemies.Parts.Flame),
        };
        var picture = root.AddSprite("Hull", hull.Picture, order).With(new EnemyOnBecomeInvisible_CS());
        var parts = picture.Node;
        foreach (var nozzle in hull.Nozzles)
            parts.AddSprite("Flame", flame, order - 1, nozzle).Glowing(Color.White).Playing(Motions.Flicker);
        if (hull.Trim is not null)
            parts.AddSprite("Trim", hull.Trim, order + 1).Tinted(TrimOf(pool));

        parts.AddSprite("Core", Art.Enemies.Parts.CoreGlow, order + 2, hull.Core).Glowing(hull.Light).Scaled(bulk)
            .Playing(Motions.Pulse);
        var flare = parts.AddSprite("Flare", Art.Enemies.Parts.CoreFlare, order + 3, hull.Core).Glowing(hull.Light.WithAlpha(0));
        return picture.With(new HullRecoil { _flare = flare.Scaled(bulk), _distance = 0.16f / bulk });
    }
}
