/*
 * Checks travel between islands by the chart and within one by the teleporter minimap. A test
 * builds its own TestGame, brings it to a quest or a remote table, and then drives it with taps
 * and stepped time. Results are read off the live screens through singletons such as
 * MapUI.Instance and MinimapGenerator.Instance, so they can be read only after the launch that
 * fills them.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class TravelTests
{
    private static MapInfo Info => MapUI.Instance.mapInfoPopup;

    private static MinimapGenerator Minimap => MinimapGenerator.Instance!;

    [Fact]
    public void The_chart_sails_to_the_other_island_once_its_level_is_reached()
    {
        using var game = TestGame.AtQuest("q_m2");
        game.Tap(BottomRegionController.Instance!.mapBtn);
        game.Wait(1);
        var tile = SceneDirector.FindAll<MapElement>().Single(tile => tile.mapId == Islands.Emberreach);
        game.Tap(tile.Owner.Get<Button>());
        // The count reads "1/15" because the island needs level 15, which the test sets next.
        Assert.Equal(("1/15", false), (tile.textQuestCount.Text, Info.btnGo.IsActive));

        DataWrapperInfo.Level = 15;
        // Level 15 alone does not bring the button up: Show decides it for the island it is given,
        // so the popup is shown again for Emberreach before the tap.
        Info.Show(Islands.Wyldhollow);
        Assert.False(Info.btnGo.IsActive);
        Info.Show(Islands.Emberreach);
        game.Wait(1);
        game.DoubleTap(Info.btnGo);
        game.WaitForScene(Islands.Emberreach);
        Assert.Equal((Islands.Emberreach, 1), (DataWrapperMap.CurrentMap.ID, Clock.Scale));
    }

    [Fact]
    public void An_island_that_a_remote_map_table_leaves_out_stays_locked_on_the_chart()
    {
        using var game = new TestGame();
        // The file has to exist before Launch for its table to count. ConfigMap is a string that
        // itself holds JSON, hence the escaped quotes, and it lists Surface_1 only.
        SafeFile.WriteText(
            DataFolder.PathOf("remote-config.json"),
            """{ "ConfigMap": "[{\"mapId\": \"Surface_1\", \"lastQuest\": \"q_m101\"}]" }""");
        game.Launch();
        game.Tap(BottomRegionController.Instance!.mapBtn);
        game.Wait(1);
        var tile = SceneDirector.FindAll<MapElement>().Single(tile => tile.mapId == Islands.Emberreach);
        game.Tap(tile.Owner.Get<Button>());
        game.Wait(1);

        Assert.True(tile.panelLock.IsActiveSelf);
        Assert.False(Info.IsActive);
        Assert.NotEqual(10, ConfigWrapperZone.GetZoneData("Surface_2_1").requirements[0].Count);
    }

    [Fact]
    public void A_teleporter_opens_the_minimap_whose_markers_carry_the_player_and_whose_picture_pans()
    {
        using var game = TestGame.Launched();
        game.VisitFinished(Islands.Wyldhollow);
        game.StandAt(SceneDirector.FindFirst<Teleporter>()!.Position, seconds: 1);
        var (camera, picture) = (Minimap.minimapCam, MinimapUI.Instance.map.Box.WorldRect);
        Assert.Equal(0.5f, MinimapUI.Instance.zoomSlider.Value);
        MinimapUI.Instance.zoomSlider.Value = 0;

        var before = camera.Position;
        InputQueue.Current.Press(picture.Center);
        game.Step(2);
        InputQueue.Current.MovePointer(picture.Center + new Vector2(70, 0));
        game.Step(3);
        InputQueue.Current.Release(picture.Center + new Vector2(70, 0));
        game.Step(3);
        // Dragging the picture 70 to the right moves the camera 2.3 to the left. The figure
        // belongs to the zoom set above, with the slider at 0.
        Assert.Equal(before.X - 2.3f, camera.Position.X, tolerance: 0.01f);

        var target = Minimap.teleportButtons.MaxBy(marker => marker.Position.DistanceTo(before))!;
        // The viewport position is a fraction of the picture, so 0.5 of its size from Min would be
        // the centre.
        game.Tap(picture.Min + camera.WorldToViewport(target.Position) * picture.Size);
        game.Wait(2);
        // Markers stand in minimap scale; dividing by Scale gives the place in the world.
        Assert.True(
            PlayerController.Instance!.Position.DistanceTo(target.Owner.LocalPosition / MinimapGenerator.Scale) < 0.5f);
        Assert.False(MinimapUI.Instance.IsShowing);
    }

    [Fact]
    public void A_marker_appears_when_its_zone_is_joined_to_the_first()
    {
        using var game = TestGame.AtQuest("q_m50");
        game.Step(3);
        Assert.DoesNotContain(
            Minimap.teleportButtons, marker => marker.picture.IsActive && marker.zoneId != game.Zone(0).id);

        game.Visit();
        game.Step(3);
        Assert.All(Minimap.teleportButtons, marker => Assert.True(marker.picture.IsActive));
    }
}
