namespace DuskQuirion.Game;

/// <summary>Shows the text or picture of an id on its object, and again whenever the language changes.</summary>
public abstract class BaseLocalizer_CS : Component
{
    public int _id;

    [NotCopied] bool _initialized;

    protected static LocalizationManager_CS LocalizationManager => LocalizationManager_CS.Instance;

    public void Init()
    {
        if (_initialized)
            return;

        InitComponent();
        LocalizationManager.OnLanguageChanged += Translate;
        Translate();
        _initialized = true;
    }

    /// <summary>Finds what there is to localise.</summary>
    public abstract void InitComponent();

    public abstract void Translate();

    /// <summary>Lays out again what a new translation may have moved.</summary>
    public abstract void Rebuild();

    protected override void OnCreate() => Init();

    protected override void OnStart() => Rebuild();

    protected override void OnDestroy() => LocalizationManager.OnLanguageChanged -= Translate;
}
