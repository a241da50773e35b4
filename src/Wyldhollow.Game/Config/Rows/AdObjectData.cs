namespace Wyldhollow.Game.Config.Rows;

/// <summary>What a chest, a prop or an ad object holds.</summary>
public sealed class AdObjectData
{
    public string id = "";
    public int cooldown;
    public string unlockQuest = "";
    public ObjectReward[] rewards = [];

    public ObjectReward? GetRewardById(string rewardId) => Array.Find(rewards, reward => reward.id == rewardId);
}
