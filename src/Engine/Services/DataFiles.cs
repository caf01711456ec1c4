using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace DuskQuirion.Engine;

/// <summary>What became of an attempt to read a file.</summary>
public enum Reading
{
    Read,
    Missing,

    /// <summary>The system does not let this user open it.</summary>
    Refused,

    /// <summary>It is there, but it could not be read to its end.</summary>
    Failed,

    /// <summary>
    /// It is no plain file (a pipe, a device, a link to one) or far larger than any that the game writes, and was not read
    /// beyond the bound.
    /// </summary>
    Unfit,
}

/// <summary>Work on the data folder, which may be full, read-only or gone. A failure is logged and never thrown.</summary>
public static class DataFiles
{
    const string DraftEnding = ".tmp";

    /// <summary>
    /// The most that is read of a file. A save of the game takes a few kilobytes, and one with every key that a later version
    /// might add still stays far below.
    /// </summary>
    public const int MostBytes = 16 << 20;

    /// <summary>
    /// What the system allows this user to do with a file. Only tests change it, once their world has started, since an
    /// administrator may do anything.
    /// </summary>
    internal static Func<string, FileAccess, bool> Allows = AllowAll;

    // The error numbers of a full disk: ENOSPC on Linux and on macOS, and Windows's two.
    static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // With the process's number, it names a draft that no other writer uses.
    static int _drafts;

    // The folders where the last write failed since the disk was full.
    static readonly HashSet<string> FullFolders = [];

    internal static void Reset()
    {
        Allows = AllowAll;
        _drafts = 0;
        lock (FullFolders)
            FullFolders.Clear();
    }

    /// <summary>Whether the last write beside the file failed since the disk was full, so that freeing space mends it.</summary>
    public static bool IsFull(string path)
    {
        lock (FullFolders)
            return FullFolders.Contains(FolderOf(path));
    }

    static bool AllowAll(string path, FileAccess access) => true;

    /// <returns>No lines if there is no such file, and null if it cannot be read.</returns>
    public static string[]? ReadLines(string path) => Read(path, out var lines) is Reading.Read or Reading.Missing ? lines : null;

