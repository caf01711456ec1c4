/*
 * Damages a save beside its sound backup, lets a headless game load and rewrite it, and compares
 * what lands on disk with both. Each test first plays two sittings to produce the pair, then
 * writes the altered texts into the same folder. The first test takes its texts from an iterator
 * that also says which coin count must come out, and where no text is given it puts a pipe, a link
 * or an oversized file in place. The second damages both files and works out from the texts which
 * keys had to survive. The coin count differs between the pair, which tells where a value came
 * from.
 */
using System.Text;

namespace DuskQuirion.Game.Tests;

/// <summary>
/// A save of a player who has got somewhere, with the save before it whole beside it as the backup, damaged line by line in
/// every way that a disk, a copy or a hand leaves a text. Each is played: loaded, saved twice as two changes of scene save it,
/// and at the end.
/// Afterwards every entry that the backup held is there with the backup's value or the save's own, no other key is, the
/// backup is still the one it was, and the player was told.
/// </summary>
public sealed class SaveDamageTests : IDisposable
{
    const int SavedCoins = 12345, BackupCoins = 12000;
    const string Coins = "moneysave01", Kills = "killedEnemiessave01";

    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-damage-").FullName;

    string SavePath => Path.Combine(_folder, TaviSaver.Filename);
    string BackupPath => SavePath + ".bak";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each name has to match a case in Cases. One that matches none gets a null text from the
    /// default there and is then made by Unfit, whose own default is the oversized file.
    /// </summary>
    public static TheoryData<string> Damages() =>
    [
        "cut at a line end", "marker damaged", "line deleted", "line of random bytes inserted", "line of another entry inserted",
        "line doubled", "every line doubled", "line replaced by random bytes", "CRLF", "BOM", "pipe", "link to a device",
        "far too large", "pair moved to another table", "string marker deleted", "strings put before another table",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void NothingThatTheBackupHeldIsLostAndNoValueGoesToAnotherName(string damage)
    {
        var (save, backup) = WriteSaveAndBackup();
        var lines = save.TrimEnd('\n').Split('\n');
        var random = new Random(5);
        // The line index of the coins' value. A key's name stands on one line and its value on the
        // next, hence the + 1; the lines are decrypted only for this search.
        var moneyValue = Array.IndexOf([.. lines.Select(TaviPrefs.Decrypt)], Coins) + 1;
        foreach (var (name, text, coins) in Cases(damage, lines, random, moneyValue))
        {
            // Nothing of the sound pair or of the last case may stay, and mkfifo and
            // CreateSymbolicLink need a free path.
            foreach (var file in Directory.GetFiles(_folder))
                File.Delete(file);
            File.WriteAllText(BackupPath, backup);
            if (text is not null)
                File.WriteAllText(SavePath, text);
            else
                Unfit(damage);

            IReadOnlyList<SaveNotice> told = [];
            Sitting(() =>
            {
                told = TaviPrefs.TakeNotices();
                for (var change = 0; change < 2; change++)
                {
                    // The count changes before each save so that there is something new to write,
                    // and both saves must leave the backup alone.
                    MyPlayerPrefs_CS.SetInt(Kills, MyPlayerPrefs_CS.GetInt(Kills) + 1);
                    MyPlayerPrefs_CS.Save();
                }
            });

            // CRLF and a BOM do no damage: the save must read whole, with no notice, and may then
            // take the backup's place, so the backup's text goes unchecked.
            var whole = damage is "CRLF" or "BOM";
            Assert.True(whole ? told.Count == 0 : told.Count > 0, $"{name}: told {told.Count} things.");
            var after = Read(SavePath, name);
            var before = Read(backup);
            var saved = Read(save);
            AssertKept(name, before, saved, after, coins);
            Assert.True(whole || File.ReadAllText(BackupPath) == backup, $"{name}: the backup was replaced.");
        }
    }

    /// <summary>Each damage, where it can stand, with the coins that must be read: the save's, the backup's, or either.</summary>
    static IEnumerable<(string Name, string? Text, int? Coins)> Cases(string damage, string[] lines, Random random, int moneyValue)
    {
        string Text(IEnumerable<string> written) => string.Concat(written.Select(line => line + "\n"));
        // Bytes 10 and 13 are left out so that the junk stays one line. Latin-1 turns each byte
        // into one character.
        string Bytes() => Encoding.Latin1.GetString(random.GetItems<byte>([.. Enumerable.Range(1, 255).Select(b => (byte)b).Where(b => b is not (10 or 13))], 40));
        // Around the coins, a line lost or damaged leaves their pairing in doubt, and the backup's count is as good.
        int? CoinsUnless(int line) => line >= moneyValue - 2 && line <= moneyValue + 1 ? null : SavedCoins;

        switch (damage)
        {
            case "cut at a line end":
                // The value at index moneyValue survives only if kept is greater: with it at index
                // 2, two lines hold the name alone and the backup's count is due, while three hold
                // the pair.
                for (var kept = 1; kept < lines.Length; kept++)
                    yield return ($"cut after line {kept}", Text(lines[..kept]), kept > moneyValue ? SavedCoins : BackupCoins);
                break;
            case "marker damaged":
                foreach (var marker in (string[])["INT", "FLOAT", "STRING"])
                {
                    // Crypt gives the same line for the same word, so the marker can be found in
                    // its encrypted form. Overwriting four characters spoils it and leaves the
                    // length as it was.
                    var at = Array.IndexOf(lines, TaviPrefs.Crypt(marker));
                    yield return ($"{marker} marker damaged", Text(lines.Select((line, i) => i == at ? "zzzz" + line[4..] : line)), SavedCoins);
                }
                break;
            case "line deleted":
                for (var at = 0; at < lines.Length; at++)
                    yield return ($"line {at + 1} deleted", Text(lines.Where((_, i) => i != at)), CoinsUnless(at));
                break;
            case "line of random bytes inserted":
            case "line of another entry inserted":
                for (var at = 0; at <= lines.Length; at++)
                {
                    // The other entry's line is the coins' own name. A second name can shift how
                    // names and values pair up, so no exact count is asked for; random bytes raise
                    // that doubt only between the name and its value.
                    var inserted = damage.Contains("random") ? Bytes() : lines[moneyValue - 1];
                    yield return ($"{damage} before line {at + 1}", Text([.. lines[..at], inserted, .. lines[at..]]),
                        at == moneyValue || damage.Contains("another") ? null : SavedCoins);
                }
                break;
            case "line doubled":
                for (var at = 0; at < lines.Length; at++)
                    yield return ($"line {at + 1} doubled", Text(lines.SelectMany((line, i) => i == at ? [line, line] : new[] { line })), SavedCoins);
                break;
            case "every line doubled":
                yield return (damage, Text(lines.SelectMany(line => new[] { line, line })), SavedCoins);
                break;
            case "line replaced by random bytes":
                for (var at = 0; at < lines.Length; at++)
                    yield return ($"line {at + 1} replaced", Text(lines.Select((line, i) => i == at ? Bytes() : line)), CoinsUnless(at));
                break;
            case "pair moved to another table":
                // A pair that the game keeps among the counts, written among the fractions or the strings, still reads.
                foreach (var marker in (string[])["FLOAT", "STRING"])
                {
                    // The range stops before moneyValue + 1, so it holds two lines, name and
                    // value. Both leave the rest before the marker is looked up there, because the
                    // removal moves the indices.
                    var pair = lines[(moneyValue - 1)..(moneyValue + 1)];
                    var rest = lines.Where((_, i) => i < moneyValue - 1 || i > moneyValue).ToList();
                    rest.InsertRange(rest.IndexOf(TaviPrefs.Crypt(marker)) + 1, pair);
                    yield return ($"coins moved into the {marker} table", Text(rest), SavedCoins);
                }
                break;
            case "string marker deleted":
                // The strings then follow the fractions, and one of them is a number, or a marker.
                yield return (damage, Text(lines.Where(line => line != TaviPrefs.Crypt("STRING"))), SavedCoins);
                break;
            case "strings put before another table":
                {
                    // Both cuts rely on the order INT, FLOAT, STRING in the written save: from the
                    // string marker to the end is the whole string table.
                    var strings = Array.IndexOf(lines, TaviPrefs.Crypt("STRING"));
                    var floats = Array.IndexOf(lines, TaviPrefs.Crypt("FLOAT"));
                    yield return ("strings first", Text([.. lines[strings..], .. lines[..strings]]), SavedCoins);
                    yield return ("strings before the fractions", Text([.. lines[..floats], .. lines[strings..], .. lines[floats..strings]]), SavedCoins);
                }
                break;
            case "CRLF":
                yield return (damage, string.Concat(lines.Select(line => line + "\r\n")), SavedCoins);
                break;
            case "BOM":
                // WriteAllText adds no BOM of its own by default, so this character becomes the
                // file's only one.
                yield return (damage, "\uFEFF" + Text(lines), SavedCoins);
                break;
            default:
                yield return (damage, null, BackupCoins);
                break;
        }
    }

    /// <summary>
    /// The save and its backup, each damaged or missing in its own way. What either of them still holds is kept, the save's
    /// value over the backup's, and no other key is written.
    /// </summary>
    [Theory]
    [InlineData("missing", "line deleted")]
    [InlineData("coins' value deleted", "line deleted")]
    [InlineData("empty", "line replaced")]
    [InlineData("INT marker damaged", "cut")]
    public void WhenTheBackupIsDamagedTooWhatEitherStillHoldsIsKept(string saveDamage, string backupDamage)
    {
        var (save, backup) = WriteSaveAndBackup();
        var saveLines = save.TrimEnd('\n').Split('\n');
        var backupLines = backup.TrimEnd('\n').Split('\n');
        var moneyValue = Array.IndexOf([.. saveLines.Select(TaviPrefs.Decrypt)], Coins) + 1;
        string Text(IEnumerable<string> written) => string.Concat(written.Select(line => line + "\n"));

        // Away from the coins in the backup, and at them in the save.
        var at = moneyValue + 12;
        // The cut keeps the lines before this index, so the backup still holds its coins under
        // each of these damages.
        var damagedBackup = Text(backupDamage switch
        {
            "line deleted" => backupLines.Where((_, i) => i != at),
            "line replaced" => backupLines.Select((line, i) => i == at ? "zzzz" + line[4..] : line),
            _ => backupLines[..at],
        });
        string? damagedSave = saveDamage switch
        {
            "missing" => null,
            "coins' value deleted" => Text(saveLines.Where((_, i) => i != moneyValue)),
            "empty" => "",
            _ => Text(saveLines.Select((line, i) => i == 0 ? "zzzz" + line[4..] : line)),
        };
        File.Delete(SavePath);
        File.WriteAllText(BackupPath, damagedBackup);
        if (damagedSave is not null)
            File.WriteAllText(SavePath, damagedSave);

        IReadOnlyList<SaveNotice> told = [];
        Sitting(() =>
        {
            told = TaviPrefs.TakeNotices();
            MyPlayerPrefs_CS.Save();
            MyPlayerPrefs_CS.Save();
        });

        var name = $"save {saveDamage}, backup {backupDamage}";
        var after = Read(SavePath, name);
        var before = Read(backup);
        var saved = Read(save);
        // What must survive is worked out from the damaged texts by the save reader itself: a key
        // counts if either text still yields it.
        var held = Trusted(damagedBackup).Concat(damagedSave is null ? [] : Trusted(damagedSave)).Distinct().ToList();
        Assert.NotEmpty(held);
        foreach (var key in held)
            Assert.True(after.ContainsKey(key), $"{name}: {key}, which a file still held, is lost.");
        // Keys that neither text holds are not asked for. The coins are the save's only where its
        // INT marker is damaged; the other saves have lost the value, which leaves the backup's
        // 12000.
        AssertKept(name, before.Where(entry => held.Contains(entry.Key)).ToDictionary(), saved, after,
            saveDamage == "INT marker damaged" ? SavedCoins : BackupCoins);
        Assert.Contains(told, notice => notice.What == SaveNotice.Kind.BackupSetAside);
    }

    /// <summary>The keys of a damaged text that can be trusted.</summary>
    static IEnumerable<string> Trusted(string text)
    {
        var contents = new SaveContents();
        // An empty text splits into one empty line, not into none. The result of Load goes
        // unchecked, as damage is expected here.
        contents.Load(text.TrimEnd('\n').Split('\n'));
        return contents.Ints.Entries.Select(entry => entry.Name)
            .Concat(contents.Floats.Entries.Select(entry => entry.Name))
            .Concat(contents.Strings.Entries.Select(entry => "string " + entry.Name));
    }

    void Unfit(string damage)
    {
        switch (damage)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", SavePath))
                    mkfifo.WaitForExit();
                break;
            case "link to a device":
                // Reading /dev/zero never comes to an end, so a game that tried to read the link
                // through would hang.
                File.CreateSymbolicLink(SavePath, "/dev/zero");
                break;
            default:
                // One byte past the limit. SetLength sets the size without writing content, and
                // the file is closed before the game starts.
                using (var file = File.Create(SavePath))
                    file.SetLength(DataFiles.MostBytes + 1);
                break;
        }
    }

