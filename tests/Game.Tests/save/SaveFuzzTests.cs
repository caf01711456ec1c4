using System.Globalization;
using System.Reflection;

namespace DuskQuirion.Game.Tests;

/// <summary>
/// Saves with random values under every key that the game writes: within range and beyond it, no number at all, huge,
/// negative, in the wrong table or no value of their table. Each is played from the menu, whose garage opens the market,
/// into a level. None may hang, throw or be written back with a value out of its range. The seed is fixed, so that a failure
/// comes back.
/// </summary>
public sealed class SaveFuzzTests : IDisposable
{
    const int Saves = 300;
    const int Seed = 27;

    /// <summary>Far more than a sitting takes, so that only a hang reaches it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static readonly int[] Extremes = [int.MaxValue, int.MinValue, 200_000_000, 2_147_483_000, -500, 999, -7, -3, 99, -1, 2, 6];
    static readonly float[] Wild = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -5, 1e30f, float.MaxValue, -0f];
    static readonly string[] NoInteger = ["12.5", "", "1e9", "NaN", "99999999999", "seven"];

    readonly string _folder = Directory.CreateTempSubdirectory("dusk-quirion-fuzz-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void NoValueOfAnyKeyHangsThrowsOrIsWrittenBackOutOfRange()
    {
        var random = new Random(Seed);
        for (var save = 0; save < Saves; save++)
        {
            var data = Directory.CreateDirectory(Path.Combine(_folder, $"{save}")).FullName;
            var path = Path.Combine(data, TaviSaver.Filename);
            File.WriteAllText(path, string.Concat(RandomSave(random).Select(line => TaviPrefs.Crypt(line) + "\n")));

            // A few frames of the menu with its garage, then a few seconds of a level.
            Bounded(save, () =>
            {
                using (var menu = Headless.InScene(BuildScene.CarSelect, new() { DataFolder = data, Seed = save }))
                    menu.Run(0.5f);
                using var level = Headless.LevelOpening(new() { DataFolder = data, Seed = save });
                level.Run(3);
            });
            AssertWithinRange(save, path);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Every setter of the saved data model, for each place that the screens give it, and the options kept elsewhere: whatever
    /// key they write has its range, so that a key added one day is mended as the others are.
    /// </summary>
    [Fact]
    public void EveryKeyThatTheGameWritesHasItsRange()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "every key")).FullName;
        using (Headless.InScene(BuildScene.CarSelect, new() { DataFolder = data }))
        {
            var model = GameManager_cs.Instance.dataManager;
            var setters = typeof(DataManager_CS).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(method => !method.Name.StartsWith("Get") && method.ReturnType != typeof(bool) && !method.IsSpecialName
                    || method.Name.StartsWith("set_"));
            foreach (var setter in setters)
            {
                foreach (var place in PlacesOf(setter.Name))
                    setter.Invoke(model, [.. setter.GetParameters().Select((parameter, i) => ArgumentOf(parameter.ParameterType, i == 0 ? place : 1))]);
            }
            SoundManager_cs.Instance.SetMusicVolume(0.5f);
            SoundManager_cs.Instance.SetEffectsVolume(0.5f);
            foreach (var achievement in Enum.GetValues<Achievement>())
                MyPlayerPrefs_CS.SetInt($"{achievement}_Achieved", 1);
            MyPlayerPrefs_CS.Save();
        }

        var contents = new SaveContents();
        contents.Load(File.ReadAllLines(Path.Combine(data, TaviSaver.Filename)));
        var known = SavedRanges.IntRules().Select(rule => rule.Key).Concat(SavedRanges.FloatRules().Select(rule => rule.Key)).ToHashSet();
        var written = contents.Ints.Entries.Select(entry => entry.Name).Concat(contents.Floats.Entries.Select(entry => entry.Name)).ToList();
        Assert.Contains("ChipAs108save01", written);
        Assert.DoesNotContain(written, name => !known.Contains(name));
    }

    /// <summary>The indices that the screens pass to a setter: slots, offers, colours, or a step of the graphics.</summary>
    static IEnumerable<int> PlacesOf(string setter)
    {
        var equipped = Enumerable.Range(0, DataManager_CS.EquippedSlots);
        return setter switch
        {
            _ when setter.Contains("Shop") || setter.Contains("Market") => Enumerable.Range(0, ChipMarket_CS.Offers),
            _ when setter.Contains("StoreHouse") => Enumerable.Range(0, StoreHouse_CS.Slots),
            _ when setter.EndsWith("ForIdx") => equipped.Concat(Enumerable.Range(100, StoreHouse_CS.Slots)),
            _ when setter.Contains("Equipped") || setter.Contains("ChipSlot") => equipped,
            _ when setter.Contains("Color") => Enumerable.Range(0, ShipPaint.All.Length),
            "SavePreviousGraphicSettingsAndroid" => [-1, .. Enumerable.Range(0, GraphicSettings.HighestResolutionIndex + 1)],
            "NextBg" => [BackgroundManager_CS.FirstLevelBackdrops],
            _ => [1],
        };
    }

    static object ArgumentOf(Type type, int value) =>
        type == typeof(int) ? value
        : type == typeof(float) ? (float)value
        : type == typeof(bool) ? value != 0
        : type == typeof(ChipProprieties) ? new ChipProprieties { type = ChipKinds.Repair, level = 1, healt = 1, attack = 1 }
        : throw new InvalidOperationException($"A setter of the saved data takes a {type.Name}: say here what to give it.");

    static IEnumerable<string> RandomSave(Random random)
    {
        List<(string Table, string Name, string Value)> entries = [];
        foreach (var (key, mend) in SavedRanges.IntRules())
            entries.AddRange(RandomInts(random, key, mend));
        foreach (var (key, mend) in SavedRanges.FloatRules())
            entries.AddRange(RandomFloats(random, key, mend));
        entries.Add(("STRING", "left by a later version", "kept"));
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries));

        foreach (var table in (string[])["INT", "FLOAT", "STRING"])
        {
            yield return table;
            foreach (var (_, name, value) in entries.Where(entry => entry.Table == table))
            {
                yield return name;
                yield return value;
            }
        }
    }

    static IEnumerable<(string, string, string)> RandomInts(Random random, string key, Func<int, int> mend)
    {
        (string, string, string) Int(int value) => ("INT", key, Text(value));
        switch (random.Next(10))
        {
            case 0:
                yield break;
            case 1 or 2:
                yield return Int(mend(random.Next(-3, 12)));
                break;
            case 3:
                yield return Int(random.Next(-1000, 1000));
                break;
            case 4:
                yield return Int(random.GetItems(Extremes, 1)[0]);
                break;
            case 5:
                yield return Int(random.Next(int.MinValue, int.MaxValue));
                break;
            case 6:
                yield return random.Next(2) == 0 ? ("FLOAT", key, Text(random.NextSingle() * 10)) : ("STRING", key, "abc");
                break;
            case 7:
                yield return ("INT", key, random.GetItems(NoInteger, 1)[0]);
                break;
            default:
                // Twice, as a hand that edited the file might leave it.
                yield return Int(random.GetItems(Extremes, 1)[0]);
                yield return Int(random.Next(-10, 10));
                break;
        }
    }

    static IEnumerable<(string, string, string)> RandomFloats(Random random, string key, Func<float, float> mend)
    {
        (string, string, string) Float(float value) => ("FLOAT", key, Text(value));
        switch (random.Next(6))
        {
            case 0:
                yield break;
            case 1:
                yield return Float(mend(random.NextSingle() * 30 - 5));
                break;
            case 2 or 3:
                yield return Float(random.GetItems(Wild, 1)[0]);
                break;
            case 4:
                yield return random.Next(2) == 0 ? ("INT", key, "3") : ("FLOAT", key, "loud");
                break;
            default:
                yield return Float(random.NextSingle() * 2e6f - 1e6f);
                break;
        }
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Runs a sitting on a thread of its own, so that a hang fails the test rather than holding it for good.</summary>
    static void Bounded(int save, Action sitting)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                sitting();
            }
            catch (Exception failure)
            {
                thrown = failure;
            }
        }, maxStackSize: 16 << 20) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(Patience), $"Save {save} of seed {Seed} hangs the game.");
        Assert.True(thrown is null, $"Save {save} of seed {Seed}: {thrown}");
    }

    static void AssertWithinRange(int save, string path)
    {
        var contents = new SaveContents();
        Assert.Equal(0, contents.Load(File.ReadAllLines(path)).Unreadable);

        var keys = new HashSet<string>();
        foreach (var (key, mend) in SavedRanges.IntRules())
        {
            keys.Add(key);
            Assert.All(contents.Ints.Entries.Where(entry => entry.Name == key),
                entry => Assert.True(mend(entry.Value) == entry.Value, $"Save {save} wrote back {key} = {entry.Value}."));
        }
        foreach (var (key, mend) in SavedRanges.FloatRules())
        {
            keys.Add(key);
            Assert.All(contents.Floats.Entries.Where(entry => entry.Name == key),
                entry => Assert.True(mend(entry.Value).Equals(entry.Value), $"Save {save} wrote back {key} = {entry.Value}."));
        }

        // The game writes no key that the ranges leave out.
        Assert.DoesNotContain(contents.Ints.Entries.Select(entry => entry.Name).Concat(contents.Floats.Entries.Select(entry => entry.Name)),
            name => !keys.Contains(name));

        var strays = contents.Ints.Entries.Where(entry => SavedRanges.FloatRules().Any(rule => rule.Key == entry.Name))
            .Select(entry => entry.Name)
            .Concat(contents.Floats.Entries.Where(entry => SavedRanges.IntRules().Any(rule => rule.Key == entry.Name)).Select(entry => entry.Name))
            .Concat(contents.Strings.Entries.Where(entry => keys.Contains(entry.Name)).Select(entry => entry.Name));
        Assert.Empty(strays);
        Assert.Equal("kept", contents.Strings.Get("left by a later version", ""));
    }
}
