namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Switches the music. Its slider only shows the state.</summary>
public sealed class MusicButton : Component
{
    public required Slider slider;

    public void OnClick()
    {
        AudioManager.Current!.Music ^= true;
        ShowState();
    }

    protected override void OnStart() => ShowState();

    private void ShowState() => slider.Value = AudioManager.Current!.Music ? 1 : 0;
}
