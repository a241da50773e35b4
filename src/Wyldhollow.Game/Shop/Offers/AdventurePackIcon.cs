/*
 * Shows the adventure pack's icon while its quest is done, its time is running and it has not been
 * bought. OnEnable decides this on each showing and listens for the quest only while it is open.
 * When the quest completes, Handle starts the saved clock that the panel also reads, then brings
 * the icon up.
 */
using static Wyldhollow.Game.Shop.Offers.AdventurePackPanel;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>The icon of the adventure pack, which is on offer once, early in the game.</summary>
public sealed class AdventurePackIcon : Component, IMessageHandle
{
    public const string UNLOCK_QUEST = "q_m4";

    public required SceneObject icon;
    public required Template<AdventurePackPanel> adventurePackPanel;
    public required Label timeLeftTxt;
    public Label? specialTagTxt;

    public bool CanShowPack() =>
        DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST) && Offer.IsAlive
            && !DataWrapperIAP.HasBoughtPack(ADVENTURE_PACK_NAME);

    public void OnClickSaleIcon() => OnClickSaleIcon(null);

    public void OnClickSaleIcon(Action? onClose) =>
        adventurePackPanel.Spawn(PopupManager.Instance!.Owner).onClose = onClose;

    public void SetPackIconActive(bool isActive) => icon.SetActive(isActive);

    public void Handle(Message message)
    {
        if (!message.IsAbout(OzmMessageType.OnCompleteQuest, UNLOCK_QUEST))
            return;

        // Comes before EnablePack, so that a repeated message cannot start the offer's clock
        // again.
        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
        EnablePack();
    }

    protected override void OnWake() => Offer.AdoptPreference();

    protected override void OnEnable()
    {
        if (!DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST))
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);

        if (CanShowPack())
            Init();
        else
            SetPackIconActive(false);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    private void EnablePack()
    {
        // The start is saved before Init, because the countdown takes its deadline from it.
        Offer.Start();
        SetPackIconActive(true);
        Init();
        AdjustController.Instance!.LogShowAdventurePack();
    }

    /// <summary>
    /// At zero the countdown hides only its label; the icon itself goes at the next OnEnable, when
    /// CanShowPack is false.
    /// </summary>
    private void Init()
    {
        PackCatalogue.Require(ADVENTURE_PACK_NAME)?.ShowTag(specialTagTxt);
        StartRoutine(Offer.CountDown(timeLeftTxt));
    }
}
