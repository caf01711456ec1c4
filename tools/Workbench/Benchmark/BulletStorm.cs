namespace DuskQuirion.Workbench;

/// <summary>
/// The engine's benchmark scene: pooled bullets crossing fifty enemies that run routines, tweens and particles,
/// over a sky and three scrolling layers, with bloom, or through the camera of a level.
/// </summary>
static class BulletStorm
{
    const int Enemies = 50;
    const float Edge = 8.8f;

    static readonly ParticleStyle Sparks =
        new(Art.Effects.Spark) { Speed = (2, 5), Life = 0.4f, Size = 0.2f, FacesMotion = true, Rate = 20 };

    /// <param name="levelCamera">Whether to look through a level's camera, with all its effects and filters.</param>
    public static Headless Stage(int bullets, bool levelCamera = false)
    {
        var game = Headless.Bare(new HeadlessOptions { Draws = true });
        Camera.Main.Effects.BloomIntensity = 0.7f;
        Camera.Main.Effects.BloomThreshold = 0.9f;
        if (levelCamera)
        {
            Camera.Main.Node.Active = false;
            Cameras.Level.Spawn();
        }

        var root = Node.Create("Storm");
        root.AddSprite("Sky", Art.Backdrops.Level1.Sky, -100);
        Sprite[] layers = [Art.Backdrops.Level1.Far, Art.Backdrops.Level1.Mid, Art.Backdrops.Level1.Near];
        foreach (var (i, layer) in layers.Index())
            root.AddSprite("Layer", layer, -99 + i).Node.MoveXTo(-1, 4 - i).Forever(LoopType.Yoyo);

        var (enemy, bullet) = (EnemyTemplate(), BulletTemplate());
        for (var i = 0; i < Enemies; i++)
            enemy.Spawn(new Vector2(Rng.Game.Range(0, 8), Rng.Game.Range(-4, 4)), parent: root);
        for (var i = 0; i < bullets; i++)
            bullet.Spawn(new Vector2(Rng.Game.Range(-Edge, Edge), Rng.Game.Range(-5, 5)), parent: root);
        return game;
    }

    static Target EnemyTemplate()
    {
        var root = new Node("Enemy") { Layer = Layers.Enemies };
        root.AddParticles("Sparks", Sparks, Depth.Explosion);
        root.Add(new BoxCollider(0.9f, 0.7f));
        return root.Add(new Target(root.AddSprite("Hull", Art.Enemies.Small.A1, Depth.Enemy)));
    }

    static Bullet BulletTemplate()
    {
        var root = new Node("Bullet") { Layer = Layers.PlayerFire };
        root.Add(new SpriteRenderer(Art.Bullets.OrbSmall) { Order = Depth.HostileFire });
        root.Add(new CircleCollider(0.1f));
        return root.Add(new Bullet(root.Add(new Body())));
    }

    sealed class Target(SpriteRenderer hull) : Component
    {
        protected override void OnStart()
        {
            Node.MoveYTo(1, Rng.Game.Range(1, 2)).Relative().Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
            StartRoutine(CoolDown());
        }

        protected override void OnContact(Collider other) => hull.Material.FlashAmount = 0.35f;

        IEnumerable<Wait> CoolDown()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                hull.Material.FlashAmount = 0;
            }
        }
    }

    /// <summary>At the right edge it goes through a pool's motions: switched off, moved, and switched on again.</summary>
    sealed class Bullet(Body body) : Component
    {
        protected override void OnEnable() => body.Velocity = new Vector2(Rng.Game.Range(6, 12), 0);

        protected override void OnFrame()
        {
            if (Node.X < Edge)
                return;
            Node.Active = false;
            Node.X = -Edge;
            Node.Active = true;
        }
    }
}
