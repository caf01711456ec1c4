namespace DuskQuirion.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line that says what to do.</summary>
/// <param name="everywhere">Whether the message also shows in a box where the display works for it.</param>
public sealed class SurroundingsException(string message, bool everywhere = false) : Exception(message)
{
    public bool Everywhere => everywhere;
}
