namespace DuskQuirion.Game;

/// <summary>The controller that a player used last.</summary>
/// <param name="uID">Its id; <see cref="None"/> when the player has none.</param>
/// <param name="type">Its type.</param>
public readonly record struct LastController(int uID, ControllerType type)
{
    public const int None = -1;
}
