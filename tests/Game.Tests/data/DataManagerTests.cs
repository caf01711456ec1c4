/*
 * Writes raw values under the save keys and checks what the managers make of them: coins, counts
 * and options are brought into range, and each store of chips keeps to its own slots. xUnit makes
 * a new instance of the class for each case, so each case gets its own headless game, closed again
 * in Dispose.
 */
namespace DuskQuirion.Game.Tests;

public sealed class DataManagerTests : IDisposable
{
    readonly Headless _game = Headless.Managed();

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// From 30 coins, a gain of 10 adds 12 and one of 3 adds just 3. A price of 50 stops at 0, and
    /// a price does not lower the coins of this run below 0.
    /// </summary>
    [Theory]
    [InlineData(10, 42, 12)]
    [InlineData(3, 33, 3)]
    [InlineData(-10, 20, 0)]
    [InlineData(-50, 0, 0)]
    public void GainsEarnABonusAndPricesNeverLeaveADebt(int amount, int balance, int ofThisRun)
    {
        MyPlayerPrefs_CS.SetInt("moneysave01", 30);
        Data.AddMoney(amount);
        Assert.Equal((balance, ofThisRun), (Data.GetMoney(), Data.GetMoneyPerPlay()));
    }

    [Fact]
    public void CoinsAndCountsStopAtTheirLargestValueRatherThanWrapRound()
    {
        // This is only 647 below the largest int, so a plain addition of 2509 would wrap to a
        // negative balance.
        MyPlayerPrefs_CS.SetInt("moneysave01", 2_147_483_000);
        MyPlayerPrefs_CS.SetInt("MoneyPerPlaysave01", int.MaxValue - 1);
        MyPlayerPrefs_CS.SetInt("killedEnemiessave01", int.MaxValue);
        Data.AddMoney(2509);
        Data.AddMoney(int.MaxValue);
        Data.AddKilledEnemies();
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (Data.GetMoney(), Data.GetMoneyPerPlay(), Data.GetKilledEnemies()));
        Data.AddMoney(-int.MaxValue);
        Assert.Equal(0, Data.GetMoney());
    }

    /// <summary>
    /// What is not a finite number falls back to 1, 13 and 0. Finite values are clamped: volume to
    /// 0 to 1, sensitivity to 5 to 21, and play time only from below.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1, 13, 0)]
    [InlineData(float.PositiveInfinity, 1, 13, 0)]
    [InlineData(float.NegativeInfinity, 1, 13, 0)]
    [InlineData(-3, 0, 5, 0)]
    [InlineData(1e30f, 1, 21, 1e30f)]
    [InlineData(0.4f, 0.4f, 5, 0.4f)]
    public void AnOptionOutOfRangeInTheSaveIsBroughtIntoIt(float stored, float volume, float sensitivity, float playTime)
    {
        foreach (var key in new[] { "MusicVolume", "EffectsVolume", "Sensitivitysave01", "PlayTimesave01" })
            MyPlayerPrefs_CS.SetFloat(key, stored);
        var sound = SoundManager_cs.Instance;
        Assert.Equal(
            (volume, volume, sensitivity, playTime),
            (sound.GetMusicVolume(), sound.GetEffectsVolume(), Data.Sensitivity, Data.GetPlayTime()));
    }

    [Fact]
    public void ADebtInTheSaveReadsAsNoCoins()
    {
        MyPlayerPrefs_CS.SetInt("moneysave01", -500);
        Assert.Equal(0, Data.GetMoney());
        // The gain starts from 0 and not from the stored debt, so the result is 12 rather than
        // -488.
        Data.AddMoney(10);
        Assert.Equal(12, Data.GetMoney());
    }

    [Fact]
    public void TheShipTheStorehouseAndTheMarketKeepTheirChipsApart()
    {
        // Each number differs, so a field saved under another's key would show.
        var chip = new ChipProprieties { type = 1, level = 2, healt = 3, attack = 4, speed = 5, attackSpeed = 6 };
        Data.SetEquippedChipSlot(0, chip);
        Data.SetStoreHouseSlot(chip with { type = 2 }, 0);
        // isShop is set here, yet the chip is expected back without it.
        Data.SetMarketChipSlot(0, chip with { type = 3, isShop = true });

        Assert.Equal(
            [chip, chip with { type = 2 }, chip with { type = 3 }],
            new[] { Data.GetEquippedChipSlot(0), Data.GetStoreHouseSlot(0), Data.GetMarketChipSlot(0) });
        Assert.Equal((20, 6), (Data.GetPlayerPower(), MyPlayerPrefs_CS.GetInt("ChipAs100save01")));
    }

    [Fact]
    public void TheRadiusShotIsNeverHandedOut() => Assert.DoesNotContain(
        Data.powerupData.weapons[0].weapon.Concat(Data._gameData.playerWeapons), weapon => weapon.Node.Name == "RadiusShot");
}
