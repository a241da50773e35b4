/*
 * Turns the text of one animation file into an AnimationSet, in a single pass from top to bottom.
 * Read cuts each line into words, ReadLine chooses its kind by shape, and the other methods fill
 * the set. The clip begun last is kept in a field, and track and event lines go to it. Clips are
 * looked up among those already added, so each must stand above the lines that name it. The set is
 * a field too, so one reader serves one file.
 */
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Animation;

/// <summary>Reads the format of docs/engine/animation.md.</summary>
internal sealed class AnimationReader(string name)
{
    private const float Percent = 100;
    private const string Arrow = "->";
    private const string AnyClip = "*";

    private readonly AnimationSet set = new(name);
    private Clip? clip;

    public AnimationSet Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Everything from the first # on is dropped, and a carriage return separates words
                // like a space, so either kind of line ending reads the same.
                ReadLine(line.Split('#')[0].Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                // Enum.Parse reports an unknown name as an ArgumentException and float.Parse a bad
                // number as a FormatException; both leave here as one type, with the line counted
                // from 1.
                throw new FormatException($"Animations/{name}.anim, line {index + 1}: {fault.Message}");
            }
        }

        // A playhead starts at the first clip, so a set must have one; overlays do not count.
        return set.Clips.Count > 0 ? set : throw new FormatException($"Animations/{name}.anim has no clip.");
    }

    /// <summary>
    /// '3' is a key at the start, '50:3' puts the value 3 at 0.5, and a third part names the
    /// easing, with its case as in Ease.
    /// </summary>
    private static Track.Key KeyOf(string word) => word.Split(':') switch
    {
        [var value] => new(0, float.Parse(value), Ease.Linear),
        [var at, var value] => new(float.Parse(at) / Percent, float.Parse(value), Ease.InOutSine),
        [var at, var value, var ease] => new(float.Parse(at) / Percent, float.Parse(value), Enum.Parse<Ease>(ease)),
        _ => throw new FormatException($"'{word}' is no key."),
    };

    private static PoseProperty[] PropertiesOf(string word) =>
        word == "scale" ? [PoseProperty.ScaleX, PoseProperty.ScaleY] : [Enum.Parse<PoseProperty>(word, true)];

    /// <summary>
    /// The mark itself is dropped. Without it all words land in Before, which is what makes the
    /// 'over' and 'if' parts of an overlay optional.
    /// </summary>
    private static (string[] Before, string[] After) SplitAt(string[] words, string mark) =>
        Array.IndexOf(words, mark) is >= 0 and var at ? (words[..at], words[(at + 1)..]) : (words, []);

    private void ReadLine(string[] words)
    {
        // The first shape that fits wins. The track shape takes nearly any line of three words or
        // more once a clip has begun, so it has to stay last.
        switch (words)
        {
            case []:
                break;
            case ["set", var parameter, var value]:
                var index = ParameterOf(parameter);
                set.InitialValues[index] = float.Parse(value);
                break;
            case ["clip", var clipName, var length, .. var options]:
                set.Clips.Add(BeginClip(clipName, length, options));
                break;
            case ["overlay", var clipName, var length, .. var rest]:
                ReadOverlay(clipName, length, rest);
                break;
            case var _ when words.Contains(Arrow):
                ReadTransition(words);
                break;
            case ["event", var number, "at", .. var times] when clip is not null:
                // 'event 3 at 25 75' adds number 3 at 0.25 and at 0.75.
                clip.Events.AddRange(times.Select(at => (float.Parse(at) / Percent, int.Parse(number))));
                break;
            case [var targets, var property, _, ..] when clip is not null:
                ReadTracks(clip, targets.Split(','), PropertiesOf(property), [.. words[2..].Select(KeyOf)]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' means nothing here.");
        }
    }

    private Clip BeginClip(string clipName, string length, string[] options)
    {
        clip = new Clip(clipName, float.Parse(length));
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["loop"]:
                    clip.Loops = true;
                    break;
                case ["blend", var seconds]:
                    clip.Blend = float.Parse(seconds);
                    break;
                case ["speed", var parameter]:
                    // A parameter first named here starts at 1, since 0 would hold the clip still
                    // until someone set it.
                    clip.SpeedParameter = ParameterOf(parameter, initial: 1);
                    break;
                case ["like", var model]:
                    // Takes the tracks the model has at this point, but not its events or options.
                    // Tracks read later for this clip are applied after them and so win on the
                    // same channel at full weight.
                    clip.Tracks.AddRange(ClipOf(model).Tracks);
                    break;
                default:
                    throw new FormatException($"'{option}' is no option of a clip.");
            }
        }

        return clip;
    }

    private void ReadOverlay(string clipName, string length, string[] words)
    {
        // 'overlay wink 2 blend=0.1 over walk run if tired' gives the option blend=0.1, the clips
        // walk and run, and the condition tired.
        var (head, conditions) = SplitAt(words, "if");
        var (options, over) = SplitAt(head, "over");
        var overlay = BeginClip(clipName, length, ["loop", .. options]);
        // The clip is kept out of set.Clips, so no rule, 'over' or 'like' can name it.
        set.Overlays.Add(new Overlay(overlay, [.. over.Select(ClipOf)], [.. conditions.Select(ConditionOf)]));
    }

    private void ReadTransition(string[] words)
    {
        var (from, rest) = SplitAt(words, Arrow);
        if (rest is not [var to, "if", _, ..])
            throw new FormatException("A rule reads 'From -> To if conditions'.");

        // The star adds no source, so '* -> run if fast' has an empty list.
        Clip[] sources = [.. from.Where(source => source != AnyClip).Select(ClipOf)];
        set.Transitions.Add(new Transition(sources, ClipOf(to), [.. rest[2..].Select(ConditionOf)]));
    }

    private void ReadTracks(Clip owner, string[] targets, PoseProperty[] properties, Track.Key[] keys)
    {
        // Closes the lap: keys at 0 and 0.5 get a third at 1 with the first one's value, so the
        // next lap starts without a jump.
        if (owner.Loops && keys[^1].At < 1)
            keys = [.. keys, new(1, keys[0].Value, Ease.InOutSine)];

        // Pairs each target with each property: 'arm,leg scale' makes four channels, all with the
        // same keys.
        var channels = targets.SelectMany(_ => properties, (target, property) => new Channel(target, property));
        foreach (var channel in channels)
        {
            if (!set.Channels.Contains(channel))
                set.Channels.Add(channel);
            owner.Tracks.Add(new Track(set.Channels.IndexOf(channel), keys));
        }
    }

    private Condition ConditionOf(string word)
    {
        // 'speed>0.5' compares with a number; '!tired' holds at 0 and plain 'tired' at anything
        // else, because the sign '!' means unequal.
        if (word.IndexOfAny(['=', '<', '>']) is > 0 and var at)
            return new Condition(ParameterOf(word[..at]), word[at], float.Parse(word[(at + 1)..]));
        return word[0] == '!' ? new(ParameterOf(word[1..]), '=', 0) : new(ParameterOf(word), '!', 0);
    }

    private Clip ClipOf(string clipName) =>
        set.FindClip(clipName) ?? throw new FormatException($"No clip '{clipName}' stands above this line.");

    /// <summary>
    /// Numbers follow the order of first mention, after the built-in one at 0, and InitialValues
    /// grows in step so that one index fits both. On later mentions the initial argument is
    /// ignored.
    /// </summary>
    private int ParameterOf(string parameter, float initial = 0)
    {
        if (set.Parameters.TryAdd(parameter, set.Parameters.Count))
            set.InitialValues.Add(initial);
        return set.Parameters[parameter];
    }
}
