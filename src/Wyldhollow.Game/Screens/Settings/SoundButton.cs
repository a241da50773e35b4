namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Switches the sound effects. Its slider only shows the state.</summary>
public sealed class SoundButton : Component
{
    public required Slider slider;

    public void OnClick()
    {
        AudioManager.Current!.SFX ^= true;
        ShowState();
    }

    protected override void OnStart() => ShowState();

    private void ShowState() => slider.Value = AudioManager.Current!.SFX ? 1 : 0;
}
