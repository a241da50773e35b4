/*
 * Starts a headless game, visits every map in its finished state and turns the errors logged there
 * into findings.
 */
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Opens each island with everything built, which shows up a missing template, drawing or clip.</summary>
public static class SceneCheck
{
    private const float SettleSeconds = 3;

    public static void Run(Func<RunSettings, RunSettings>? adjust, Findings findings)
    {
        using var game = new HeadlessGame(adjust);
        var where = "starting the game";
        try
        {
            game.Launch();
            foreach (var mapId in MapReader.MapIds)
            {
                // What has been logged so far belongs to the previous place, so it is reported
                // before the name changes. The last map is left to the call after the loop.
                Report(game, where, findings);
                where = $"Maps/{mapId}";
                game.VisitFinished(mapId);
                game.Wait(SettleSeconds);
            }
        }
        catch (Exception failure)
        {
            // An exception ends the tour, but the report below still runs, under the place
            // reached.
            Log.Exception(failure);
        }

        Report(game, where, findings);
    }

    private static void Report(HeadlessGame game, string where, Findings findings) =>
        game.Log.TakeErrors().ForEach(error => findings.Add(where, error));
}