    static void AssertKept(string name, Dictionary<string, string> backup, Dictionary<string, string> save,
        Dictionary<string, string> after, int? coins)
    {
        foreach (var (key, value) in backup)
        {
            Assert.True(after.TryGetValue(key, out var kept), $"{name}: {key} is lost.");
            // Kills is exempt because the first test raises it itself. Another key may hold the
            // backup's value or the save's, but no third.
            Assert.True(key == Kills || kept == value || save.GetValueOrDefault(key) == kept,
                $"{name}: {key} is {kept}, where the backup held {value} and the save {save.GetValueOrDefault(key)}.");
        }
        Assert.All(after.Keys, key => Assert.True(backup.ContainsKey(key) || save.ContainsKey(key), $"{name}: a junk key {key}."));
        if (coins is { } expected)
            Assert.True(after[Coins] == $"{expected}", $"{name}: the coins are {after[Coins]}, not {expected}.");
    }

    /// <summary>A save of some length, in the order in which the game writes its keys, and the save before it.</summary>
    (string Save, string Backup) WriteSaveAndBackup()
    {
        // The order matters: the save with 12000 becomes the backup when the one with 12345 is
        // written.
        foreach (var coins in (int[])[BackupCoins, SavedCoins])
        {
            Sitting(() =>
            {
                var data = GameManager_cs.Instance.dataManager;
                MyPlayerPrefs_CS.SetInt(Coins, coins);
                MyPlayerPrefs_CS.SetInt(Kills, 3);
                data.SetFirstTutorialDone();
                data.SetSelectedColor(2);
                data.UnlockColor(2);
                for (var slot = 0; slot < DataManager_CS.EquippedSlots; slot++)
                {
                    data.UnlockChipSlot(slot);
                    // The values differ by slot, so one that slid to a neighbour shows: slot 0 has
                    // type 1 and speed 5, slot 1 type 2 and speed 4.
                    data.SetEquippedChipSlot(slot, new ChipProprieties { type = slot + 1, level = slot + 2, healt = 3, attack = slot, speed = 5 - slot, attackSpeed = 1 });
                }
                data.SetStoreHouseSlot(new ChipProprieties { type = 4, level = 4, healt = 2, attack = 2 }, 3);
                data.IncreaseRestockLV();
                data.Sensitivity = 9.5f;
                data.AddPlayTime(61.25f);
                MyPlayerPrefs_CS.SetFloat(SoundManager_cs.MusicVolumeKey, 0.75f);
                MyPlayerPrefs_CS.SetString("relmark", "kept");
                MyPlayerPrefs_CS.SetString("marker", "INT");
                MyPlayerPrefs_CS.SetString("count", "7");
            }, managed: true);
        }
        return (File.ReadAllText(SavePath), File.ReadAllText(BackupPath));
    }

