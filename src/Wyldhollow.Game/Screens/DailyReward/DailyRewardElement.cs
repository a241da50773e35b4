/*
 * Shows one day's rewards and hands them out. SetupData must come first, since it stores the day
 * number and rewards that Init and OnClaim read. Init derives the card's look from the saved claim
 * count, and CanClaim reads it back from the highlight. OnClaim books and grants whenever it is
 * called, so check CanClaim before it.
 */
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.World.Buffs;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardElement : Component
{
    private const int SecondsPerMinute = 60;

    public required SceneObject completeGroup;
    public required SceneObject highlight;
    public required Label textDay;
    public required LevelUpRewardElement[] rewards;

    private CountObject[] data = [];
    private int day;

    public bool CanClaim => highlight.IsActiveSelf;

    public void SetupData(DailyRewardConfig row)
    {
        (data, day) = (row.rewards, row.day);
        foreach (var (reward, slot) in data.Zip(rewards))
        {
            slot.SetupData(reward.id, reward.Count);
            slot.textQuantity.Owner.SetActive(true);
            // The id's prefix decides what Count means, and Grant must read it the same way:
            // minutes for "bu", a tier for "e_", which is why that label is a fixed x1, and a
            // quantity for the rest.
            slot.textQuantity.Text = reward.id switch
            {
                ['b', 'u', ..] => $"{reward.Count}m",
                ['e', '_', ..] => "x1",
                _ => $"x{reward.Count}",
            };
        }

        foreach (var slot in rewards.Skip(data.Length))
            slot.Owner.SetActive(false);
    }

    public void Init()
    {
        // With 3 days claimed, the last one today, day 4 is one ahead and reads as tomorrow,
        // without a highlight. If today is still unclaimed, the same day 4 is zero days from
        // today, so it is highlighted and day 5 reads as tomorrow.
        var ahead = day - DailyClaims.Count;
        var daysFromToday = DailyClaims.IsClaimedToday ? ahead : ahead - 1;
        highlight.SetActive(ahead == 1 && daysFromToday == 0);
        completeGroup.SetActive(ahead <= 0);
        textDay.Text = daysFromToday switch
        {
            0 => GameUtils.GetTranslateText("Today", "Today"),
            1 => GameUtils.GetTranslateText("tomorrow", "Tomorrow"),
            _ => string.Format(GameUtils.GetTranslateText("day_"), day),
        };
    }

    public void OnClaim()
    {
        // Booked before the message goes out, so a listener that asks DailyClaims already sees
        // today as claimed.
        DailyClaims.Book();
        foreach (var (index, reward) in data.Index())
            Grant(reward, from: (rewards.ElementAtOrDefault(index)?.Owner ?? Owner).Position);
        highlight.SetActive(false);
        completeGroup.SetActive(true);
        Bus.Send(OzmMessageType.OnClaimDailyReward);
    }

    private void Grant(CountObject reward, Vector2 from)
    {
        switch (reward.id)
        {
            case ['e', '_', ..]:
                DataWrapperEquipment.AddEquipment(reward.id, tier: reward.Count);
                ItemProp.Spawn(reward.id, 1, from, isOverlay: true);
                break;
            case ['b', 'u', ..]:
                this.GetManager<BuffManager>()!.TakeBuff(reward.id, reward.Count * SecondsPerMinute);
                break;
            default:
                DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, "daily_reward");
                ItemProp.Spawn(reward.id, reward.Count, from, isOverlay: true);
                break;
        }
    }
}
