namespace DuskQuirion.Engine;

/// <summary>A picture's name and size. Its pixels are the renderer's business, so the game runs without them.</summary>
/// <param name="name">The path of its source below the art folder, without the ending.</param>
/// <param name="bounds">Its extent round the pivot, in world units.</param>
public sealed class Sprite(string name, Rect bounds) : IShared
{
    public string Name { get; } = name;
    public Rect Bounds { get; } = bounds;
    public Vector2 Size => Bounds.Size;

    /// <summary>A slot in which the renderer remembers where the pixels are.</summary>
    public object? Texture { get; set; }

    public override string ToString() => Name;
}