    /// <param name="lines">The lines, or none unless the file was read.</param>
    /// <remarks>
    /// Only a plain file is read, and no more of it than <see cref="MostBytes"/>: a pipe with nobody at the other end, or a
    /// link to a device that never ends, would keep the game at its start for good. Lines end at LF, CR or CR LF, and a mark
    /// of the encoding at the start is no part of the first line.
    /// </remarks>
    public static Reading Read(string path, out string[] lines)
    {
        lines = [];
        try
        {
            if (!File.Exists(path))
                return Reading.Missing;
            if (!Allows(path, FileAccess.Read))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            if (ReadBounded(path) is not { } bytes)
            {
                Log.Warning($"Cannot read {path}: it is no plain file, or larger than {MostBytes >> 20} MB.");
                return Reading.Unfit;
            }
            lines = Lines(bytes);
            return Reading.Read;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}: {failure.Message}");
            return failure is UnauthorizedAccessException ? Reading.Refused : Reading.Failed;
        }
    }

    /// <returns>What the file holds, or null if it is no plain file or holds more than the bound.</returns>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The system does not let this user open it.</exception>
    public static byte[]? ReadBounded(string path)
    {
        using var stream = OpenToRead(path);
        if (!stream.CanSeek)
            return null;

        // A device tells a length of 0, and gives more than that.
        var length = stream.Length;
        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > Math.Min(length, MostBytes))
                return null;
        }
        return bytes.ToArray();
    }

    /// <summary>Opens a file without waiting for a writer, as a pipe would have the reader do.</summary>
    static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);

        var handle = new SafeFileHandle(Posix.open(path, OperatingSystem.IsLinux() ? Posix.LinuxNonBlocking : Posix.MacNonBlocking), ownsHandle: true);
        if (!handle.IsInvalid)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw error is Posix.NoPermission or Posix.AccessDenied
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new IOException($"Cannot open it: error {error}");
    }

    static string[] Lines(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    /// <summary>
    /// Whether this user may change the file, found by opening it to write, which changes nothing: its owner and its marks
    /// do not say, since an administrator may write whatever they forbid. True if it is not there.
    /// </summary>
    public static bool CanWrite(string path)
    {
        try
        {
            if (!File.Exists(path))
                return true;
            if (!Allows(path, FileAccess.Write))
                return false;
            new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Whenever the process or the machine stops, the file holds either the old text or the new one, whole. The draft is
    /// this process's own, and is gone again whether the write succeeds or fails.
    /// </summary>
    public static bool Replace(string path, string text)
    {
        // A link stays, and the file that it leads to is replaced: a player may keep the save elsewhere.
        var target = LinkedFile(path);
        var folder = Path.GetDirectoryName(target)!;
        var draft = NewDraft(target);
        var replaced = Try(path, () =>
        {
            using (var stream = OpenDraft(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, target, overwrite: true);
        });
        if (replaced)
        {
            FlushFolder(folder);
            Written(path);
        }
        else
            Try(draft, () => File.Delete(draft));
        return replaced;
    }

    /// <summary>
    /// Whether <see cref="Replace"/> could put so many bytes in place of the file: the folder takes a draft of that size, and
    /// no folder stands in the file's place. The draft is gone again at once. A folder that the user may not write, a disk
    /// mounted read-only or one that is full says so before anything is played.
    /// </summary>
    public static bool CanReplace(string path, long size = 0)
    {
        if (Directory.Exists(path))
        {
            Log.Warning($"Cannot use {path}: it is a folder.");
            return false;
        }

        var draft = NewDraft(LinkedFile(path));
        var made = Try(path, () =>
        {
            using var stream = OpenDraft(draft);
            var zeros = new byte[Math.Min(size, 1 << 16)];
            for (var left = size; left > 0; left -= zeros.Length)
                stream.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
            stream.Flush(flushToDisk: true);
        });
        Try(draft, () => File.Delete(draft));
        if (made)
            Written(path);
        return made;
    }

    /// <returns>The file or folder that a link leads to, through every link, if it is there; else the path itself.</returns>
    static string LinkedFile(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target && Path.Exists(target.FullName)
                ? target.FullName
                : path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }

    static string NewDraft(string path) => $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref _drafts)}{DraftEnding}";

    static FileStream OpenDraft(string draft)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        if (Allows(draft, FileAccess.Write))
            return stream;

        stream.Dispose();
        throw new IOException("No space left on device", DiskFull[0]);
    }

    /// <summary>
    /// Deletes the drafts of a file that a process left behind when it was killed or the machine stopped. Only the one
    /// process that holds the data folder may do it, since the drafts of a writer that is still at work look the same.
    /// </summary>
    public static void RemoveDrafts(string path) => Try(path, () =>
    {
        var folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder))
            return;

        foreach (var draft in Directory.EnumerateFiles(folder, Path.GetFileName(path) + "*" + DraftEnding))
            File.Delete(draft);
    });

    /// <summary>Renames an unreadable file, so that nothing overwrites what might yet be rescued.</summary>
    /// <returns>Where it lies now, or null if it could not be moved. The path itself if there was nothing to move.</returns>
    public static string? MoveAside(string path)
    {
        if (!File.Exists(path))
            return path;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (!Try(path, () => File.Move(path, aside)))
            return null;

        Log.Warning($"{path} is unreadable and was moved to {aside}.");
        return aside;
    }

    internal static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {path}: {failure.Message}");
            if (DiskFull.Contains(failure.HResult))
            {
                lock (FullFolders)
                    FullFolders.Add(FolderOf(path));
            }
            return false;
        }
    }

    static void Written(string path)
    {
        lock (FullFolders)
            FullFolders.Remove(FolderOf(path));
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";

    /// <summary>
    /// A rename is only written to the disk with the folder that holds it. Windows keeps its folders in a journal of its own.
    /// </summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            var handle = Posix.open(folder, 0);
            if (handle < 0)
                return;
            if (Posix.fsync(handle) != 0)
                Log.Warning($"Cannot flush {folder} to the disk: error {Marshal.GetLastPInvokeError()}");
            Posix.close(handle);
        }
        catch (Exception absent) when (absent is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Cannot flush {folder} to the disk: {absent.Message}");
        }
    }

    static class Posix
    {
        public const int LinuxNonBlocking = 0x800, MacNonBlocking = 0x4;
        public const int NoPermission = 1, AccessDenied = 13;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
