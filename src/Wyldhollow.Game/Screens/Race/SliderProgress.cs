namespace Wyldhollow.Game.Screens.Race;

/// <summary>A bar with a highlight that goes out when it is full.</summary>
public sealed class SliderProgress : Component
{
    public required SceneObject highLight;
    public required Slider sliderProgress;

    public void SetValue(float value)
    {
        sliderProgress.Value = value;
        highLight.SetActive(value != 1);
    }
}
