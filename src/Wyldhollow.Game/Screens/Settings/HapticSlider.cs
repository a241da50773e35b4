/*
 * Keeps a slider and the vibration setting in step: a value above 0 turns vibration on, anything
 * else turns it off.
 */
namespace Wyldhollow.Game.Screens.Settings;

/// <summary>A slider with two positions, which switches vibration.</summary>
public sealed class HapticSlider : CustomSlider
{
    public void OnClickSlide(float value)
    {
        // The setting is written first and the slider then redrawn from it, so a value such as 0.4
        // ends at 1.
        AudioManager.Current!.Vibration = value > 0;
        ShowState();
    }

    protected override void OnStart() => ShowState();

    private void ShowState() => Slider.Value = AudioManager.Current!.Vibration ? 1 : 0;
}
