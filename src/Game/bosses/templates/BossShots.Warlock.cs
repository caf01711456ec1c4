using static DuskQuirion.Game.Bullets;
using Pictures = DuskQuirion.Game.Art.Bullets;

namespace DuskQuirion.Game;

// What the Warlock fires.
public static partial class BossShots
{
    const float BoltLength = 1.3f, BoltSpeed = 16;

    /// <summary>A shard has no speed of its own: the chain flings it, and then it slows and sinks.</summary>
    public static Linear_eBullet_CS ChainShard => field ??=
        Straight("Chain shard", Art.Bosses.Warlock.ShardA, radius: 0.14f, speed: 0)
            .Tuned(shard => (shard.Node.Get<Body>().Drag, shard.Node.Get<Body>().GravityScale) = (0.85f, 0.3f));

    public static FragShot_eBullet_CS Snowball => field ??=
        Frag("Snowball", Calibre.Big, speed: 6, fuse: 2.2f, fragments: 6, rings: 1, SnowCrystal)
            .Tuned(ball => (ball._fragRandomRotation, ball._forceExoplodeOutScreen) = (true, true));

    /// <summary>Pours bolts out both ways, so close together that they make one beam.</summary>
    public static FragShot_eBullet_CS WallEmitter => field ??= BuildWallEmitter();

    public static Linear_eBullet_CS TrapOrb => field ??= Straight("Trap orb", Calibre.Medium, speed: 4.2f);
    public static Linear_eBullet_CS RedTrapOrb => field ??= TrapOrb.Copy("Red trap orb").Looking(Pictures.OrbMediumRed);

    /// <summary>Splits along its own line, so the last ring snaps back a little, with its gap where it was.</summary>
    public static FragShot_eBullet_CS TrapShell => field ??=
        Frag("Trap shell", Calibre.Small, speed: 4.2f, fuse: 2.7f, fragments: 2, fragment: Splinter)
            .Tuned(shell => (shell._forceExoplodeOutScreen, shell._fragLife) = (true, 1.1f));

    static FragShot_eBullet_CS SnowCrystal => field ??=
        Frag("Snow crystal", Calibre.Medium, speed: 2.8f, fuse: 1.1f, fragments: 6, fragment: SnowFlake)
            .Looking(Pictures.SnowFlake).Tuned(crystal => crystal._fragLife = 7);

    static Linear_eBullet_CS SnowFlake => field ??= Straight("Snow flake", Pictures.SnowFlake, 0.16f, speed: 2.6f).Scaled(0.7f);

    static FragShot_eBullet_CS BuildWallEmitter()
    {
        var bolt = Straight("Wall bolt", Pictures.LaserBeam, radius: 0.16f, BoltSpeed).Hitting(Calibre.Medium);
        bolt.Node.GetInChildren<SpriteRenderer>().Scaled(BoltLength / Pictures.LaserBeam.Size.X, 0.7f);
        var emitter = Frag("Wall emitter", Calibre.Medium, speed: 0, fuse: 3, fragments: 2, rings: 14, bolt);
        (emitter._shootsInterval, emitter._fragLife, emitter.dontDestroyOnCollision) = (0.06f, 0.8f, true);
        EnemyEffects.AddSightLine(emitter.Node).Active = true;
        var behind = EnemyEffects.AddSightLine(emitter.Node);
        (behind.LocalRotation, behind.Active) = (180, true);
        return emitter;
    }
}
