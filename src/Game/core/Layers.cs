namespace DuskQuirion.Game;

/// <summary>
/// Who can touch whom. A collider is on the layer of its own object; one that is on none of these touches nothing.
/// </summary>
public static class Layers
{
    public static readonly Layer Ships = new(1);
    public static readonly Layer PlayerFire = new(2);

    /// <summary>Drones and shields that meet hostile fire as well as enemies.</summary>
    public static readonly Layer Companions = new(3);

    /// <summary>Enemies, bosses and meteors.</summary>
    public static readonly Layer Enemies = new(4);

    /// <summary>Shootable missiles, mines and grenades. They die at one touch of a sweeping arm or a shield drone.</summary>
    public static readonly Layer Targettable = new(5);

    public static readonly Layer HostileFire = new(6);
    public static readonly Layer H_O_Rays = new(7);
    public static readonly Layer Pickups = new(8);

    /// <summary>The frame far outside the field that clears away whatever reaches it.</summary>
    public static readonly Layer Border = new(9);

    /// <summary>A mine's blast, which spares neither side.</summary>
    public static readonly Layer MineBlasts = new(12);

    /// <summary>All that the players' weapons can hurt, and so what their searches look for.</summary>
    public static readonly LayerMask Targets = Enemies | Targettable;

    public static void Connect()
    {
        Physics.Connect(Ships, Targets | HostileFire | H_O_Rays | Pickups | PlayerFire);
        Physics.Connect(PlayerFire, Targets | H_O_Rays);
        Physics.Connect(Companions, Targets | HostileFire);
        Physics.Connect(Enemies, Targets);
        Physics.Connect(MineBlasts, Targets | Ships);
        Physics.Connect(Border, Targets | HostileFire | PlayerFire);
    }
}
