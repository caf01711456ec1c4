namespace DuskQuirion.Game;

enum WeaponSlot
{
    None,
    Secondary,
    Main,
}

/// <summary>What one player has taken in this run, by the names of the templates.</summary>
sealed class Inventory
{
    readonly HashSet<string> _taken = [];

    /// <summary>
    /// The starting gun has to come first. Swapping on a new ship marks it as the main weapon too,
    /// and of those so marked the last one equipped stays.
    /// </summary>
    readonly OrderedDictionary<string, WeaponSlot> _weapons = [];

    /// <summary>The items that were carried over the last level change.</summary>
    public Item_CS[] StoredItems { get; set; } = [];

    public void Count(Item_CS item) => _taken.Add(item.Node.Name);

    public bool HasTaken(Item_CS item) => _taken.Contains(item.Node.Name);

    public void Know(Weapon_CS weapon) => _weapons.TryAdd(weapon.Node.Name, WeaponSlot.None);

    public bool Carries(Weapon_CS weapon) => _weapons.GetValueOrDefault(weapon.Node.Name) != WeaponSlot.None;

    /// <summary>Notes where a known weapon is carried.</summary>
    public void Put(Weapon_CS? weapon, WeaponSlot slot)
    {
        if (weapon is not null && _weapons.ContainsKey(weapon.Node.Name))
            _weapons[weapon.Node.Name] = slot;
    }

    public string[] WeaponsIn(WeaponSlot slot) => [.. _weapons.Where(entry => entry.Value == slot).Select(entry => entry.Key)];

    public void Empty()
    {
        _taken.Clear();
        for (var i = 0; i < _weapons.Count; i++)
            _weapons.SetAt(i, WeaponSlot.None);
        foreach (var item in StoredItems.Where(item => item.Exists()))
            item.Node.Destroy();
        StoredItems = [];
    }
}
