/*
 * Spawns a copy of a reward into the list of the player concerned and finds it again by name; an
 * index other than 0 or 1 has no list, so adding does nothing and looking up gives null.
 */
namespace DuskQuirion.Game;

/// <summary>Keeps the combo rewards of both players under its own object, where they outlive the levels.</summary>
public sealed class ComboController_CS : Component
{
    readonly List<Item_CS> comboItemsP1 = [];
    readonly List<Item_CS> comboItemsP2 = [];

    public void AddPlayerCombo(int idx, Item_CS combo) => RewardsOf(idx)?.Add(combo.Spawn(Node).NamedAsTemplate());

    public bool PlayerHasCombo(int idx, Item_CS combo) => GetPlayerCombo(idx, combo) is not null;

    public Item_CS? GetPlayerCombo(int idx, Item_CS combo) => RewardsOf(idx)?.Find(held => held.GetName() == combo.GetName());

    public void ResetComboItems()
    {
        // The objects go first, since clearing the lists drops the references needed to destroy
        // them.
        foreach (var reward in comboItemsP1.Concat(comboItemsP2))
            reward.Node.Destroy();
        comboItemsP1.Clear();
        comboItemsP2.Clear();
    }

    List<Item_CS>? RewardsOf(int idx) => idx switch
    {
        0 => comboItemsP1,
        1 => comboItemsP2,
        _ => null,
    };
}
