/*
 * Walks a canvas's node tree recursively for layout, drawing and hit testing. Layout finishes the
 * children before their parent. Drawing paints a node before its children, and hit testing runs
 * backwards through that order, so what was painted last is found first. Opacity and mask pass
 * down through the shared DrawList, and each Draw call restores what it found.
 */
namespace DuskQuirion.Engine;

/// <summary>The three walks over the objects below a canvas.</summary>
internal static class CanvasTree
{
    public static void LayOut(Node node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].Active)
                LayOut(node.Children[i]);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget)
                widget.LayOut();
            else if (node.Components[i] is Renderer renderer and not CanvasRenderer)
                renderer.FrameOnCanvas = Time.Frame;
        }
    }

    public static void Draw(Node node, DrawList list)
    {
        var (opacity, mask) = (list.Opacity, list.CurrentMask);
        list.Opacity *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (node.Active && list.Opacity > 0)
        {
            DrawComponents(node, list);
            // Set after the node's own components are drawn, so the mask clips only what is below
            // it.
            if (node.Find<Mask>() is { Enabled: true } own)
                list.CurrentMask = list.AddMask(own.Area);
            for (var i = 0; i < node.ChildCount; i++)
                Draw(node.Children[i], list);
        }
        (list.Opacity, list.CurrentMask) = (opacity, mask);
    }

    public static Widget? HitTest(Node node, Vector2 point)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { Alpha: 0 } or { BlocksPointer: false })
            return null;
        // Unlike in Draw, the mask here rules out the node itself as well.
        if (node.Find<Mask>() is { Enabled: true } mask && !mask.Rect.Contains(point))
            return null;

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        // Asked before the graphic, so a picture on the same node does not hide the selectable.
        if (node.Find<Selectable>() is { Enabled: true } selectable && selectable.Rect.Contains(point))
            return selectable;
        if (node.Find<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && graphic.Rect.Contains(point))
            return graphic;
        return null;
    }

    static void DrawComponents(Node node, DrawList list)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // CanvasRenderer is left out because its Draw starts this walk again at the same node,
            // which would never end.
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(list);
            else if (node.Components[i] is Renderer { Enabled: true } renderer and not CanvasRenderer)
                renderer.DrawMasked(list);
        }
    }
}
