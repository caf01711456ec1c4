namespace DuskQuirion.Workbench;

/// <summary>
/// Follows every way that a ship could fly through what is on the field, all at once. To be fair to a human hand, the ship is
/// somewhat fatter than the real one, has half its speed, and keeps to the left half. It does not draw aimed fire.
/// </summary>
public sealed class EscapeRoutes
{
    /// <summary>The ship moves one cell a frame.</summary>
    const float Cell = 5 * Time.FrameLength;

    static readonly Vector2 HalfHull = new(0.4f, 0.2f);
    static readonly LayerMask Hostile = Layers.Targets | Layers.HostileFire;

    readonly Rect _field;
    HashSet<(int X, int Y)> _open;

    /// <summary>Starts from the place of player one's ship, which nothing touches from now on.</summary>
    public EscapeRoutes(Headless game)
    {
        var level = LevelManager_CS.Instance;
        _field = new Rect(level.MinScreenPosition, level.MaxScreenPosition with { X = 0 }).Grown(-0.6f);
        _open = [CellAt(game.Ship.Node.Position)];
        game.Ship.Node.Get<Collider>().Enabled = false;
        game.BeforeFrame += Advance;
    }

    /// <summary>The square units in which the ship could be by now without ever having been hit.</summary>
    public float Room => _open.Count * Cell * Cell;

    static (int X, int Y) CellAt(Vector2 place) => ((int)MathF.Round(place.X / Cell), (int)MathF.Round(place.Y / Cell));

    static Vector2 PlaceOf((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * Cell;

    static IEnumerable<(int X, int Y)> CellsBetween((int X, int Y) first, (int X, int Y) last)
    {
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
                yield return (x, y);
        }
    }

    void Advance()
    {
        _open = [.. _open.SelectMany(at => CellsBetween((at.X - 1, at.Y - 1), (at.X + 1, at.Y + 1)))];
        _open.RemoveWhere(cell => !_field.Contains(PlaceOf(cell)));
        foreach (var threat in Physics.OverlapCircle(Vector2.Zero, 11, Hostile))
        {
            if (threat.Tag is not (Tags.Enemy or Tags.EnemyBullet))
                continue;
            var reach = threat.Bounds.Grown(HalfHull.X);
            _open.ExceptWith(CellsBetween(CellAt(reach.Min), CellAt(reach.Max)).Where(cell => Touches(threat, PlaceOf(cell))));
        }
    }

    static bool Touches(Collider threat, Vector2 ship) => Rect.Around(ship, 2 * HalfHull).Contains(threat.ClosestPoint(ship));
}
