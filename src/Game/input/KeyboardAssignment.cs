namespace DuskQuirion.Game;

/// <summary>Who gets the keyboard, so that in co-op each ship has a device of its own.</summary>
public static class KeyboardAssignment
{
    public static void Apply(BuildScene? scene, bool coop)
    {
        var (one, two) = (Input.Players[0], Input.Players[1]);
        var joysticks = Input.Gamepads.Count;
        if (scene != BuildScene.GameLevel || !coop)
        {
            one.HasKeyboard = true;
            if (scene == BuildScene.CarSelect && joysticks > 0)
                two.HasKeyboard = joysticks == 1;
        }
        else if (joysticks > 0)
        {
            one.HasKeyboard = joysticks == 1 && one.Gamepad is null;
            two.HasKeyboard = joysticks == 1 && one.Gamepad is not null;
        }
    }
}
