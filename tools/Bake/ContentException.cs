namespace DuskQuirion.Bake;

/// <summary>A fault in a source file. It fails the build.</summary>
/// <param name="file">The full path of the source.</param>
/// <param name="message">What is wrong with it.</param>
/// <param name="line">The line, counted from 1; 0 if there is none to blame.</param>
sealed class ContentException(string file, string message, int line = 0) : Exception(message)
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
