namespace DuskQuirion.Bake.Sound;

/// <summary>Layers that sound together: an effect or an instrument.</summary>
sealed class Patch
{
    /// <summary>How much of a variant's difference each layer adds of its own.</summary>
    const float LayerVariation = 0.5f;
    const float StretchPerSemitone = 0.05f;

    readonly Patch? _base;
    readonly List<Layer> _layers;
    readonly float? _drive;
    readonly float? _chorus;

    /// <param name="earlier">The patches that this one may build on with 'from'.</param>
    public Patch(SourceLine heading, IReadOnlyDictionary<string, Patch> earlier)
    {
        Heading = heading;
        if (heading.Text("from") is { } name)
            _base = earlier.GetValueOrDefault(name) ?? throw heading.Error($"no patch '{name}' comes before this one");
        _layers = [.. _base?._layers ?? [], .. heading.Children.Select(ReadLayer)];
        if (_layers.Count == 0)
            throw heading.Error($"'{heading.Name}' has no layers");
        _drive = Positive("drive");
        _chorus = Number("chorus");
    }

    public SourceLine Heading { get; }

    /// <summary>Whether any layer follows the note's pitch. A drum's do not.</summary>
    public bool IsTuned => _layers.Exists(layer => layer is { Hertz: null, Wave: < Wave.Noise });

    /// <summary>An option of the heading, or else of the patch that this one builds on.</summary>
    public float? Number(string option) => Heading.Number(option) ?? _base?.Number(option);

    public float? Positive(string option) => Heading.Positive(option) ?? _base?.Positive(option);

    /// <param name="variation">Semitones by which the layers may stray from what is written.</param>
    public Vector2[] Render(Note note, Random random, float variation = 0)
    {
        var pieces = new List<(int Start, Vector2[] Frames)>();
        foreach (var layer in _layers)
        {
            var varied = note with
            {
                Shift = note.Shift + variation * LayerVariation * random.Signed(),
                Stretch = note.Stretch * (1 + variation * StretchPerSemitone * random.Signed()),
            };
            foreach (var strike in layer.Strikes(varied, random))
                pieces.Add((Units.Frames(strike.Start), new LayerVoice(layer, strike, random).Render()));
        }

        var frames = new Vector2[pieces.Max(piece => piece.Start + piece.Frames.Length)];
        foreach (var piece in pieces)
            frames.AsSpan(piece.Start).Add(piece.Frames);
        if (_drive is { } drive)
            frames.Saturate(drive);
        return _chorus is { } chorus ? Chorus.Apply(frames, chorus, random) : frames;
    }

    static Layer ReadLayer(SourceLine line)
    {
        var layer = new Layer(line);
        line.RejectUnknownOptions();
        return line.Words is [var stray, ..] ? throw line.Error($"'{stray}' is not of the form name=value") : layer;
    }
}
