namespace Wyldhollow.Engine.Audio;

/// <summary>A sound as its file describes it: a few tracks of notes. An effect is only a very short piece.</summary>
internal sealed class SoundRecipe
{
    /// <summary>The height of the loudest sample.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Seconds that a note of length 1 lasts.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>By how many semitones, up or down, one playing may differ from the next.</summary>
    public float Detune { get; init; }

    /// <summary>Whether what rings past the end is folded onto the start, so that it repeats without a click.</summary>
    public bool Loops { get; init; }

    /// <summary>How much of the sound comes back from the room, from 0 to 1.</summary>
    public float Echo { get; init; }

    public SoundTrack[] Tracks { get; init; } = [];
}
