/*
 * Handles taps on the quest card and starts quest dialogues. OnClick either claims the shown quest
 * or points at its goal; after a claim it reads QuestInMainPanel again, because Claim may have
 * changed it. Claim drops the finished listener and rebuilds the panel through InitQuest, while
 * PointAt chooses where to guide the player.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Screens.Quests;

// A tap on the card completes a quest that is met, and points at what is to be done next.
public sealed partial class QuestUI
{
    private const string StorePageFocus = "new_version";

    public required SoundClip clickClip;
    public required SoundClip clickCompleteClip;
    public required ParticleEmitter fxClaim;

    /// <summary>
    /// Zero when there is no camera controller or its list is empty; only the first entry counts.
    /// </summary>
    private static float BlendSeconds =>
        CameraController.Instance?.FocusBlendSetting is [var first, ..] ? first.Seconds : 0;

    public void OnClick()
    {
        if (QuestInMainPanel is not { } tapped)
            return;

        if (!tapped.IsClaimable)
        {
            AudioManager.Current?.PlaySfx(clickClip);
            DismissHand();
            PointAt(tapped);
            return;
        }

        Claim(tapped);
        if (QuestInMainPanel is { Data.focus: true } next)
        {
            HideClaimHand();
            PointAt(next);
        }
        else
        {
            ShowDialog(0);
        }
    }

    /// <summary>Opens the first active quest's dialogue that has not been seen, after that much game time.</summary>
    public void ShowDialog(float delay)
    {
        var dialogId = questListeners.Select(listener => listener.Data.dialogId).FirstOrDefault(IsUnseen);
        if (dialogId is not null)
            this.DelayInvoke(ShowOnce, delay);

        // Two quick taps both ask for it.
        void ShowOnce()
        {
            // While another dialogue is up the request is dropped, not queued; a later ShowDialog
            // finds it still unseen.
            if (IsUnseen(dialogId) && DialogManager.Instance is { IsShowing: false } dialogs)
                dialogs.Show(dialogId);
        }
    }

    private static bool IsUnseen(string dialogId) => !DataWrapperQuest.IsDialogComplete(dialogId);

    private void Claim(QuestListener quest)
    {
        ArrowFind.Instance!.SetTimer(ArrowLingerSeconds);
        quest.CompleteQuest();
        // The finished listener must go before InitQuest, whose Show keeps a quest on the card as
        // long as it is in the list.
        Forget(listener => listener.ID == quest.ID);
        InitQuest();

        // Where no follow-up is found, SwitchTo gets null and the choice made by InitQuest stands.
        if (ConfigWrapperQuest.IsSideQuest(quest.ID))
            SwitchTo(Find(quest.Data.next));
        else if (ConfigWrapperQuest.IsAutoQuest(quest.ID))
            SwitchTo(questListeners.Find(listener => ConfigWrapperQuest.IsAutoQuest(listener.ID)));

        AudioManager.Current?.PlaySfx(clickCompleteClip);
        fxClaim.Play();
        fxChangeQuest.Restart("Change");
        // Tests the quest now on the card, not the one just claimed.
        if (rateQuests.Contains(QuestInMainPanel?.ID))
            RateusPanelUI.Instance.Show();
    }

    private void PointAt(QuestListener quest)
    {
        // The map is checked first, as a goal elsewhere cannot be focused from here; a dialogue
        // follows only a successful Focus, after the camera's blend.
        if (!IsOnThisMap(quest))
            QuestPointer.FocusMapSwitcher();
        else if (quest.Data.focusPos == StorePageFocus)
            SettingPanelController.GoToStore();
        else if (QuestPointer.Focus(quest.Data))
            ShowDialog(BlendSeconds);

        QuestPointer.ShowPriceOfLockedSite(quest.Data);
    }
}
