/*
 * Expands a track's note lines, repeated as often as it asks, into timed frequencies. The
 * constructor feeds the words in order to Append, which moves Seconds on, so Seconds ends as the
 * length of the whole score.
 */
using System.Globalization;

namespace Wyldhollow.Engine.Audio;

/// <summary>
/// Reads notes: "C4", "F#3:2" (two steps), "C4+E4+G4:4" (a chord), "-:2" (a rest). "|" is for the eye.
/// </summary>
internal sealed class Score
{
    /// <summary>
    /// A letter's index is its semitone above C: D is 2, A is 9.
    /// </summary>
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;
    private const int ConcertKey = (4 * 12) + 9;

    private readonly List<Note> notes = [];

    public Score(SoundTrack track, float step)
    {
        var words = track.Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        foreach (var word in Enumerable.Repeat(words, track.Repeat).SelectMany(round => round))
            Append(word, step);
    }

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds { get; private set; }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Scale.Length);

    private static float Frequency(string name)
    {
        var letter = name.Length > 1 && char.IsAsciiLetter(name[0]) ? Scale.IndexOf(name[0]) : -1;
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"{name} is not a note.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A4 gives 4 * 12 + 9 - 57 = 0 semitones and so 440 Hz; C4 gives -9, about 261.6 Hz.
        return ConcertPitch * Ratio(((name[^1] - '0') * Scale.Length) + letter + accidental - ConcertKey);
    }

    private void Append(string word, float step)
    {
        var parts = word.Split(':');
        var length = step * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
        // The notes of a chord share one start, so Seconds may move on only after they are added;
        // a rest adds none.
        if (parts[0] != "-")
            notes.AddRange(parts[0].Split('+').Select(name => new Note(Seconds, length, Frequency(name))));

        Seconds += length;
    }

    public readonly record struct Note(double Start, float Length, float Frequency);
}
