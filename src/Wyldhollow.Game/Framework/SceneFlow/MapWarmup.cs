using Wyldhollow.Game.Framework.Popups;

namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>
/// Making a map and playing its first frames ran some thousands of methods for the first time, each compiled on the
/// spot, and those frames took most of a second. Their code is compiled on worker threads instead, as soon as the
/// loading screen covers the first switch to a map.
/// </summary>
public static class MapWarmup
{
    private static readonly string[] Namespaces =
    [
        .. new[]
            {
                "World", "Screens", "Scenes", "Framework", "Data", "Config", "LiveEvents", "Combat", "Shop", "Services",
            }
            .Select(part => $"{nameof(Wyldhollow)}.{nameof(Wyldhollow.Game)}.{part}"),
        $"{nameof(Wyldhollow)}.{nameof(Wyldhollow.Engine)}",
    ];

    public static void Begin() => CodeWarmup.Begin(Namespaces);
}
