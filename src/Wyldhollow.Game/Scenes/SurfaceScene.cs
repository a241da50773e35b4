using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Scenes;

/// <summary>
/// An island, put together from its map files. The roots are made one at a time, as they are asked for, so that a load
/// can make one a frame; they wake in the order in which they are listed.
/// </summary>
public static class SurfaceScene
{
    public static IEnumerable<SceneObject> Build(string mapId)
    {
        var map = MapReader.Read(mapId);
        var player = PlayerTemplate.Build(map.Start);
        yield return new SceneObject("Map mode").With(new SetMapMode { currentMapMode = MapMode.Surface });
        yield return MapTemplate.Build(map);
        yield return CameraRigTemplate.Build(player, map.Palette.Sea, map.WorldBounds);
        yield return player;
        yield return NavigationTemplate.Build(map);
        yield return ZonesTemplate.Build(map);
        yield return new SceneObject("Things").Containing(map.Things.Select(thing => PlacedObjects.Build(thing)));
        yield return MinimapTemplate.Layer(map);
        yield return HudTemplate.Build();
    }
}
