/*
 * Plays one-shot effects through one source and music through another, and gives each looping
 * effect a source of its own, filed under its clip so that it can be stopped or faded later.
 * Initialize must run before anything is played, as it mounts the two fixed sources and copies the
 * saved switches into the mute flags that the play methods check. Turning the music or effects
 * switch saves it, updates its flag and starts a fade. A scene load ends the loops but leaves the
 * music alone.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Framework.Sound;

/// <summary>The music and effects channels, and the player's switches for them.</summary>
public sealed class AudioManager : GameManager
{
    private const string MusicKey = "music_audio";
    private const string SfxKey = "sfx_audio";
    private const string VibrationKey = "vibration_audio";
    private const float FadeSeconds = 1;

    public required SoundClip defaultMusic;

    private readonly SoundSource sfxSource = new();
    private readonly SoundSource musicSource = new() { Loops = true };
    /// <summary>
    /// One clip may loop several times at once, so each maps to a list; a source stays in it from
    /// StartLoop until it is stopped or its time runs out.
    /// </summary>
    private readonly Dictionary<SoundClip, List<SoundSource>> sfxList = [];
    /// <summary>
    /// The volume the music source had at Initialize, which FadeMusicIn returns to.
    /// </summary>
    private float originVol;
    private bool isSfxMute;
    private bool isMusicMute;

    /// <summary>The run's manager; null before the title screen has made it.</summary>
    public static AudioManager? Current => ManagerContainer.GetManager<AudioManager>();

    public bool Music
    {
        get => IsOn(MusicKey);
        set
        {
            Store(MusicKey, value);
            isMusicMute = !value;
            if (value)
                FadeMusicIn();
            else
                FadeMusicOut();
        }
    }

    public bool SFX
    {
        get => IsOn(SfxKey);
        set
        {
            Store(SfxKey, value);
            isSfxMute = !value;
            // Running loops go on playing at volume 0, so switching effects back on makes them
            // heard again without a new PlaySfx call.
            FadeLoops(value ? 1 : 0);
        }
    }

    public bool Vibration
    {
        get => IsOn(VibrationKey);
        set => Store(VibrationKey, value);
    }

    private IEnumerable<SoundSource> Loops => sfxList.Values.SelectMany(copies => copies);

    public override void Initialize()
    {
        Mount("SFXSource", sfxSource);
        Mount("MusicSource", musicSource);
        musicSource.Clip = defaultMusic;
        originVol = musicSource.Volume;
        isMusicMute = !Music;
        isSfxMute = !SFX;
        if (!isMusicMute)
            musicSource.Play();

        // Loops hang under the manager container, not in the scene that asked for them, so they
        // are ended by hand here.
        SceneDirector.SceneLoaded += _ => StopAllSfx();
    }

    public void PlayOneShot(SoundClip? clip)
    {
        if (!isSfxMute)
            sfxSource.PlayOnce(clip);
    }

    public void Play(SoundSource source)
    {
        if (!isSfxMute)
            source.Play();
    }

    /// <param name="duration">A loop ends after the whole plays that fit in these seconds; with 0 it goes on.</param>
    public void PlaySfx(SoundClip? clip, bool isLoop = false, float duration = 0)
    {
        if (!isLoop)
            PlayOneShot(clip);
        else if (!isSfxMute && clip is not null)
            StartLoop(clip, duration);
    }

    public void StopSfx(SoundClip clip)
    {
        if (sfxList.Remove(clip, out var copies))
            copies.ForEach(copy => copy.Owner.Destroy());
    }

    public void StopAllSfx()
    {
        foreach (var copy in Loops)
            copy.Owner.Destroy();

        sfxList.Clear();
    }

    public void SetSfxVolume(float volume)
    {
        foreach (var copy in Loops)
            copy.Volume = volume;
    }

    public void PlayMusic(SoundClip clip)
    {
        // Asking for the clip already set lets it play on instead of restarting it.
        if (musicSource.Clip == clip)
            return;

        musicSource.Stop();
        musicSource.Clip = clip;
        musicSource.Volume = 0;
        // The clip is swapped even while muted, so switching music on later starts the new one.
        if (!isMusicMute)
            musicSource.Play();

        Fade(musicSource, 1);
    }

    /// <summary>Silences the music and the loops for an ad, leaving the player's switches as they are.</summary>
    public void ForceMuteAll()
    {
        FadeMusicOut();
        FadeLoops(0);
    }

    public void RestoreVolume()
    {
        // Assigning the saved value back alters no setting, but it runs the setter, which fades
        // the channel to match its switch.
        SFX = IsOn(SfxKey);
        Music = IsOn(MusicKey);
    }

    /// <summary>
    /// A switch that was never saved reads as 1, so it counts as on.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, fallback: 1) == 1;

    private static void Store(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    /// <summary>
    /// Each source gets an object of its own, so destroying a loop's Owner ends that loop alone.
    /// </summary>
    private static void Mount(string name, SoundSource source) =>
        new SceneObject(name).With(source).SetParent(ManagerContainer.Instance!.Owner);

    // The newest fade wins; otherwise one that is still running out would stop music that was just switched on.
    private static Tween Fade(SoundSource source, float to)
    {
        Tween.StopAll(source);
        return Tween.Value(source, source.Volume, to, FadeSeconds, volume => source.Volume = volume).InRealTime();
    }

    private void FadeMusicIn()
    {
        musicSource.Play();
        Fade(musicSource, originVol).Eased(Ease.InQuad).Then(musicSource.Play);
    }

    private void FadeMusicOut() => Fade(musicSource, 0).Then(musicSource.Stop);

    private void FadeLoops(float to)
    {
        foreach (var copy in Loops)
            Fade(copy, to);
    }

    private void StartLoop(SoundClip clip, float duration)
    {
        var copy = new SoundSource { Clip = clip, Loops = true };
        Mount(sfxSource.Owner.Name, copy);
        copy.Play();
        if (!sfxList.TryGetValue(clip, out var copies))
            sfxList[clip] = copies = [];

        copies.Add(copy);
        if (duration <= 0)
            return;

        // The cast drops the unfinished play: 10 seconds of a 3-second clip gives 3 plays, so the
        // loop ends after 9 seconds.
        copy.AfterReal((int)(duration / clip.Length) * clip.Length, () =>
        {
            copies.Remove(copy);
            copy.Owner.Destroy();
        });
    }
}
