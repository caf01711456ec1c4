/*
 * Lets one test run with keyboard, gamepad or mouse: each action names a key, a button and a
 * widget, and Use picks the one that fits the device.
 */
namespace DuskQuirion.Game.Tests;

/// <summary>Works the garage with a single device.</summary>
sealed class GarageCustomer(Headless game, ControllerType device, GarageScreen_CS garage)
{
    static readonly (Vector2 Direction, Key Key, PadButton Button)[] Moves =
    [
        (Vector2.UnitY, Key.Up, PadButton.Up), (-Vector2.UnitY, Key.Down, PadButton.Down),
        (Vector2.UnitX, Key.Right, PadButton.Right), (-Vector2.UnitX, Key.Left, PadButton.Left),
    ];

    readonly Gamepad? _pad = device == ControllerType.Joystick ? game.PlugGamepad() : null;

    public void Restock() => Use(Key.R, PadButton.North, garage._chipManagement._restockIcon);
    public void ToggleStorehouse() => Use(Key.Tab, PadButton.West, garage._chipManagement._storageText);
    public void Back() => Use(Key.Escape, PadButton.East, garage._legend._backMobile);

    public void Choose(Selectable control)
    {
        if (device != ControllerType.Mouse)
        {
            // The whole route is worked out before the first press, from the control that has the
            // focus now.
            foreach (var move in RouteTo(control))
                Use(Moves[move].Key, Moves[move].Button, control);
        }
        Use(Key.Enter, PadButton.South, control);
    }

    public void Confirm(ChipSlot_CS slot)
    {
        Choose(slot.Button);
        // With the mouse, a click on a slot that is not in the store only selects it, and the
        // confirm button on screen has to follow.
        if (device == ControllerType.Mouse && slot.slotType != ChipSlotType.Store)
            Use(Key.Enter, PadButton.South, garage._legend._confirmImage);
    }

    /// <summary>
    /// Searches breadth first through the neighbours, so the route has the fewest moves. TryAdd
    /// keeps the first route found to a control and stops the search from circling. A goal that
    /// cannot be reached throws at the lookup.
    /// </summary>
    static int[] RouteTo(Selectable goal)
    {
        Dictionary<Selectable, int[]> routes = new() { [EventSystem.Current!.Selected!] = [] };
        for (Queue<Selectable> open = new(routes.Keys); open.TryDequeue(out var from);)
        {
            foreach (var (index, move) in Moves.Index())
            {
                if (from.Neighbour(move.Direction) is { } next && routes.TryAdd(next, [.. routes[from], index]))
                    open.Enqueue(next);
            }
        }
        return routes[goal];
    }

    void Use(Key key, PadButton button, Widget onScreen)
    {
        if (device == ControllerType.Mouse)
            game.Click(onScreen);
        else if (_pad is not null)
            game.Press(_pad, button);
        else
            game.Press(key);
        game.Run(0.1f);
    }
}
