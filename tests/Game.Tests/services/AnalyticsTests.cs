/*
 * Checks the log of events that the game writes into its data folder: the text of its lines, and
 * that it stays bounded.
 */
namespace DuskQuirion.Game.Tests;

public sealed class AnalyticsTests
{
    static CustomAnalytics_CS Analytics => CustomAnalytics_CS.Instance;
    static string LogPath => Path.Combine(Device.Current.DataFolder, LocalAnalytics.FileName);

    [Fact]
    public void EventsReachTheLogWithTheirLevelAndParameters()
    {
        using var game = Headless.Managed();
        Analytics.GameOver(3, playerLevel: 12, multiplayer: true);
        Analytics.LogScreenChipBuy(type: 2, lv: 9);

        // The first field of each line is cut off before comparing. The one chip purchase writes
        // two events, one for its type and one for its level.
        Assert.Equal(
            ["GameOver\tlevel 3\tMultiplayer=True\tCarLevel=12", "ChipOfTypeshieldUnlocked", "ChipOfLevel9Unlocked"],
            File.ReadLines(LogPath).Select(line => line.Split('\t', 2)[1]));
    }

    [Fact]
    public void TheLogStopsGrowingAndKeepsTheLatestEvents()
    {
        using var game = Headless.Managed();
        var longName = new string('x', LocalAnalytics.LargestLog / 10);
        for (var i = 0; i < 50; i++)
            Analytics.BugLevelEnd(longName);
        Analytics.SlotUnlock(2);

        var logs = new DirectoryInfo(Device.Current.DataFolder).GetFiles(LocalAnalytics.FileName + "*");
        // Fifty names of a tenth of the limit make five times the limit; the files together may
        // keep about two logs' worth, each over by one event.
        Assert.InRange(logs.Sum(log => log.Length), LocalAnalytics.LargestLog, 2 * (LocalAnalytics.LargestLog + longName.Length));
        Assert.EndsWith("Slot2Unlocked", File.ReadLines(LogPath).Last());
    }
}
