using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>Keeps the player's marker on the minimap.</summary>
public sealed class MinimapPlayer : Component
{
    protected override void OnUpdate()
    {
        if (PlayerController.Instance is { } player)
            Owner.LocalPosition = MinimapGenerator.PlaceOf(player.Position);
    }
}
