namespace DuskQuirion.Engine;

/// <summary>A component of the interface. Its object has a rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>The object's rectangle, which is added if it has none yet.</summary>
    [field: NotCopied]
    public UiRect Rect => field ??= Node.AsRect();

    /// <summary>Lays out the object and all below it at once, instead of before the next picture.</summary>
    public void LayOutNow() => CanvasTree.LayOut(Node);

    /// <summary>Sizes the object or places its children. Everything below it has had its turn.</summary>
    internal virtual void LayOut()
    {
    }
}
