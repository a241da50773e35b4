namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Writes the game's version on its label, and a moment later the player's segment.</summary>
public sealed class VersionText : Component
{
    private const float SegmentDelay = 1;

    protected override void OnStart()
    {
        var label = Owner.Get<Label>();
        label.Text = $"v{Product.Version}";
        AfterReal(SegmentDelay, () => label.Text += $"_t{PlayerClassifyController.Current.GetPlayerClassifyLevel()}");
    }
}
