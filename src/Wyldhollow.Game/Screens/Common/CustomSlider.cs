namespace Wyldhollow.Game.Screens.Common;

/// <summary>A slider that can be locked against the player and against changes of its range.</summary>
public class CustomSlider : Component
{
    public bool CanDrag = true;

    public Slider Slider => field ??= Owner.Get<Slider>();

    public void SetValue(float maxValue, float currentValue)
    {
        if (!CanDrag)
            return;

        Slider.Max = maxValue;
        Slider.Value = currentValue;
    }

    public float GetValue() => Slider.Value;

    protected override void OnStart()
    {
        Slider.Interactable = CanDrag;
        Slider.TakesTouches = CanDrag;
        if (!CanDrag)
            Slider.Max = 1;
    }
}
