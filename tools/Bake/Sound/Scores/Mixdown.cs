namespace DuskQuirion.Bake.Sound;

/// <summary>Mixes and masters the clips of a score.</summary>
sealed class Mixdown(Score score)
{
    /// <summary>The part that all others duck under.</summary>
    const string Kick = "kick";

    const float DuckAttack = 0.006f;
    const float DuckSteps = 2.6f;

    /// <summary>Seconds allowed after the last bar for notes and echoes to ring out.</summary>
    const float Tail = 6;

    readonly Performer[] _performers = [.. score.Parts.Values.Select(part => new Performer(score, part))];
    Vector2[] _scratch = [];

    /// <summary>All clips get the same gain, so that the level holds where one hands over to the next.</summary>
    public List<RenderedClip> Render()
    {
        var clips = score.Clips.Select(clip => Mix(clip.Key, clip.Value)).ToList();
        var power = clips.Sum(clip => Loudness.Energy(clip.Frames)) / clips.Sum(clip => clip.Cue);
        foreach (var clip in clips)
        {
            clip.Frames.Scale(power > 0 ? Units.Gain(score.Level) / (float)Math.Sqrt(power) : 0);
            Limiter.Apply(clip.Frames, clip.Loops);
        }
        return clips;
    }

    RenderedClip Mix(string name, Score.Clip clip)
    {
        var starts = new List<int> { 0 };
        foreach (var section in clip.Sections)
            starts.Add(starts[^1] + FramesOf(section));
        var length = starts[^1];

        var mix = new Vector2[length + Units.Frames(Tail)];
        var room = new Room(score, clip.Sections.Max(FramesOf) + Units.Frames(Tail));
        var ducking = Ducking(clip, starts, mix.Length);
        foreach (var (section, start) in clip.Sections.Zip(starts))
        {
            foreach (var performer in _performers)
            {
                var part = performer.Part;
                var frames = performer.Play(section, ref _scratch);
                Place(frames, part, ducking.AsSpan(start));
                mix.AsSpan(start).Add(frames);
                room.Send(frames, part);
            }
            room.RingInto(mix.AsSpan(start, FramesOf(section)), ducking.AsSpan(start));
        }
        room.RingInto(mix.AsSpan(length), ducking.AsSpan(length));
        mix.CutRumble();
        return new RenderedClip(name, clip.Loops ? Fold(mix, length) : mix.TrimEnd(length), length, clip.Loops);
    }

    int FramesOf(Section section) => Units.Frames(section.Steps * (double)score.StepSeconds);

    /// <summary>For each frame, how much the kick drum is in the way: 1 as it hits, and back to 0 before the next beat.</summary>
    float[] Ducking(Score.Clip clip, List<int> starts, int frames)
    {
        var ducking = new float[frames];
        if (Array.Find(_performers, performer => performer.Part.Line.Name == Kick) is not { } kick)
            return ducking;

        var (attack, release) = (Units.Frames(DuckAttack), Units.Frames(DuckSteps * score.StepSeconds));
        var onsets = clip.Sections.Zip(starts, (section, start) => kick.Onsets(section).Select(onset => start + onset))
            .SelectMany(inSection => inSection)
            .ToList();
        if (clip.Loops)
            onsets.AddRange(onsets.ConvertAll(onset => onset + starts[^1]));
        foreach (var onset in onsets)
        {
            for (var i = Math.Max(-attack, -onset); i < release && onset + i < frames; i++)
            {
                var away = i < 0 ? -i / (float)attack : i / (float)release;
                ducking[onset + i] = Math.Max(ducking[onset + i], 1 - away * away * (3 - 2 * away));
            }
        }
        return ducking;
    }

    static void Place(Span<Vector2> frames, Part part, ReadOnlySpan<float> ducking)
    {
        var (pan, duck) = (Units.Pan(part.Pan), part.Duck);
        for (var i = 0; i < Math.Min(frames.Length, ducking.Length); i++)
            frames[i] *= pan * (1 - duck * ducking[i]);
    }

    /// <summary>What rings on after a loop's end is heard over its start.</summary>
    static Vector2[] Fold(Vector2[] frames, int length)
    {
        var loop = frames[..length];
        for (var start = length; start < frames.Length; start += length)
            loop.Add(frames.AsSpan(start));
        return loop;
    }
}