    static Dictionary<string, string> Read(string text) => Entries(text.TrimEnd('\n').Split('\n'), "a save");

    static Dictionary<string, string> Read(string path, string name) => Entries(File.ReadAllLines(path), name);

    static Dictionary<string, string> Entries(string[] lines, string name)
    {
        var contents = new SaveContents();
        // Stricter than Trusted: the reader must report the text as whole, so a rewritten save
        // that it does not accept fails here.
        Assert.True(contents.LoadDataFromBuffer(lines), $"{name}: what was written does not read whole.");
        // String keys get a prefix that sets them apart from numeric ones. Counts and fractions
        // have none, so a key in both tables makes ToDictionary throw.
        return contents.Ints.Entries.Select(entry => (entry.Name, Value: $"{entry.Value}"))
            .Concat(contents.Floats.Entries.Select(entry => (entry.Name, Value: $"{entry.Value}")))
            .Concat(contents.Strings.Entries.Select(entry => ("string " + entry.Name, entry.Value)))
            .ToDictionary(entry => entry.Item1, entry => entry.Value);
    }

    void Sitting(Action play, bool managed = false)
    {
        // Each sitting is a new game over the same folder, disposed once play returns, so the next
        // has to load from disk. The managed kind serves actions that reach
        // GameManager_cs.Instance.
        using var game = managed ? Headless.Managed(new() { DataFolder = _folder }) : Headless.Bare(new() { DataFolder = _folder });
        play();
    }
}
