namespace DuskQuirion.Game;

/// <summary>The steps by which modules become an item.</summary>
static class ItemBuilding
{
    /// <param name="name">The key by which the run remembers it.</param>
    /// <param name="icon">What its pick-up shows.</param>
    /// <param name="textId">The id of its displayed name. That of its description is the next.</param>
    /// <param name="modules">Its effects.</param>
    public static Item_CS Item(string name, Sprite icon, int textId, params ItemModule_CS[] modules)
    {
        var root = new Node(name);
        foreach (var module in modules)
            root.Add(module);
        return root.Add(new Item_CS
        {
            icon = icon, _nameTranslationID = textId, _descTranslationID = textId + 1, modules = modules,
        });
    }

    public static StatsItem_CS Boost(float health = 0, float attack = 0, float speed = 0, float fireRate = 0) => new()
    {
        stats = [Stats.Health, Stats.Attack, Stats.Speed, Stats.AttackSpeed],
        statsIncrease = [health, attack, speed, fireRate],
    };

    extension(Item_CS item)
    {
        public Item_CS Stackable() => item.Tuned(it => it.canBeMultiple = true);

        /// <summary>Adds a module that acts through another, and that other one.</summary>
        public Item_CS Acting<T>(T tool, Func<T, ItemModule_CS> user) where T : ItemModule_CS =>
            item.Including(tool).Including(user(tool));

        public Item_CS Including(ItemModule_CS module) => item.Tuned(it => it.modules = [.. it.modules, it.Node.Add(module)]);
    }
}
