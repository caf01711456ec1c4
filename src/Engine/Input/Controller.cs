namespace DuskQuirion.Engine;

public enum ControllerType
{
    Keyboard,

    /// <summary>The mouse or the touch screen.</summary>
    Mouse,
    Joystick,
}

/// <summary>A device with buttons. The host reports to it at any time; what it answers changes only between frames.</summary>
public abstract class Controller
{
    private protected readonly Latch[] Buttons;

    private protected Controller(int id, ControllerType type, int buttonCount)
    {
        Id = id;
        Type = type;
        Buttons = new Latch[buttonCount];
    }

    /// <summary>Unique among controllers of every type, and never used again.</summary>
    public int Id { get; }

    public ControllerType Type { get; }
    public bool AnyHeld { get; private set; }
    public bool AnyPressed { get; private set; }

    /// <summary>Whether someone took it up in this frame.</summary>
    internal virtual bool WasUsed => AnyPressed;

    internal virtual void Advance(float seconds)
    {
        AnyHeld = AnyPressed = false;
        foreach (ref var button in Buttons.AsSpan())
        {
            button.Advance();
            AnyHeld |= button.Held;
            AnyPressed |= button.Pressed;
        }
    }
}
