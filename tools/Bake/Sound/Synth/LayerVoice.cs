/*
 * Renders a strike in blocks of frames: the oscillators add their sound to an empty block, then
 * Roughen, Colour and Amplify change it in place. Curves and Lfos are read once for a block, at
 * the time in _time, while phases, filters, the comb and the gain live in fields so that blocks
 * join without a seam. That state starts fresh with the object and is not reset, so each strike
 * needs its own LayerVoice and one call of Render.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>Renders one strike of a layer: source, ring, crush, comb, vowel, filters, drive, loudness and place.</summary>
sealed class LayerVoice(Layer layer, Strike strike, Random random)
{
    /// <summary>Frames between two readings of the curves.</summary>
    const int BlockSize = 16;
    const float BlockSeconds = BlockSize / Units.Rate;
    const float SlideSeconds = 0.035f;
    const float LowestCombHertz = 20;

    /// <summary>Noise is made twice, to have some width.</summary>
    readonly int _voices = layer.Wave >= Wave.Noise ? 2 : Math.Max(1, (int)layer.Unison[0]);
    readonly Note _note = strike.Note;
    readonly Lfo _vibrato = new(layer.Vibrato);
    readonly Lfo _jitter = new(layer.Jitter, random);
    readonly Lfo _tremolo = new(layer.Tremolo);
    readonly Lfo _flutter = new(layer.Flutter, random);
    readonly Lfo _wah = new(layer.Wah);
    /// <summary>
    /// Long enough for the lowest comb pitch, 1 / 20 = 0.05 seconds; Roughen holds the pitch at or
    /// above that, so the delay fits.
    /// </summary>
    readonly DelayLine? _comb = layer.Comb is null ? null : new DelayLine(1 / LowestCombHertz);
    Filter _lowPass;
    Filter _steepFirst;
    Filter _steepSecond;
    Filter _bandPass;
    Filter _highPass;
    Formants _formants;
    float _time;
    float _ringPhase;
    /// <summary>
    /// Starts full, so the very first frame is taken rather than the empty _crushed.
    /// </summary>
    float _crushPhase = 1;
    Vector2 _crushed;
    Vector2 _gain;

    public Vector2[] Render()
    {
        // A lone oscillator starts at rest, so that drums and basses hit alike every time.
        var oscillators = new Oscillator[_voices];
        for (var i = 0; i < _voices; i++)
            oscillators[i] = new Oscillator(layer.Wave, _voices == 1 ? 0 : random.NextSingle(), random);

        var blocks = (int)(layer.Envelope.Length(_note.Gate) * _note.Stretch / BlockSeconds) + 1;
        var frames = new Vector2[blocks * BlockSize];
        for (var i = 0; i < blocks; i++)
        {
            var block = frames.AsSpan(i * BlockSize, BlockSize);
            // This is the time at the block's end, which the gain ramp arrives at. Dividing by the
            // stretch slows envelope and curves: at a stretch of 2, one second of sound reads them
            // at 0.5.
            _time = (i + 1) * BlockSeconds / _note.Stretch;
            Oscillate(oscillators, block);
            Roughen(block);
            Colour(block);
            Amplify(block, last: i == blocks - 1);
        }
        return frames;
    }

    float Now(Curve curve) => curve.At(_time, _note.Gate);
    float Now(Lfo lfo) => lfo.Next(_time, _note.Gate, BlockSeconds);

    void Oscillate(Oscillator[] oscillators, Span<Vector2> block)
    {
        // Everything here is in semitones. The slide dies away exponentially: one of -4 is down to
        // about -1.5 after 35 ms.
        var bend = Now(layer.Pitch) + Now(_vibrato) + Now(_jitter) + _note.Shift + _note.Slide * MathF.Exp(-_time / SlideSeconds);
        // A fixed frequency replaces the note's pitch, but the bend still applies to it.
        var hertz = (layer.Hertz is { } fixedHertz ? Now(fixedHertz) : Units.Hertz(_note.Pitch)) * Units.Ratio(bend);
        for (var i = 0; i < _voices; i++)
        {
            var oscillator = oscillators[i];
            if (layer.Width is { } width)
                oscillator.Width = Now(width);
            if (layer.Fm is [var ratio, var index])
                (oscillator.FmRatio, oscillator.FmIndex) = (Now(ratio), Now(index));

            // Uneven detuning keeps the voices from beating in step, and swapped sides keep each ear in tune.
            var place = _voices == 1 ? 0 : 2f * i / (_voices - 1) - 1;
            // Four voices have places -1, -1/3, 1/3 and 1. With 12 cents, the outer ones are off
            // by 12 and the inner ones by about 2.9, not 4.
            var cents = layer.Unison[1] * place * (0.6f + 0.4f * Math.Abs(place));
            var side = Math.Min(i, _voices - 1 - i) % 2 == 0 ? place : -place;
            // Dividing by the root of the count keeps the power of several unrelated voices near
            // that of one.
            oscillator.AddTo(block, hertz * Units.Ratio(cents / 100), Units.Pan(side * layer.Spread) / MathF.Sqrt(_voices));
        }
    }

    void Roughen(Span<Vector2> block)
    {
        if (layer.Ring is { } ring)
        {
            var step = Now(ring) * Units.Ratio(_note.Shift) / Units.Rate;
            foreach (ref var frame in block)
                frame *= MathF.Sin(MathF.Tau * (_ringPhase = (_ringPhase + step) % 1));
        }
        if (layer.Crush is { } crush)
        {
            var step = Now(crush) / Units.Rate;
            foreach (ref var frame in block)
            {
                // Holds a frame until the phase passes 1: a step of 0.25 keeps each one for four
                // frames.
                if ((_crushPhase += step) >= 1)
                    (_crushPhase, _crushed) = (_crushPhase % 1, frame);
                frame = _crushed;
            }
        }
        if (layer.Comb is [var hertz, var feedback])
        {
            var delay = Units.Rate / Math.Max(Now(hertz) * Units.Ratio(_note.Shift), LowestCombHertz);
            // Staying below 1 either way makes the comb die out, and keeps the root below real.
            var kept = Math.Clamp(Now(feedback), -0.99f, 0.99f);
            foreach (ref var frame in block)
            {
                frame += _comb!.Read(delay) * kept;
                _comb.Write(frame);
                // Scaled after the write, so the level correction stays out of the feedback. A
                // feedback of 0.8 gives a factor of 0.6, which offsets the power that the repeats
                // add.
                frame *= MathF.Sqrt(1 - kept * kept);
            }
        }
    }

    void Colour(Span<Vector2> block)
    {
        // One unit of wah is an octave. Full key tracking doubles the cutoffs for a note an octave
        // above middle C; a shift moves them with or without tracking.
        var scale = Units.Ratio(12 * Now(_wah) + _note.Shift + layer.KeyTracking * (_note.Pitch - Units.MiddleC));
        if (layer.Vowel is { } vowel)
        {
            _formants.Tune(Now(vowel), scale / layer.Throat);
            foreach (ref var frame in block)
                frame = _formants.Shape(frame);
        }
        if (layer.LowPass is { } lowPass)
        {
            _lowPass.Tune(Now(lowPass) * scale, layer.Resonance);
            foreach (ref var frame in block)
                frame = _lowPass.LowPass(frame);
        }
        if (layer.SteepLowPass is { } steep)
        {
            // Two filters in a row fall twice as steeply. Only the second resonates, so the peak
            // is not applied twice.
            _steepFirst.Tune(Now(steep) * scale);
            _steepSecond.Tune(Now(steep) * scale, layer.Resonance);
            foreach (ref var frame in block)
                frame = _steepSecond.LowPass(_steepFirst.LowPass(frame));
        }
        if (layer.BandPass is { } bandPass)
        {
            _bandPass.Tune(Now(bandPass) * scale, layer.Resonance);
            foreach (ref var frame in block)
                frame = 2 * _bandPass.BandPass(frame);
        }
        if (layer.HighPass is { } highPass)
        {
            _highPass.Tune(Now(highPass) * scale);
            foreach (ref var frame in block)
                frame = _highPass.HighPass(frame);
        }
        // Comes after the filters, so the overtones it adds are not filtered away here.
        if (layer.Drive is { } drive)
            block.Saturate(drive);
    }

    void Amplify(Span<Vector2> block, bool last)
    {
        // The last block aims at zero, so a sound cut off at the end of its envelope closes
        // without a click.
        var level = last ? 0 : layer.Envelope.At(_time, _note.Gate);
        // Tremolo only turns down: at a depth of 0.5, a reading of 0.5 leaves the level alone and
        // one of -0.5 halves it.
        level *= 1 + (Now(_tremolo) - _tremolo.Depth) / 2;
        level *= Units.Gain(Now(layer.Gain) + Now(_flutter) + strike.Decibels);
        // The gain moves in equal steps from where the last block left it, because a jump at each
        // block would be heard. It starts at zero, so the first block fades in.
        var step = (Units.Pan(Now(layer.Pan) + strike.Pan) * level - _gain) / BlockSize;
        foreach (ref var frame in block)
        {
            frame *= _gain;
            _gain += step;
        }
    }
}
