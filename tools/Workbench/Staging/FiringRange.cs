namespace DuskQuirion.Workbench;

/// <summary>An empty level in which one ship, held in its place, tries out a gun.</summary>
public sealed class FiringRange : IDisposable
{
    static readonly Vector2 Stand = new(-5, 0);

    readonly int _player;
    bool _pulling;

    /// <param name="gun">The name of a property of <see cref="PlayerWeapons"/>.</param>
    /// <param name="player">Who holds it.</param>
    /// <param name="options">How the game is run.</param>
    public FiringRange(string gun, int player = 0, HeadlessOptions? options = null)
    {
        _player = player;
        Game = Headless.Level(options, coop: player == 1);
        Ship = LevelManager_CS.Instance.GetPlayer(player);
        Gun = Catalogue.Get<Weapon_CS>($"{nameof(PlayerWeapons)}.{gun}").Spawn(Ship.Node);
        Ship.ReCollectingWeapon(Gun);
        Ship.Node.Position = Stand;
        Game.BeforeFrame += Tend;
        Game.Frames();
    }

    public Headless Game { get; }
    public Player_CS Ship { get; }
    public Weapon_CS Gun { get; }

    /// <summary>Every projectile that is out of the pool.</summary>
    public static List<Projectile_CS> Shots => Scenes.FindAll<Projectile_CS>();

    /// <summary>A mid-sized enemy where the gun is meant to be used on one.</summary>
    public Dummy AddTarget()
    {
        var place = Gun.GetProjectile() switch
        {
            HedgehogProjectile_CS or GeyserProjectile_CS or FlamethrowerProjectile_CS => new Vector2(3, 0),
            DualCoilProjectile_CS => new Vector2(4.5f, 0),
            OrbitangProjectile_CS => new Vector2(4.5f, 1.5f),
            _ => new Vector2(7, 0),
        };
        return Dummy.At(Gun.Node.Position + place, radius: 1);
    }

    /// <summary>
    /// Holds the trigger or lets it go. On the rail gun it is also let go for a moment whenever the charge is full.
    /// </summary>
    public void Pull(bool pulling = true)
    {
        _pulling = pulling;
        Game.SetAction(Actions.Fire, pulling ? 1 : 0, _player);
    }

    public void Fire(float seconds)
    {
        Pull();
        Game.Run(seconds);
        Pull(false);
    }

    public void Dispose() => Game.Dispose();

    void Tend()
    {
        if (!Ship.Exists())
            return;
        Ship.Node.Position = Stand;
        if (_pulling && Gun is RailGun_CS rail)
            Game.SetAction(Actions.Fire, rail._chargedParticles.IsPlaying ? 0 : 1, _player);
    }
}
