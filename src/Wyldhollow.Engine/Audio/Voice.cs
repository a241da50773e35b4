namespace Wyldhollow.Engine.Audio;

/// <summary>One playing of a clip, shared between its source and the mixer's thread.</summary>
internal sealed class Voice(SoundClip clip, SoundSource source, float speed, bool loops)
{
    // Volume glides over some milliseconds, because a jump is heard as a click.
    private const float GainStep = 1f / 256;
    private const int OnsetSamples = Mixer.SampleRate / 16;

    private readonly Task<float[]> rendering = clip.Samples;
    private volatile bool isStopping;
    private double cursor;
    private float gain = source.Volume;

    public bool Loops => loops;

    public void Stop() => isStopping = true;

    public bool HasJustBegun(SoundClip other, SoundSource from) =>
        cursor < OnsetSamples && !isStopping && other == clip && from == source;

    /// <summary>Adds the next samples; false once there will be no more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted && !isStopping;

        var samples = rendering.Result;
        var wanted = isStopping || !source.IsActive ? 0 : source.Volume;
        foreach (ref var sample in output)
        {
            if (cursor >= samples.Length && !loops)
                return false;

            cursor %= samples.Length;
            var index = (int)cursor;
            gain = Numbers.MoveTowards(gain, wanted, GainStep);
            sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += speed;
        }

        return !isStopping || gain > 0;
    }
}
