using System.Collections.Concurrent;
using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Engine.Animation;

/// <summary>
/// The clips and rules of one file under content/Animations. Read once, then shared and never changed.
/// </summary>
public sealed class AnimationSet
{
    /// <summary>The built-in parameter that is true once the current clip has played through.</summary>
    internal const int DoneParameter = 0;

    private static readonly ConcurrentDictionary<string, AnimationSet> loaded = new();

    internal AnimationSet(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<string> ClipNames => Clips.Select(clip => clip.Name);

    /// <summary>The first is where a machine starts.</summary>
    internal List<Clip> Clips { get; } = [];

    internal List<Overlay> Overlays { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal List<Channel> Channels { get; } = [];

    internal Dictionary<string, int> Parameters { get; } = new() { ["done"] = DoneParameter };

    internal List<float> InitialValues { get; } = [0];

    public static AnimationSet Load(string name) => loaded.GetOrAdd(
        ContentFolder.PathOf($"Animations/{name}.anim"),
        static (path, name) => Parse(name, File.ReadAllText(path)),
        name);

    /// <exception cref="FormatException">Names the line that is wrong.</exception>
    public static AnimationSet Parse(string name, string text) => new AnimationReader(name).Read(text);

    /// <summary>In seconds at normal speed; 0 for an unknown clip.</summary>
    public float LengthOf(string clipName) => FindClip(clipName)?.Length ?? 0;

    internal Clip? FindClip(string clipName)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == clipName)
                return clip;
        }

        return null;
    }
}
