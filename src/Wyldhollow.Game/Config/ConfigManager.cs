namespace Wyldhollow.Game.Config;

/// <summary>Loads every design table once at start-up, through its wrapper.</summary>
public sealed class ConfigManager : GameManager
{
    // Upgrades come before buildings, which register their production times; maps come before their zones.
    private readonly BaseConfigWrapper[] configHolders =
    [
        new ConfigWrapperUpgrade(),
        new ConfigWrapperItem(),
        new ConfigWrapperQuest(),
        new ConfigWrapperLevel(),
        new ConfigWrapperTutorial(),
        new ConfigWrapperAnimal(),
        new ConfigWrapperBuilding(),
        new ConfigWrapperMap(),
        new ConfigWrapperObject(),
        new ConfigWrapperResource(),
        new ConfigWrapperZone(),
        new ConfigWrapperEquipment(),
        new ConfigWrapperEnemy(),
        new ConfigWrapperDungeon(),
        new ConfigWrapperPlayerStat(),
    ];

    public override void Initialize()
    {
        foreach (var holder in configHolders)
            holder.Initialize();
    }
}
