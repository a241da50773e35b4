using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Services.Ads;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Workers;

namespace Wyldhollow.Playtest.Bench;

/// <summary>
/// Keeps the open island as busy as it gets: six workers at work, and the player where most is in view.
/// </summary>
/// <param name="playFrame">Plays one frame, with or without a window.</param>
internal sealed class BusyIsland(Action playFrame)
{
    private const int Workers = 6;
    private const int MostFramesToWait = 3600;
    private const int FramesPerEscape = 30;
    private const int FramesPerEmptying = 600;

    public MapLayout Map { get; } = MapReader.Read(SceneDirector.ActiveScene.Name);

    // An offer that stops time, or a popup or an ad that covers the HUD.
    private static bool IsInterrupted =>
        Clock.Scale == 0 || !WidgetPointer.CanReach(BottomRegionController.Instance!.backpackBtn);

    public static void Press(Key key)
    {
        InputQueue.Current.KeyDown(key);
        InputQueue.Current.KeyUp(key);
    }

    public static void Warp(Vector2 point)
    {
        var player = PlayerController.Instance!.Owner;
        VirtualCamera.NoticeWarp(player, point - player.Position);
        player.Position = point;
    }

    /// <summary>No island houses all six, so those who live on the other one lodge here.</summary>
    public void EmployWorkers()
    {
        var residents = SceneDirector.FindAll<NPCHarvest>().ToList();
        var materials = ConfigWrapperItem.GetAllMaterialDataByMap(Map.Id).Where(row => row.canWorkerHarvest).ToList();
        for (var i = 0; i < Workers; i++)
        {
            var (id, material) = ($"v_{i + 1}", materials[i % materials.Count].id);
            if (residents.TrueForAll(worker => worker.id != id))
                Lodge(id, residents[i % residents.Count].Owner);
            DataWrapperCharacter.GetWorkerState(id).CurrentMaterial = material;
            Bus.Send(OzmMessageType.OnAssignJob, id, material);
        }
    }

    /// <summary>An idle worker would flatter the figures.</summary>
    public void CheckWorkers()
    {
        var idle = SceneDirector.FindAll<NPCHarvest>().ToDictionary(worker => worker, worker => worker.Position);
        for (var frame = 0; frame < MostFramesToWait && idle.Count > 0; frame++)
        {
            Time(frames: 1);
            foreach (var (worker, _) in idle.Where(stood => stood.Key.Position != stood.Value))
                idle.Remove(worker);
        }

        foreach (var worker in idle.Keys)
            Log.Error($"The worker {worker.id} stood idle while the frames were timed.");
    }

    public void StandInBusiestView()
    {
        var drawn = SceneDirector.FindAll<Drawable>().Where(drawable => drawable.IsActive)
            .Select(drawable => drawable.WorldBounds).ToArray();
        var viewSize = WorldCamera.Main!.View.Size;
        var busiest = Map.Zones.SelectMany(zone => zone.Ground.Keys.Where(zone.IsWalkable))
            .Select(MapGrids.Tiles.CenterOf)
            .Where(point => IsometricPathFinding.Instance!.IsTileMoveable(GridBuildSystem.Instance!.WorldToCell(point)))
            .MaxBy(point => drawn.Count(Rect.Around(point, viewSize).Overlaps));
        Warp(busiest);
    }

    /// <summary>Times frames of plain play; whatever interrupts it is dismissed untimed.</summary>
    public Timings Time(int frames, Timings? timings = null)
    {
        timings ??= new Timings();
        for (var i = 0; i < frames; i++)
        {
            KeepBusy();
            timings.Time(playFrame);
        }

        return timings;
    }

    public void KeepBusy()
    {
        AdsPreferences.PostponeInterstitials();

        // A full storage would send the workers home.
        if (Clock.Frame % FramesPerEmptying == 0)
        {
            foreach (var material in ConfigWrapperItem.GetAllMaterialDataByMap(Map.Id))
                DataWrapperItem.SetItem(Constants.ID.STORAGE_BUILDING_ID, material.id, 0);
        }

        for (var frame = 0; IsInterrupted; frame++)
        {
            if (frame > MostFramesToWait)
                throw new TimeoutException("Something has interrupted the game, and Esc does not close it.");
            if (frame % FramesPerEscape == 0)
                Press(Key.Escape);
            playFrame();
        }
    }

    private static void Lodge(string id, SceneObject host) =>
        WorkerTemplate.Build(id).At(host.LocalPosition).SetParent(host.Parent, keepWorldPlace: false);
}
