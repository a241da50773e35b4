using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Scenes;

/// <summary>An island, put together from its map files. The roots wake in the order in which they are listed.</summary>
public static class SurfaceScene
{
    public static IEnumerable<SceneObject> Build(string mapId)
    {
        var map = MapReader.Read(mapId);
        var player = PlayerTemplate.Build(map.Start);
        return
        [
            new SceneObject("Map mode").With(new SetMapMode { currentMapMode = MapMode.Surface }),
            MapTemplate.Build(map),
            CameraRigTemplate.Build(player, map.Palette.Sea, map.WorldBounds),
            player,
            NavigationTemplate.Build(map),
            ZonesTemplate.Build(map),
            new SceneObject("Things").Containing(map.Things.Select(thing => PlacedObjects.Build(thing))),
            MinimapTemplate.Layer(map),
            HudTemplate.Build(),
        ];
    }
}
