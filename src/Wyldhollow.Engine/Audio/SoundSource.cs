namespace Wyldhollow.Engine.Audio;

/// <summary>Plays clips for its object, in real time, and falls silent with it.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float endTime;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1; it also reaches what is playing already.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => Clock.RealTime < endTime;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActive)
            return;

        voice = Mixer.Current.Start(Clip, this, Loops);
        endTime = Loops ? float.PositiveInfinity : Clock.RealTime + Clip.Length;
    }

    /// <summary>Plays a clip over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && IsActive)
            Mixer.Current.Start(clip, this, loops: false);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endTime = 0;
    }

    protected override void OnDisable() => Stop();
}
