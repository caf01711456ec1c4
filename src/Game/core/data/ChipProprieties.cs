namespace DuskQuirion.Game;

/// <summary>One chip: its type, and the levels of its own effect and of the four statistics. Type 0 is an empty slot.</summary>
public record struct ChipProprieties
{
    public int type, level, healt, attack, speed, attackSpeed;

    /// <summary>On offer in the market. This is never stored.</summary>
    public bool isShop;

    public ChipProprieties(int type, int level, int healt = 0, int attack = 0, int speed = 0, int attackSpeed = 0, bool isShop = false)
    {
        (this.type, this.level, this.isShop) = (type, level, isShop);
        (this.healt, this.attack, this.speed, this.attackSpeed) = (healt, attack, speed, attackSpeed);
    }

    public readonly int TotalLevel => level + healt + attack + speed + attackSpeed;
}
