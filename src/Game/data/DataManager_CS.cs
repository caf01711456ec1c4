namespace DuskQuirion.Game;

/// <summary>Everything that is remembered between sittings. It holds no values itself: each lives in the save store.</summary>
public sealed partial class DataManager_CS : Component
{
    const float CoinBonus = 1.2f;
    const float SharkLoanBonus = 1.2f;

    /// <summary>The one save slot that the game uses.</summary>
    public const string FirstSlot = "save01";

    /// <summary>The save slot: the ending of every key.</summary>
    public string slotString = FirstSlot;

    public event Action? onCoinsAdded;

    public bool IsDarkModeUnlocked
    {
        get => ReadFlag("IsDarkModeUnlocked");
        set => Write("IsDarkModeUnlocked", value);
    }

    static bool HasSharkLoan => LevelManager_CS.Instance.Exists() && LevelManager_CS.Instance.sharkLoan;

    public int GetMoney() => Math.Max(Read("money"), 0);

    /// <summary>
    /// A gain is raised by its bonuses and counts towards the run. A price is negative, and never leaves a debt.
    /// </summary>
    public void AddMoney(int n)
    {
        if (n > 0)
        {
            n = Saturated(n * CoinBonus);
            if (HasSharkLoan)
                n = Saturated(n * SharkLoanBonus);
            AddMoneyPerPlay(n);
        }

        Write("money", Math.Max(Sum(GetMoney(), n), 0));
        onCoinsAdded?.Invoke();
    }

    public int GetMoneyPerPlay() => Read("MoneyPerPlay");
    public void AddMoneyPerPlay(int n) => Write("MoneyPerPlay", Sum(GetMoneyPerPlay(), n));

    public int GetKilledEnemies() => Read("killedEnemies");
    public void AddKilledEnemies() => Write("killedEnemies", Sum(GetKilledEnemies(), 1));

    public int GetShotBullets() => Read("ShotBullets");
    public void AddShotBullets() => Write("ShotBullets", Sum(GetShotBullets(), 1));

    public float GetPlayTime() => MyPlayerPrefs_CS.GetFloatWithin(Key("PlayTime"), 0, 0, float.MaxValue);
    public void AddPlayTime(float seconds) => MyPlayerPrefs_CS.SetFloat(Key("PlayTime"), GetPlayTime() + seconds);

    public void ResetGameOverStats()
    {
        Write("MoneyPerPlay", 0);
        Write("ShotBullets", 0);
        MyPlayerPrefs_CS.SetFloat(Key("PlayTime"), 0);
        Write("killedEnemies", 0);
    }

    public bool GetColorUnlocked(int i) => ReadFlag("CarColorUnlocked" + i);
    public void UnlockColor(int i) => Write("CarColorUnlocked" + i, true);

    public int GetSelectedColor() => Read("SelectedColor");
    public void SetSelectedColor(int i) => Write("SelectedColor", i);

    public bool GetFirstTutorialDone() => Read("TutorialDone") != 0;
    public void SetFirstTutorialDone() => Write("TutorialDone", true);

    public bool GetStoryDefeated() => ReadFlag("StoryDefeated");
    public void SetStoryDefeated(bool defeated) => Write("StoryDefeated", defeated);

    public int GetDarkBossesDefeated() => Read("DarkBossesDefeated");
    public void addDarkBossesDefeated() => Write("DarkBossesDefeated", Sum(GetDarkBossesDefeated(), 1));

    /// <summary>Takes the next of so many backdrops, in turn from run to run.</summary>
    public int NextBg(int lenght)
    {
        var index = Read("NextBg");
        var known = index >= 0 && index < lenght;
        Write("NextBg", known && index + 1 < lenght ? index + 1 : 0);
        return known ? index : 0;
    }

    /// <summary>The backdrop that <see cref="NextBg"/> will take, without taking it.</summary>
    public int UpcomingBg(int lenght) => Read("NextBg") is var index && index >= 0 && index < lenght ? index : 0;

    /// <summary>A count never wraps round: at the end of the range it stays there.</summary>
    static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    static int Saturated(float gain) => gain >= int.MaxValue ? int.MaxValue : (int)gain;

    string Key(string name) => name + slotString;

    bool Has(string name) => MyPlayerPrefs_CS.HasKey(Key(name));

    int Read(string name, int absent = 0) => TaviPrefs.GetInt(Key(name), absent);

    bool ReadFlag(string name) => Read(name) == 1;

    void Write(string name, int value) => MyPlayerPrefs_CS.SetInt(Key(name), value);

    void Write(string name, bool value) => Write(name, value ? 1 : 0);
}
