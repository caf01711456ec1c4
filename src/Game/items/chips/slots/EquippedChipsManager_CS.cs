/*
 * Loads the equipped chips into their slots on creation, and remembers the slot that was selected
 * last, which each slot reports from its OnSelect.
 */
namespace DuskQuirion.Game;

/// <summary>The four slots on the ship.</summary>
public sealed class EquippedChipsManager_CS : Component
{
    public required ChipSlot_Equipped_CS[] slots;

    ChipSlot_Equipped_CS? _slotSelected;

    public bool AEquippedSlotSelected => _slotSelected is { Selected: true };

    public ChipSlot_Equipped_CS? GetLastSelectedSlot() => _slotSelected;

    /// <summary>
    /// A slot reports itself before it counts as selected. While the remembered slot is still
    /// selected, the call changes nothing.
    /// </summary>
    public void SetSlotSelected(ChipSlot_Equipped_CS? slot)
    {
        if (!AEquippedSlotSelected)
            _slotSelected = slot;
    }

    public void SelectFirstSlot() => slots[0].Button.Select();

    protected override void OnCreate()
    {
        foreach (var (index, slot) in slots.Index())
            slot.EquipSlot(index, GameManager_cs.Instance.dataManager.GetEquippedChipSlot(index));
    }
}
