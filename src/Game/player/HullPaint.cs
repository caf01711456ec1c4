namespace DuskQuirion.Game;

/// <summary>The panels of player one's hull, in the garage's colour. They flash with it; the dark ship has none.</summary>
public sealed class HullPaint : Component
{
    SpriteRenderer _panels = null!, _body = null!;

    protected override void OnStart()
    {
        (_panels, _body) = (Node.Get<SpriteRenderer>(), Node.GetInParents<Player_CS>().body);
        _panels.Color = ShipPaint.Chosen;
        Node.Active = ShipPaint.ChosenIndex != 0;
    }

    protected override void OnAnimate()
    {
        if (_body is null)
            return;

        _panels.Enabled = _body.Enabled && _body.Sprite == Art.Ships.PlayerOne;
        _panels.Material = _body.Material;
        _panels.Alpha = _body.Alpha;
    }
}
