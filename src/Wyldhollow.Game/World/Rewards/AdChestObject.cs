/*
 * Offers a chest's reward while the player stands at it, and removes the chest for good once the
 * reward is taken. The moment of taking is saved under uniqueId, and OnStart reads it to hide a
 * chest that was opened in an earlier session.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Chests;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>A chest that offers its reward in a popup, multiplied for watching an ad. It can be taken once.</summary>
public sealed class AdChestObject : MapObject, IMessageHandle, ITriggerListener
{
    public const string ADS_NAME = Placements.Chest;

    public required string uniqueId;
    public required ChestAdsUI.ChestType chestType;
    public int adsRate = 2;

    public void Handle(Message message)
    {
        // Hides the chest without saving a timestamp, so a chest that goes because the ads are
        // used up does not count as taken.
        if (AdAllowance.IsSpent(ADS_NAME, message.Get<string>(0)))
            Owner.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            ChestAdsUI.Instance.Show(id, adsRate, OnTaken, chestType);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            ChestAdsUI.CloseIfShowing();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnWatchAds);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnWatchAds);

    protected override void OnStart()
    {
        if (DataWrapperTimestamp.GetTimestamp(uniqueId, 0) > 0)
            Vanish();
    }

    /// <summary>
    /// Passed to the popup as its callback. The timestamp is what keeps the chest from coming back,
    /// while the message and the achievement count it like a mined resource.
    /// </summary>
    private void OnTaken()
    {
        Bus.Send(OzmMessageType.OnMiningResource, id);
        DataWrapperQuest.GetAchievement(id, AchievementType.MiningResource).Count();
        DataWrapperTimestamp.SetTimestamp(uniqueId, TimeManager.UnixTimeNow);
        Vanish();
    }

    private void Vanish()
    {
        IsActive = false;
        Owner.SetActive(false);
    }
}
