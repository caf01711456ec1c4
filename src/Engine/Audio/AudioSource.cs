namespace DuskQuirion.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Its state follows the unscaled clock and never asks the
/// mixer, so the game runs the same with or without a sound card.
/// </summary>
public sealed class AudioSource : Component
{
    enum State { Stopped, Playing, Paused, Finished }

    static int _lastChannel;

    [NotCopied] int _channel;
    [NotCopied] State _state;
    [NotCopied] double _position, _positionTime;
    [NotCopied] AudioClip? _next;

    internal static void Reset() => _lastChannel = 0;

    /// <summary>Changing it stops the clip that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field && Advance() is State.Playing or State.Paused)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            Advance();
            field = value;
            Adjust();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Adjust();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    }

    /// <summary>False while paused. One-shots do not count.</summary>
    public bool IsPlaying => Advance() == State.Playing;

    /// <summary>Seconds into the clip. Set it after <see cref="Play"/>.</summary>
    public float Position
    {
        get => Advance() is State.Playing or State.Paused ? (float)Math.Max(_position, 0) : 0;
        set
        {
            var state = Advance();
            if (state is State.Playing or State.Paused)
                Begin(MixerAction.Play, Math.Max(value, 0));
            if (state == State.Paused)
                Pause();
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play(int delaySamples = 0)
    {
        var takesOver = Advance() == State.Finished && Clip == _next;
        Begin(takesOver ? MixerAction.TakeOver : MixerAction.Play, -delaySamples / (float)ClipFormat.SampleRate);
    }

    /// <summary>
    /// Announces the clip that will be played when this one ends. The game notices an end up to a frame late; this lets the
    /// mixer join the two on the very sample.
    /// </summary>
    public void PrepareNext(AudioClip clip) => Send(MixerAction.PrepareNext, _next = clip);

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Send(MixerAction.PlayOneShot, clip, volumeScale);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _state = State.Stopped;
        Send(MixerAction.Stop);
    }

    public void Pause()
    {
        if (IsPlaying)
            _state = State.Paused;
        Send(MixerAction.Pause);
    }

    public void Unpause()
    {
        if (Advance() == State.Paused)
            _state = State.Playing;
        Send(MixerAction.Resume);
    }

    public Tween FadeTo(float volume, float seconds) => Tween.Value(this, () => Volume, value => Volume = value, volume, seconds);

    protected internal override void OnDisable() => Stop();

    /// <summary>Passes the present settings on to whatever is sounding.</summary>
    internal void Adjust()
    {
        if (_channel != 0)
            Send(MixerAction.Adjust);
    }

    void Begin(MixerAction action, float position)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        (_state, _position, _next) = (State.Playing, position, null);
        Send(action, Clip, position);
    }

    /// <summary>Brings the position and the state up to the present.</summary>
    State Advance()
    {
        if (_state == State.Playing)
        {
            _position += Time.UnscaledNow - _positionTime;
            if (Loop)
                _position %= Clip!.Length;
            else if (_position >= Clip!.Length - Time.Tolerance)
                _state = State.Finished;
        }
        _positionTime = Time.UnscaledNow;
        return _state;
    }

    void Send(MixerAction action, AudioClip? clip = null, float value = 0)
    {
        if (_channel == 0)
            _channel = ++_lastChannel;
        var filter = Node.Find<AudioLowPassFilter>();
        var cutoff = filter is { Enabled: true } ? filter.CutoffFrequency : ChannelSettings.Unfiltered;
        Device.Current.Sound?.Invoke(new MixerCommand(action, _channel, new(Mute ? 0 : Volume, Loop, cutoff), clip, value));
    }
}
