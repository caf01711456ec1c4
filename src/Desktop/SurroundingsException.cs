namespace DuskQuirion.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line that says what to do.</summary>
public sealed class SurroundingsException(string message) : Exception(message);
