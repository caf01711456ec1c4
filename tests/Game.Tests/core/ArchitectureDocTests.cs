/*
 * Keeps the code quoted in docs/architecture.md true to the source. The pattern finds each csharp
 * block introduced by a From line with a path, and each quoted line is then looked up in that file
 * under src/Game, from just after the line found before it.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace DuskQuirion.Game.Tests;

public sealed partial class ArchitectureDocTests
{
    // A quote that says where it comes from must still be found there, line by line and in order.
    [Fact]
    public void TheCodeThatTheWayThroughTheCodeQuotesIsRealCode()
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "../../.."));
        var page = File.ReadAllText(Path.Combine(root, "docs", "architecture.md"));

        var quotes = Quote().Matches(page);
        // Without a match the loop would check nothing and the test would pass.
        Assert.NotEmpty(quotes);
        foreach (Match quote in quotes)
        {
            var path = quote.Groups["path"].Value;
            var source = File.ReadAllLines(Path.Combine(root, "src", "Game", path)).Select(line => line.Trim()).ToList();
            var at = 0;
            foreach (var line in quote.Groups["code"].Value.Split('\n').Select(line => line.Trim()))
            {
                if (line is "" or "// …")
                    continue;
                // IndexOf gives -1 for a missing line, which makes at 0 and fails the check. A
                // line found at index 7 makes at 8, so a repeated line needs a second occurrence.
                at = source.IndexOf(line, at) + 1;
                Assert.True(at > 0, $"{path} no longer has, or not in this order: {line}");
            }
        }
    }

    [GeneratedRegex(@"From `(?<path>[^`]+\.cs)`[^\n]*\n\n```csharp\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Quote();

    static string ThisFile([CallerFilePath] string path = "") => path;
}
