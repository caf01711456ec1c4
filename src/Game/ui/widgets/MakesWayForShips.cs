namespace DuskQuirion.Game;

/// <summary>
/// Lets a panel that lies over the field fade while a ship flies behind it, a player's or a boss, so that the ship and the
/// bullets round it stay in sight.
/// </summary>
public sealed class MakesWayForShips : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>How faint the panel grows over a ship.</summary>
    const float Faintest = 0.3f;

    /// <summary>A ship's picture, in world units: the panel fades as soon as the wings go under it.</summary>
    static readonly Vector2 ShipSize = new(1.4f, 0.7f);

    public required UiRect panel;

    CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Node.Get<CanvasGroup>();

    protected override void OnAnimate()
    {
        var area = panel.Area.Transformed(panel.Node.ToWorld);
        var covered = GameManager_cs.Instance.Ships.Any(ship => ship.Node.Active && area.Overlaps(Around(ship)))
            || Boss_CS.OnField.Any(boss => boss.Covers(area));
        var target = covered ? Faintest : 1;
        var step = Time.UnscaledDelta / FadeSeconds * (1 - Faintest);
        _group.Alpha = _group.Alpha < target ? Math.Min(_group.Alpha + step, target) : Math.Max(_group.Alpha - step, target);
    }

    static Rect Around(Player_CS ship) => Rect.Around(ship.Node.Position, ShipSize);
}
