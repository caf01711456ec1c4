namespace DuskQuirion.Game;

public static class Chips
{
    /// <summary>A ship makes one of these for each chip that is equipped.</summary>
    public static Chip_CS InPlay => field ??= new Node("Chip").Add(new Chip_CS());
}
