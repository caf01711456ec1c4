/*
 * Holds the static queues and rosters through which components get their starts, recurring
 * callbacks and end. Requests only queue work: StartLater and DestroyLater add to queues, and the
 * Run methods drain them when called. Enlist decides which of the three rosters a component is on,
 * and each pass over a roster runs the waiting starts first.
 */
using System.Reflection;

namespace DuskQuirion.Engine;

/// <summary>Knows which components are owed a start, a frame, a step or their end.</summary>
internal static class Lifecycle
{
    readonly record struct Needs(bool Frame, bool Step, bool Animation);

    /// <summary>
    /// Depends on the class alone, so Reset leaves it filled while it empties all that refers to
    /// live objects.
    /// </summary>
    static readonly Memo<Type, Needs> NeedsByType = new(static type => new Needs(
        Overrides(type, nameof(Component.OnFrame)),
        Overrides(type, nameof(Component.OnStep)),
        Overrides(type, nameof(Component.OnAnimate))));
    static readonly Roster<Component> Framed = new(static component => ref component.FrameSlot);
    static readonly Roster<Component> Stepped = new(static component => ref component.StepSlot);
    static readonly Roster<Component> Animated = new(static component => ref component.AnimationSlot);
    static readonly Queue<Component> Unstarted = [];
    static readonly Queue<object> Doomed = [];
    static readonly PriorityQueue<Node, double> DoomedAtTime = new();

    public static void Reset()
    {
        Framed.Clear();
        Stepped.Clear();
        Animated.Clear();
        Unstarted.Clear();
        Doomed.Clear();
        DoomedAtTime.Clear();
    }

    public static void StartLater(Component component) => Unstarted.Enqueue(component);

    public static void DestroyLater(Component component) => Doomed.Enqueue(component);

    public static void DestroyLater(Node node, float seconds)
    {
        // A delay of zero or less skips the timed queue, so the next RunDestruction takes the node
        // whatever the clock says.
        if (seconds > 0)
            DoomedAtTime.Enqueue(node, Time.Now - Time.Lateness + seconds);
        else
            Doomed.Enqueue(node);
    }

    /// <summary>Gives a component the recurring callbacks that its class overrides, or takes them away.</summary>
    public static void Enlist(Component component, bool listed)
    {
        var needs = NeedsByType[component.GetType()];

        // A class that overrides only OnStep gives (false, true, false), so listing it sets the
        // step roster alone; with listed false, all three are unset.
        Framed.Set(component, listed && needs.Frame);
        Stepped.Set(component, listed && needs.Step);
        Animated.Set(component, listed && needs.Animation);
    }

    public static void RunStarts()
    {
        // Drains until empty, so a component queued by another's start is handled in the same
        // call.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void RunFrameCallbacks() => Run(Framed, static component => component.OnFrame());

    public static void RunStepCallbacks() => Run(Stepped, static component => component.OnStep());

    public static void RunAnimation() => Run(Animated, static component => component.OnAnimate());

    public static void RunDestruction()
    {
        // Due nodes join behind what is already doomed, so one loop ends both kinds in queue
        // order.
        while (DoomedAtTime.TryPeek(out _, out var due) && due <= Time.Now + Time.Tolerance)
            Doomed.Enqueue(DoomedAtTime.Dequeue());

        while (Doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.Node.DestroyNow(component);
            else
                ((Node)doomed).DestroyNow();
        }
    }

    static void Run(Roster<Component> roster, Action<Component> callback)
    {
        RunStarts();
        foreach (var component in roster.Compacted())
            Guard.Run(component, callback);
    }

    /// <summary>
    /// The lookup finds the most derived override, whose declaring type is Component only if no
    /// subclass overrides it. The callbacks must stay non-public and without parameters, or it
    /// finds null.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
