namespace DuskQuirion.Desktop.Tests;

public sealed class ContentFolderTests : IDisposable
{
    const string Application = "Dusk Quirion.app/Contents/";

    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("dusk-quirion-");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("DuskQuirion/content", "DuskQuirion", "DuskQuirion/content")]
    [InlineData(Application + "Resources/content", Application + "MacOS", Application + "Resources/content")]
    [InlineData(Application + "MacOS/content|" + Application + "Resources/content", Application + "MacOS",
        Application + "MacOS/content")]
    [InlineData("", "DuskQuirion", "DuskQuirion/content")]
    public void TheContentIsFoundBesideTheProgramOrInTheApplicationsResources(string folders, string program, string found)
    {
        string Full(string place) => Path.Combine(_root.FullName, place);
        foreach (var folder in folders.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(Full(folder));

        Assert.Equal(Full(found), ContentFolder.RootBelow(Full(program)));
    }
}
