namespace Wyldhollow.Game.Screens.Common;

/// <summary>Lets the button of its object fire once each time it is shown.</summary>
public sealed class ButtonOneTimeClick : Component
{
    private Button Button => Owner.Get<Button>();

    protected override void OnWake()
    {
        Button.GreysOut = false;
        Button.Clicked += () => Button.Interactable = false;
    }

    protected override void OnEnable() => Button.Interactable = true;
}
