using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Scenes;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Travels round and round, as the gates do it, to see whether the scenes left behind are freed.</summary>
internal static class TripBench
{
    private const int Trips = 30;
    private const float StaySeconds = 3;

    // Three to a round, so that both readings are taken in the same place.
    private static readonly string[] Round = [DungeonScene.Name, Islands.Emberreach, Islands.Wyldhollow];

    public static double MeasureGrowth(HeadlessGame game)
    {
        game.Restart();
        Travel(game, Round.Length);
        var early = GC.GetTotalMemory(forceFullCollection: true);
        Travel(game, Trips - Round.Length);
        return (double)GC.GetTotalMemory(forceFullCollection: true) / early;
    }

    private static void Travel(HeadlessGame game, int trips)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            var scene = Round[trip % Round.Length];
            if (scene != DungeonScene.Name)
                DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(scene);
            SceneController.Instance!.LoadScene(scene);
            game.WaitForScene(scene);
            game.Wait(StaySeconds);

            // Drawn too, so that what the renderer keeps of a scene counts.
            Screenshot.Take().Dispose();
        }
    }
}
