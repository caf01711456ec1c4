namespace DuskQuirion.Game;

/// <summary>
/// The sorting orders of the play field, back to front. The parts of one object count up or down from its own.
/// Whatever can hurt a ship is never hidden by something that cannot.
/// </summary>
public static class Depth
{
    public const int Scenery = -20;
    public const int PlayerFire = 0;
    public const int Enemy = 20;
    public const int Explosion = 50;
    public const int Pickup = 60;
    public const int Ship = 80;
    public const int HostileFire = 100;
}
