namespace DuskQuirion.Game;

/// <summary>A chip, as the market, the garage and the save pass it round. The default value is an empty slot.</summary>
public record struct ChipProprieties
{
    /// <summary>One of the <see cref="ChipKinds"/>.</summary>
    public int type;

    /// <summary>The level of the kind's special bonus.</summary>
    public int level;

    public int healt;
    public int attack;
    public int speed;
    public int attackSpeed;

    /// <summary>Travels with the record, but is never saved.</summary>
    public bool isShop;

    public readonly int Power => level + healt + attack + speed + attackSpeed;
}
