/*
 * Assembles the gate as a solid arch with a separate "Open gate" child that holds the lit sprite,
 * the motes and the world button. MapSwitcher gets that child as its holder, so one switch shows
 * or hides all three while the arch stays.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>An old stone arch, which fills with light once it leads to the other islands.</summary>
public static class GateTemplate
{
    /// <summary>
    /// The switcher comes last, because Out assigns its anchor and holder in the call before.
    /// </summary>
    public static SceneObject Build(Placement placement) => new SceneObject("Gate").OnLayer(Layers.Ground)
        .With(new SortGroup())
        .With(new SpriteView("World/map_gate"))
        .With(Collider.Solid(Footprint.Oval(2.2f, 1.1f)))
        .Containing(
            new SceneObject("Focus").At(0, 2.4f).Out(out var anchor),
            new SceneObject("Open gate").With(new SpriteView("World/map_gate_open")).Out(out var holder)
                .Containing(
                    Motes.Rising(area: new Vector2(0.6f, 0.5f)).At(0, 0.6f),
                    ChartTemplate.WorldButton().At(0, 1.1f)))
        .With(new MapSwitcher { holder = holder, focusAnchor = anchor });
}
