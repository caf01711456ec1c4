/*
 * Open connects a mixer to an SDL audio stream, and from then on SDL calls Feed whenever the
 * stream wants more data. Feed finds its object through a handle passed as a plain number, renders
 * blocks and queues them, while Send hands commands to the same mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Sound;

/// <summary>Feeds the sound card from the mixer, on SDL's audio thread.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Frames mixed at a time: about 5 ms.</summary>
    const int BlockSize = 256;

    readonly Mixer _mixer;
    readonly Vector2[] _block = new Vector2[BlockSize];
    /// <summary>
    /// Keeps this object alive while native code knows it only as a number, until Dispose frees it.
    /// </summary>
    GCHandle _self;
    SDL_AudioStream* _stream;

    SoundOutput(ClipLibrary clips)
    {
        _mixer = new Mixer(clip => clips.Find(clip.Name));
        _self = GCHandle.Alloc(this);
    }

    /// <returns>None if there is no sound card; the game then runs silently, and says so in one line.</returns>
    public static SoundOutput? Open()
    {
        var clips = ContentFolder.Clips();
        var output = new SoundOutput(clips);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = ClipFormat.SampleRate };
        using (new QuietNativeErrors())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                output._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)output._self);
        }
        if (output._stream is null)
        {
            Log.Warning($"No sound card was found, so the game plays silently ({SDL_GetError()}).");
            output.Dispose();
            return null;
        }

        // SDL opens the device paused, so Feed gets no requests from it until the clips are
        // preloaded.
        clips.Preload();
        SDL_ResumeAudioStreamDevice(output._stream);
        return output;
    }

    public void Send(MixerCommand command) => _mixer.Send(command);

    public void Dispose()
    {
        // The stream goes first, since Feed would otherwise look up a handle already freed.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = (SoundOutput)GCHandle.FromIntPtr(self).Target!;
        var blockBytes = BlockSize * sizeof(Vector2);
        fixed (Vector2* block = output._block)
        {
            // Whole blocks are queued even if less is needed: at 2,048 bytes a block, a request
            // for 5,000 gets three, and the surplus waits in the stream.
            for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
            {
                output._mixer.Render(output._block);
                SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
            }
        }
    }
}
