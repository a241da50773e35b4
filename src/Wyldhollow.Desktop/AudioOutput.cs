/*
 * Opens an audio stream whose callback pulls mono float samples from the mixer that was current at
 * opening. TryOpen hands native code a handle to that mixer, and the instance owns both stream and
 * handle until Dispose. Playback begins only when IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wyldhollow.Desktop.Native;
using Wyldhollow.Engine.Audio;
using static SDL.SDL3;

namespace Wyldhollow.Desktop;

/// <summary>Feeds the run's mixer to the default loudspeaker, from the device's own thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the handle struct and would otherwise act on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioOutput(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    public bool IsPaused
    {
        get;
        set
        {
            // SDL opens the stream paused, which the initial true matches, so the device is called
            // only on a change.
            if (value != field)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>Null on a machine without sound, where the game plays silently.</summary>
    public static AudioOutput? TryOpen()
    {
        using var hush = NativeChatter.Hush();
        var mixer = new GCHandle<Mixer>(Mixer.Current);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            mixer.Dispose();
            return null;
        }

        Mixer.Current.Connect();
        return new AudioOutput(stream, mixer);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still reach the mixer through a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so the last may overshoot: 3000 bytes wanted takes two blocks of
        // 2048, and the surplus stays queued in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
