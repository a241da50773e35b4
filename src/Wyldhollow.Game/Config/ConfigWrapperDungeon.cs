using Wyldhollow.Game.Combat.Dungeon;

namespace Wyldhollow.Game.Config;

/// <summary>The patterns that dungeon runs are laid out from.</summary>
public sealed class ConfigWrapperDungeon : SingletonConfigWrapper<ConfigWrapperDungeon>
{
    private DungeonConfig[] patterns = [];

    /// <summary>Patterns are numbered by their place in the table, from 1.</summary>
    public static DungeonConfig GetDungeonConfigById(int id) => Instance.patterns[id - 1];

    /// <exception cref="InvalidDataException">A loop would have no run; the shipped tables then apply.</exception>
    protected override void Load()
    {
        patterns = Reader.GetConfigDataArray<DungeonConfig>(TableKeys.DungeonPatterns);
        if (PatternCheck.FlawOf(patterns) is { } flaw)
            throw new InvalidDataException(flaw);
    }
}
