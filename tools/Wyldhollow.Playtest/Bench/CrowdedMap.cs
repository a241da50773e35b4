using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Three more copies of an island's nodes and scenery, standing side by side off its east coast.</summary>
internal sealed class CrowdedMap
{
    private const int Copies = 3;

    private readonly List<SceneObject> copies = [];

    private CrowdedMap()
    {
    }

    public static CrowdedMap Place(MapLayout map)
    {
        var crowd = new CrowdedMap();
        var things = map.AllThings.Where(thing => thing.Type is "node" or "scenery").ToList();
        for (var copy = 1; copy <= Copies; copy++)
        {
            var placed = new SceneObject("Copy").At(2 * copy * map.WorldBounds.Width, 0)
                .Containing(things.Select(thing => PlacedObjects.Build(thing)));
            SceneDirector.ActiveScene.Add(placed);
            crowd.copies.Add(placed);
        }

        return crowd;
    }

    /// <summary>Shows or hides the copies, so that frames with and without them can be taken in turns.</summary>
    public void Show(bool shown)
    {
        foreach (var copy in copies)
            copy.SetActive(shown);
    }

    public void Destroy()
    {
        foreach (var copy in copies)
            copy.Destroy();
        copies.Clear();
    }
}
