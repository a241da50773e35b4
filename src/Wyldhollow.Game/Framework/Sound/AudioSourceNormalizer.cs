using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Framework.Sound;

/// <summary>
/// Shares one volume among the copies of a clip that sound together, so that a crowd is no louder than one.
/// </summary>
public sealed class AudioSourceNormalizer : Component
{
    private static readonly RunLocal<Dictionary<SoundClip, HashSet<SoundSource>>> sources = new(() => []);

    // Keyed by clip alone: the source is always this object's.
    private readonly Dictionary<SoundClip, Routine> timeout = [];
    private SoundSource? thisSource;

    public void Play()
    {
        if (thisSource?.Clip is not { } clip || AudioManager.Current is { SFX: false })
            return;

        if (!sources.Value.TryGetValue(clip, out var playing))
            sources.Value[clip] = playing = [];

        playing.Add(thisSource);
        ShareVolume(playing);
        timeout.GetValueOrDefault(clip)?.Stop();
        timeout[clip] = After(clip.Length, () =>
        {
            playing.Remove(thisSource);
            ShareVolume(playing);
        });
        thisSource.Play();
    }

    protected override void OnWake() => thisSource = Owner.Get<SoundSource>();

    // A hidden object's release never runs, and would keep its share even after the object is shown again.
    protected override void OnDisable()
    {
        foreach (var clip in timeout.Keys)
        {
            sources.Value[clip].Remove(thisSource!);
            ShareVolume(sources.Value[clip]);
        }
    }

    private static void ShareVolume(HashSet<SoundSource> playing)
    {
        playing.RemoveWhere(static source => !source.IsActive);
        foreach (var source in playing)
            source.Volume = 1f / playing.Count;
    }
}
