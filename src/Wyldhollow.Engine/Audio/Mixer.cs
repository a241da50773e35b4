namespace Wyldhollow.Engine.Audio;

/// <summary>Sums what is playing into one channel. The host may pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;
    private const float Knee = 0.7f;

    // Lets a blow, a cry and the music sound at once without the limiter having much to do.
    private const float Headroom = 0.8f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private bool isConnected;

    public static Mixer Current => Run.State<Mixer>();

    /// <summary>Called by a host that has an audio device. Until then nothing is synthesised or mixed.</summary>
    public void Connect()
    {
        isConnected = true;
        foreach (var clip in SoundClip.All().Where(clip => !clip.IsLong))
            _ = clip.Samples;
    }

    /// <summary>Fills the buffer with the next mono samples, each between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample * Headroom);
    }

    internal Voice? Start(SoundClip clip, SoundSource source, bool loops)
    {
        if (!isConnected)
            return null;

        // Not from the run's chance: a seed must replay the same game with and without a loudspeaker.
        var detune = clip.Detune * MathF.Sin(Clock.Frame * Clock.RealTime);
        var voice = new Voice(clip, source, Score.Ratio(detune), loops);
        lock (gate)
        {
            // Copies that begin almost together are not heard as several, only as one that is too loud.
            if (!loops && HasJustBegun(clip, source))
                return null;

            if (voices.Count >= MostVoices && voices.FindIndex(static old => !old.Loops) is >= 0 and var oldest)
                voices.RemoveAt(oldest);

            voices.Add(voice);
        }

        return voice;
    }

    private bool HasJustBegun(SoundClip clip, SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.HasJustBegun(clip, source))
                return true;
        }

        return false;
    }

    /// <summary>Leaves ordinary levels alone and bends loud ones towards 1, so that a pile-up never clips.</summary>
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
