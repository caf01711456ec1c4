namespace DuskQuirion.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-save-").FullName;

    string SavePath => Path.Combine(_folder, TaviSaver.Filename);

    static int Coins
    {
        get => MyPlayerPrefs_CS.GetInt("coins");
        set => MyPlayerPrefs_CS.SetInt("coins", value);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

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

        Assert.Equal(
            ["INT", "coins", "-120", "FLOAT", "large", "1.5E+07", "STRING", "marker", "INT", "empty", ""],
            File.ReadAllLines(SavePath).Select(TaviPrefs.Decrypt));
        Sitting(() => Assert.Equal(
            (-120, 1.5e7f, "INT", true),
            (Coins, MyPlayerPrefs_CS.GetFloat("large"), MyPlayerPrefs_CS.GetString("marker"), MyPlayerPrefs_CS.HasKey("empty"))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedFileIsMovedAsideAndNeverOverwritten(bool truncated)
    {
        Sitting(() => Coins = 5);
        var damaged = File.ReadAllBytes(SavePath)[..^9];
        if (!truncated)
            new Random(1).NextBytes(damaged);

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllBytes(SavePath, damaged);
            Sitting(() => Coins += 7);
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.damaged-{time}"));
        }
        Sitting(() => Assert.Equal(7, Coins));
    }

    [Fact]
    public void AWriteThatIsCutShortOrRefusedLeavesTheOldSave()
    {
        var draft = SavePath + ".tmp";
        Sitting(() => Coins = 5);
        File.WriteAllText(draft, "what a killed process left");
        Sitting(() => Coins += 1);

        // Unlike a folder's permissions, this refuses the write to every user on every system.
        Directory.CreateDirectory(draft);
        Sitting(() => Coins += 100);
        Sitting(() => Assert.Equal(6, Coins));
    }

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
        SignedInSitting(online, () => Assert.Equal(["WhoAmI", "WhoAmI"], online.Reported));
    }

    [Fact]
    public void UnconfirmedGraphicsAreUndoneAtTheNextStartAndAWildStepIsClamped()
    {
        using (Headless.Managed(new() { DataFolder = _folder }))
        {
            var data = GameManager_cs.Instance.dataManager;
            data.SavePreviousGraphicSettingsAndroid(-7, vhs_Effect: false, postProcessing_Effect: true);
            data.VHS_Effect = true;
        }

        using var game = Headless.Managed(new() { DataFolder = _folder });
        Assert.Equal((960, false), (Device.Current.Resolution.Width, GameManager_cs.Instance.dataManager.VHS_Effect));
    }

    void Sitting(Action play)
    {
        using var game = Headless.Bare(new() { DataFolder = _folder });
        play();
    }

    void SignedInSitting(MemoryOnlineService online, Action play)
    {
        online.Reconnect();
        using var game = Headless.Start(new() { DataFolder = _folder });
        Device.Current.Online = online;
        game.BeforeFrame += online.Answer;
        game.RunUntil(() => GameManager_cs.Instance.Exists());
        game.Frames();
        play();
        MyPlayerPrefs_CS.Save();
        game.Frames();
    }
}
