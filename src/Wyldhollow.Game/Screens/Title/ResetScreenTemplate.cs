namespace Wyldhollow.Game.Screens.Title;

/// <summary>What the player sees once their account and save have been deleted.</summary>
public static class ResetScreenTemplate
{
    public static SceneObject Build()
    {
        var panel = Kit.Panel(
            Kit.Column(
                Kit.Text(Theme.Body, "reset_done"), Kit.Button(Theme.Green, "reset_start", out var start).OneShot())
                .Spaced(24).Width(720).Padded(Theme.Gap));
        start.Clicked += () => SceneController.Instance!.LoadScene(Constants.SceneName.FIRST_MAP);
        return TitleTemplate.Build(CanvasOrder.Hud, panel.Floating(Anchor.Bottom, 0, 48));
    }
}
