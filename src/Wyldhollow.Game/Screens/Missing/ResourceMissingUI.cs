/*
 * Pops up the items an action still needs, as a set of cells, and waits until the player has them.
 * Show fills the cells and keeps the action as a callback. Each data-change message then makes
 * Handle look through the active cells, and once none is incomplete it schedules the callback and
 * closes the popup. Messages are heard only while the component is enabled.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Game.Shop.Offers;

namespace Wyldhollow.Game.Screens.Missing;

/// <summary>Lists the items that an action lacks, and runs it again once all of them are bought.</summary>
public sealed class ResourceMissingUI : BasePopup<ResourceMissingUI>, IMessageHandle
{
    public const int ItemsPerRow = 3;

    private const string OpeningQuest = "q_m4";
    private const string AdventureShownStamp = "resource_missing_adventure_pack";

    public required PopupFrame popupAnimator;
    public required SoundClip appearClip;
    public required SceneObject panelOneRow;
    public required SceneObject panelTwoRow;
    public required ResourceMissingElement[] elements;

    private Action? onComplete;

    public void Show(IReadOnlyList<CountObject> missingItems, Action? onComplete)
    {
        // Until this quest is completed the call does nothing: no popup appears, and the callback
        // is not stored.
        if (!DataWrapperQuest.IsQuestCompleted(OpeningQuest))
            return;

        this.onComplete = onComplete;
        foreach (var (index, element) in elements.Index())
        {
            // Hiding the spare cells also takes them out of the check in Handle. Items beyond the
            // number of cells get no cell.
            element.Owner.SetActive(index < missingItems.Count);
            if (index < missingItems.Count)
                element.Setup(missingItems[index].id, missingItems[index].Count);
        }

        popupAnimator.Appear();
        AudioManager.Current?.PlaySfx(appearClip);
        // Exactly one panel is on: three items use the one-row panel, and a fourth switches to the
        // two-row one.
        panelOneRow.SetActive(missingItems.Count <= ItemsPerRow);
        panelTwoRow.SetActive(missingItems.Count > ItemsPerRow);
    }

    public override void OnClickClose() => popupAnimator.Disappear();

    /// <summary>Opens the adventure offer, once a save.</summary>
    public void CheckOpenAdventurePack()
    {
        if (DataWrapperTimestamp.GetTimestamp(AdventureShownStamp) != 0
            || SceneDirector.FindFirst<AdventurePackIcon>() is not { } offer
            || !offer.CanShowPack())
        {
            return;
        }

        offer.OnClickSaleIcon();
        DataWrapperTimestamp.SetTimestamp(AdventureShownStamp, 1);
    }

    public void Handle(Message message)
    {
        // Hidden cells are skipped because they may still hold an item from an earlier Show.
        if (!popupAnimator.IsOpen || elements.Any(element => element.Owner.IsActiveSelf && !element.IsCompleted))
            return;

        // This is the payment's own data change: the item arrives after it, and the action must wait for that.
        this.DelayInvoke(onComplete, 0, followTimeScale: false, delayWhileInactive: true);
        OnClickClose();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);
}
