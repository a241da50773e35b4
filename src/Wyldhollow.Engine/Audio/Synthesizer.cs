/*
 * Reads the scores in the constructor, so that Seconds is known before any sample is made. Render
 * then sums the notes into one buffer with room for the last release and echo, adds the echo,
 * fades the end and scales the loudest sample to the recipe's peak. A looping recipe is folded
 * down to its written length before that scaling.
 */
namespace Wyldhollow.Engine.Audio;

/// <summary>Turns a recipe into samples.</summary>
internal sealed class Synthesizer
{
    private const float VibratoRate = 5.5f;
    private const float EchoTail = 0.6f;
    private const float EchoFeedback = 0.35f;
    private const float EndFade = 0.01f;

    // Delays that share no common beat, which makes a room of them and not a stutter.
    private static readonly float[] EchoDelays = [0.113f, 0.179f, 0.263f];

    private readonly SoundRecipe recipe;
    private readonly (SoundTrack Track, Score Score)[] parts;

    public Synthesizer(SoundRecipe recipe)
    {
        this.recipe = recipe;
        parts = [.. recipe.Tracks.Select(track => (track, new Score(track, recipe.Step)))];
        // A loop counts only the written notes, because Fold moves what rings on to the start.
        Seconds = (float)(recipe.Loops ? parts.Max(part => part.Score.Seconds) : RingingSeconds);
    }

    public float Seconds { get; }

    private double RingingSeconds =>
        parts.Max(part => part.Score.Seconds + part.Track.Release) + (recipe.Echo > 0 ? EchoTail : 0);

    public float[] Render()
    {
        var samples = new float[Count(RingingSeconds) + 1];
        foreach (var (track, score) in parts)
        {
            foreach (var note in score.Notes)
                AddNote(samples, track, note);
        }

        if (recipe.Echo > 0)
            AddEcho(samples);

        // The tail must reach zero before Fold lays it over the start, or its cut end would click
        // inside the loop. Folding can raise the peak, so Normalize comes last.
        FadeOut(samples);
        return Normalize(recipe.Loops ? Fold(samples, Count(Seconds)) : samples);
    }

    private static int Count(double seconds) => (int)(seconds * Mixer.SampleRate);

    private static void AddNote(float[] samples, SoundTrack track, Score.Note note)
    {
        var first = Count(note.Start);
        var count = Math.Min(Count(note.Length + track.Release), samples.Length - first);
        // The seed depends only on start and pitch, so a noise note comes out the same on each
        // rendering.
        var oscillator = new Oscillator(track.Timbre, (uint)(first + note.Frequency) * 2654435761u);
        for (var i = 0; i < count; i++)
        {
            var age = (float)i / Mixer.SampleRate;
            var sample = oscillator.Next(note.Frequency * Bend(track, note, age), age);
            samples[first + i] += sample * Envelope(track, note, age) * track.Volume;
        }
    }

    /// <summary>
    /// With Slide 12 and no vibrato, half the note's length gives 6 semitones, a ratio of about
    /// 1.41; the full slide then holds through the release.
    /// </summary>
    private static float Bend(SoundTrack track, Score.Note note, float age) => track is { Slide: 0, Vibrato: 0 }
        ? 1
        : Score.Ratio(
            (track.Slide * MathF.Min(age / note.Length, 1))
            + (track.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * age)));

    private static float Envelope(SoundTrack track, Score.Note note, float age)
    {
        var rise = MathF.Min(age / track.Attack, 1);
        var fall = track.Decay > 0 ? MathF.Exp(-age / track.Decay) : 1;
        // With Length 0.1 and Release 0.04, an age of 0.12 halves the level and 0.14 silences it.
        return rise * fall * (1 - Numbers.Clamp01((age - note.Length) / track.Release));
    }

    private static void FadeOut(float[] samples)
    {
        var count = Math.Min(Count(EndFade), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = samples[..length];
        // The modulo wraps a tail longer than the loop: at length 100, sample 230 lands on 30.
        for (var i = length; i < samples.Length; i++)
            loop[i % length] += samples[i];

        return loop;
    }

    private void AddEcho(float[] samples)
    {
        // Each delay is fed from this copy, so none echoes another's output.
        var dry = samples.ToArray();
        foreach (var delay in EchoDelays.Select(seconds => Count(seconds)))
        {
            var line = new float[delay];
            for (var i = 0; i < dry.Length; i++)
            {
                // This slot was last written one delay ago, so it must be heard before it is
                // overwritten.
                ref var returning = ref line[i % delay];
                samples[i] += returning * recipe.Echo / EchoDelays.Length;
                returning = dry[i] + (returning * EchoFeedback);
            }
        }
    }

    private float[] Normalize(float[] samples)
    {
        // A loudest sample of 2 with a Peak of 0.5 gives a gain of 0.25.
        var gain = recipe.Peak / MathF.Max(samples.Max(MathF.Abs), float.Epsilon);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;

        return samples;
    }
}
