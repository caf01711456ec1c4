namespace DuskQuirion.Game;

/// <summary>A plate of the head-up display: what lies on the field keeps its words clear of it.</summary>
public sealed class HudPlate : Component
{
    public required UiRect plate;

    /// <summary>Where the plates stand in the world, of those that can be seen now.</summary>
    public static IEnumerable<Rect> Seen =>
        Scenes.FindAll<HudPlate>().Where(hud => hud.IsSeen).Select(hud => hud.plate.Area.Transformed(hud.plate.Node.ToWorld));

    bool IsSeen
    {
        get
        {
            if (!plate.Node.ActiveInHierarchy)
                return false;
            for (var node = plate.Node; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Alpha: 0 })
                    return false;
            }
            return true;
        }
    }
}
