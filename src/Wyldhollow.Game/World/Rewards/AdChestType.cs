namespace Wyldhollow.Game.World.Rewards;

/// <summary>The metal of an ad chest.</summary>
public enum AdChestType
{
    Bronze,
    Silver,
    Gold,
}
