namespace Wyldhollow.Game.Screens.Travel;

/// <summary>The button in the open gate that brings up the sea chart.</summary>
public sealed class ButtonOpenMap : WorldButton
{
    protected override void Act() => MapUI.StaticShow();
}
