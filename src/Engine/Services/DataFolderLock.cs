namespace DuskQuirion.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write over each other's saves. The system holds
/// the lock for as long as the process lives, and lets it go however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the refusal carries: Windows's sharing violation, or the error number of "would block" on Linux and on macOS.
    static readonly int[] Refusals = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? _file;

    DataFolderLock(FileStream? file) => _file = file;

    /// <returns>
    /// Null while another process holds the folder. Where no lock file can be made, the folder cannot take a save either,
    /// and the game goes on without the lock.
    /// </returns>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Sharing nothing is an exclusive open on Windows, and an exclusive flock elsewhere.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (Refusals.Contains(held.HResult))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot lock {path}: {failure.Message}");
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
