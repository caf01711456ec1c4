using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace DuskQuirion.Desktop;

/// <summary>What the system knows of the user.</summary>
static class UserSettings
{
    /// <summary>The language that the user likes best, as a two-letter ISO code.</summary>
    public static unsafe string Language
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language : "en";
        }
    }

    /// <exception cref="SurroundingsException">The folder cannot be made.</exception>
    public static string MakeDataFolder()
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.Combine(home, "DuskQuirion");
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"The game keeps its saves in {folder}: make that folder writable.");
        }
    }
}
