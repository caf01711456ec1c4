using System.Security.Cryptography;
using System.Text;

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

    readonly FileStream _file;

    DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Where the lock of a folder that takes no lock file is kept: the user's own folder for such files, where the system
    /// has one, else the temporary folder.
    /// </summary>
    static string StandInFolder =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Directory.Exists(runtime)
            ? runtime
            : Path.GetTempPath();

    /// <returns>Null while another process holds the folder.</returns>
    /// <exception cref="IOException">
    /// No lock can be taken, neither in the folder nor in its stand-in, so that nothing would keep a second copy off: its
    /// message is one line that says why.
    /// </exception>
    public static DataFolderLock? Take(string folder) => Take(folder, StandInFolder);

    /// <param name="standInFolder">
    /// Where the lock goes if the folder takes none. A lock file that cannot be made, or a folder in its place, does not let
    /// two copies in: both meet at the stand-in, whose name is made from the folder's.
    /// </param>
    internal static DataFolderLock? Take(string folder, string standInFolder)
    {
        var path = Path.Combine(folder, FileName);
        var (file, failure) = Open(path);
        if (failure is null)
            return new DataFolderLock(file!);
        if (IsHeld(failure))
            return null;

        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..16];
        var standIn = Path.Combine(standInFolder, $"DuskQuirion-{name}.lock");
        var (standInFile, standInFailure) = Open(standIn);
        if (standInFailure is null)
        {
            Log.Warning($"Cannot lock {path}: {Why(path, failure)}. The lock is kept in {standIn} instead.");
            return new DataFolderLock(standInFile!);
        }
        if (IsHeld(standInFailure))
            return null;
        throw new IOException($"Cannot lock {path} ({Why(path, failure)}), nor {standIn} ({Why(standIn, standInFailure)}).");
    }

    public void Dispose() => _file.Dispose();

    static (FileStream? File, Exception? Failure) Open(string path)
    {
        try
        {
            // Sharing nothing is an exclusive open on Windows, and an exclusive flock elsewhere.
            return (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (null, failure);
        }
    }

    static bool IsHeld(Exception failure) => failure is IOException && Refusals.Contains(failure.HResult);

    static string Why(string path, Exception failure) => Directory.Exists(path) ? "it is a folder" : failure.Message.TrimEnd('.');
}
