/*
 * Loads the spare chips into their slots on creation, opens and closes the grid, and finds room
 * for another chip.
 */
namespace DuskQuirion.Game;

/// <summary>The grid of spare chips.</summary>
public sealed class StoreHouse_CS : Component
{
    /// <summary>
    /// Slots are numbered row by row, so index Columns - 1, which is 2, ends the first row.
    /// </summary>
    public const int Columns = 3, Slots = 9;

    public required ChipSlot_StoreHouse_CS[] _slots;

    public bool IsOpen { get; private set; }

    public void Show(bool show)
    {
        IsOpen = show;
        Node.Get<CanvasGroup>().SetShown(show);
    }

    /// <summary>The first slot is the one beside the ship's.</summary>
    public void SelectFirstSlot() => _slots[Columns - 1].Button.Select();

    /// <summary>
    /// The lowest empty slot, or null when all are taken, which is what IsFull tests.
    /// </summary>
    public ChipSlot_StoreHouse_CS? GetFreeSlot() => _slots.FirstOrDefault(slot => !slot.IsEquipped);

    public bool IsFull() => GetFreeSlot() is null;

    protected override void OnCreate()
    {
        foreach (var (index, slot) in _slots.Index())
            slot.EquipSlot(index, GameManager_cs.Instance.dataManager.GetStoreHouseSlot(index));
    }
}
