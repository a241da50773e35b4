using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat.Objects;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>The pedlar's stall of a market stage.</summary>
public static class StallTemplate
{
    public static SceneObject Build() =>
        new SceneObject("Stall").With(new SpriteView($"World/{Buildings.Trade}"))
            .Containing(FurnitureTemplates.Solid(width: 2.4f));
}
