namespace Wyldhollow.Game.Data;

/// <summary>Levels, experience, the dungeon loop and the time played. None of them asks for a save by itself.</summary>
public sealed class DataWrapperInfo : SingletonDataWrapper<DataWrapperInfo>
{
    /// <summary>The loop never goes past this; the pattern table needs a row for each loop up to it.</summary>
    public const int LastDungeonLoop = 15;

    private const int FirstRepeatedLoop = 6;

    public static int Level { get => Record.level; set => Record.level = value; }

    public static int CombatLevel { get => Record.combatLevel; set => Record.combatLevel = value; }

    public static int Exp => Record.exp;

    public static int CombatExp => Record.combatExp;

    /// <summary>Past the last dungeon pattern, the later ones come round again.</summary>
    public static int DungeonLoop
    {
        get => Record.dungeonLoop;
        set => Record.dungeonLoop = value <= LastDungeonLoop
            ? value
            : FirstRepeatedLoop + (value - FirstRepeatedLoop) % (LastDungeonLoop - FirstRepeatedLoop + 1);
    }

    /// <summary>In minutes.</summary>
    public static int TotalPlayTime { get => Record.totalPlayTime; set => Record.totalPlayTime = value; }

    public static long FirstDayTimeStamp { get => Record.firstDayTimeStamp; set => Record.firstDayTimeStamp = value; }

    public static List<int> GetAllDayPlayed() => Record.dayPlayed;

    public static void AddExp(int amount)
    {
        var rose = Gain(ref Record.exp, ref Record.level, amount, ConfigWrapperLevel.GetIslandLevelData(Level));
        AnnounceExp(amount);
        if (rose)
            Bus.Send(OzmMessageType.OnLevelUp);
    }

    public static void AddCombatExp(int amount)
    {
        var row = ConfigWrapperLevel.GetCombatLevelData(CombatLevel);
        if (Gain(ref Record.combatExp, ref Record.combatLevel, amount, row))
            Bus.Send(OzmMessageType.OnCombatLevelUp);
        AnnounceExp(amount);
    }

    /// <summary>Gains one level at most; what is left over counts the next time.</summary>
    private static bool Gain(ref int exp, ref int level, int amount, LevelData row)
    {
        exp = exp.Plus(amount);
        if (exp < row.exp)
            return false;

        exp -= row.exp;
        level = level.Plus(1);
        return true;
    }

    private static void AnnounceExp(int amount)
    {
        Bus.Send(OzmMessageType.OnReceiveItem, Items.IslandExp, amount);
        Bus.Send(OzmMessageType.OnDataChange);
    }
}
