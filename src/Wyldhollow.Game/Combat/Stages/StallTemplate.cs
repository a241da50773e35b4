/*
 * Assembles the market stall from the trade building's sprite, a solid child 2.4 wide and a nearby
 * button, whose callback wires the parts it is handed into a StallButton that opens the daily
 * market tab.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat.Objects;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>The pedlar's stall of a market stage.</summary>
public static class StallTemplate
{
    private static readonly Vector2 ButtonPlace = new(1.9f, 1.3f);

    public static SceneObject Build() =>
        new SceneObject("Stall").With(new SpriteView($"World/{Buildings.Trade}")).Containing(
            FurnitureTemplates.Solid(width: 2.4f),
            NearbyButtonTemplate.Build(
                Theme.Gold, "ui_shop", "daily_market", ButtonPlace,
                (face, touch, area) => new StallButton { button = face, touchCollider = touch, area = area }));
}
