/*
 * Saves files through DataFiles.Replace in a real temporary folder, which xUnit's new instance per
 * test makes afresh and Dispose deletes. One test saves while another writer holds a draft open.
 * The other saves through symbolic links, one to a file and one to a folder.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class DataFilesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-files-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AWriterNeverTouchesTheDraftThatAnotherHasOpen()
    {
        var path = Path.Combine(_folder, "dat.sav");
        // The open handle with FileShare.None stands for a second writer halfway through its save,
        // so Replace has to manage without this name.
        using (var other = new FileStream(path + ".tmp", FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            other.Write("half of another writer's save\n"u8);
            other.Flush();
            Assert.True(DataFiles.Replace(path, "mine\n"));
        }

        Assert.Equal("mine\n", File.ReadAllText(path));
        Assert.Equal("half of another writer's save\n", File.ReadAllText(path + ".tmp"));
        // The save and the other writer's draft make two; a third file would be a draft that
        // Replace left behind.
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void ASaveThatIsALinkIsWrittenWhereItLeadsAndALinkToAFolderTakesNone()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        var kept = Path.Combine(elsewhere, "kept.sav");
        File.WriteAllText(kept, "old\n");
        var path = Path.Combine(_folder, "dat.sav");
        File.CreateSymbolicLink(path, kept);

        Assert.True(DataFiles.CanReplace(path, 100));
        Assert.True(DataFiles.Replace(path, "new\n"));
        // The link must survive as a link: a draft moved over it would leave the old text in
        // kept.sav.
        Assert.Equal((kept, "new\n"), (new FileInfo(path).LinkTarget, File.ReadAllText(kept)));

        var linkToFolder = Path.Combine(_folder, "folder.sav");
        File.CreateSymbolicLink(linkToFolder, elsewhere);
        Assert.False(DataFiles.CanReplace(linkToFolder));
        Assert.False(DataFiles.Replace(linkToFolder, "new\n"));
        Assert.Equal(elsewhere, new FileInfo(linkToFolder).LinkTarget);
        Assert.Equal([kept], Directory.GetFiles(elsewhere));
    }
}
