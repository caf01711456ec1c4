using System.Collections.Immutable;
using System.Globalization;
using System.Text;
using System.Xml.Serialization;

namespace DuskQuirion.Game;

public readonly record struct LocalizationText(int ID, string translation);

/// <summary>Looks up texts and pictures by id, in the language of the device.</summary>
public sealed class LocalizationManager_CS : SingleInstance<LocalizationManager_CS>
{
    public const string SEPARATOR = "[stop]";
    public const string NUM = "[NUM]";
    public const string MIN = "[MIN]";
    public const string SEC = "[SEC]";
    public const string NAME = "[NAME]";

    const string LineBreak = "[NL]";

    /// <summary>The keycap of Shift, as the keyboards of the language print it.</summary>
    public const int ShiftKey = 935;

    /// <summary>
    /// The keycap of Escape, as the keyboards of the language print it: the system names it in English whatever the layout.
    /// </summary>
    public const int EscapeKey = 936;

    /// <summary>The name of the embedded text table.</summary>
    public required string _texts;

    readonly Dictionary<int, LocalizationText> _localizationTextsDic = [];
    readonly Dictionary<int, Sprite> _localizationSpritesDic = [];
    readonly List<BaseLocalizer_CS> _localizations = [];

    public event Action? OnLanguageChanged;

    public LocalizationLanguages CurrentLanguage { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>French, Spanish, Russian and German set a no-break space before the per-cent sign.</summary>
    public static bool SpacesPercent(LocalizationLanguages language) => language is
        LocalizationLanguages.FR or LocalizationLanguages.ES or LocalizationLanguages.RU or LocalizationLanguages.GE;

    /// <summary>A per-cent value as the texts of the current language write it.</summary>
    public string Percent(int value) => SpacesPercent(CurrentLanguage) ? $"{value}\u00A0%" : $"{value}%";

    /// <summary>
    /// A whole number grouped in threes as the language writes it: 63,000 in English and Chinese, 63.000 in Italian and
    /// German, and 63 000 with a no-break space in French, Spanish and Russian, which leave a number of four digits whole.
    /// </summary>
    public static string Figure(long value, LocalizationLanguages language)
    {
        var (separator, grouped) = language switch
        {
            LocalizationLanguages.IT or LocalizationLanguages.GE => (".", 1000),
            LocalizationLanguages.FR or LocalizationLanguages.ES or LocalizationLanguages.RU => ("\u00A0", 10000),
            _ => (",", 1000),
        };
        return Math.Abs(value) < grouped
            ? value.ToString(CultureInfo.InvariantCulture)
            : value.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", separator);
    }

    /// <inheritdoc cref="Figure(long, LocalizationLanguages)"/>
    public string Figure(long value) => Figure(value, CurrentLanguage);

    /// <summary>
    /// A text set in capitals, as weapons and items are. Chinese has no capitals, and the Latin name in its texts keeps the
    /// casing it has everywhere else in the game: Quirion, not QUIRION. Its markers and tags read as in every language.
    /// </summary>
    public string InCapitals(string text)
    {
        if (CurrentLanguage != LocalizationLanguages.CH)
            return text.ToUpperInvariant();

        var capitals = new StringBuilder(text.Length);
        var inMarkup = false;
        foreach (var character in text)
        {
            inMarkup |= character is '[' or '<';
            capitals.Append(inMarkup ? char.ToUpperInvariant(character) : character);
            inMarkup &= character is not (']' or '>');
        }
        return capitals.ToString();
    }

    public string GetTextTranslation(int idx)
    {
        if (_localizationTextsDic.TryGetValue(idx, out var text))
            return text.translation.Contains(KeyMarkerStart, StringComparison.Ordinal) ? NameKeys(text.translation) : text.translation;

        Log.Error($"Traduzione con IDX {idx} non trovata.");
        return "";
    }

    /// <summary>What the player's keyboard prints on the key in that place.</summary>
    public static string NameOfKey(Key key) =>
        key == Key.Escape ? Instance.GetTextTranslation(EscapeKey) : Device.Current.NameOfKey(key);

    const string KeyMarkerStart = "[KEY_";

    /// <summary>
    /// A text names a key by its place, as a US keyboard prints it: [KEY_W] is the key where that keyboard has W, and shows
    /// what the player's keyboard prints there. Shift, [KEY_SHIFT], and Escape, [KEY_ESCAPE], are written as the language
    /// writes them.
    /// </summary>
    string NameKeys(string text)
    {
        var named = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var start = text.IndexOf(KeyMarkerStart, at, StringComparison.Ordinal);
            var end = start < 0 ? -1 : text.IndexOf(']', start);
            if (end < 0)
                return named.Append(text, at, text.Length - at).ToString();

            var place = text[(start + KeyMarkerStart.Length)..end];
            named.Append(text, at, start - at).Append(place switch
            {
                "SHIFT" => GetTextTranslation(ShiftKey),
                _ when Enum.TryParse<Key>(place, out var key) => NameOfKey(key),
                _ => text[start..(end + 1)],
            });
            at = end + 1;
        }
        return named.ToString();
    }

