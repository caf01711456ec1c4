/*
 * Gives the engine's tests a fresh world and a record of the callbacks in it. WorldTest owns a
 * host and a journal; Watched hangs a Probe on a node, the probe writes its callbacks into the
 * journal, and the test runs frames and reads them back with Take. xUnit makes a new instance of
 * the test class for each case and disposes it afterwards, so entries do not carry over between
 * cases.
 */
namespace DuskQuirion.Engine.Tests;

/// <summary>Writes the callbacks that it gets into a journal, as "name.callback", and can react to them.</summary>
sealed class Probe(Journal journal) : Component
{
    public Action<string>? React { get; set; }

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnStep() => Note("step");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
    protected internal override void OnContact(Collider other) => Note("enter");
    protected internal override void OnContactStay(Collider other) => Note("stay");
    protected internal override void OnContactEnd(Collider other) => Note("exit");
    protected internal override void OnVisible() => Note("visible");
    protected internal override void OnInvisible() => Note("invisible");

    /// <summary>
    /// Copies made by spawning are noted under the name of their model, without the suffix. The
    /// entry goes in before React runs, so whatever the reaction sets off is listed after it.
    /// </summary>
    void Note(string callback)
    {
        journal.Add($"{Node.Name.Replace(Node.CloneSuffix, "")}.{callback}");
        React?.Invoke(callback);
    }
}

sealed class Journal : IShared
{
    readonly List<string> _entries = [];

    public void Add(string entry) => _entries.Add(entry);

    /// <summary>What has been written since the last call, or only the callbacks of some kinds.</summary>
    public string Take(params string[] kinds)
    {
        var text = string.Join(' ', _entries.Where(entry => kinds.Length == 0 || kinds.Contains(entry.Split('.')[^1])));
        // Entries of the kinds not asked for are dropped as well, so a later call cannot fetch
        // them.
        _entries.Clear();
        return text;
    }
}

/// <summary>Gives each test an empty world.</summary>
public abstract class WorldTest : IDisposable
{
    private protected readonly HeadlessHost Host = new(new HeadlessOptions { Draws = true });
    private protected readonly Journal Journal = new();

    public void Dispose()
    {
        // A test may have disposed the host already, as the one about quitting does, so a second
        // Dispose has to be harmless.
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Probe Watched(Node node) => node.Add(new Probe(Journal));

    private protected Probe Watched(string name) => Watched(Node.Create(name));

    private protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
