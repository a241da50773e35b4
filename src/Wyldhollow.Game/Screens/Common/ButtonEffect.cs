/*
 * Gives a button its pressed look and a rest after each click. OnWake finds the plate and the
 * button, checks the custom look and subscribes; presses and releases then go to Show, clicks to
 * Guard. Both do nothing unless Acts holds, and without a button the component turns itself off.
 */
namespace Wyldhollow.Game.Screens.Common;

/// <summary>
/// Shrinks or restyles a button while it is pressed, and keeps it from a second click within a second.
/// </summary>
public sealed class ButtonEffect : Component
{
    private const float GuardSeconds = 1;

    public bool shouldShrink;
    public bool hasCustomMaterial;
    public Vector2 shrinkRatio = new(0.9f);

    /// <summary>The look at rest, then the look while pressed.</summary>
    public PlateStyle[] effects = [];

    private Plate? image;
    private Button? button;
    private Routine? guard;

    public bool IsEnable { get; set; } = true;

    public IReadOnlyList<PlateStyle> Effects => effects;

    private bool Acts => IsActive && IsEnable && button is { Interactable: true };

    protected override void OnWake()
    {
        image = Owner.Find<Plate>();
        CheckCustomMaterial();
        button = Owner.FindInParents<Button>();
        if (button is null)
        {
            Enabled = false;
            Log.Error(
                $"THIS SCRIPT MUST BE ADD TO A BUTTON OR A CHILD OF A BUTTON. \n Exception occurs in: {Owner.Name}");
            return;
        }

        // Comes after CheckCustomMaterial, which may have cleared the flag. A custom look turns
        // greying off; without one the button keeps its own setting.
        button.GreysOut &= !hasCustomMaterial;
        button.Pressed += () => Show(isPressed: true);
        button.Released += () => Show(isPressed: false);
        button.Clicked += Guard;
    }

    protected override void OnDisable()
    {
        guard?.Stop();
        // Stopping the rest halfway would leave the button locked, so it is opened here. This
        // happens even if no rest was running.
        button?.Interactable = true;
    }

    private void CheckCustomMaterial()
    {
        // Show uses the plate and the first two styles unchecked, so a lack of either drops the
        // custom look here and logs an error.
        if (!hasCustomMaterial || (image is not null && effects.Length >= 2))
            return;

        hasCustomMaterial = false;
        Log.Error(image is null
            ? $"A custom material needs an image on the same object: {Owner.Name}"
            : $"MUST FILL effects WITH AT LEAST 2 MATERIAL TO USE CUSTOMATERIAL. \n Exception occurs in: {Owner.Name}");
    }

    private void Show(bool isPressed)
    {
        if (!Acts)
            return;

        if (shouldShrink)
            Owner.LocalScale = isPressed ? shrinkRatio : Vector2.One;
        if (hasCustomMaterial)
            image!.Style = effects[isPressed ? 1 : 0];
    }

    private void Guard()
    {
        if (Acts)
            guard = StartRoutine(Rest(button!));
    }

    private static IEnumerable<Wait> Rest(Button button)
    {
        // Locking waits for the end of the frame, so that other handlers of the same click still
        // find the button interactable. A release handled in that frame also still passes Acts and
        // restores the look.
        yield return Wait.EndOfFrame;
        button.Interactable = false;
        // Counted in real time, so a slowed or paused game clock does not lengthen the rest.
        yield return Wait.RealSeconds(GuardSeconds);
        button.Interactable = true;
    }
}
