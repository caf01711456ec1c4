namespace DuskQuirion.Game;

/// <summary>Puts the renderer on its object into a sorting layer when it starts.</summary>
public sealed class SetSortingLayer_CS : Component
{
    public string sortingLayerName = nameof(SortingLayer.Default);
    public int sortOrder;

    protected override void OnStart()
    {
        var renderer = Node.Get<Renderer>();
        (renderer.SortingLayer, renderer.Order) = (Enum.Parse<SortingLayer>(sortingLayerName), sortOrder);
    }
}
