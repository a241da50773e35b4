using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>Plays a sound when the button of its object is clicked.</summary>
public sealed class ButtonAudioClick : Component
{
    /// <summary>Null for a button that makes its own sounds.</summary>
    public required SoundClip? clickClip;

    protected override void OnStart() => Owner.Get<Button>().Clicked += Play;

    private void Play() => AudioManager.Current?.PlaySfx(clickClip);
}
