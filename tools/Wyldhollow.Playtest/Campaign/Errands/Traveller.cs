/*
 * Changes islands through the map screen. SailTo has the screen opened by OpenChart, picks the
 * island and waits for its scene, while OpenChart chooses between the gate and the button on the
 * screen.
 */
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.World.Landmarks;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Goes from island to island, by the gate when it is near and else by the map button.</summary>
public sealed class Traveller(Bot bot)
{
    private const float LongestWalkToGate = 20;

    public static string Island => DataWrapperMap.CurrentMap.id;

    public void SailTo(string mapId)
    {
        bot.Errand = $"sail to {mapId}";
        bot.Use<MapUI>(OpenChart, chart =>
        {
            bot.Finger.Tap(chart.Owner.FindAllInChildren<MapElement>().Single(tile => tile.mapId == mapId).Owner);
            bot.Finger.Tap(chart.mapInfoPopup.btnGo);
            // Waiting inside the callback means that the clearing up done by Use happens on the
            // new island.
            bot.Game.WaitForScene(mapId);
        });
    }

    private void OpenChart()
    {
        // Only the nearest gate is considered: if it is missing, inactive or 20 or more away, the
        // map button is used.
        if (Surroundings.All<MapSwitcher>(MapSwitcher.Id).Nearest() is { holder.IsActive: true } gate
            && gate.Position.DistanceTo(Bot.Here) < LongestWalkToGate)
        {
            bot.WalkTo(gate.Position, within: 2);
            bot.Finger.Tap(gate.Owner.FindInChildren<ButtonOpenMap>()!);
        }
        else
        {
            bot.Finger.Tap(BottomRegionController.Instance!.mapBtn);
        }
    }
}
