namespace DuskQuirion.Engine;

/// <summary>
/// An animation: curves that drive parts of an object, and events. A part is named by its path below the animated object,
/// and "" is that object itself. Positions and turns are added to the part's resting pose, and scales multiply it.
/// <code>new Motion("Roar", 0.6f).Turn("Jaw", [0, 25, 0]).Event&lt;Boss&gt;(0.3f, boss => boss.Scream())</code>
/// </summary>
public sealed class Motion(string name, float seconds, bool loops = false) : IShared
{
    /// <summary>
    /// Connects a curve with a part. <c>Show</c> poses it for a share of the motion's time; <c>Restore</c> puts it back.
    /// </summary>
    internal delegate (Action<float> Show, Action Restore) Track(Node animated);

    internal readonly List<Track> Tracks = [];
    internal readonly List<(float Seconds, Action<Node> Raise)> Events = [];

    /// <summary>The pictures that its frames show, which the scene that plays it loads with it.</summary>
    internal readonly List<Sprite> Pictures = [];

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    /// <summary>What an <see cref="Animator"/> goes on to when this has ended. Without it, the last pose is held.</summary>
    public Motion? Next { get; init; }

    public Motion MoveX(string part, Curve offset) => Drive<Node, float>(
        part, node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x },
        (rest, t) => rest + offset.At(t));

    public Motion MoveY(string part, Curve offset) => Drive<Node, float>(
        part, node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y },
        (rest, t) => rest + offset.At(t));

    public Motion Turn(string part, Curve degrees) => Drive<Node, float>(
        part, node => node.LocalRotation, (node, angle) => node.LocalRotation = angle, (rest, t) => rest + degrees.At(t));

    public Motion Scale(string part, Curve factor) => Scale(part, factor, factor);

    public Motion Scale(string part, Curve x, Curve y) => Drive<Node, Vector2>(
        part, node => node.LocalScale, (node, scale) => node.LocalScale = scale,
        (rest, t) => rest * new Vector2(x.At(t), y.At(t)));

    public Motion Fade(string part, Curve alpha) =>
        Drive<IFadeable, float>(part, target => target.Alpha, (target, value) => target.Alpha = value, (_, t) => alpha.At(t));

    public Motion Tint(string part, params Color[] colors) =>
        Drive<ITintable, Color>(
            part, target => target.Color, (target, color) => target.Color = color, (_, t) => Color.Along(colors, t));

    /// <summary>Shows each picture for an equal share of the time.</summary>
    public Motion Frames(string part, params Sprite[] sprites)
    {
        Pictures.AddRange(sprites);
        return Drive<IShowsSprite, Sprite?>(
            part, target => target.Sprite, (target, sprite) => target.Sprite = sprite,
            (_, t) => sprites[Math.Min((int)(t * sprites.Length), sprites.Length - 1)]);
    }

    /// <summary>Switches a part on or off for as long as the motion plays.</summary>
    public Motion Show(string part, bool active = true) =>
        Drive<Node, bool>(part, node => node.Active, (node, value) => node.Active = value, (_, _) => active);

    /// <summary>Drives any property of a part or of a component on it.</summary>
    /// <param name="part">The part's path.</param>
    /// <param name="get">Reads the property.</param>
    /// <param name="set">Writes it.</param>
    /// <param name="valueAt">The value, from the resting value and the share of the motion's time.</param>
    public Motion Drive<TTarget, TValue>(
        string part, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, float, TValue> valueAt)
        where TTarget : class
    {
        Tracks.Add(animated =>
        {
            var node = animated.GetChild(part);
            var target = node as TTarget ?? node.Get<TTarget>();
            var rest = get(target);
            return (t => set(target, valueAt(rest, t)), () => set(target, rest));
        });
        return this;
    }

    /// <summary>
    /// Calls the nearest component of a kind, on the animated object or above it, some seconds into the motion.
    /// </summary>
    public Motion Event<T>(float seconds, Action<T> raise) where T : class
    {
        Events.Add((seconds, node => raise(node.GetInParents<T>())));
        return this;
    }
}
