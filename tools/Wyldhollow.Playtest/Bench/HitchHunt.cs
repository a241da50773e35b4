/*
 * Provokes one costly event after another in the running window and records the worst frame under
 * each event's name. Each step goes through Watch, which runs the cause inside the first timed
 * frame and then keeps timing the frames that follow. The steps share one game, so each begins
 * where the last left the player, the zoom and the window. Popups also feed a separate figure,
 * taken from their opening frames alone.
 */
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Jobs;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Research;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Playtest.Bench;

/// <summary>
/// Does, each for the first time, the things that might stall the picture, and notes the longest frame.
/// </summary>
internal sealed class HitchHunt(BusyIsland island, GameWindow window, Action playFrame)
{
    private const int WatchedFrames = 40;
    private const int ZoomNotches = 10;
    private const int FramesPerNotch = 4;
    private const int WalkedFrames = 300;
    private const int RisingFrames = 150;
    private const float StridePerFrame = 0.08f;

    private static readonly Vector2 SmallerWindow = new(1000, 600);

    private readonly Dictionary<string, double> longest = [];

    /// <summary>The longest of the frames in which a popup first opened.</summary>
    public double WorstOpening { get; private set; }

    public Dictionary<string, double> Measure()
    {
        // With no cause at all, this gives the longest frame to expect anyway, to read the others
        // against.
        Watch("standing still", () => { });
        Watch("saving", Save);
        Watch("saving at once", SaveAtOnce);
        Watch("a path across the island", FindLongPath);
        WatchPopup("the backpack", () => BackpackPanelController.Instance.Show());
        WatchPopup("the gear", () => DungeonBackpackPanelController.Instance.Show());
        WatchPopup("the calendar", () => DailyRewardUI.Instance.Show());
        WatchPopup("the jobs", () => JobAssignUI.Instance.Show());
        WatchPopup("the research", () => ResearchUI.Instance.Show());
        WatchPopup("the sea chart", () => MapUI.Instance.Show());
        WatchPopup("the minimap", () => MinimapUI.Instance.Show());
        WatchPopup("the shop", () => ShopPanelController.Instance.OnClickDailyMacket());
        WatchPopup("the level", () => LevelupInfoUI.Instance.Show());
        WatchZoom("zooming out", -1, ZoomNotches);
        // Twice the notches, since the first ten only undo the zooming out.
        WatchZoom("zooming in", 1, 2 * ZoomNotches);
        Watch("zooming back", () => BusyIsland.Press(Key.Digit2));
        WatchResizing();
        WatchWalk();
        WatchZoneRising();
        return longest;
    }

    private static void Save()
    {
        DataManager.RequestSave();
        DataManager.Current.CheckSaveDataInBackground();
    }

    /// <summary>As after a purchase, when the record must be on the disk before the game goes on.</summary>
    private static void SaveAtOnce()
    {
        DataManager.RequestSave();
        DataManager.Current.CheckSaveData(force: true);
    }

    /// <summary>
    /// The path itself is thrown away, as only the time of the search matters. The goal is the
    /// gateway farthest from the start in a straight line.
    /// </summary>
    private void FindLongPath()
    {
        var (grid, finder) = (GridBuildSystem.Instance!, IsometricPathFinding.Instance!);
        var start = island.Map.Start;
        var farthest = island.Map.Zones.Select(island.Map.GatewayOf).MaxBy(gateway => gateway.DistanceTo(start));
        finder.FindIsometricPath(grid.WorldToCell(start), grid.WorldToCell(farthest));
    }

    private void WatchPopup(string name, Action open)
    {
        // First is the frame that ran the opening itself, while the figure kept under the name
        // covers the frames after it too.
        WorstOpening = Math.Max(WorstOpening, Watch($"opening {name}", open).First);
        PopupManager.Instance!.CloseAll();
        // These timings are dropped, so the cost of closing is not charged to the next popup.
        island.Time(WatchedFrames);
    }

    private void WatchZoom(string name, int direction, int notches)
    {
        InputQueue.Current.MovePointer(Display.Size / 2);
        for (var notch = 0; notch < notches; notch++)
            Watch(name, () => InputQueue.Current.Scroll(direction), FramesPerNotch);
        // Time for the zoom to settle, under the same name: zooming out is watched for 10 * 4 + 40
        // = 80 frames.
        Watch(name, () => { });
    }

    private void WatchResizing()
    {
        // Ends at the usual size, so the walk and the rising zone are timed in a full window.
        foreach (var size in new[] { SmallerWindow, Display.Size })
            Watch("resizing", () => window.Resize(size));
    }

    private void WatchWalk()
    {
        var place = PlayerController.Instance!.Position;
        var goal = island.Map.Zones.Select(zone => zone.Center).MaxBy(center => center.DistanceTo(place));
        // Each step is a watch of one frame, and the shared name keeps the worst of all 300. The
        // lambda moves place on as it runs, so the next step starts from there, and the whole walk
        // covers at most 300 * 0.08 = 24 units.
        for (var frame = 0; frame < WalkedFrames; frame++)
            Watch("walking", () => BusyIsland.Warp(place = place.MoveTowards(goal, StridePerFrame)), frames: 1);
    }

    private void WatchZoneRising()
    {
        var layout = island.Map.Zones[^1];
        var zone = ZoneManager.Instance!.GetZoneObject(layout.Id)!;
        // The zone is locked again first, so that Unlock has something to raise. The player then
        // waits at its gateway, and the frames spent on locking and moving stay out of the figure.
        zone.IsUnlock = false;
        zone.Lock();
        BusyIsland.Warp(island.Map.GatewayOf(layout));
        island.Time(WatchedFrames);
        Watch("a zone rising", zone.Unlock, RisingFrames);
    }

    /// <summary>
    /// Interruptions are cleared only before the first frame. The frames are then played directly,
    /// not through island.Time, which would press Esc on the very popup being watched.
    /// </summary>
    private Timings Watch(string name, Action cause, int frames = WatchedFrames)
    {
        island.KeepBusy();
        var timings = new Timings();
        // The joined delegate runs the cause and then the frame, so both count as one timing. With
        // frames at 1, this is the only one.
        timings.Time(cause + playFrame);
        while (timings.Count < frames)
            timings.Time(playFrame);
        // A name watched more than once keeps its worst frame.
        longest[name] = Math.Max(longest.GetValueOrDefault(name), timings.Longest);
        return timings;
    }
}
