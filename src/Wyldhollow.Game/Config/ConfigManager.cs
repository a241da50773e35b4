namespace Wyldhollow.Game.Config;

/// <summary>Loads every design table once at start-up, through its wrapper.</summary>
public sealed class ConfigManager : GameManager
{
    public override void Initialize()
    {
        try
        {
            Load();
        }
        catch (Exception failure)
        {
            // A remote table may parse and still not load, with an id listed twice, say.
            if (!TryShippedTables(failure.Message))
                throw;
        }
    }

    /// <summary>Loads the tables anew without the remote ones; false when that has been done already.</summary>
    public static bool TryShippedTables(string reason)
    {
        if (FirebaseServiceController.Instance is not { TakesRemoteTables: true } reader)
            return false;

        Log.Error($"The tables are unusable, so the shipped ones apply: {reason}");
        reader.TakesRemoteTables = false;
        Load();
        return true;
    }

    // Upgrades come before buildings, which register their production times, buildings before the animals in them,
    // and maps before their zones. Made afresh for each load, since a wrapper gathers its rows into itself.
    private static BaseConfigWrapper[] configHolders =>
    [
        new ConfigWrapperUpgrade(),
        new ConfigWrapperItem(),
        new ConfigWrapperQuest(),
        new ConfigWrapperLevel(),
        new ConfigWrapperTutorial(),
        new ConfigWrapperBuilding(),
        new ConfigWrapperAnimal(),
        new ConfigWrapperMap(),
        new ConfigWrapperObject(),
        new ConfigWrapperResource(),
        new ConfigWrapperZone(),
        new ConfigWrapperEquipment(),
        new ConfigWrapperEnemy(),
        new ConfigWrapperDungeon(),
        new ConfigWrapperPlayerStat(),
    ];

    private static void Load()
    {
        foreach (var holder in configHolders)
            holder.Initialize();
    }
}
