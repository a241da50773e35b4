namespace Wyldhollow.Game.Screens.Travel;

/// <summary>One resource that an island has.</summary>
public sealed class MapInfoElement : Component
{
    public required Picture icon;

    public void Init(string id) => icon.ShowIcon(id);
}
