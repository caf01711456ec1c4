namespace DuskQuirion.Engine;

/// <summary>A picture size in pixels, and the display's refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60);

/// <summary>What the game knows of the machine and asks of it. The host fills it in and honours what the game sets.</summary>
public sealed class Device
{
    /// <summary>The picture is always this much wider than high, whatever the window.</summary>
    public const float Aspect = 16f / 9;

    public static Device Current { get; internal set; } = null!;

    /// <summary>The folder for files that outlive the process.</summary>
    public required string DataFolder { get; init; }

    public required ITypeface Typeface { get; init; }

    /// <summary>The user's language as a two-letter ISO code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The largest picture that the display can show.</summary>
    public Resolution NativeResolution { get; init; } = new(1920, 1080);

    /// <summary>The size at which the picture is rendered. The window is not affected.</summary>
    public Resolution Resolution
    {
        get => field == default ? NativeResolution : field;
        set;
    }

    /// <summary>Takes the commands for the mixer. None where nobody listens.</summary>
    public Action<MixerCommand>? Sound { get; set; }

    /// <summary>Unless the host brings another, one that stays in the data folder.</summary>
    public IOnlineService Online
    {
        get => field ??= new LocalOnlineService(DataFolder);
        set;
    }

    /// <inheritdoc cref="Online"/>
    public IAnalytics Analytics
    {
        get => field ??= new LocalAnalytics(DataFolder);
        set;
    }

    /// <summary>The layout of the player's keyboard. It may change while the game runs.</summary>
    public IKeyboardLayout KeyboardLayout { get; private set; } = Engine.KeyboardLayout.Us;

    /// <summary>Raised when the player's keyboard names its keys otherwise.</summary>
    public event Action? KeyboardLayoutChanged;

    /// <summary>Takes the system's layout, or notes that the one in use now names its keys otherwise.</summary>
    public void ChangeKeyboardLayout(IKeyboardLayout layout)
    {
        KeyboardLayout = layout;
        KeyboardLayoutChanged?.Invoke();
    }

    /// <summary>The legend of a key on the player's keyboard; a key that the layout leaves unnamed keeps its US one.</summary>
    public string NameOfKey(Key key) =>
        KeyboardLayout.NameOf(key) is { Length: > 0 } name ? name : Engine.KeyboardLayout.Us.NameOf(key) ?? key.ToString();

    public int TargetFrameRate { get; set; } = Time.FrameRate;

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => QuitRequested = true;
}
