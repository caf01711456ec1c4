using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Devices;

/// <summary>The system's keyboard layout, asked afresh each time: SDL follows the layout as the player changes it.</summary>
sealed class SdlKeyboardLayout : IKeyboardLayout
{
    public static readonly SdlKeyboardLayout System = new();

    public string? NameOf(Key key)
    {
        // Without modifiers and outside a key event, a letter key gives its letter, in capitals as the keycap prints it.
        var code = SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, false);
        return code == SDL_Keycode.SDLK_UNKNOWN ? null : SDL_GetKeyName(code);
    }
}
