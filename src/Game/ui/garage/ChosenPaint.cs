namespace DuskQuirion.Game;

/// <summary>Keeps the picture on its object in the colour chosen for the ship.</summary>
public sealed class ChosenPaint : Component
{
    protected override void OnFrame()
    {
        if (Node.GetInParents<GarageScreen_CS>().IsOnFocus)
            Node.Get<Image>().Color = ShipPaint.Chosen;
    }
}
