namespace DuskQuirion.Game;

/// <summary>
/// The values that the game itself gives each key of the save. Only an edited or damaged file holds another, and as the store
/// loads, such a value is put back where the game would read it, or to its default when it is no number at all: a flag to
/// what the game takes it for, a count to the nearer end. The next save writes it so. A key of the game that stands in the
/// wrong table is never read, and goes; a key that the game does not know stays as it is.
/// </summary>
static class SavedRanges
{
    /// <summary>Kept for a chip with a level and two statistics of 5 points each.</summary>
    const int MostChipPoints = ChipOffers.MaxPoints;

    const int FirstStoreHouseKey = 100;

    /// <returns>How many values were out of their range.</returns>
    public static int Mend(SaveContents contents)
    {
        var mended = 0;
        foreach (var (key, mend) in IntRules())
        {
            mended += contents.Ints.Mend(key, mend) + contents.Floats.Delete(key) + contents.Strings.Delete(key);
        }
        foreach (var (key, mend) in FloatRules())
        {
            mended += contents.Floats.Mend(key, mend) + contents.Ints.Delete(key) + contents.Strings.Delete(key);
        }
        if (mended > 0)
            Log.Warning($"{mended} values of the save were out of their range, and were put back within.");
        return mended;
    }

    /// <summary>Every key that the game stores as an integer, with the way back into its range.</summary>
    public static IEnumerable<(string Key, Func<int, int> Mend)> IntRules()
    {
        Func<int, int> count = Between(0, int.MaxValue);
        foreach (var name in (string[])["money", "MoneyPerPlay", "killedEnemies", "ShotBullets", "DarkBossesDefeated"])
            yield return (Slot(name), count);
        yield return (Slot("RestockLv"), Between(1, int.MaxValue));

        foreach (var name in (string[])["IsDarkModeUnlocked", "StoryDefeated", "PlayerDied", "PrevGraphicSettingsSaved",
                     "PrevVhsEffect", "PrevPostProcessingEffect", "GraphicSettingsConfirmed"])
            yield return (Slot(name), SetWhenOne);

        // Read as done, or as off, for anything but 0.
        foreach (var name in (string[])["TutorialDone", "VHS_Effect", "PostProcess_Effects"])
            yield return (Slot(name), SetUnlessZero);

        yield return (Slot("CanRumble"), Present);
        foreach (var achievement in Enum.GetValues<Achievement>())
            yield return ($"{achievement}_Achieved", Present);

        var resolution = Between(0, GraphicSettings.HighestResolutionIndex);
        yield return (Slot("LastAndroidResolutionIndex"), resolution);
        yield return (Slot("PrevResolutionIndex"), resolution);

        yield return (Slot("SelectedColor"), OneOf(ShipPaint.All.Length));
        for (var colour = 0; colour < ShipPaint.All.Length; colour++)
            yield return (Slot("CarColorUnlocked" + colour), SetWhenOne);

        yield return (Slot("NextBg"), OneOf(BackgroundManager_CS.FirstLevelBackdrops));

        for (var slot = 0; slot < DataManager_CS.EquippedSlots; slot++)
            yield return (Slot("ChipSlotUnlocked" + slot), SetWhenOne);

        var chips = Enumerable.Range(0, DataManager_CS.EquippedSlots)
            .Concat(Enumerable.Range(FirstStoreHouseKey, StoreHouse_CS.Slots))
            .Select(index => ("Chip", index))
            .Concat(Enumerable.Range(0, ChipMarket_CS.Offers).Select(index => ("ChipShop", index)));
        foreach (var (shelf, index) in chips)
        {
            yield return (Slot($"{shelf}Type{index}"), OneOf(ChipKinds.Vampire + 1));
            foreach (var field in (string[])["Level", "Hp", "Att", "Sp", "As"])
                yield return (Slot($"{shelf}{field}{index}"), Between(0, MostChipPoints));
        }
    }

    /// <summary>Every key that the game stores as a number with a fraction.</summary>
    public static IEnumerable<(string Key, Func<float, float> Mend)> FloatRules()
    {
        yield return (Slot("PlayTime"), Within(0, float.MaxValue, fallback: 0));
        yield return (Slot("Sensitivity"), Within(DataManager_CS.LeastSensitivity, DataManager_CS.GreatestSensitivity,
            fallback: DataManager_CS.DefaultSensitivity));
        foreach (var volume in (string[])[SoundManager_cs.MusicVolumeKey, SoundManager_cs.EffectsVolumeKey])
            yield return (volume, Within(0, 1, fallback: 1));
    }

    static string Slot(string name) => name + DataManager_CS.FirstSlot;

    static Func<int, int> Between(int min, int max) => value => Math.Clamp(value, min, max);

    /// <summary>An index into so many things; the game takes any other for the first.</summary>
    static Func<int, int> OneOf(int count) => value => value >= 0 && value < count ? value : 0;

    static int SetWhenOne(int value) => value == 1 ? 1 : 0;

    static int SetUnlessZero(int value) => value == 0 ? 0 : 1;

    /// <summary>Only whether the key is there counts.</summary>
    static int Present(int value) => 1;

    static Func<float, float> Within(float min, float max, float fallback) =>
        value => float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
}
