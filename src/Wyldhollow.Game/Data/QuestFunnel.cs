/*
 * Maps each of three quest ids to its start, complete and finish steps, and logs the one reached.
 * Any other id gives null, which passes through to Report and logs nothing, so callers need not
 * check which quest they hold.
 */
using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Data;

/// <summary>Reports how a new player gets on with the first three quests.</summary>
internal static class QuestFunnel
{
    public static void Started(string questId) => Report(StepsOf(questId)?.Start);

    public static void FoundCompleted(string questId) => Report(StepsOf(questId)?.Complete);

    public static void Finished(string questId) => Report(StepsOf(questId)?.Finish);

    private static (VYRFunnel Start, VYRFunnel Complete, VYRFunnel Finish)? StepsOf(string questId) => questId switch
    {
        "q_m1" => (VYRFunnel.quest1_start, VYRFunnel.quest1_complete, VYRFunnel.quest1_finish),
        "q_m2" => (VYRFunnel.quest2_start, VYRFunnel.quest2_complete, VYRFunnel.quest2_finish),
        "q_m3" => (VYRFunnel.quest3_start, VYRFunnel.quest3_complete, VYRFunnel.quest3_finish),
        _ => null,
    };

    private static void Report(VYRFunnel? step)
    {
        // Without a controller instance the step is dropped, not kept for later.
        if (step is { } reached)
            VYRController.Instance?.LogFtueFunnel(reached);
    }
}
