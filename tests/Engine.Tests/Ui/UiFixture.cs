/*
 * Sets up the world that the interface tests share: a headless game that draws, the menu bindings,
 * an event system and a canvas. A derived test uses Host to send input and run frames, and Dispose
 * ends that game.
 */
namespace DuskQuirion.Engine.Tests;

/// <summary>An empty overlay canvas, an event system and the menu keys.</summary>
public abstract class UiFixture : IDisposable
{
    protected readonly HeadlessHost Host = new(new HeadlessOptions { Draws = true });
    protected readonly EventSystem Events;
    protected readonly Canvas Screen;

    protected UiFixture()
    {
        // Escape is bound twice, so that tests can check which action gets the key.
        Input.Bind(
        [
            InputAction.Axis(MenuInput.Horizontal, PadAxis.StickX, new([Key.Left]), new([Key.Right])),
            InputAction.Axis(MenuInput.Vertical, PadAxis.StickY, new([Key.Down]), new([Key.Up])),
            InputAction.Button(MenuInput.Submit, [Key.Enter], PadButton.South),
            InputAction.Button(MenuInput.Cancel, [Key.Escape]),
            InputAction.Button("Pause", [Key.Escape]),
        ]);
        Events = Node.Create("Events").Add(new EventSystem());
        Screen = Canvas.Overlay("Screen").Spawn();
    }

    public void Dispose() => Host.Dispose();
}
