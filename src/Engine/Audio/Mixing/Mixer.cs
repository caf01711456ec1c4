using System.Collections.Concurrent;

namespace DuskQuirion.Engine;

/// <summary>
/// Turns the commands of the audio sources into sound. The game's thread only queues commands; fetching, decoding and mixing
/// all happen on the thread that calls <see cref="Render"/>.
/// </summary>
/// <param name="fileOf">Gives a clip's baked file, or none if it is missing.</param>
public sealed class Mixer(Func<AudioClip, byte[]?> fileOf)
{
    /// <summary>Beyond these, a new one-shot fades out the one that is nearest to its end.</summary>
    internal const int MostOneShots = 24, MostCopies = 4;

    /// <summary>Room for the one-shots, the loops, and as many again that are fading out.</summary>
    const int VoiceCount = 80;

    readonly ConcurrentQueue<MixerCommand> _commands = new();
    readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly OutputLimiter _limiter = new();

    public void Send(MixerCommand command) => _commands.Enqueue(command);

    /// <summary>Fills a buffer with the next (left, right) frames, at <see cref="ClipFormat.SampleRate"/>.</summary>
    public void Render(Span<Vector2> output)
    {
        while (_commands.TryDequeue(out var command))
            Obey(command);

        foreach (var voice in _voices)
        {
            if (voice is { IsLive: true, Paused: false, Next: not null } && voice.FramesToCue < output.Length)
                HandOver(voice);
        }

        output.Clear();
        foreach (var voice in _voices)
        {
            if (voice.Clip is not null)
                voice.MixInto(output);
        }
        _limiter.Apply(output);
    }

    void Obey(in MixerCommand command)
    {
        var starts = command.Action == MixerAction.Play || (command.Action == MixerAction.TakeOver && !HasInHand(command));
        foreach (var voice in _voices)
        {
            if (!voice.IsLive || voice.Channel != command.Channel)
                continue;

            // A voice on its way out keeps its level, whatever is set for the clip after it.
            if (command.Action == MixerAction.Stop || (starts && (voice.Leads || voice.Paused)))
                voice.Stopping = true;
            else
                voice.Settings = command.Settings;

            if (command.Action is MixerAction.Pause or MixerAction.Resume)
                voice.Paused = command.Action == MixerAction.Pause;
            if (command.Action == MixerAction.PrepareNext && voice.Leads)
                voice.Next = command.Clip;
        }

        if (starts)
            Start(command, (int)Math.Round((double)command.Value * ClipFormat.SampleRate), scale: 1, leads: true);
        else if (command.Action == MixerAction.PlayOneShot && MakeRoomFor(command.Clip!))
            Start(command, position: 0, scale: command.Value, leads: false);
    }

    bool HasInHand(in MixerCommand command)
    {
        foreach (var voice in _voices)
        {
            if (voice is { IsLive: true, Leads: true } && voice.Channel == command.Channel)
                return voice.Clip == command.Clip || voice.Next == command.Clip;
        }
        return false;
    }

    /// <summary>Starts the prepared clip on the cue, and leaves the old one to ring out.</summary>
    void HandOver(Voice voice)
    {
        var command = new MixerCommand(MixerAction.Play, voice.Channel, voice.Settings, voice.Next);
        (voice.Next, voice.Leads) = (null, false);
        Start(command, -voice.FramesToCue, scale: 1, leads: true);
    }

    /// <returns>False if the same clip has only just been asked for: a second copy would merely double its level.</returns>
    bool MakeRoomFor(AudioClip clip)
    {
        var (count, copies) = (0, 0);
        Voice? faintest = null, faintestCopy = null;
        foreach (var voice in _voices)
        {
            if (!voice.IsLive || voice.Leads)
                continue;
            count++;
            faintest = faintest?.Progress > voice.Progress ? faintest : voice;
            if (voice.Clip != clip)
                continue;
            if (voice.Position == 0)
                return false;
            copies++;
            faintestCopy = faintestCopy?.Progress > voice.Progress ? faintestCopy : voice;
        }

        var victim = copies >= MostCopies ? faintestCopy : count >= MostOneShots ? faintest : null;
        victim?.Stopping = true;
        return true;
    }

    void Start(in MixerCommand command, int position, float scale, bool leads)
    {
        if (fileOf(command.Clip!) is { } file)
            Array.Find(_voices, static voice => voice.Clip is null)?.Start(command, file, position, scale, leads);
    }
}
