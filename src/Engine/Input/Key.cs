namespace DuskQuirion.Engine;

/// <summary>
/// A key by its place on the keyboard, numbered as in the USB usage tables. Unnamed keys count as "any button".
/// </summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Enter = 40, Escape, Backspace, Tab, Space,
    Right = 79, Left, Down, Up,
    KeypadEnter = 88,
    LeftShift = 225,
    RightShift = 229,
}
