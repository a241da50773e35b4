/*
 * Subscribes to the race's start, then shows a dialogue and marks it complete in the same call.
 * The controller must be initialized before AssignDataCallback, which adds another handler at each
 * call.
 */
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.Screens.Dialogue;

namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>Opens each race with its dialogue.</summary>
public static class RankingExpAdapter
{
    public static void AssignDataCallback() => LiveopsRankingExpController.Instance.onStartEvent += ShowDialog;

    public static void ShowDialog()
    {
        if (DialogManager.Instance is not { } dialogs || LiveopsRankingExpController.Instance.GetDuration() <= 0)
            return;

        dialogs.Show(NoelConstants.DIALOG_ID_1);
        DataWrapperQuest.CompleteDialog(NoelConstants.DIALOG_ID_1);
    }
}
