namespace DuskQuirion.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFolderHasOneHolderAtATime()
    {
        using (var first = DataFolderLock.Take(_folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(_folder));
            Assert.NotNull(DataFolderLock.Take(Directory.CreateTempSubdirectory().FullName));
        }
        using var next = DataFolderLock.Take(_folder);
        Assert.NotNull(next);
    }
}
