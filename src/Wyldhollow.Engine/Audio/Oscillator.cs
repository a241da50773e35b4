namespace Wyldhollow.Engine.Audio;

/// <summary>The waveform of one note, a sample at a time.</summary>
internal struct Oscillator(Timbre timbre, uint seed)
{
    private const float BellOvertone = 3.5f;
    private const float NoiseDamping = 0.8f;
    private const float HighestNoiseBand = 0.9f;

    private uint noise = seed | 1;
    private float phase;
    private float low;
    private float band;

    /// <param name="age">Seconds since the note began: struck instruments lose their brightness.</param>
    public float Next(float frequency, float age)
    {
        // Two turns, so that the bell's overtone comes round as well.
        phase = (phase + (MathF.Tau * frequency / Mixer.SampleRate)) % (2 * MathF.Tau);
        return timbre switch
        {
            Timbre.Flute => MathF.Sin(phase) + (0.22f * MathF.Sin(2 * phase)) + (0.07f * MathF.Sin(3 * phase)),
            Timbre.Reed => MathF.Sin(phase + (1.3f * MathF.Sin(2 * phase))),
            Timbre.Pluck => MathF.Sin(phase + (Brightness(2, 14, age) * MathF.Sin(phase))),
            Timbre.Bell => MathF.Sin(phase + (Brightness(1.1f, 9, age) * MathF.Sin(BellOvertone * phase))),
            Timbre.Noise => NextNoise(frequency),
            _ => MathF.Sin(phase),
        };
    }

    private static float Brightness(float atFirst, float fading, float age) => atFirst / (1 + (fading * age));

    private float NextNoise(float frequency)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        var white = (float)(int)noise / int.MaxValue;

        // A state-variable band-pass. A low band lets less through, which the root makes up for.
        var tuning = MathF.Min(MathF.Tau * frequency / Mixer.SampleRate, HighestNoiseBand);
        low += tuning * band;
        band += tuning * (white - low - (NoiseDamping * band));
        return band / MathF.Sqrt(tuning);
    }
}
