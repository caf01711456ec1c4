namespace DuskQuirion.Game;

/// <summary>The parts of a boss's flamethrower. It fires along the right axis of its nozzle.</summary>
static class BossFlames
{
    const float Width = 1;

    /// <summary>The harmless little flame that gives the big one away.</summary>
    public static readonly ParticleStyle Pilot =
        Jet(speed: 5, seconds: 0.22f) with { Rate = 40, Size = (0.35f, 0.6f), Area = default };

    public static ParticleStyle Jet(float speed, float seconds) => new(Art.Bullets.FlameRed, Art.Bullets.Flame)
    {
        Blend = Blend.Normal, Rate = 110, Area = new(0.3f, 0.45f), Direction = (-1.5f, 1.5f),
        Speed = (0.9f * speed, 1.05f * speed),
        Life = seconds, Size = (1.1f, 1.8f), Growth = [0.5f, 1, 1.1f, 1.15f], Fade = [1, 1, 1, 1, 1, 0],
        FacesMotion = true, Attached = true,
    };

    /// <summary>What hurts: a strip that starts at the nozzle.</summary>
    public static Collider AddZone(Node nozzle, float length)
    {
        var strip = new BoxCollider(length, Width) { Offset = new Vector2(length / 2, 0) };
        nozzle.Attach(BossShots.Zone("FlameZone", strip, BulletType_E.b_big_enemy_medium));
        return strip;
    }
}
