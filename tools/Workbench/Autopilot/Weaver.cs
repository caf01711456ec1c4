namespace DuskQuirion.Workbench;

/// <summary>
/// The simplest way to play: the trigger held, and the ship swept steadily up and down the middle of the field, never forwards
/// or back, whatever comes. What a newcomer does before they learn to read the field.
/// </summary>
public sealed class Weaver(Controls controls, int player) : IFlyer
{
    /// <summary>How far short of the top and the bottom edge the ship turns.</summary>
    const float Turn = 2;

    /// <summary>The key is down one frame in so many: a steady sweep at a third of the ship's full speed.</summary>
    const int Every = 3;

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
        var pressed = Time.Frame % Every == 0 ? _way : 0;
        controls(Actions.Vertical, mirrored ? -pressed : pressed, player);
        controls(Actions.Fire, 1, player);
    }

    public void LetGo()
    {
        foreach (var action in Input.Actions)
            controls(action.Name, 0, player);
    }
}
