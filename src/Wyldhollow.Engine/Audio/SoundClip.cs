using System.Collections.Concurrent;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Audio;

/// <summary>
/// A sound of content/Audio. It is synthesised on another thread, and only when somebody can hear it.
/// </summary>
public sealed class SoundClip
{
    private const string Folder = "Audio";
    private const float LongestEffect = 10;

    private static readonly ConcurrentDictionary<string, SoundClip> clips = new();

    private readonly Lazy<Task<float[]>> samples;

    private SoundClip(string file)
    {
        var recipe = LooseJson.Read<SoundRecipe>(File.ReadAllText(file))!;
        var synthesizer = new Synthesizer(recipe);
        Name = Path.GetFileNameWithoutExtension(file);
        Length = synthesizer.Seconds;
        Detune = recipe.Detune;
        samples = new(() => Task.Run(synthesizer.Render));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. The first asking starts the synthesis.</summary>
    public Task<float[]> Samples => samples.Value;

    internal float Detune { get; }

    /// <summary>Music, which is too large to be made before it is wanted.</summary>
    internal bool IsLong => Length > LongestEffect;

    /// <summary>The clip at a path such as "Effects/chop".</summary>
    public static SoundClip Get(string path) => At(ContentFolder.PathOf($"{Folder}/{path}.json"));

    public static IEnumerable<SoundClip> All() => ContentFolder.FilesUnder(Folder, "*.json").Select(At);

    private static SoundClip At(string file) =>
        clips.GetOrAdd(Path.GetFullPath(file), static path => new SoundClip(path));
}
