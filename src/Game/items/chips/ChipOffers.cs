namespace DuskQuirion.Game;

/// <summary>The dice behind the market: how strong an offer is, and how its power is shared out.</summary>
public static class ChipOffers
{
    public const int MinPower = 3, MaxPower = 15;

    /// <summary>The most points that one field of a chip can have.</summary>
    public const int MaxPoints = 5;

    const int Level = 0, Health = 1, Attack = 2, Speed = 3, AttackSpeed = 4, Fields = 5;
    const int ActiveFields = 3;

    /// <summary>A little above the player's average chip, and less so the stronger that is.</summary>
    public static float ExpectedPower(int playerPower) => playerPower / 4 + 3 * (playerPower / -4.3f + 15) / 15;

    /// <summary>Gives the level and two statistics 1 to 5 points each, which add up to the power.</summary>
    public static ChipProprieties Roll(int kind, int power)
    {
        var heads = Rng.Game.Int(0, 2) == 0;
        var main = kind is ChipKinds.Repair or ChipKinds.Shield ? heads ? Health : Speed : heads ? Attack : AttackSpeed;
        var second = Rng.Game.Int(Health, Fields);
        if (second == main)
            second = second % AttackSpeed + 1;

        var points = new int[Fields];
        var start = Rng.Game.Int(0, Fields);
        var undrawn = ActiveFields;
        for (var step = 0; step < Fields; step++)
        {
            var field = (start + step) % Fields;
            if (field != Level && field != main && field != second)
                continue;

            undrawn--;
            var left = power - points.Sum();
            points[field] = Math.Clamp(Rng.Game.Int(1, MaxPoints + 1), left - MaxPoints * undrawn, left - undrawn);
        }

        return new ChipProprieties
        {
            type = kind,
            level = points[Level],
            healt = points[Health],
            attack = points[Attack],
            speed = points[Speed],
            attackSpeed = points[AttackSpeed],
        };
    }
}
