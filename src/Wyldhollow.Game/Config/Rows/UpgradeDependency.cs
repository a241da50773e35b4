namespace Wyldhollow.Game.Config.Rows;

/// <summary>An upgrade that is offered only once another has a level above 0.</summary>
public struct UpgradeDependency
{
    public string upgradeId;
    public string dependency;
}
