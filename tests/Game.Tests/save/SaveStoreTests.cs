/*
 * Checks how progress outlives the process: the encrypted save, its backup, the copies set aside
 * when a file is damaged, the notices for the player, and the online save. The tests play
 * sittings, that is, games started one after another on the same temporary folder. What a sitting
 * changes is written when its game is disposed of, and the next sitting reads it. Between sittings
 * the tests cut, scramble, delete or lock the files. TakeNotices hands over the waiting notices
 * and empties the list, so a second call shows only what has been added since.
 */
namespace DuskQuirion.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the sittings of one case share this folder and
    /// no two cases do.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-save-").FullName;

    string SavePath => Path.Combine(_folder, TaviSaver.Filename);
    string BackupPath => SavePath + ".bak";

    static int Coins
    {
        get => MyPlayerPrefs_CS.GetInt("coins");
        set => MyPlayerPrefs_CS.SetInt("coins", value);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The expected text is written out, because a change to the cipher that still reads back its
    /// own output would go unnoticed in the other tests and yet make existing saves unreadable.
    /// </summary>
    [Fact]
    public void TheCipherGivesItsCheckValue() =>
        Assert.Equal("CNFbeY93z8yW52INk9vA7A==", new LineCipher("abcdefghijklmno", "0123456789abcdef").Crypt("INT"));

    [Fact]
    public void AFirstSittingIsSavedOnExitAndReadsBack()
    {
        Sitting(() =>
        {
            Coins = -120;
            MyPlayerPrefs_CS.SetFloat("large", 1.5e7f);
            MyPlayerPrefs_CS.SetString("marker", "INT");
            MyPlayerPrefs_CS.SetString("empty", "");
        });

        // A type is named once, followed by a name and a value for each of its entries, and each
        // line is encrypted by itself. The marker's value is the word INT on purpose: a reader
        // that looked for type names without minding the position would take it for a new heading.
        Assert.Equal(
            ["INT", "coins", "-120", "FLOAT", "large", "1.5E+07", "STRING", "marker", "INT", "empty", ""],
            File.ReadAllLines(SavePath).Select(TaviPrefs.Decrypt));
        Sitting(() => Assert.Equal(
            (-120, 1.5e7f, "INT", true),
            (Coins, MyPlayerPrefs_CS.GetFloat("large"), MyPlayerPrefs_CS.GetString("marker"), MyPlayerPrefs_CS.HasKey("empty"))));
    }

    [Theory]
    [InlineData("truncated", SaveNotice.Kind.PartlyRead, 5)]
    [InlineData("scrambled", SaveNotice.Kind.SetAside, 0)]
    [InlineData("empty", SaveNotice.Kind.SetAside, 0)]
    public void ADamagedFileIsMovedAsideAndNeverOverwritten(string damage, SaveNotice.Kind told, int kept)
    {
        Sitting(() => Coins = 5);
        // Truncated loses its last nine bytes; scrambled has that same length but holds noise,
        // which the fixed seed makes the same in every run.
        var damaged = damage == "empty" ? [] : File.ReadAllBytes(SavePath)[..^9];
        if (damage == "scrambled")
            new Random(1).NextBytes(damaged);

        // The second round shows that the next copy gets a new number instead of replacing the
        // first. The backup is deleted each time, or the game could fall back on it and hide what
        // the damaged file alone yields.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllBytes(SavePath, damaged);
            File.Delete(BackupPath);
            Sitting(() =>
            {
                Assert.Equal([new(told, $"{SavePath}.damaged-{time}")], TaviPrefs.TakeNotices());
                Coins += 7;
            });
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.damaged-{time}"));
        }
        Sitting(() => Assert.Equal(kept + 7, Coins));
    }

    [Fact]
    public void ALineThatCannotBeReadCostsOnlyItsOwnEntry()
    {
        // Three entries are bad: lives has a value that is no whole number, speed an unreadable
        // name, and name a value cut short. Bombs and level come right after a bad entry, so a
        // reader that stops there, or loses step between names and values, fails.
        string[] lines =
        [
            "INT", "coins", "5", "lives", "12.5", "bombs", "3",
            "FLOAT", "speed", "2.5", "level", "4.5",
            "STRING", "title", "Ace", "name", "Ada",
        ];
        var cipher = lines.Select(TaviPrefs.Crypt).ToArray();
        cipher[8] = "#" + cipher[8][1..]; // the name "speed" damaged
        cipher[^1] = cipher[^1][..10]; // cut in the middle of the last line
        var text = string.Concat(cipher.Select(line => line + "\n"));
        File.WriteAllText(SavePath, text);

        Sitting(() =>
        {
            Assert.Equal([new(SaveNotice.Kind.PartlyRead, SavePath + ".damaged-1")], TaviPrefs.TakeNotices());
            Assert.Equal((5, 3, 4.5f, "Ace"), (Coins, MyPlayerPrefs_CS.GetInt("bombs"), MyPlayerPrefs_CS.GetFloat("level"),
                MyPlayerPrefs_CS.GetString("title")));
            Assert.All(["lives", "speed", "name"], name => Assert.False(MyPlayerPrefs_CS.HasKey(name)));
            Coins = 6;
        });
        Assert.Equal(text, File.ReadAllText(SavePath + ".damaged-1"));
        Sitting(() =>
        {
            Assert.Empty(TaviPrefs.TakeNotices());
            Assert.Equal(6, Coins);
        });
    }

    [Theory]
    [InlineData("scrambled")]
    [InlineData("empty")]
    public void ADamagedBackupIsSetAsideBeforeASaveCanReplaceIt(string damage)
    {
        Sitting(() => Coins = 5);
        File.WriteAllBytes(BackupPath, damage == "empty" ? [] : "not a save\n"u8.ToArray());
        var damaged = File.ReadAllBytes(BackupPath);

        // The save itself is good, yet the backup is checked at the start too. Save then writes 6
        // and makes the old 5 the backup; the exit writes 7 and makes 6 the backup.
        Sitting(() =>
        {
            Assert.Equal([new(SaveNotice.Kind.BackupSetAside, BackupPath + ".damaged-1")], TaviPrefs.TakeNotices());
            Coins = 6;
            MyPlayerPrefs_CS.Save();
            Coins = 7;
        });
        Assert.Equal(damaged, File.ReadAllBytes(BackupPath + ".damaged-1"));
        // This sitting changes nothing and so must write nothing: another save would push 7 into
        // the backup, and the last sitting would not find 6.
        Sitting(() => Assert.Equal((7, 0), (Coins, TaviPrefs.TakeNotices().Count)));
        File.Delete(SavePath);
        Sitting(() => Assert.Equal(6, Coins));
    }

    [Theory]
    [InlineData("missing", new[] { SaveNotice.Kind.FromBackup })]
    [InlineData("empty", new[] { SaveNotice.Kind.SetAside, SaveNotice.Kind.FromBackup })]
    [InlineData("scrambled", new[] { SaveNotice.Kind.SetAside, SaveNotice.Kind.FromBackup })]
    public void TheSaveBeforeTheLastIsKeptAndTakesOverFromABadOne(string damage, SaveNotice.Kind[] told)
    {
        // Leaves 6 in the save and 5 in the backup. The third sitting only looks, which must not
        // disturb either.
        Sitting(() => Coins = 5);
        Sitting(() => Coins = 6);
        Sitting(() => Assert.Equal(6, Coins));

        if (damage == "missing")
            File.Delete(SavePath);
        else
            File.WriteAllBytes(SavePath, damage == "empty" ? [] : "not a save\n"u8.ToArray());
        Sitting(() =>
        {
            Assert.Equal(told, TaviPrefs.TakeNotices().Select(notice => notice.What));
            Assert.Equal(5, Coins++);
        });
        Sitting(() =>
        {
            Assert.Empty(TaviPrefs.TakeNotices());
            Assert.Equal(6, Coins);
        });
    }

    /// <summary>
    /// A save that cannot be read gives a start with 0 coins, and one that cannot be written still
    /// loads its 5. Neither may be replaced, so the 40 coins are lost at the end, and the second
    /// round is told the same again.
    /// </summary>
    [Theory]
    [InlineData(FileAccess.Read, SaveNotice.Kind.Refused, 0)]
    [InlineData(FileAccess.Write, SaveNotice.Kind.ReadOnly, 5)]
    public void AFileThatTheSystemKeepsFromThePlayerIsLeftAsItIs(FileAccess forbidden, SaveNotice.Kind told, int loaded)
    {
        Sitting(() => Coins = 5);
        var before = File.ReadAllBytes(SavePath);

        // An administrator may open any file, so the system's refusal is played.
        for (var time = 1; time <= 2; time++)
        {
            Sitting(allows: (path, access) => path != SavePath || access != forbidden, play: () =>
            {
                Assert.Equal([new(told, SavePath)], TaviPrefs.TakeNotices());
                Assert.Equal(loaded, Coins);
                Coins = 40;
                MyPlayerPrefs_CS.Save();
                // The notice was taken above, and a Save that is held back does not repeat it.
                Assert.Empty(TaviPrefs.TakeNotices());
            });
            Assert.Equal(before, File.ReadAllBytes(SavePath));
        }
        Assert.Equal([SavePath], Directory.GetFiles(_folder, TaviSaver.Filename + "*"));
    }

    [Fact]
    public void AFileIsReadOnlyForWhomTheSystemRefusesToOpenItToWrite()
    {
        Sitting(() => Coins = 5);
        File.SetAttributes(SavePath, FileAttributes.ReadOnly);

        // An administrator may write whatever the marks of the file forbid, and is not told otherwise.
        var refused = !Environment.IsPrivilegedProcess;
        Sitting(() =>
        {
            Assert.Equal(refused ? [new(SaveNotice.Kind.ReadOnly, SavePath)] : [], TaviPrefs.TakeNotices());
            Coins = 40;
        });
        // Lets the last sitting open the file freely, and lets Dispose delete the folder on
        // Windows, where a read-only file cannot be deleted.
        File.SetAttributes(SavePath, FileAttributes.Normal);
        Sitting(() => Assert.Equal(refused ? 5 : 40, Coins));
    }

    [Fact]
    public void AQuitAskedForAsTheSaveLoadsEndsTheLoadAndSavesNothing()
    {
        Sitting(() => Coins = 5);
        var before = File.ReadAllBytes(SavePath);
        Sitting(() =>
        {
            // With a quit pending, Load must stop before the prefs count as prepared. Were they
            // prepared but empty, the exit could write them over the 5 coins.
            Device.Current.Quit();
            TaviPrefs.Load();
            Assert.False(TaviPrefs.Prepared);
        });
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Sitting(() => Assert.Equal(5, Coins));
    }

    [Fact]
    public void AWriteThatIsCutShortOrFailsLeavesTheOldSaveAndNoDraft()
    {
        Sitting(() => Coins = 5);
        string[] leftByKilledProcesses = [SavePath + ".tmp", SavePath + ".4242-0badf00d.tmp", BackupPath + ".77-1.tmp"];
        foreach (var draft in leftByKilledProcesses)
            File.WriteAllText(draft, "what a killed process left");
        Sitting(() => Coins += 1);
        Assert.All(leftByKilledProcesses, draft => Assert.False(File.Exists(draft)));

        // As on a full disk: the draft is made, and the writing into it fails.
        Sitting(allows: (path, access) => access != FileAccess.Write || !path.EndsWith(".tmp"), play: () =>
        {
            Coins += 100;
            MyPlayerPrefs_CS.Save();
            // The folder is already found unwritable when the save loads, and then Save fails as
            // well, but the player is told once.
            Assert.Equal([new(SaveNotice.Kind.WriteFailed, SavePath)], TaviPrefs.TakeNotices());
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Sitting(() => Assert.Equal(6, Coins));
    }

    [Fact]
    public void AFolderThatTakesNoSaveIsToldOfBeforeAnythingIsPlayed()
    {
        Sitting(() => Coins = 5);

        // As in a folder of another user's, or on a disk mounted read-only: no draft can be made there.
        Sitting(allows: (path, access) => access != FileAccess.Write || !path.EndsWith(".tmp"), play: () =>
        {
            Assert.Equal([new(SaveNotice.Kind.WriteFailed, SavePath)], TaviPrefs.TakeNotices());
            Assert.Equal(5, Coins);
            Coins = 40;
            MyPlayerPrefs_CS.Save();
            Assert.Empty(TaviPrefs.TakeNotices());
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Sitting(() =>
        {
            Assert.Empty(TaviPrefs.TakeNotices());
            Assert.Equal(5, Coins);
        });
    }

    [Fact]
    public void AFolderInThePlaceOfTheSaveIsToldOfAtTheStart()
    {
        Directory.CreateDirectory(SavePath);
        Sitting(() =>
        {
            Assert.Equal([new(SaveNotice.Kind.WriteFailed, SavePath)], TaviPrefs.TakeNotices());
            Coins = 40;
            MyPlayerPrefs_CS.Save();
            Assert.Empty(TaviPrefs.TakeNotices());
        });
        Assert.Empty(Directory.EnumerateFileSystemEntries(SavePath));
    }

    /// <summary>
    /// The folder holds 5 coins and the account 50. If the account is read, it wins: 51 goes back
    /// to it and the folder keeps 5. If it cannot be opened or read, the game goes on from the
    /// folder's 5 and leaves 6 there, and the account stays as it was, since its contents were
    /// never seen.
    /// </summary>
    [Theory]
    [InlineData(false, false, 50, true)]
    [InlineData(true, false, 5, false)]
    [InlineData(false, true, 5, false)]
    public void TheOnlineSaveComesFirstAndIsOnlyReplacedIfItWasRead(bool openFails, bool readFails, int loaded, bool commits)
    {
        var online = new MemoryOnlineService();
        Sitting(() => Coins = 5);
        SignedInSitting(online, () => Coins = 50);
        var before = online.Data;

        (online.OpenFails, online.ReadFails) = (openFails, readFails);
        SignedInSitting(online, () => Assert.Equal(loaded, Coins++));
        Assert.Equal(commits, !online.Data.SequenceEqual(before));
        Sitting(() => Assert.Equal(commits ? 5 : 6, Coins));
    }

    [Fact]
    public void AchievementsAreReportedAgainAtTheNextStart()
    {
        var online = new MemoryOnlineService();
        SignedInSitting(online, () =>
        {
            Achievements_CS.Who_Am_I();

            // Nothing in the game earns this one, whatever the save says.
            MyPlayerPrefs_CS.SetInt($"{Achievement.HiveMind}_Achieved", 1);
        });
        // The service outlives both games, so its list holds one report from the earning and one
        // from this start. HiveMind must be missing although the save marks it as achieved.
        SignedInSitting(online, () => Assert.Equal(["WhoAmI", "WhoAmI"], online.Reported));
    }

    [Fact]
    public void UnconfirmedGraphicsAreUndoneAtTheNextStartAndAWildStepIsClamped()
    {
        // This game has to end before the next one starts, for only a new start finds the
        // unconfirmed settings. The step of -7 is out of range and comes out as a width of 960.
        using (Headless.Managed(new() { DataFolder = _folder }))
        {
            var data = GameManager_cs.Instance.dataManager;
            data.SavePreviousGraphicSettingsAndroid(-7, vhs_Effect: false, postProcessing_Effect: true);
            data.VHS_Effect = true;
        }

        using var game = Headless.Managed(new() { DataFolder = _folder });
        Assert.Equal((960, false), (Device.Current.Resolution.Width, GameManager_cs.Instance.dataManager.VHS_Effect));
    }

    /// <param name="allows">What the system lets the player do with a file, if not everything.</param>
    void Sitting(Action play, Func<string, FileAccess, bool>? allows = null)
    {
        using var game = Headless.Bare(new() { DataFolder = _folder });
        // Must be set before play, because the save is first read there and the refusals have to
        // apply to that reading too.
        if (allows is not null)
            DataFiles.Allows = allows;
        play();
    }

    void SignedInSitting(MemoryOnlineService online, Action play)
    {
        online.Reconnect();
        using var game = Headless.Start(new() { DataFolder = _folder });
        // The service is put in place before any frame runs, so the start already finds it when it
        // looks for an online save.
        Device.Current.Online = online;
        game.BeforeFrame += online.Answer;
        game.RunUntil(() => GameManager_cs.Instance.Exists());
        game.Frames();
        play();
        // Online answers come only with frames, so the save is asked for while the game still
        // runs, and frames follow to carry it through.
        MyPlayerPrefs_CS.Save();
        game.Frames();
    }
}
