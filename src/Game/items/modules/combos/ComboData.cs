namespace DuskQuirion.Game;

/// <summary>The recipe of a combo.</summary>
/// <param name="comboItems">The ingredients.</param>
/// <param name="amounts">How many copies of each ingredient count. If it is empty, one of each does.</param>
/// <param name="requiredAmount">How many counted ingredients complete the recipe.</param>
/// <param name="reward">What a ship is given on top of them.</param>
public sealed record ComboData(Item_CS[] comboItems, int[] amounts, int requiredAmount, Item_CS reward) : IShared
{
    public bool IsCompletedBy(IReadOnlyList<Item_CS> items) =>
        comboItems.Select((ingredient, i) => Math.Min(CopiesOf(ingredient, items), Limit(i))).Sum() >= requiredAmount;

    static int CopiesOf(Item_CS ingredient, IReadOnlyList<Item_CS> items) =>
        items.Count(item => item.GetName() == ingredient.GetName());

    int Limit(int ingredient) => amounts.Length == 0 ? 1 : Math.Max(amounts[ingredient], 1);
}
