namespace DuskQuirion.Engine;

/// <summary>Shader effects on one renderer's picture. With its default values a material changes nothing.</summary>
public sealed class Material(string name = "Default") : ITweenTarget
{
    public string Name { get; } = name;

    /// <summary>How far the picture is mixed towards <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float FlashAmount { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>The place of a slanted highlight band: it enters the picture at 0 and leaves it at 1.</summary>
    public float ShineLocation { get; set; }

    /// <summary>The band's width as a share of the picture; 0 for no band.</summary>
    public float ShineWidth { get; set; }

    /// <summary>Draws the band alone, in the picture's outline and the renderer's colour.</summary>
    public bool ShineOnly { get; set; }

    /// <summary>Brightens the picture: 1 doubles it.</summary>
    public float GlowPower { get; set; }

    /// <summary>Scrolls the picture inside its frame, wrapping round; 1 is its whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the picture repeats inside its frame.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>If set, the picture is not drawn: whatever lies behind its frame is bent instead.</summary>
    public Refraction? Refraction { get; set; }

    /// <summary>The renderer whose own material this is; null for a shared one.</summary>
    internal ITweenTarget? Owner { get; private set; }

    bool ITweenTarget.IsAlive => Owner?.IsAlive ?? true;

    internal Material CopyFor(ITweenTarget owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.Owner = owner;
        copy.Refraction = Refraction is null ? null : Refraction with { };
        return copy;
    }
}

/// <summary>A ring of bent light round the centre of a sprite's frame. Lengths are shares of the frame's width.</summary>
public sealed record Refraction
{
    /// <summary>How strongly the light is bent; 0 not at all.</summary>
    public float Amount { get; set; }

    /// <summary>The ring's thickness.</summary>
    public float Size { get; set; }

    /// <summary>The radius inside which nothing is bent.</summary>
    public float InnerRing { get; set; }

    /// <summary>The radius at which the effect has faded out.</summary>
    public float OuterLimit { get; set; }

    /// <summary>The ring's radius.</summary>
    public float Position { get; set; }
}
