namespace DuskQuirion.Engine;

/// <summary>The canvases on active objects, back to front.</summary>
internal static class Canvases
{
    static readonly List<Canvas> All = [];

    public static void Reset() => All.Clear();

    public static void Set(Canvas canvas, bool listed)
    {
        All.Remove(canvas);
        if (listed)
            All.Add(canvas);
    }

    public static void LayOut()
    {
        Sort();
        foreach (var canvas in All)
            CanvasTree.LayOut(canvas.Node);
    }

    /// <summary>Draws a camera's canvases or, without a camera, those that lie over all.</summary>
    public static void Draw(DrawList list, Camera? camera)
    {
        foreach (var canvas in All)
        {
            if (IsDrawnBy(canvas, camera))
                CanvasTree.Draw(canvas.Node, list);
        }
    }

    public static bool AnyDrawnBy(Camera? camera)
    {
        foreach (var canvas in All)
        {
            if (IsDrawnBy(canvas, camera))
                return true;
        }
        return false;
    }

    /// <summary>The nearest selectable or blocking graphic at a world point.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i] is { Enabled: true, Mode: not CanvasMode.World } && CanvasTree.HitTest(All[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    static bool IsDrawnBy(Canvas canvas, Camera? camera) => canvas.Enabled && canvas.Mode switch
    {
        CanvasMode.Overlay => camera is null,
        CanvasMode.Camera => camera == (canvas.Camera is { IsActiveAndEnabled: true } own ? own : LastCamera),
        _ => false,
    };

    static Camera? LastCamera => Stage.Cameras is [.., var last] ? last : null;

    // An insertion sort: it keeps equals in their order, and the list is nearly always sorted already.
    static void Sort()
    {
        for (var i = 1; i < All.Count; i++)
        {
            for (var j = i; j > 0 && Depth(All[j]).CompareTo(Depth(All[j - 1])) < 0; j--)
                (All[j], All[j - 1]) = (All[j - 1], All[j]);
        }
    }

    static (bool, int) Depth(Canvas canvas) => (canvas.Mode == CanvasMode.Overlay, canvas.Order);
}
