namespace DuskQuirion.Game;

/// <summary>An enemy's picture and its places, as the first comment of the picture's file gives them.</summary>
/// <param name="Trim">Lies over the picture in the colour of the pool.</param>
public sealed record Hull(Sprite Picture, Sprite? Trim, Vector2 HitBox)
{
    public Vector2 HitCentre { get; init; }
    public Vector2 Muzzle { get; init; }
    public Vector2 Core { get; init; }

    /// <summary>The colour of the family's lights.</summary>
    public Color Light { get; init; } = Palette.Red;

    /// <summary>An engine off the middle line has a twin on the other side, unless <see cref="Symmetric"/> is cleared.</summary>
    public Vector2[] Engines { get; init; } = [];

    public bool Symmetric { get; init; } = true;

    public IEnumerable<Vector2> Nozzles => Symmetric ? Engines.Union(Engines.Select(at => at with { Y = -at.Y })) : Engines;
}
