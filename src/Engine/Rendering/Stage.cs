using System.Runtime.InteropServices;

namespace DuskQuirion.Engine;

/// <summary>Judges what the cameras see, and draws it back to front.</summary>
internal static class Stage
{
    /// <summary>Every renderer on an active object, enabled or not.</summary>
    public static readonly Roster<Renderer> Renderers = new(static renderer => ref renderer.Slot);

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    public static readonly List<Camera> Cameras = [];

    static readonly List<Rect> Views = [];
    static readonly List<Renderer> Seen = [];

    /// <summary>
    /// For each renderer to draw: its layer, its order and its index in <see cref="Seen"/>, from the high bits down.
    /// </summary>
    static readonly List<long> SortKeys = [];

    public static void Reset()
    {
        Renderers.Clear();
        Cameras.Clear();
        Views.Clear();
        Seen.Clear();
        SortKeys.Clear();
    }

    public static void JudgeVisibility()
    {
        Views.Clear();
        foreach (var camera in Cameras)
            Views.Add(camera.View);

        foreach (var renderer in Renderers.Compacted())
            renderer.Judge(renderer.Enabled && IsInView(renderer.Bounds));
    }

    public static void Draw(DrawList list)
    {
        list.Clear();
        SortVisible();

        var next = 0;
        foreach (var camera in Cameras)
        {
            for (; next < SortKeys.Count; next++)
            {
                var renderer = Seen[(int)SortKeys[next]];
                if (renderer.SortingLayer > camera.LastLayer)
                    break;
                renderer.DrawMasked(list);
            }

            var view = camera.View;
            if (Canvases.AnyDrawnBy(camera))
            {
                list.EndPass(view);
                Canvases.Draw(list, camera);
                view = Canvas.View;
            }
            list.EndPass(view, camera.EffectsEnabled ? camera.Effects : null, camera.Filters);
        }

        if (Canvases.AnyDrawnBy(null))
        {
            Canvases.Draw(list, null);
            list.EndPass(Canvas.View);
        }
    }

    static bool IsInView(Rect bounds)
    {
        foreach (var view in Views)
        {
            if (view.Overlaps(bounds))
                return true;
        }
        return false;
    }

    static void SortVisible()
    {
        Seen.Clear();
        SortKeys.Clear();
        foreach (var renderer in Renderers)
        {
            if (!renderer.IsVisible || renderer.FrameOnCanvas == Time.Frame)
                continue;
            SortKeys.Add(((long)renderer.SortingLayer << 56) + ((long)renderer.Order << 32) + Seen.Count);
            Seen.Add(renderer);
        }
        CollectionsMarshal.AsSpan(SortKeys).Sort();
    }
}
