namespace DuskQuirion.Engine;

/// <summary>A controller's buttons. The four face buttons are named by their place.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The stick runs from -1 to 1 with y up, the triggers from 0 to 1.</summary>
public enum PadAxis
{
    StickX,
    StickY,
    LeftTrigger,
    RightTrigger,
}
