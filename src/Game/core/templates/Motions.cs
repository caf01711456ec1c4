namespace DuskQuirion.Game;

/// <summary>The everyday loops that keep things from standing still. Each moves the object that plays it.</summary>
public static class Motions
{
    /// <summary>For an engine flame whose pivot is at its nozzle.</summary>
    public static readonly Motion Flicker =
        new Motion("Flicker", 0.4f, loops: true).Scale("", x: [1, 0.78f, 1.12f, 0.86f, 1.2f, 0.82f, 1], y: [1, 1.08f, 0.94f, 1]);

    /// <summary>For a core or a lamp.</summary>
    public static readonly Motion Pulse =
        new Motion("Pulse", 1.1f, loops: true).Scale("", Curve.Wave(0.88f, 1.12f)).Fade("", Curve.Wave(0.55f, 1));

    public static Motion Throb(float amount, float seconds) =>
        new Motion("Throb", seconds, loops: true).Scale("", Curve.Wave(1 - amount, 1 + amount));

    public static Motion Spin(float degreesASecond) =>
        new Motion("Spin", 360 / MathF.Abs(degreesASecond), loops: true).Turn("", [0, 360 * MathF.Sign(degreesASecond)]);

    public static Motion Bob(float height, float seconds) =>
        new Motion("Bob", seconds, loops: true).MoveY("", Curve.Wave(-height, height));

    public static Motion Sway(float degrees, float seconds) =>
        new Motion("Sway", seconds, loops: true).Turn("", Curve.Wave(-degrees, degrees));
}
