namespace Wyldhollow.Game.Screens.Research;

/// <summary>The button beside the library that opens its ladder again.</summary>
public sealed class ResearchBuildingButton : NearbyButton
{
    protected override void Act() => ResearchUI.ShowStatic();
}
