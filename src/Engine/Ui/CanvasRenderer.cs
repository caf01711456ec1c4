namespace DuskQuirion.Engine;

/// <summary>Stands for a canvas in the world among the sprites.</summary>
public sealed class CanvasRenderer : Renderer
{
    public override Rect Bounds => Node.Get<UiRect>().Area.Transformed(Node.ToWorld);

    private protected override void Draw(DrawList list)
    {
        if (Node.Get<Canvas>().Enabled)
            CanvasTree.Draw(Node, list);
    }
}
