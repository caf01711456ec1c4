namespace DuskQuirion.Game;

/// <summary>The ways out of a screen, and shorthand for binding its controls.</summary>
public static class ScreenWiring
{
    /// <summary>A button for the mouse, which turns into the cancel hint for other devices and can still be clicked.</summary>
    public static Button AddBackButton(this Component parent, Action back)
    {
        var button = parent.AddButton("Back").Sized(260, 64).Tuned(it => it.TakesSelection = false);
        var face = button.AddInkPanel(260, 64, Look.QuietEdge);
        face.AddText(MenuText.Back, 30).Stretched(28, 6);
        var hint = button.AddHint(Actions.UICancel, MenuText.Back, maxTextWidth: 180).At(Anchor.Right).Node;
        button.Clicked += back;
        return button.With(new DeviceSwitch { ForPointer = face.Node, ForKeyboard = hint, ForController = hint });
    }

    /// <summary>Hides a hint from whoever plays with the mouse.</summary>
    public static T UnlessPointing<T>(this T hint) where T : Widget
    {
        hint.Node.Parent!.Add(new DeviceSwitch { ForKeyboard = hint.Node, ForController = hint.Node });
        return hint;
    }

    public static void OnHighlight(this Selectable control, Action selected, Action deselected)
    {
        control.Selected += selected;
        control.Deselected += deselected;
    }

    /// <summary>Binds the cancel action on every control that a screen has so far.</summary>
    public static void OnCancelAnywhere(this Component screen, Action cancel)
    {
        foreach (var control in screen.Node.FindAllInChildren<Selectable>(includeInactive: true))
            control.Cancelled += cancel;
    }
}
