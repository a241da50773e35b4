using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>A teleporter's stone circle, its light and the burst that greets an arrival.</summary>
public static class TeleporterTemplate
{
    public const string ArrivalEffect = "Fx_telestart";

    // Sorted by its far edge, so that whoever stands on it is in front.
    private const float FarEdge = 0.5f;

    private static readonly Vector2 Floor = new(0.6f, 0.3f);
    private static readonly Vector2 Circle = new(1.4f, 0.7f);

    public static SceneObject Build(Placement placement) => new SceneObject("Teleporter")
        .Tagged(Constants.Tag.TELEPORTER)
        .With(new SpriteView("World/teleporter_off") { Depth = FarEdge })
        .With(Collider.Trigger(Footprint.Oval(Circle.X, Circle.Y)))
        .Containing(
            new SceneObject("Focus").At(0, 1.2f).Out(out var anchor),
            new SceneObject("Light").With(new SpriteView("World/teleporter_lit") { Depth = FarEdge }).Out(out var light)
                .Containing(Motes.Rising(Floor)),
            Motes.Fountain(Floor).Named(ArrivalEffect).Hidden())
        .With(new Teleporter { id = placement.Text("id", "Teleporter"), fx = light, focusAnchor = anchor });
}
