namespace Wyldhollow.Game.Config.Rows;

/// <summary>The pattern of one dungeon run: its groups of enemies, the last being the boss, and its rests.</summary>
public sealed class DungeonConfig
{
    /// <summary>The run that teaches fighting.</summary>
    public static readonly DungeonConfig firstStage = new()
    {
        id = 999,
        enemyConfigs =
        [
            new EnemyConfig { data = [new EnemyInfo { id = EnemyIds.Slime, count = 20 }] },
            new EnemyConfig { data = [new EnemyInfo { id = EnemyIds.SlimeKing, count = 1 }] },
        ],
    };

    public int id;
    public int marketStageCount;
    public int healStageCount;
    public EnemyConfig[] enemyConfigs = [];

    public int MobStageCount => enemyConfigs.Length - 1;
}
