namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>
/// Gives the placed enemy beside it a fixed level, a frame after it has set itself up at the player's.
/// </summary>
public sealed class EnemyLevelSetter : Component
{
    public required int level;

    protected override void OnStart()
    {
        var enemy = Owner.Get<Enemy>();
        After(Wait.Frame, () => enemy.Init(level, isNormalMode: true, enemy.StageBound));
    }
}
