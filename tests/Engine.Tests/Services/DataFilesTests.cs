namespace DuskQuirion.Engine.Tests;

public sealed class DataFilesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-files-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AWriterNeverTouchesTheDraftThatAnotherHasOpen()
    {
        var path = Path.Combine(_folder, "dat.sav");
        using (var other = new FileStream(path + ".tmp", FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            other.Write("half of another writer's save\n"u8);
            other.Flush();
            Assert.True(DataFiles.Replace(path, "mine\n"));
        }

        Assert.Equal("mine\n", File.ReadAllText(path));
        Assert.Equal("half of another writer's save\n", File.ReadAllText(path + ".tmp"));
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }
}
