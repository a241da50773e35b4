/*
 * Sells the first reward configured for its id: a click takes the gems and scatters the goods
 * within dropBound. The label shows the same scaled amount that a purchase drops, and is refreshed
 * on enabling and on each level-up.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Hud;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>A house that sells a heap of one reward for gems, as often as the player likes.</summary>
public sealed class AdHouseObject : Component, IMessageHandle
{
    public required SceneObject btn;
    public required Label textQuantity;
    public required string id;
    public required Collider dropBound;
    public int price = 2;

    /// <summary>
    /// Null when no reward is configured; the label is then blank and a click buys nothing.
    /// </summary>
    private ObjectReward? Reward => ConfigWrapperObject.GetObjectData(id).rewards.FirstOrDefault();

    public void Handle(Message message) => ShowAmount();

    public void OnClickBuy()
    {
        // Both checks come before the gems are removed, so a house without a reward takes no
        // payment.
        if (!GemPrice.Demand(price) || Reward is not { } reward)
            return;

        // The same source text marks the gems spent and the goods dropped, so the two can be
        // matched.
        var source = $"buy_{reward.id}";
        DataWrapperItem.RemoveItem(PLAYER_ID, GEM_ID, price, source);
        TopRegionController.Instance?.ManualUpdateCurrency(GEM_ID, 0, 0);
        RewardDrop.Scatter(reward.id, RewardDrop.Scaled(reward), Position, source, dropBound);
    }

    public void SetCompleteHarvestTimestamp()
    {
        DataWrapperTimestamp.SetTimestamp(id, TimeManager.UnixTimeNow);
        btn.SetActive(true);
    }

    protected override void OnEnable()
    {
        ShowAmount();
        Bus.Subscribe(this, OzmMessageType.OnLevelUp);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnLevelUp);

    private void ShowAmount() => textQuantity.Text = Reward is { } reward ? $"+{RewardDrop.Scaled(reward)}" : "";
}
