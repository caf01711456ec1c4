namespace DuskQuirion.Engine;

public enum MixerAction
{
    /// <summary>Replaces the channel's clip. The value is the position in seconds; a negative one is a delay.</summary>
    Play,

    /// <summary>The value scales the channel's volume.</summary>
    PlayOneShot,

    /// <summary>Names the clip that begins when the channel's present one reaches its cue.</summary>
    PrepareNext,

    /// <summary>As <see cref="Play"/>, unless the mixer has that clip in hand already because it was prepared.</summary>
    TakeOver,

    Stop,
    Pause,
    Resume,

    /// <summary>Only passes on the settings, as every command does.</summary>
    Adjust,
}

/// <param name="Cutoff">Of the low-pass filter, in hertz.</param>
public readonly record struct ChannelSettings(float Volume, bool Loops = false, int Cutoff = ChannelSettings.Unfiltered)
{
    public const int Unfiltered = 20000;
}

/// <summary>What an audio source, known by its channel number, tells the mixer. Nothing ever comes back.</summary>
public readonly record struct MixerCommand(
    MixerAction Action, int Channel, ChannelSettings Settings, AudioClip? Clip = null, float Value = 0);
