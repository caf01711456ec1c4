/*
 * Takes and releases locks on temporary data folders, each with a second folder to fall back on.
 * Take has three outcomes here: a lock to dispose of, null when the folder is already held, and an
 * IOException when neither place can be locked.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-lock-").FullName;
    readonly string _standIn = Directory.CreateTempSubdirectory("dusk-quirion-lock-stand-in-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_standIn, recursive: true);
    }

    /// <param name="lockFile">What stands where the lock file goes.</param>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void TheFolderHasOneHolderAtATime(string lockFile)
    {
        if (lockFile == "a folder")
            Directory.CreateDirectory(Path.Combine(_folder, DataFolderLock.FileName));

        using (var first = DataFolderLock.Take(_folder, _standIn))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(_folder, _standIn));
            Assert.NotNull(DataFolderLock.Take(Directory.CreateTempSubdirectory().FullName, _standIn));
        }
        using var next = DataFolderLock.Take(_folder, _standIn);
        Assert.NotNull(next);
    }

    [Fact]
    public void WhereNoLockCanBeTakenTheGameIsToldWhy()
    {
        Directory.CreateDirectory(Path.Combine(_folder, DataFolderLock.FileName));
        var refusal = Assert.Throws<IOException>(() => DataFolderLock.Take(_folder, Path.Combine(_standIn, "gone")));
        Assert.StartsWith($"Cannot lock {Path.Combine(_folder, DataFolderLock.FileName)} (it is a folder), nor ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
