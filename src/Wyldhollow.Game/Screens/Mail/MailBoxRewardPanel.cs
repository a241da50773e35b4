/*
 * Turns a mail's reward text into cells by way of MailBoxHelper.FormatReward, and keeps the
 * spawned cells for the next mail to use again.
 */
using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>A mail's reward, as cells.</summary>
public sealed class MailBoxRewardPanel : Component, IMailBoxRewardContent
{
    public required SceneObject rewardHolder;
    public required Template<LevelUpRewardElement> rewardTemplate;

    private readonly List<LevelUpRewardElement> rewardSpawned = [];

    public void RenderReward(MailBoxItem mailBoxItem)
    {
        var reward = MailBoxHelper.FormatReward(mailBoxItem.reward);
        // Only the shortfall is spawned: three rewards and then five add two cells, and two
        // rewards after that leave three cells hidden.
        while (rewardSpawned.Count < reward.items.Length)
            rewardSpawned.Add(rewardTemplate.Spawn(rewardHolder));

        rewardSpawned.ForEach(cell => cell.Owner.SetActive(false));
        foreach (var (cell, (id, amount)) in rewardSpawned.Zip(reward.Lines))
            cell.SetupData(id, amount);
    }
}
