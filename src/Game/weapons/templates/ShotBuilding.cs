namespace DuskQuirion.Game;

/// <summary>The steps by which a projectile's behaviour becomes a template.</summary>
static class ShotBuilding
{
    public const int Order = Depth.PlayerFire;

    static readonly Motion Shimmer = new Motion(BaseProjectile_CS.MotionName, 0.2f, loops: true)
        .Scale("", x: Curve.Wave(0.92f, 1.15f), y: Curve.Wave(1.08f, 0.92f));

    static readonly ParticleStyle Smoke = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Blend = Blend.Normal, Rate = 80, Speed = (0, 0.3f), Pull = new Vector2(-3, 0), Life = (0.35f, 0.6f), Size = (0.4f, 0.55f),
        Growth = [0.55f, 1.4f], Rotation = (0, 360), Colors = [Color.White, Color.Hex(0x9AA6D6)], Fade = [0.5f, 0.2f, 0],
    };

    extension<T>(T shot) where T : Projectile_CS
    {
        /// <summary>The bare object. Its own body keeps its contacts from the ship when a gun holds it.</summary>
        /// <param name="name">Its key in the pool, which no other projectile may share.</param>
        public T Named(string name)
        {
            var root = new Node(name) { Tag = Tags.PlayerBullet, Layer = Layers.PlayerFire };
            shot._rb = root.Add(new Body());
            shot._cheatShellAOE = PlayerBlasts.CheatShell;
            if (shot._IsAssistedAim)
                shot._assistedAim = root.AddChild("AssistedAim")
                    .Add(new Homing_CS { _overlapRadius = 4, _homingPrecision = 0.6f });
            return root.Add(shot);
        }

        /// <summary>A shot that flies freely and ends off screen. It has a picture for each player, or one for both.</summary>
        public T Flying(string name, float radius, Sprite picture, Sprite? amber = null, float scale = 1)
        {
            var root = shot.Named(name).Node;
            var visual = root.AddSprite("Visual", picture, Order + 2).Scaled(scale).With(new ProjectileVisibilityRelay_CS());
            if (amber is not null)
                visual.With(new OwnerLook(picture, amber));
            if (shot is BaseProjectile_CS)
                visual.With(new Animator(Shimmer));

            shot.canVolley = true;
            shot._picture = visual.Node;
            shot._hitArea = root.Add(new CircleCollider(radius));
            shot._cheatShellCrown = root.AddSprite("Crown", Art.Shots.CheatShell, Order + 3)
                .Playing(Motions.Spin(540)).Inactive().Node;
            return shot;
        }

        /// <summary>A ribbon behind it, in its owner's colour unless another is given.</summary>
        public T Streaking(float width, float seconds, Color? color = null)
        {
            shot._picture!.AddTrail("Streak", Color.White, width, seconds, Order).Colored(color, alpha: 0.7f);
            return shot;
        }

        /// <summary>A soft light round it, in its owner's colour unless another is given.</summary>
        public T Lit(float width, Color? color = null)
        {
            shot._picture!.AddGlow("Light", Color.White, width, Order).Colored(color, alpha: 0.45f);
            return shot;
        }

        /// <summary>A heart in its owner's colour, for a shot whose own colour could pass for hostile fire.</summary>
        public T Cored(Sprite picture, float scale)
        {
            shot._picture!.AddSprite("Core", picture, Order + 3).Scaled(scale).Colored(null, alpha: 1);
            return shot;
        }

        public T Shedding(ParticleStyle style, Color? color = null)
        {
            shot._picture!.AddParticles("Wake", style, Order + 1).Colored(color);
            return shot;
        }

        public T Moving(Motion motion)
        {
            shot._picture!.Add(new Flourish(motion));
            return shot;
        }
    }

    extension<T>(T rocket) where T : HomingRocket
    {
        /// <param name="precision">Full turns a second.</param>
        /// <param name="exhaust">How far behind the pivot the smoke comes out.</param>
        /// <param name="smoke">A tint on the smoke.</param>
        public T Seeking(float precision, float exhaust, Color smoke)
        {
            var root = rocket.Node;
            rocket._homing = root.Add(new Homing_CS { _overlapRadius = 14, _homingPrecision = precision, _startupDelay = 0.12f });
            rocket._smokePrefab = root.AddParticles("Smoke", Smoke, Order, new Vector2(-exhaust, 0)).Tinted(smoke).Inactive();
            return rocket;
        }
    }

    extension<T>(T renderer) where T : Renderer
    {
        /// <summary>Tints it with a colour or, without one, with that of whoever fires it.</summary>
        public T Colored(Color? color = null, float alpha = 1) =>
            color is { } own
                ? renderer.Tinted(own.WithAlpha(alpha))
                : renderer.Tinted(Palette.PlayerOne.WithAlpha(alpha)).With(new OwnerLook());
    }

    /// <summary>Adds a part that has a picture for each player.</summary>
    public static SpriteRenderer AddOwned(
        this Node parent, string name, Sprite picture, Sprite amber, int order, Vector2 at = default) =>
        parent.AddSprite(name, picture, order, at).With(new OwnerLook(picture, amber));
}
