namespace DuskQuirion.Workbench;

/// <summary>Puts a player's action down (1), up (0) or, for an axis, the other way (-1).</summary>
public delegate void Controls(string action, int sign, int player);

/// <summary>A hand on one ship's controls.</summary>
public interface IFlyer
{
    /// <summary>Call before every frame of play.</summary>
    void Fly();

    void LetGo();
}

/// <summary>
/// Flies one ship by its controls alone: it dodges, lines up on targets, fetches pick-ups and uses the super power.
/// </summary>
/// <param name="care">How hard it tries to keep out of the way of shots and hulls: 1 as hard as it can, 0 not at all.</param>
public sealed class Pilot(Controls controls, Radar radar, int player, float care = 1) : IFlyer
{
    /// <summary>A hand changes its mind seven or eight times a second.</summary>
    const int FramesPerDecision = 4;

    const float HomeX = -5.5f;

    /// <summary>Seconds spent out of reach of the target, after which a gun with a longer reach is taken up.</summary>
    const float Patience = 25;

    Vector2 _direction;
    float _secondsLeft, _secondsOutOfReach;

    Player_CS Ship => LevelManager_CS.Instance.GetPlayer(player);

    /// <summary>Call before every frame of play.</summary>
    public void Fly()
    {
        var ship = Ship;
        if (!ship.IsAlive() || !ship.IsPlayable)
        {
            LetGo();
            return;
        }

        var pickup = WantedPickup(ship.Node.Position);
        if (Time.Frame % FramesPerDecision == 0)
        {
            var level = LevelManager_CS.Instance;
            var field = new Rect(level.MinScreenPosition, level.MaxScreenPosition).Grown(-0.5f);
            var goal = pickup?.Position ?? FiringPosition(ship);
            (_direction, _secondsLeft) = Helm.Steer(ship.Node.Position, ship.Speed, field, goal, radar.Blips, care);
        }

        var mirrored = ship.axisymmetric && !ship.antisymmetric;
        var way = _secondsLeft > 0 ? _direction : IdleWayWith(ship.getWeapon());
        var keys = mirrored ? -way : way;
        _secondsLeft -= Time.FrameLength + 0.001f;

        var tap = Time.Frame % 4 == 0;
        var launch = ship.GetQuirionPercentage() >= 1 && radar.Blips.Exists(blip => blip.IsTarget);
        Press(Actions.Horizontal, (int)keys.X);
        Press(Actions.Vertical, (int)keys.Y);
        // With nothing to shoot at, a hand lets go of the trigger to fetch a reward: the geyser's kick would hold it off.
        var fetching = pickup is not null && !radar.Blips.Exists(blip => blip.IsTarget);
        Press(Actions.Fire, PullsTrigger(ship) && !fetching);
        Press(Actions.Collect, tap && pickup is not null && Vector2.Distance(pickup.Position, ship.Node.Position) < 0.8f);
        Press(Actions.SwapWeapon, WantsOtherWeapon(ship));
        Press(Actions.LeftUpTrigger, launch);
        Press(Actions.RightUpTrigger, launch);
    }

    public void LetGo()
    {
        foreach (var action in Input.Actions)
            Press(action.Name, false);
    }

    /// <summary>The radius shot fires the way that the ship last moved, so it takes a nudge forwards.</summary>
    static Vector2 IdleWayWith(Weapon_CS weapon) => weapon is RadiusShot_CS ? Vector2.UnitX : Vector2.Zero;

    static bool PullsTrigger(Player_CS ship) => ship.getWeapon() switch
    {
        RailGun_CS rail => !rail.IsCharged,
        RadiusShot_CS => ship.GetDirection().X > 0.9f,
        _ => true,
    };

    /// <summary>How far from its target a weapon is used.</summary>
    static float ReachOf(Weapon_CS weapon) => weapon switch
    {
        Hedgehog_CS or Geyser_CS => 2.8f,
        Flamethrower_CS or DualCoil_CS or RadiusShot_CS => 3.6f,
        Boomerang_CS => 4,
        Shotgun_CS or EMP_GranadeLauncher_CS => 5.5f,
        _ => 11,
    };

    bool WantsOtherWeapon(Player_CS ship)
    {
        if (ship.getWeapon2() is not { } other || ReachOf(other) <= ReachOf(ship.getWeapon()))
            _secondsOutOfReach = 0;
        else if (FiringPosition(ship).X > ship.Node.X + 2)
            _secondsOutOfReach += Time.FrameLength;
        return _secondsOutOfReach > Patience;
    }

    Node? WantedPickup(Vector2 from)
    {
        var view = Camera.Main.View.Grown(-0.4f);
        var pickups = Physics.OverlapCircle(Vector2.Zero, view.Width, Layers.Pickups)
            .Where(pickup => pickup.Tag is Tags.Powerup or Tags.RepairKit or Tags.QuirionBattery)
            .Select(pickup => pickup.Node)
            .Where(pickup => view.Contains(pickup.Position))
            .Where(pickup => pickup.Find<CollectiblePowerUp_CS>()?.CanBeTakenBy(player) != false);
        return pickups.MinBy(pickup =>
            pickup.Find<CollectiblePowerUp_CS>() is { isDQPortal: true } ? -1 : (pickup.Position - from).Length());
    }

    /// <summary>In front of the target that takes the least moving to hit, with a little lead.</summary>
    Vector2 FiringPosition(Player_CS ship)
    {
        var from = ship.Node.Position;
        var targets = radar.Blips.FindAll(blip => blip.IsTarget && blip.Position.X > from.X + 1);
        if (targets.Count == 0)
            return new Vector2(HomeX, player == 0 ? 0.5f : -1.5f);

        var target = targets.MinBy(blip => MathF.Abs(blip.Position.Y - from.Y) + 0.1f * blip.Position.X - blip.Extents.Y);
        var lead = target.Velocity.Y * (target.Position.X - from.X) / 20;
        var x = target.Position.X - target.Extents.X - ReachOf(ship.getWeapon());
        return new Vector2(MathF.Max(x, HomeX), target.Position.Y + lead);
    }

    void Press(string action, bool down) => Press(action, down ? 1 : 0);

    void Press(string action, int sign) => controls(action, sign, player);
}
