using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat;

/// <summary>The trigger areas of the hero, his foes and the dungeon's furniture.</summary>
public static class Sensor
{
    public static readonly LayerMask hitFilter = LayerMask.Of(Layers.Damageable);
    public static readonly LayerMask Hero = LayerMask.Of(Layers.Character);

    /// <summary>An area that keeps its events to itself. One that meets no layer is only there to be queried.</summary>
    public static SceneObject Build(string name, Footprint shape, out Collider area, LayerMask meets = default) =>
        new SceneObject(name).OnLayer(Layers.Noninteractive)
            .With(new Collider(shape) { IsTrigger = true, ReportsToBody = false, Meets = meets }, out area);
}
