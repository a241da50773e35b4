using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Framework.Sound;

/// <summary>The short way to make a noise.</summary>
public static class SoundShorthands
{
    /// <summary>Plays the effect once, unless the player has switched effects off.</summary>
    public static void Play(this SoundClip? clip) => AudioManager.Current?.PlayOneShot(clip);
}
