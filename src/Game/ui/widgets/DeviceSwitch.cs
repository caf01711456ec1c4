namespace DuskQuirion.Game;

/// <summary>Shows only the object for the kind of device that was used last. One may stand for two kinds.</summary>
public sealed class DeviceSwitch : Component
{
    public Node? ForPointer { get; init; }
    public Node? ForKeyboard { get; init; }
    public Node? ForController { get; init; }

    protected override void OnAnimate()
    {
        var shown = RewiredManager_CS.Instance.GetPlayerControllerType(0) switch
        {
            ControllerType.Mouse => ForPointer,
            ControllerType.Keyboard => ForKeyboard,
            _ => ForController,
        };
        foreach (var node in (ReadOnlySpan<Node?>)[ForPointer, ForKeyboard, ForController])
            node?.Active = node == shown;
    }
}
