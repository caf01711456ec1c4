/*
 * Hangs the overlays, shines and bursts of a ship on a given node and returns the component or
 * renderer that controls each one. Ships.Build calls these methods and stores the results in the
 * player, which thereby holds the handles to them. Every particle system added here is created
 * with playing: false and waits to be started. Streak is only a style, which the caller places
 * itself.
 */
namespace DuskQuirion.Game;

/// <summary>The lights and particles on and round a ship.</summary>
static class ShipEffects
{
    /// <summary>
    /// Overlay lies above the body and its paint but under the shield bubble at Depth.Ship + 6;
    /// Above lies over the bubble too.
    /// </summary>
    const int Overlay = Depth.Ship + 4, Above = Depth.Ship + 7;

    /// <summary>
    /// Shared by symbols and haze, so that both rise from the same patch of hull.
    /// </summary>
    static readonly Vector2 HullArea = new(1.2f, 0.55f);

    /// <summary>
    /// One controller serves all ships, while each dodge flash gets an Animator of its own. The
    /// eased curve does most of its growing from 0.7 to 1.1 early in the half second.
    /// </summary>
    static readonly AnimatorController DodgeSwell = new AnimatorController().OnTrigger(
        DodgeShieldEffect_CS.ActivateTrigger, new Motion("Swell", 0.5f).Scale("", Curve.Of(0.7f, 1.1f).Eased(Ease.OutCubic)));

    /// <summary>Red would not show on the dark ship.</summary>
    static readonly AnimatorController AlarmColours = new AnimatorController().When(
        Player_CS.DarkFlag, new Motion("Dark", 1, loops: true).Tint("", Color.Hex(0xFFC4CA, 0.85f), Color.Hex(0xFFC4CA, 0.85f)));

    /// <summary>Its life is the ship's to set, by how fast it moves. Left behind, a climb would stack it into a ladder.</summary>
    public static ParticleStyle Streak(float width) => new(Art.Effects.Spark)
    {
        Rate = 70, Life = 0, Area = new(0, width), Direction = 180, Speed = (5, 9), Size = (0.3f, 0.6f), Fade = [0.7f, 0],
        Attached = true,
    };

    extension(Node parent)
    {
        // Starts inactive, so nothing shows until the holder of the renderer switches it on. The
        // dark tint has the same 0.85 alpha as the red, so only the hue changes.
        public SpriteRenderer AddLowHealthOverlay(Sprite outline) =>
            parent.AddSprite("Alarm", outline, Overlay).Tinted(Palette.Red.WithAlpha(0.85f))
                .With(new Animator(AlarmColours)).Inactive();

        // Gives repair and battery charging the same structure; they differ in the symbol, the
        // colour and the component T that drives them. T needs an empty constructor because it is
        // created here and then given its parts.
        public T AddShine<T>(string name, Sprite outline, Sprite symbol, Color color) where T : PlayerHealtEffect_CS, new()
        {
            // Three symbols come at once and 12 a second follow for 0.6 seconds, so about ten in
            // all.
            var symbols = new ParticleStyle(symbol)
            {
                Burst = 3, Rate = 12, Duration = 0.6f, Area = HullArea, Direction = 90, Speed = (1, 2), Life = (0.5f, 0.7f),
                Size = (0.25f, 0.42f), Growth = [0.4f, 1, 1, 0.8f], Colors = [Color.White, color, color], Attached = true,
            };
            var haze = new ParticleStyle(Art.Effects.Glow)
            {
                Rate = 14, Area = HullArea, Life = 0.5f, Size = (1.2f, 1.8f), Colors = [color], Fade = [0, 0.35f, 0],
                Attached = true,
            };

            var shine = parent.AddSprite(name, outline, Overlay).Glowing(color);
            // Made anew on each call, so that the shine of one overlay can be changed without
            // altering another's.
            shine.Material = new Material("Shine") { ShineOnly = true, ShineWidth = 0.35f };
            var particles = shine.Node.AddParticles("Symbols", symbols, Above, playing: false);
            return shine.Node.Add(new T
            {
                _shineSprite = shine,
                _particles = particles,
                _smoke = particles.Node.AddParticles("Haze", haze, Depth.Ship - 2, playing: false),
            });
        }

        public DuskQuirionChargedEffect_CS AddChargedGlow(Sprite outline)
        {
            // Each ring shrinks from 2.6 to about 1.17 (2.6 * 0.45) while it fades in and out, so
            // it seems to close in on the ship.
            var aura = new ParticleStyle(Art.Effects.Shockwave)
            {
                Rate = 2.5f, Burst = 1, Life = 0.8f, Size = 2.6f, Growth = [1, 0.45f], Colors = [Palette.Charge],
                Fade = [0, 0.8f, 0], Attached = true,
            };
            // Negative speed draws the glints inwards: born 0.8 to 1 from the centre, they cover
            // about 0.59 in 0.45 seconds and vanish before they reach it.
            var glints = new ParticleStyle(Art.Effects.Star)
            {
                Rate = 12, Radius = (0.8f, 1), Speed = -1.3f, Life = 0.45f, Size = (0.3f, 0.55f), Growth = [0, 1, 0],
                Colors = [Palette.Charge, Color.White], Attached = true,
            };

            var shine = parent.AddSprite("Charged", outline, Overlay).Glowing(Color.White);
            shine.Material = new Material("Shine") { ShineOnly = true };
            // Going on through Node makes Glints a child of Aura, so the two belong to one branch.
            shine.Node.AddParticles("Aura", aura, Depth.Ship - 2, playing: false)
                .Node.AddParticles("Glints", glints, Above, playing: false);
            return shine.Node.Add(new DuskQuirionChargedEffect_CS());
        }

        public DodgeShieldEffect_CS AddDodgeFlash()
        {
            var mesh = parent.AddSprite("Dodge", Art.Effects.ShieldHex, Above).Glowing(Color.White)
                .With(new Animator(DodgeSwell));
            mesh.Material = new Material("Shine") { ShineWidth = 0.25f };
            return mesh.Node.Add(new DodgeShieldEffect_CS());
        }

        public ParticleSystem AddHitSparks()
        {
            // Ring and splinters are children of the sparks, and only the sparks are returned: the
            // caller has a single handle for the whole hit.
            var sparks = parent.AddParticles("Hit", ShipBursts.Sparks(count: 16, speed: 9, Palette.Red), Above, playing: false);
            sparks.Node.AddParticles("Ring", ShipBursts.Ring(width: 2.6f, seconds: 0.28f, Palette.Red), Above, playing: false);
            sparks.Node.AddParticles("Splinters", ShipBursts.Debris(count: 4, speed: 4), Above, playing: false);
            return sparks;
        }

        public ParticleSystem AddSalvageSwirl()
        {
            // The scrap flies inwards and is gone on arrival: 2.6 * 0.42 is about 1.09, just short
            // of the smallest radius of 1.1. Change speed, life and radius together, or the pieces
            // overshoot the ship.
            var scrap = new ParticleStyle(Art.Effects.Debris1, Art.Effects.Debris2, Art.Effects.Debris4)
            {
                Burst = 9, Radius = (1.1f, 1.4f), Speed = -2.6f, Life = 0.42f, Size = (0.14f, 0.22f), Rotation = (0, 360),
                Spin = (-400, 400), Colors = [Palette.Gold], Fade = [0, 1, 1, 0.4f], Attached = true,
            };
            return parent.AddParticles("Salvage", scrap, Above, playing: false);
        }
    }
}
