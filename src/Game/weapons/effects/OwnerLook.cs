namespace DuskQuirion.Game;

/// <summary>
/// Shows whose fire this is: picks the owner's picture for the renderer beside it, or, without pictures, tints it.
/// </summary>
public sealed class OwnerLook(params Sprite[] byPlayer) : Component
{
    public static void Dress(Node root, int playerIdx)
    {
        foreach (var look in root.FindAllInChildren<OwnerLook>(includeInactive: true))
            look.Show(playerIdx);
    }

    public void Show(int playerIdx)
    {
        var renderer = Node.Get<Renderer>();
        if (byPlayer.Length > 0)
            ((SpriteRenderer)renderer).Sprite = byPlayer[playerIdx];
        else
            renderer.Color = Palette.OfPlayer(playerIdx).WithAlpha(renderer.Alpha);
    }
}
