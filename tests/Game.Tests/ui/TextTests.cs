using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Game.Tests;

public sealed partial class TextTests
{
    static readonly string[] Columns = Enum.GetNames<LocalizationLanguages>();
    static readonly SystemTypeface Typeface = new();

    static readonly string[] Screens =
    [
        "Menu.", "Controls.", "Pause.", "GameOver.", "Garage.", "Records.", "Story.", "Map.Secret", "Loading.",
        "Lesson.Card", "Rewards.", "Combos.",
    ];

    readonly SortedSet<string> _faults = [];

    public static TheoryData<string> Languages => ["en", "it", "es", "fr", "ru", "zh", "de"];

    [Fact]
    public void TheTableHasEveryIdAndEachCellHasItsMarkersAndGlyphs()
    {
        using var table = typeof(Boot).Assembly.GetManifestResourceStream("texts.xml")!;
        var rows = XDocument.Load(table).Descendants("Texts").ToList();
        var named = new[] { typeof(MenuText), typeof(GarageText), typeof(StoryText) }
            .SelectMany(ids => ids.GetFields())
            .Select(id => (int)id.GetValue(null)!);
        Assert.Empty(named.Except(rows.Select(row => (int)row.Element("ID")!)));

        foreach (var row in rows)
        {
            foreach (var column in Columns)
            {
                var text = row.Element(column)?.Value ?? "";
                var cell = $"{row.Element("ID")!.Value} {column}";
                if (string.IsNullOrWhiteSpace(text))
                    _faults.Add($"{cell} is empty");
                if (!MarkersOf(text).SequenceEqual(MarkersOf(row.Element("EN")!.Value)))
                    _faults.Add($"{cell} has the markers {string.Join(' ', MarkersOf(text))}");
                var language = Enum.Parse<LocalizationLanguages>(column);
                if (!NumbersOf(text, language).SequenceEqual(NumbersOf(row.Element("EN")!.Value, LocalizationLanguages.EN)))
                    _faults.Add($"{cell} states the numbers {string.Join(' ', NumbersOf(text, language))}");
                CheckPercents(cell, text, language);
                CheckWording(cell, text, language, row.Element("EN")!.Value);
                foreach (var character in text.EnumerateRunes().Where(character => !Rune.IsControl(character)))
                {
                    if (!Typeface.Has(character))
                        _faults.Add($"no font has {character}");
                }
            }
        }
        AssertNoFaults();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenFindsItsTextsAndTheyFitTheirBoxes(string language)
    {
        var options = new HeadlessOptions { Language = language, Typeface = Typeface };
        foreach (var exhibit in Exhibit.All().Where(exhibit => Screens.Any(exhibit.Name.StartsWith)))
        {
            using var game = exhibit.Stage(options);
            Play(game, exhibit.Seconds);
        }

        for (var level = 0; level < BossTable.SecretIndex; level++)
        {
            using var map = Headless.LevelOpening(options, prepare: run => run.currentLevel = level);
            Play(map, seconds: 3);
        }

        // Every step, as it is shown to whoever holds a keyboard, a controller or a mouse.
        using var lesson = Headless.Lesson(options);
        Watch(lesson);
        var pad = lesson.PlugGamepad();
        for (var step = TutorialManager_CS.Move; step <= TutorialManager_CS.Reward; step++)
        {
            lesson.LearnUntil(step).Run(2);
            lesson.Press(pad, PadButton.South);
            lesson.Run(0.5f);
            lesson.Click(new Vector2(0.3f, 0.5f));
            lesson.Run(0.5f);
            lesson.Press(Key.K);
            lesson.Run(0.5f);

            // Whoever holds a controller launches with both shoulders; the keyboard's one key is quicker to script.
            if (step == TutorialManager_CS.Launch)
                lesson.Press(Key.LeftShift);
        }
        lesson.Run(3);
        NoteErrors(lesson);
        AssertNoFaults();
    }

    /// <summary>
    /// What the menu may have to tell of the save at once, and what a level may tell after a save that failed, each with the
    /// long path of a player's home.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNoticesOfTheSaveFitTheirPlates(string language)
    {
        const string Path = "/home/a-player-with-a-long-name/.local/share/DuskQuirion/dat.sav.bak.damaged-12";
        var options = new HeadlessOptions { Language = language, Typeface = Typeface };
        SaveNotice.Kind[][] onTheMenu =
        [
            [SaveNotice.Kind.PartlyRead, SaveNotice.Kind.BackupSetAside], [SaveNotice.Kind.SetAside, SaveNotice.Kind.FromBackup],
            [SaveNotice.Kind.SetAside, SaveNotice.Kind.BackupSetAside], [SaveNotice.Kind.StuckInPlace, SaveNotice.Kind.BackupSetAside],
            [SaveNotice.Kind.Refused], [SaveNotice.Kind.ReadOnly, SaveNotice.Kind.BackupSetAside], [SaveNotice.Kind.WriteFailed],
            [SaveNotice.Kind.MendedFromBackup, SaveNotice.Kind.WriteFailed],
        ];
        foreach (var told in onTheMenu)
        {
            using var menu = Headless.InScene(BuildScene.CarSelect, options, _ => Tell(told));
            Play(menu, 1);
        }
        foreach (var told in (SaveNotice.Kind[])[SaveNotice.Kind.WriteFailed, SaveNotice.Kind.ReadOnly])
        {
            using var level = Headless.LevelOpening(options, prepare: _ => Tell([told]));
            Play(level, 1);
            Assert.True(Scenes.FindAll<SaveNotice_CS>().Single().Node.ActiveInHierarchy);
        }
        AssertNoFaults();

        static void Tell(SaveNotice.Kind[] told)
        {
            TaviPrefs.Load();
            foreach (var kind in told)
                TaviPrefs.Tell(kind, Path);
        }
    }

    /// <summary>A save that a full disk refused says so, and what mends it, with the long path of a player's home.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AFullDiskIsToldAsSuchOnTheMenu(string language)
    {
        var home = Directory.CreateTempSubdirectory("dusk-quirion-full-");
        var path = System.IO.Path.Combine(home.FullName, "a-player-with-a-long-name", ".local", "share", "DuskQuirion", "dat.sav");
        var options = new HeadlessOptions { Language = language, Typeface = Typeface };
        using (var menu = Headless.InScene(BuildScene.CarSelect, options, _ =>
        {
            TaviPrefs.Load();
            DataFiles.Allows = (file, access) => access != FileAccess.Write || !file.EndsWith(".tmp");
            Assert.False(DataFiles.CanReplace(path));
            TaviPrefs.Tell(SaveNotice.Kind.WriteFailed, path);
        }))
        {
            Play(menu, 1);
            Assert.Equal(LocalizationManager_CS.Instance.GetTextTranslation(MenuText.SaveDiskFull).Replace("[FILE]", path),
                Scenes.FindAll<SaveNotice_CS>().Single()._label.Text);
        }
        home.Delete(recursive: true);
        AssertNoFaults();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryWeaponItemAndChipFitsWhereverItIsDescribed(string language)
    {
        var options = new HeadlessOptions { Language = language, Typeface = Typeface };
        var items = Catalogue.Of<Item_CS>();
        using (var game = Headless.Level(options).Presses(Key.P))
        {
            var pickup = Pickups.Container.Spawn();
            var preview = Scenes.Find<PauseItemPreview_CS>()!;
            var banner = Scenes.Find<ComboText_CS>()!;
            var hud = Scenes.Find<PlayerHUD_CS>()!;
            foreach (var weapon in Armoury.All)
            {
                pickup.SetWeapon(weapon);
                hud.weapon1.Text = hud.weapon2.Text = weapon.GetName();
                ReadLabels(weapon.GetName());
            }
            foreach (var item in items.Select(Catalogue.Get<Item_CS>))
            {
                if (item.GetName().Contains(ComboText_CS.Marker))
                {
                    banner.SetStrings(item.GetName());
                    banner.Explain(item);
                    Read(banner.Node.FindAllInChildren<Label>(includeInactive: true));
                }
                else
                {
                    pickup.SetItem(item, item.drone);
                    preview.SetItem(item);
                    ReadLabels(item.GetName());
                }
            }
            NoteErrors(game);
        }

        using var garage = Headless.Garage(coins: 15000, options: options);
        Watch(garage);
        garage.Presses(Key.Tab).Run(0.5f);
        foreach (var slot in Scenes.FindAll<ChipSlot_Equipped_CS>())
        {
            slot.Present();
            ReadLabels();
        }
        foreach (var slot in Scenes.FindAll<ChipSlot_CS>().DistinctBy(slot => slot.slotType))
        {
            for (var kind = ChipKinds.Repair; kind <= ChipKinds.Vampire; kind++)
            {
                slot.EquipSlot(slot.Index, new ChipProprieties { type = kind, level = 5, healt = 5, attack = 5 });
                slot.Present();
                ReadLabels(slot.Name);
            }
        }
        NoteErrors(garage);
        AssertNoFaults();
    }

    const string NoBreakSpace = "\u00A0";

    /// <summary>A per-cent value is the same marker whether or not its language spaces it.</summary>
    static IEnumerable<string> MarkersOf(string text) =>
        Marker().Matches(text).Select(match => match.Value.Replace(NoBreakSpace, "")).Order();

    [GeneratedRegex(@"\[\w+\]|<[^>]*>|§|\d+\u00A0?%")]
    private static partial Regex Marker();

    /// <summary>
    /// The figures that a text states, whichever decimal sign its language writes, and a figure grouped as the game groups
    /// it in that language as the one figure; tags are not read.
    /// </summary>
    static IEnumerable<string> NumbersOf(string text, LocalizationLanguages language)
    {
        var plain = Tag().Replace(text, "");
        plain = Grouped().Replace(plain, figure =>
        {
            var whole = long.Parse(string.Concat(figure.Value.Where(char.IsDigit)));
            return LocalizationManager_CS.Figure(whole, language) == figure.Value ? whole.ToString(CultureInfo.InvariantCulture) : figure.Value;
        });
        return Number().Matches(plain).Select(match => match.Value.Replace(',', '.')).Order();
    }

    [GeneratedRegex(@"\d{1,3}(?:[.,\u00A0]\d{3})+(?![.,]?\d)")]
    private static partial Regex Grouped();

    [GeneratedRegex(@"\d+(?:[.,]\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    void CheckPercents(string where, string text, LocalizationLanguages language)
    {
        var spaced = LocalizationManager_CS.SpacesPercent(language);
        foreach (Match percent in Percent().Matches(text))
        {
            if (percent.Groups[1].Value != (spaced ? NoBreakSpace : ""))
                _faults.Add($"{where} in {language} writes {percent.Value}, where it wants {(spaced ? "a no-break space" : "no space")}");
        }
    }

    /// <summary>A number and its per-cent sign, with whatever space stands between them.</summary>
    [GeneratedRegex(@"\d+(\s*)%")]
    private static partial Regex Percent();

    const RegexOptions Words = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline;

    /// <summary>A character of Chinese, or its punctuation.</summary>
    const string Chinese = @"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]";

    /// <summary>What the rules of wording forbid in the texts of a language, each as a pattern that finds the slip.</summary>
    static readonly (LocalizationLanguages? Language, Regex Slip, string Rule)[] Forbidden =
    [
        (LocalizationLanguages.FR, new(@"(?<![\u00A0\u202F!?])[!?:;]|«(?![\u00A0\u202F])|(?<![\u00A0\u202F])»"),
            "wants a no-break space before ! ? : ; and inside « »"),
        (null, new(@"\.\.\."), "writes three dots for the one character …"),
        (LocalizationLanguages.CH, new("(?<!…)…(?!…)"), "writes … for ……"),
        (null, new(@"(?<![\w\-−])-\d"), "writes a negative figure with a hyphen for the minus sign −"),
        (LocalizationLanguages.IT, new(@"\bscorr(?:i|ere|endo)\b", Words), "says scorri for a swipe of the mouse, which is trascina"),
        (LocalizationLanguages.IT, new(@"\btieni\b(?!\s+premut)", Words), "holds a key without tieni premuto"),
        (LocalizationLanguages.ES, new(@"(?<!cadencia de )\btiros?\b", Words), "says tiro for a shot, which is disparo"),
        (LocalizationLanguages.ES, new(@"\bgolpes?\b", Words), "says golpe for a hit the ship takes, which is impacto"),
        (LocalizationLanguages.ES, new(@"\brep[oó]n", Words), "says reponer for renewing the offers, which is renovar"),
        (LocalizationLanguages.ES, new(@"\bmant(?:én|ienes)\b(?!\s+pulsad)", Words), "holds a key without mantén pulsado"),
        (LocalizationLanguages.ES, new(@"\bdesliz(?:a|ar|ando)\b", Words), "says desliza for a swipe of the mouse, which is arrastra"),
        (LocalizationLanguages.GE, new(@"(?<!gedrückt\s)\bhalten\b", Words), "says a bare halten for gedrückt halten"),
        (LocalizationLanguages.RU, new(@"при\s+попадании(?!\s+по\b)", Words), "says a bare при попадании, which is a hit on the ship"),
        (LocalizationLanguages.CH,
            new($@"\p{{IsCJKUnifiedIdeographs}}\[FILE]|\[FILE]\p{{IsCJKUnifiedIdeographs}}|{Chinese} +(?!\[FILE])[A-Za-z0-9\[]|(?<!\[FILE)[A-Za-z0-9\]] +{Chinese}"),
            "sets a space between its characters and a Latin word or figure, or none around a file path"),
        (LocalizationLanguages.RU, new(@"^(?=.*[.!?…]).*(?<![\w-])(?:в|во|с|со|к|ко|у|о|об|на|по|от|до|за|из|не) ", Words),
            "leaves a short preposition or не of its running text unbound to the next word"),
    ];

    /// <summary>What the texts of a language must say wherever the English says the thing.</summary>
    static readonly (Regex English, LocalizationLanguages Language, Regex Word, string Rule)[] OneWord =
    [
        (new(@"\bhoming\b", Words), LocalizationLanguages.GE, new("lenkrakete", Words), "names a homing rocket otherwise than Lenkrakete"),
        (new(@"dark mode.*[.!?…]", Words), LocalizationLanguages.GE, new("„Finsternis“", Words),
            "means dark mode in a sentence without its title in quotes, „Finsternis“"),
        (new(@"\brestock", Words), LocalizationLanguages.ES, new(@"\b(?:renov|renuev)", Words), "restocks otherwise than renovar"),
    ];

    void CheckWording(string where, string text, LocalizationLanguages language, string english)
    {
        var plain = Tag().Replace(text, "");
        foreach (var (_, slip, rule) in Forbidden.Where(rule => rule.Language is null || rule.Language == language))
        {
            if (slip.Match(plain) is { Success: true } found)
                _faults.Add($"{where} {rule}: “{found.Value}” in {plain}");
        }
        foreach (var (_, _, word, rule) in OneWord.Where(rule => rule.Language == language && rule.English.IsMatch(english)))
        {
            if (!word.IsMatch(plain))
                _faults.Add($"{where} {rule}: {plain}");
        }
    }

    void Play(Headless game, float seconds)
    {
        Watch(game);
        game.Run(seconds);
        NoteErrors(game);
    }

    void Watch(Headless game)
    {
        ReadLabels();
        game.BeforeFrame += () =>
        {
            if (Time.Frame % 10 == 0)
                ReadLabels();
        };
    }

    /// <param name="name">
    /// The name of the weapon, item or chip on show: wherever it stands alone, or before a chip's level, it is held to the rule
    /// of the fixed texts, in one line or two, since it stands among the names of others.
    /// </param>
    void ReadLabels(string? name = null) => Read(Scenes.FindAll<Label>(), name);

    /// <summary>
    /// A prompt, a caption or a button of a single line that had to shrink more than this stands out among its neighbours.
    /// </summary>
    const float NoticeablyShrunk = 0.9f;

    void Read(List<Label> labels, string? name = null)
    {
        foreach (var label in labels.Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0))
        {
            var showsName = name is not null && (label.Text == name || label.Text.StartsWith(name + " Lv.", StringComparison.Ordinal));
            var heldToNeighbours = showsName || (label.LineCount == 1 && label.Node.Find<TextLocalizer_CS>() is not null);
            if (!label.IsReadable)
                _faults.Add($"shrunk from {label.FontSize} to {label.ShownSize:0}: {label.Text}");
            else if (heldToNeighbours && label.ShownSize < label.FontSize * NoticeablyShrunk)
                _faults.Add($"shrunk below its neighbours, from {label.FontSize} to {label.ShownSize:0}: {label.Text}{Where(label)}");
            CheckLines(label);
            if (label.Text.Contains('['))
                _faults.Add($"shows a marker: {label.Text}");
            if (IsSharpSAmongCapitals(label.Text))
                _faults.Add($"writes ß among capitals: {label.Text}");
            CheckPercents("a label", label.Text, LocalizationManager_CS.Instance.CurrentLanguage);
            if (LocalizationManager_CS.Instance.CurrentLanguage == LocalizationLanguages.CH && label.Text.Contains("QUIRION", StringComparison.Ordinal))
                _faults.Add($"sets the Latin name in capitals among Chinese: {label.Text}");
        }
    }

    /// <summary>Where a name was set, for a name may stand in several places.</summary>
    static string Where(Label label) => label.Node.Find<TextLocalizer_CS>() is null ? $" (in {label.Node.Parent?.Name}/{label.Node.Name})" : "";

    /// <summary>
    /// A short text that a wrap leaves with one short word alone on the last line of a paragraph, under a line of several, or
    /// that parts a number from the word after it.
    /// </summary>
    void CheckLines(Label label)
    {
        var lines = label.Lines.ToList();
        for (var line = 1; line < lines.Count; line++)
        {
            var (before, after) = (lines[line - 1], lines[line].Trim());
            if (before.EndsWith('\n'))
                continue;
            if (before.TrimEnd() is [.., var last] && char.IsDigit(last) && after is [var first, ..] && char.IsLetter(first))
                _faults.Add($"parts a number from its unit: {string.Join(" / ", lines)}");
            if (LocalizationManager_CS.Instance.CurrentLanguage == LocalizationLanguages.RU && ShortPrepositionAtEnd().IsMatch(before))
                _faults.Add($"ends a line on a short preposition: {string.Join(" / ", lines)}");
            var endsParagraph = line == lines.Count - 1 || lines[line].EndsWith('\n');
            if (endsParagraph && lines.Count <= 3 && IsOneWord(after) && !IsOneWord(before, atMost: 2)
                && after.Length * 3 <= before.Trim().Length)
                _faults.Add($"leaves a word alone on its last line: {string.Join(" / ", lines)}");
        }
    }

    /// <summary>A Russian preposition of one or two letters, or «не», which stands on the line of the word after it.</summary>
    [GeneratedRegex(@"(?:^|\s)(?:в|во|с|со|к|ко|у|о|об|на|по|от|до|за|из|не)\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex ShortPrepositionAtEnd();

    /// <summary>
    /// Whether a line holds no more than a word, or than a few that could have kept a lone word company. A word of Chinese is
    /// taken to be two characters, besides its punctuation.
    /// </summary>
    static bool IsOneWord(string line, int atMost = 1) => line.Any(character => character >= 0x2E80)
        ? line.Count(char.IsLetterOrDigit) <= 2 * atMost
        : line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries).Length <= atMost;

    /// <summary>Whether a text set in capitals, as weapons and items are, still holds a small ß.</summary>
    static bool IsSharpSAmongCapitals(string text) => Tag().Replace(text, "") is var plain
        && plain.Contains('ß') && !plain.Any(character => char.IsLower(character) && character != 'ß');

    /// <summary>An id that is not in the table is logged as an error.</summary>
    void NoteErrors(Headless game) => _faults.UnionWith(game.Errors);

    void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));
}
