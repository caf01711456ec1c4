namespace DuskQuirion.Workbench;

/// <summary>
/// The simplest way to play: the trigger held, and the ship swept up and down the field from edge to edge, never forwards
/// or back, whatever comes. What a newcomer does before they learn to read the field.
/// </summary>
public sealed class Weaver(Controls controls, int player) : IFlyer
{
    /// <summary>How far short of the edge the ship turns.</summary>
    const float Turn = 2;

    int _way = 1;

    public void Fly()
    {
        var ship = LevelManager_CS.Instance.GetPlayer(player);
        if (!ship.IsAlive() || !ship.IsPlayable)
        {
            LetGo();
            return;
        }

        var level = LevelManager_CS.Instance;
        var y = ship.Node.Y;
        if (y > level.MaxScreenPosition.Y - Turn)
            _way = -1;
        else if (y < level.MinScreenPosition.Y + Turn)
            _way = 1;

        var mirrored = ship.axisymmetric && !ship.antisymmetric;
        controls(Actions.Horizontal, 0, player);
        controls(Actions.Vertical, mirrored ? -_way : _way, player);
        controls(Actions.Fire, 1, player);
    }

    public void LetGo()
    {
        foreach (var action in Input.Actions)
            controls(action.Name, 0, player);
    }
}
