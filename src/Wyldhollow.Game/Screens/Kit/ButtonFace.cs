using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Screens;

/// <summary>Makes a control swell under the pointer, sink when pressed, and turn grey while it is out of use.</summary>
public sealed class ButtonFace : Component
{
    private const float HoverGrowth = 8;
    private const float PressShrink = 12;
    private const float MostChange = 0.08f;
    private const float Seconds = 0.08f;

    private Tween? swell;

    public required Control Control { get; init; }

    /// <summary>
    /// The colour of a kit button. Set it to grey for a price that is too high but may still be tapped.
    /// </summary>
    public Tone? Tone
    {
        get;
        set
        {
            field = value;
            ShowTone();
        }
    }

    protected override void OnWake() => Control.StateChanged += Answer;

    protected override void OnEnable() => ShowTone();

    protected override void OnDisable()
    {
        if (swell is null)
            return;

        swell.Stop();
        Owner.LocalScale = Vector2.One;
    }

    private void ShowTone()
    {
        var isGrey = Control is Button { Interactable: false, GreysOut: true };
        if (Tone is not null)
            Owner.Get<Plate>().Style = (isGrey ? Theme.Grey : Tone).Slab;
    }

    private void Answer()
    {
        ShowTone();
        if (!IsActive)
            return;

        // By units and not by a share, so that a wide card moves no further than a small button.
        var units = !Control.Interactable ? 0 : Control.IsPressed ? -PressShrink : Control.IsHovered ? HoverGrowth : 0;
        var change = Math.Clamp(units / Math.Max(1, Control.Box.Size.X), -MostChange, MostChange);
        swell?.Stop();
        swell = Tween.Scale(Owner, 1 + change, Seconds).InRealTime();
    }
}
