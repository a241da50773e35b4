namespace Wyldhollow.Engine.Audio;

/// <summary>One instrument and what it plays. Times are seconds.</summary>
internal sealed class SoundTrack
{
    public Timbre Timbre { get; init; }

    public float Volume { get; init; } = 1;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a held note falls to about a third; 0 keeps it level.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.04f;

    /// <summary>Semitones that each note glides over its length.</summary>
    public float Slide { get; init; }

    /// <summary>The depth of the waver, in semitones.</summary>
    public float Vibrato { get; init; }

    public int Repeat { get; init; } = 1;

    /// <summary>Lines in the notation of <see cref="Score"/>.</summary>
    public string[] Notes { get; init; } = [];
}
