/*
 * Opens the buff popup when the player enters the stand, and closes it when the player leaves.
 * ShowState decides whether the stand is on, from the quest and, for the free stand, from a saved
 * timestamp. It runs on enabling, when the quest completes and after the free buff is taken, so
 * the look and IsActive change together.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.World.Buffs;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>A stand that offers a buff. The free speed stand works once in a save.</summary>
public sealed class AdBuffObject : MapObject, IMessageHandle, ITriggerListener
{
    /// <summary>
    /// One key for the whole save: using any free speed stand uses up all that share this buff.
    /// </summary>
    private const string FreeStandKey = "free_boost_speed";

    public required string buffName;

    /// <summary>Holds the trigger, so that a stand which is off offers nothing.</summary>
    public required SceneObject groupActive;
    public required SceneObject groupInactive;

    private string UnlockQuest => ConfigWrapperObject.GetObjectData(id).unlockQuest;

    private bool IsFreeStand => buffName == BuffCatalogue.FreeSpeed;

    public void Handle(Message message)
    {
        if (message.IsAbout(OzmMessageType.OnCompleteQuest, UnlockQuest))
            ShowState();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && IsActive)
            BuffUI.Instance.Show(buffName, OnTaken);
    }

    /// <summary>
    /// Does not ask for IsActive, so the popup is also closed at a stand that was switched off
    /// while the player stood in it.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            BuffUI.CloseIfShowing();
    }

    protected override void OnEnable()
    {
        ShowState();
        Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    /// <summary>
    /// Other stands stay as they are and can be used again. The free one saves the time before
    /// ShowState, which reads it to switch the stand off.
    /// </summary>
    private void OnTaken()
    {
        if (!IsFreeStand)
            return;

        DataWrapperTimestamp.SetTimestamp(FreeStandKey, TimeManager.UnixTimeNow);
        ShowState();
        Bus.Send(OzmMessageType.OnMiningResource, id);
    }

    private void ShowState()
    {
        var isUsedUp = IsFreeStand && DataWrapperTimestamp.GetTimestamp(FreeStandKey, 0) > 0;
        IsActive = !isUsedUp && DataWrapperQuest.IsQuestCompleted(UnlockQuest);
        groupActive.SetActive(IsActive);
        groupInactive.SetActive(!IsActive);
    }
}
