namespace DuskQuirion.Game;

/// <summary>The projectiles of the players' guns. Speeds are units a second; damage is that of one hit at an attack of 1.</summary>
public static partial class PlayerShots
{
    public static BaseProjectile_CS Bolt => field ??= new BaseProjectile_CS { _velocity = 22, _damage = 4 }
        .Flying("Bolt", radius: 0.14f, Art.Shots.Base, Art.Shots.BaseAmber);

    /// <summary>The ship's extra missile, which leaves in any direction and has to turn hard.</summary>
    public static RocketProjectile_CS Missile => field ??= new RocketProjectile_CS { _velocity = 12, _damage = 4 }
        .Flying("Missile", radius: 0.14f, Art.Shots.Missile, Art.Shots.MissileAmber)
        .Seeking(precision: 1.6f, exhaust: 0.2f, smoke: Color.White.WithAlpha(0.7f));
}
