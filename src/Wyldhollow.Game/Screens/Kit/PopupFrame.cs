using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Screens;

/// <summary>The coming and going of a popup. While it goes it takes no more taps, so nothing is paid twice.</summary>
public sealed class PopupFrame : Component
{
    public const float CloseSeconds = 0.33f;

    private Routine? pendingHide;

    /// <summary>The close button or Esc was pressed. Bind it to the popup's own close.</summary>
    public event Action CloseClicked
    {
        add => CloseButton?.Clicked += value;
        remove => CloseButton?.Clicked -= value;
    }

    public required AnimationMachine Animator { get; init; }

    public required FadeGroup Window { get; init; }

    public Label? Title { get; init; }

    public Button? CloseButton { get; init; }

    public SoundClip? OpenSound { get; set; } = Sounds.PopupOpen;

    public SoundClip? CloseSound { get; set; } = Sounds.PopupClose;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Owner.IsActive && Window.TakesTouches;

    /// <summary>Shows the popup and plays "Appear", calling off a close that is under way.</summary>
    public void Appear()
    {
        pendingHide?.Stop();
        Window.TakesTouches = true;
        Owner.SetActive(true);
        Animator.Restart("Appear");
    }

    /// <summary>Plays "Disappear" and hides the popup after that much real time. A second call does nothing.</summary>
    public void Disappear(float seconds = CloseSeconds, Action? onHidden = null)
    {
        if (!IsOpen)
            return;

        Window.TakesTouches = false;
        Animator.Play("Disappear");
        Play(CloseSound);
        pendingHide = AfterReal(seconds, () =>
        {
            Owner.SetActive(false);
            onHidden?.Invoke();
        });
    }

    /// <summary>For a popup that is built anew at each opening.</summary>
    public void DisappearForGood(float seconds = CloseSeconds) => Disappear(seconds, Owner.Destroy);

    protected override void OnEnable()
    {
        Window.TakesTouches = true;

        // A popup that is made hidden is enabled for an instant, and must not be heard.
        After(Wait.Frame, () => Play(OpenSound));
    }

    private static void Play(SoundClip? sound) => AudioManager.Current?.PlaySfx(sound);
}
