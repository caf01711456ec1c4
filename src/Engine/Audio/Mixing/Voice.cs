namespace DuskQuirion.Engine;

/// <summary>One clip on its way out of the mixer. Its level never jumps, not even at a stop, so it never clicks.</summary>
sealed class Voice
{
    // Per frame.
    const float FadeIn = 1f / 32;
    const float FadeOut = 1f / 400;
    const float VolumeGlide = 1f / 600;

    /// <summary>Per call of <see cref="MixInto"/>.</summary>
    const float CutoffGlide = 0.3f;

    readonly ClipDecoder _decoder = new();
    int _frames, _cue;
    float _scale, _volume, _fade, _cutoff;
    Vector2 _band, _low;

    /// <summary>None while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    public int Channel { get; private set; }

    /// <summary>Whether this is the channel's own clip, rather than a one-shot or the echo of the clip before.</summary>
    public bool Leads { get; set; }

    /// <summary>The next frame to play. Below 0 the voice is still waiting.</summary>
    public int Position { get; private set; }

    public ChannelSettings Settings { get; set; }
    public AudioClip? Next { get; set; }
    public bool Paused { get; set; }
    public bool Stopping { get; set; }
    public bool IsLive => Clip is not null && !Stopping;
    public int FramesToCue => _cue - Position;
    public float Progress => (float)Position / _frames;

    public void Start(in MixerCommand command, byte[] file, int position, float scale, bool leads)
    {
        _decoder.Open(file);
        (Clip, Channel, Settings, Position, Leads) = (command.Clip, command.Channel, command.Settings, position, leads);
        (Next, Paused, Stopping) = (null, false, false);
        (_frames, _cue, _scale) = (_decoder.Frames, _decoder.Cue, scale);
        (_volume, _fade, _cutoff) = (Settings.Volume, 0, Settings.Cutoff);
        _band = _low = Vector2.Zero;
    }

    public void MixInto(Span<Vector2> output)
    {
        _cutoff += (Settings.Cutoff - _cutoff) * CutoffGlide;
        var filtered = _cutoff < ChannelSettings.Unfiltered - 1;
        var slope = MathF.Tan(MathF.PI * Math.Clamp(_cutoff, 10, ChannelSettings.Unfiltered) / ClipFormat.SampleRate);
        var loops = Leads && Settings.Loops && Next is null;
        var fadeStep = Paused || Stopping ? -FadeOut : FadeIn;

        foreach (ref var frame in output)
        {
            if (loops && Position >= _cue)
                Position %= _cue;
            if (Position >= _frames || (fadeStep < 0 && _fade == 0))
            {
                Clip = Position >= _frames || Stopping ? null : Clip;
                return;
            }
            if (Position++ < 0)
                continue;

            _fade = Math.Clamp(_fade + fadeStep, 0, 1);
            _volume += Math.Clamp(Settings.Volume - _volume, -VolumeGlide, VolumeGlide);
            var sound = _decoder.Read(Position - 1);
            frame += (filtered ? LowPass(sound, slope) : _low = sound) * (_fade * _volume * _scale);
        }
    }

    /// <summary>A state-variable filter with a flat response, which may be swept freely.</summary>
    Vector2 LowPass(Vector2 input, float slope)
    {
        var band = (_band + (input - _low) * slope) / (1 + slope * (slope + MathF.Sqrt(2)));
        var low = _low + band * slope;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return low;
    }
}
