using SDL;

namespace DuskQuirion.Desktop.Windowing;

static class Alert
{
    /// <summary>Shows the system's own error box, which needs neither a window nor OpenGL.</summary>
    public static unsafe void Show(string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