    public Sprite? GetSpriteTranslation(int idx)
    {
        if (!_localizationSpritesDic.TryGetValue(idx, out var sprite))
            Log.Error($"Sprite di Traduzione con IDX {idx} non trovata.");
        return sprite;
    }

    public void ChangeLanguage(LocalizationLanguages language)
    {
        CurrentLanguage = language;
        Label.Language = LanguageCodes.First(known => known.Language == language).Code;
        LoadSpriteResources();
        FillDictionary();
        OnLanguageChanged?.Invoke();
    }

    /// <summary>Has a localizer initialised at the next scene load, even if its object is inactive.</summary>
    public void AddLocalization(BaseLocalizer_CS l) => _localizations.Add(l);

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnBecomeInstance()
    {
        SetPlatformLanguage();
        Device.Current.KeyboardLayoutChanged += OnKeyboardLayoutChanged;
        Scenes.Loaded += OnSceneLoaded;
        IsInitialized = true;
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Device.Current.KeyboardLayoutChanged -= OnKeyboardLayoutChanged;
    }

    /// <summary>Every text that names a key is written again, as when the language changes.</summary>
    void OnKeyboardLayoutChanged()
    {
        OnLanguageChanged?.Invoke();
        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.LayOutNow());
    }

    /// <summary>The system's two-letter codes of the languages that the game speaks; it speaks English for any other.</summary>
    public static readonly ImmutableArray<(string Code, LocalizationLanguages Language)> LanguageCodes =
    [
        ("en", LocalizationLanguages.EN), ("it", LocalizationLanguages.IT), ("es", LocalizationLanguages.ES),
        ("ca", LocalizationLanguages.ES), ("eu", LocalizationLanguages.ES), ("fr", LocalizationLanguages.FR),
        ("de", LocalizationLanguages.GE), ("ru", LocalizationLanguages.RU), ("zh", LocalizationLanguages.CH),
    ];

    /// <returns>The language that the game speaks for the code, if it speaks one.</returns>
    public static LocalizationLanguages? LanguageOf(string code) =>
        LanguageCodes.Where(known => known.Code == code).Select(known => (LocalizationLanguages?)known.Language).FirstOrDefault();

    void SetPlatformLanguage() => ChangeLanguage(LanguageOf(Device.Current.Language) ?? LocalizationLanguages.EN);

    // A picture's file name begins with its id: "12_title".
    void LoadSpriteResources()
    {
        _localizationSpritesDic.Clear();
        foreach (var sprite in Resources.LoadAll<Sprite>(CurrentLanguage.ToString()))
            _localizationSpritesDic.Add(int.Parse(Path.GetFileName(sprite.Name).Split('_')[0]), sprite);
    }

    void FillDictionary()
    {
        using var stream = GetType().Assembly.GetManifestResourceStream(_texts)!;
        var serializer = new XmlSerializer(typeof(XmlContainer_LocalizationTexts));
        var table = (XmlContainer_LocalizationTexts)serializer.Deserialize(stream)!;
        foreach (var text in table.Texts)
        {
            var translation = GetLanguageTranslationFromXMLElement(text) ?? "";
            if (CurrentLanguage == LocalizationLanguages.CH)
                translation = ChineseWords.Join(translation);
            _localizationTextsDic[text.ID] = new LocalizationText(text.ID, translation.Replace(LineBreak, "\n"));
        }
    }

    string? GetLanguageTranslationFromXMLElement(XmlElement_LocalizationTexts text) => CurrentLanguage switch
    {
        LocalizationLanguages.IT => text.IT,
        LocalizationLanguages.ES => text.ES,
        LocalizationLanguages.FR => text.FR,
        LocalizationLanguages.GE => text.GE,
        LocalizationLanguages.RU => text.RU,
        LocalizationLanguages.CH => text.CH,
        _ => text.EN,
    };

    // A localizer that was never shown gets no destroy callback in which to leave, and would keep its whole scene in memory.
    void DropDestroyedListeners()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnLanguageChanged))
        {
            if (listener.Target is Component component && !component.Exists())
                OnLanguageChanged -= listener;
        }
    }

    void OnSceneLoaded(Scene scene)
    {
        DropDestroyedListeners();
        _localizations.AddRange(scene.Roots.SelectMany(root => root.FindAllInChildren<BaseLocalizer_CS>(includeInactive: true)));
        foreach (var localizer in _localizations.Where(localizer => localizer.Exists()))
            localizer.Init();
        _localizations.Clear();
        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.LayOutNow());
    }
}
