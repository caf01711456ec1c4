namespace DuskQuirion.Game;

// Bullets that burst into others.
public static partial class Bullets
{
    /// <summary>Long enough for a fragment to leave the screen from almost anywhere.</summary>
    const float FragmentLife = 5;

    public static FragBomb_eBullet_CS FragBomb => field ??= Bomb("Frag bomb", speed: 6, fuse: 1.2f, fragments: 10);
    public static AimedFrag_eBullet_CS Stalker => field ??= Chain("Stalker", speed: 4, links: 2);
    public static FragMachinegun_eBullet_CS WallLayer => field ??= Wall("Wall layer", speed: 5);
    public static DoubleFragmentation_CS Cluster => field ??= TwoStage("Cluster", fall: new Vector2(-3, 0));

    /// <summary>Bursts into rings of <see cref="Shard"/>s, or of another fragment.</summary>
    public static FragShot_eBullet_CS Frag(
        string name, Calibre calibre, float speed, float fuse, int fragments, int rings = 1, EnemyBullet_CS? fragment = null) =>
        Casing(name, calibre).Add(new FragShot_eBullet_CS
        {
            _velocity = speed,
            _fragmentationTime = fuse,
            _fragments = fragments,
            _shoots = rings,
            _shootsInterval = rings > 1 ? 0.2f : 0,
            _fragLife = FragmentLife,
            _fragment = fragment ?? Shard,
        }).Hitting(calibre);

    /// <summary>Is lobbed, and bursts into a ragged ring.</summary>
    public static FragBomb_eBullet_CS Bomb(string name, float speed, float fuse, int fragments, float gravity = 0.7f) =>
        Shell(name, Art.Bullets.Bomb, radius: 0.2f).Add(new FragBomb_eBullet_CS
        {
            type = BulletType_E.small_granade,
            _velocity = speed,
            startGravity = gravity,
            _fragmentationTime = fuse,
            _fragments = fragments,
            _shoots = 1,
            _shootsInterval = 0,
            _fragRandomRotation = true,
            _fragLife = FragmentLife,
            fragsVelocity = new Vector2(2.5f, 4.5f),

            // The bomb sets its fragments' speeds, so they cannot be shared.
            _fragment = Shard.Copy($"{name} shard"),
        });

    /// <summary>Turns towards the nearest ship a number of times, and then bursts into a cross.</summary>
    public static AimedFrag_eBullet_CS Chain(string name, float speed, int links, float fuse = 1.6f)
    {
        var root = Casing(name, Calibre.Medium);
        var head = root.Add(new AimedFrag_eBullet_CS
        {
            _velocity = speed,
            _fragmentationTime = fuse,
            _fragments = links,
            startFragments = links,
            _finalFragment = Needle,
            effects = root.AddTrail("Trail", Palette.Violet, width: 0.35f, seconds: 0.3f, Depth.HostileFire - 1).Node,
        }).Hitting(Calibre.Medium).Looking(Art.Bullets.FragMediumViolet);
        head._selfFragment = head.Copy();
        return head;
    }

    /// <summary>For <see cref="Guns.Walls"/>: flies left, stops, and fires up and down.</summary>
    public static FragMachinegun_eBullet_CS Wall(string name, float speed, float interval = 0.3f, float drift = 1) =>
        Casing(name, Calibre.Medium).Add(new FragMachinegun_eBullet_CS
        {
            _velocity = speed,
            _fragTime = 1.5f,
            _pauseTime = 0.6f,
            _fragShootTime = interval,
            _direction = new Vector2(0, -3),
            _mirror = true,
            _movement = Vector2.Left * drift,
            _rotation = 90,
            _timeOfRotation = 0.3f,
            _linearBullet = Orb,
        }).Hitting(Calibre.Medium).Looking(Art.Bullets.FragMediumRed).Turned(180);

    /// <summary>Moves at its own velocity, however it is aimed, and bursts twice.</summary>
    public static DoubleFragmentation_CS TwoStage(string name, Vector2 fall) =>
        Casing(name, Calibre.Big).Add(new DoubleFragmentation_CS
        {
            _fallVelocity = fall,
            _fragment1 = Straight($"{name} bomblet", Art.Bullets.FragSmall, radius: 0.15f, speed: 0),
            _fragmentsPower_1 = 7,
            _fragmentsVelocity_1 = 2.5f,
            _fragment2 = Shard,
            _fragmentsPower_2 = 5,
            _fragmentsVelocity_2 = 3.5f,
            _fragLife2 = FragmentLife,
        }).Hitting(Calibre.Big);

    static Node Casing(string name, Calibre calibre)
    {
        var root = calibre switch
        {
            Calibre.Big => Shell(name, Art.Bullets.FragBig, radius: 0.32f),
            Calibre.Medium => Shell(name, Art.Bullets.FragMedium, radius: 0.22f),
            _ => Shell(name, Art.Bullets.FragSmall, radius: 0.15f),
        };
        PictureOf(root).Add(new Flourish(Motions.Spin(240)));
        return root;
    }
}
