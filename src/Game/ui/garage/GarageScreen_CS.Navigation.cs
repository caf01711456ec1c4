namespace DuskQuirion.Game;

// The storehouse's three rows lie beside the two rows of equipped slots and the row of offers.
public partial class GarageScreen_CS
{
    /// <summary>Works out from the present mode which slots can be reached, and how they are linked.</summary>
    public void SetButtonNavigation()
    {
        var browsing = ChipInHand is null;
        foreach (var slot in _equippedChipManager.slots)
            slot.Button.Interactable = browsing || slot.Unlocked;
        foreach (var offer in _chipMarket._slots)
            offer.EnableButton(browsing);
        foreach (var slot in _storeHouse._slots)
            slot.Button.Interactable = !IsSwapChipMode;
        _paintButton?.Interactable = browsing;

        var spare = _storeHouse._slots.Chunk<ChipSlot_CS>(StoreHouse_CS.Columns).ToArray();
        ChipSlot_CS[][] main = [.. _equippedChipManager.slots.Chunk<ChipSlot_CS>(2), _chipMarket._slots];
        var rows = main.Select((row, index) => Buttons(IsStorageMode ? [.. spare[index], .. row] : row)).ToArray();
        foreach (var button in rows.SelectMany(row => row))
            button.Up = button.Down = button.Left = button.Right = null;

        // A row passes over what cannot be used, so that a locked slot does not cut off the one beyond it.
        foreach (var row in rows)
            Navigation.LinkRow(Array.FindAll(row, button => button.Interactable));
        for (var column = 0; column < rows[0].Length; column++)
            Navigation.LinkColumn([.. rows.Select(row => row[column])]);
        foreach (var button in rows[^1])
            button.Down = _garageButton;

        if (!IsStorageMode)
            Array.ForEach(rows, row => row[0].Left = _paintButton);

        static Selectable[] Buttons(ChipSlot_CS[] slots) => [.. slots.Select(slot => slot.Button)];
    }
}
