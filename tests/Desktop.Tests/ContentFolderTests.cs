/*
 * Checks how the program finds its content folder and how it reports content that is damaged. Each
 * test works below a temporary directory, which Dispose deletes along with whatever was put there.
 * The test of the content files copies four real ones from the tests' output folder, spoils one of
 * them and runs the check over the list, while the test of the index writes a short text of its
 * own. Damage has to surface as a SurroundingsException whose message starts with the full path of
 * the file.
 */
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Desktop.Tests;

public sealed class ContentFolderTests : IDisposable
{
    const string Application = "Dusk Quirion.app/Contents/";

    /// <summary>
    /// xUnit builds a new instance for each row of a theory, so no row sees the folders or spoiled
    /// files of another.
    /// </summary>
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
        // An empty string yields no folder at all, and the place beside the program is then still
        // the answer. Where both places exist, the one beside the program wins over Resources.
        foreach (var folder in folders.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(Full(folder));

        Assert.Equal(Full(found), ContentFolder.RootBelow(Full(program)));
    }

    /// <param name="damage">What befell one of the files, the first that the list names.</param>
    [Theory]
    [InlineData("", "")]
    [InlineData("deleted", "content/art/backdrops/0.png is missing: install or build the game again.")]
    [InlineData("emptied", "content/art/atlas.tsv is empty: install or build the game again.")]
    [InlineData("emptied", "content/shaders/bloom-across.frag is empty: install or build the game again.")]
    [InlineData("emptied", "content/sound/Music/Stillpoint/Theme.clip is empty: install or build the game again.")]
    [InlineData("overwritten", "content/art/backdrops/0.png is damaged: install or build the game again.")]
    [InlineData("cut in half", "content/shaders/bloom-across.frag is damaged: install or build the game again.")]
    [InlineData("cut in half", "content/sound/Music/Stillpoint/Theme.clip is damaged: install or build the game again.")]
    [InlineData("cut by its last bytes", "content/sound/Music/Stillpoint/Theme.clip is damaged: install or build the game again.")]
    public void AContentFileThatIsMissingEmptyOrNoPictureIsToldInOneLine(string damage, string says)
    {
        var content = Path.Combine(_root.FullName, "content");
        string[] files = ["content/art/atlas.tsv", "content/art/backdrops/0.png", "content/shaders/bloom-across.frag",
            "content/sound/Music/Stillpoint/Theme.clip"];
        foreach (var file in files)
        {
            var copy = Path.Combine(_root.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), copy);
        }
        // The names begin with content/, so they count from the folder above the one in which
        // files.txt lies.
        File.WriteAllLines(Path.Combine(content, "files.txt"), files);
        // The first word of the expected message is also the file to spoil. Without damage it is
        // empty, which makes this the root itself, and no case below touches it.
        var path = Path.Combine(_root.FullName, says.Split(' ')[0]);
        switch (damage)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            case "overwritten":
                File.WriteAllText(path, "not a picture");
                break;
            case "cut in half":
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
                break;
            case "cut by its last bytes":
                // The start of the clip stays intact, so a look at its first bytes would not
                // notice this. The range throws if the clip is shorter than 600 bytes.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^600]);
                break;
        }

        // The expected sentence starts with a relative path, so combining it with the root gives
        // the whole message.
        if (damage == "")
            ContentFolder.CheckAll(content);
        else
            Assert.Equal(Path.Combine(_root.FullName, says),
                Assert.Throws<SurroundingsException>(() => ContentFolder.CheckAll(content)).Message);
    }

    /// <summary>An index of the art that was cut short or overwritten is told in one line, as an empty one is.</summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("cut in its last line", 0)]
    [InlineData("a line of other text", 0)]
    [InlineData("a number that is none", 0)]
    public void AnIndexOfTheArtThatIsDamagedIsToldInOneLine(string damage, int read)
    {
        var path = Path.Combine(_root.FullName, "atlas.tsv");
        // Two entries of ten values each. Taking 20 characters off the end leaves the second with
        // six values and a trailing tab, and the replacement below hits only the first, because a
        // 0 follows the 64 in the second.
        var text = "ship/body\tships.png\t0\t0\t64\t32\t-1\t-0.5\t2\t1\nship/wing\tships.png\t64\t0\t16\t16\t-0.25\t-0.25\t0.5\t0.5\n";
        File.WriteAllText(path, damage switch
        {
            "cut in its last line" => text[..^20],
            "a line of other text" => text + "garbage\n",
            "a number that is none" => text.Replace("\t64\t32", "\t6x\t32"),
            _ => text,
        });

        // Zero marks an index that must be refused, not one that reads as empty.
        if (read > 0)
            Assert.Equal(read, Atlas.ReadIndex(path).Count);
        else
            Assert.Equal($"{path} is damaged: install or build the game again.",
                Assert.Throws<SurroundingsException>(() => Atlas.ReadIndex(path)).Message);
    }
}
