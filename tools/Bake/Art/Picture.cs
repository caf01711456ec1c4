namespace DuskQuirion.Bake.Art;

/// <summary>One sprite to be baked: an SVG file in its own colours, or in those of a palette.</summary>
/// <param name="File">The full path of the source.</param>
/// <param name="Name">The path below the art folder, without the ending and with that of the palette.</param>
/// <param name="Svg">The drawing, recoloured and sized in pixels.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Bounds">Its extent round the pivot in world units, with y up.</param>
sealed record Picture(
    string File, string Name, string Svg, int Width, int Height, (float Left, float Bottom, float Right, float Top) Bounds)
{
    public string Folder => Name[..Math.Max(Name.LastIndexOf('/'), 0)];
}
