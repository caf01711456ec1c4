/*
 * Reads sound effects from a file and renders their variants to finished clips. Read builds a
 * Patch and an Effect for each line, in file order. Render then plays a variant's note on the
 * patch, changes its speed, adds echo and reverb, and cuts out the loop if it is one. Only then
 * does it set the level and apply the limiter, so that a loop's loudness is measured without its
 * warm-up.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>A sound effect: a patch, the room it sounds in, its loudness, and its variants.</summary>
sealed class Effect
{
    /// <summary>Seconds that a loop runs before it is cut out, so that its attack is over and its room has filled.</summary>
    const float WarmUp = 1;
    const float LoopCrossfade = 0.12f;

    readonly Patch _patch;
    readonly Note[] _variants;
    readonly float? _length;
    readonly float _level;
    readonly float _variation;
    readonly float _speed;
    readonly float _hall;
    readonly float _decay;
    /// <summary>
    /// The delay in seconds, the feedback, and the share that is mixed in; null for no echo.
    /// </summary>
    readonly float[]? _echo;

    Effect(SourceLine line, Patch patch)
    {
        _patch = patch;
        _length = patch.Positive("length");
        _level = patch.Number("level") ?? -16;
        _speed = patch.Positive("speed") ?? 1;
        _hall = patch.Number("hall") ?? 0;
        _decay = patch.Positive("decay") ?? 1;
        _echo = line.Numbers("echo", 3, 3);
        if (Loops && _length is null)
            throw line.Error("a loop needs a 'length'");

        // A loop of 2 seconds needs a note of 3.12: 1 to warm up, 2 to keep and 0.12 to fade into
        // the start.
        var note = new Note(Units.MiddleC, Loops ? WarmUp + _length!.Value + LoopCrossfade : _length ?? 1);
        var count = (int)(patch.Positive("variants") ?? 1);
        _variation = patch.Number("vary") ?? (count > 1 ? 1.5f : 0);
        // Written notes take the place of counted variants. Otherwise five variants with a 'vary'
        // of 1.5 get the shifts 0, -0.75, 0.75, -1.5 and 1.5.
        _variants = line.Text("notes") is { } notes
            ? [.. notes.Split(',').Select(name => note with { Pitch = NoteName.Pitch(name, line) })]
            : [.. Enumerable.Range(0, count).Select(i => note with { Shift = _variation * ShiftOfVariant(i, count) })];
        line.RejectUnknownOptions();
    }

    public string Name => _patch.Heading.Name;
    bool Loops => _patch.Heading.Keyword == "loop";

    public static List<Effect> Read(string file)
    {
        var patches = new Dictionary<string, Patch>();
        var effects = new List<Effect>();
        foreach (var line in SourceLine.Read(file))
        {
            if (line.Keyword is not ("sound" or "loop"))
                throw line.Error($"expected 'sound' or 'loop', not '{line.Keyword}'");
            // The patch is built before it is added, so it is handed only those of earlier lines.
            if (!patches.TryAdd(line.Name, new Patch(line, patches)))
                throw line.Error($"there already is a '{line.Name}'");
            effects.Add(new Effect(line, patches[line.Name]));
        }
        return effects;
    }

    /// <summary>Variants are named Name-1, Name-2 and so on.</summary>
    public IEnumerable<RenderedClip> Render() =>
        _variants.Select((note, i) => Render(_variants.Length == 1 ? Name : $"{Name}-{i + 1}", note));

    /// <summary>The first variant is as written, and the others lie ever further above and below it.</summary>
    static float ShiftOfVariant(int index, int count) =>
        (index + 1) / 2 * (index % 2 == 0 ? 1f : -1f) / Math.Max(count / 2, 1);

    RenderedClip Render(string name, Note note)
    {
        // The seed comes from the name alone, so that each bake draws the same numbers, while
        // Name-1 and Name-2 get different seeds. string.GetHashCode would not do, as it differs
        // from run to run.
        var random = new Random(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var frames = InRoom(_patch.Render(note, random, _variation).AtSpeed(_speed));
        frames.CutRumble();
        if (Loops)
            frames = CutLoop(frames, Units.Frames(_length!.Value));

        var loudest = Loudness.Loudest(frames);
        frames.Scale(loudest > 0 ? Units.Gain(_level) / loudest : throw _patch.Heading.Error($"'{Name}' makes no sound"));
        Limiter.Apply(frames, Loops);
        if (Loops)
            return new RenderedClip(name, frames, frames.Length, Loops: true);

        // The cue moves with the speed: 3 seconds at speed 1.5 put it at 2. Without a length it is
        // 0 here, and the end of the trimmed clip takes its place.
        var cue = Units.Frames((_length ?? 0) / _speed);
        frames = frames.TrimEnd(cue);
        return new RenderedClip(name, frames, cue > 0 ? cue : frames.Length, Loops: false);
    }

    Vector2[] InRoom(Vector2[] frames)
    {
        var echo = _echo is [var seconds, var feedback, _] ? new Echo(seconds, feedback) : null;
        var reverb = new Reverb(_decay);
        // The added silence gives the echo and the reverb time to ring out.
        Array.Resize(ref frames, frames.Length + Units.Frames(_decay + (echo?.Tail ?? 0)));
        foreach (ref var frame in frames.AsSpan())
        {
            if (echo is not null)
                frame += echo.Next(frame) * _echo![2];
            // The frame already holds its echo here, so the echoes sound in the hall too.
            frame += reverb.Next(frame) * _hall;
        }
        return frames;
    }

    /// <summary>What follows the loop's end is faded into its start, at an even level however alike the two are.</summary>
    static Vector2[] CutLoop(Vector2[] frames, int length)
    {
        var start = Units.Frames(WarmUp);
        var loop = frames[start..(start + length)];
        var after = frames.AsSpan(start + length, Units.Frames(LoopCrossfade));
        var shared = 0d;
        for (var i = 0; i < after.Length; i++)
            shared += Vector2.Dot(loop[i], after[i]);
        // The floor of -0.5 bounds the gain in the fade: halfway through, the root is then at
        // least 0.5, so the mix is at most doubled.
        var likeness = (float)Math.Max(shared / (Loudness.Energy(loop.AsSpan(0, after.Length)) + Loudness.Energy(after)), -0.5);

        for (var i = 0; i < after.Length; i++)
        {
            // The first frame is wholly the one that followed the loop's end, so the jump back is
            // not heard as a break. The loop's own sound then takes over.
            var share = (float)i / after.Length;
            loop[i] = Vector2.Lerp(after[i], loop[i], share) / MathF.Sqrt(1 - 2 * share * (1 - share) * (1 - likeness));
        }
        return loop;
    }
}
