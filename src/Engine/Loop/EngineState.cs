namespace DuskQuirion.Engine;

/// <summary>
/// The one list of the engine's classes that keep state in static fields, and how each is put back for a new world. Any other
/// static field of the engine is readonly and holds what never changes, or is a <see cref="Memo{TKey,TValue}"/>; a test holds
/// the engine to that, and the game to the same rule under <see cref="StaticState"/>.
/// </summary>
public static class EngineState
{
    /// <summary>What the host hands every world as it starts: the device, the random streams and the log.</summary>
    static readonly Type[] Given = [typeof(Device), typeof(Rng), typeof(Log)];

    static readonly (Type Owner, Action Reset)[] Resets =
    [
        (typeof(Time), Time.Reset),
        (typeof(Scenes), Scenes.Reset),
        (typeof(Content), Content.Reset),
        (typeof(Resources), Resources.Reset),
        (typeof(Node), Node.Reset),
        (typeof(Copier), Copier.Reset),
        (typeof(Lifecycle), Lifecycle.Reset),
        (typeof(Scheduler), Scheduler.Reset),
        (typeof(Tweens), Tweens.Reset),
        (typeof(Physics), Physics.Reset),
        (typeof(Stage), Stage.Reset),
        (typeof(Input), Input.Reset),
        (typeof(Canvases), Canvases.Reset),
        (typeof(EventSystem), EventSystem.Reset),
        (typeof(AudioSource), AudioSource.Reset),
        (typeof(Label), Label.Reset),
        (typeof(RichText), RichText.Reset),
        (typeof(Recorder), Recorder.Reset),
        (typeof(DataFiles), DataFiles.Reset),
    ];

    /// <summary>The classes whose static fields are reset, or handed over afresh, as a world starts.</summary>
    public static IEnumerable<Type> Owners => Resets.Select(reset => reset.Owner).Concat(Given);

    internal static void Reset()
    {
        foreach (var (_, reset) in Resets)
            reset();
    }
}
