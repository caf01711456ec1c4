namespace DuskQuirion.Game;

/// <summary>The process-wide objects behind the menus and the controllers, in the order in which they must be made.</summary>
public static class InterfaceManagers
{
    public static GUI_Manager_CS Gui => field ??= BuildGui();

    /// <summary>It needs <see cref="Gui"/> to exist already.</summary>
    public static RewiredManager_CS InputDevices => field ??= new Node("InputManager").Add(new RewiredManager_CS());

    static GUI_Manager_CS BuildGui()
    {
        var root = new Node("GUI_Manager");
        return root.Add(new GUI_Manager_CS
        {
            _eventSystem = root.AddChild("EventSystem").Add(new EventSystem()),
            _fade = root.Attach(Canvas.Overlay("Fade", CanvasOrder.Fade)).AddFill(Color.Clear),
        });
    }
}
