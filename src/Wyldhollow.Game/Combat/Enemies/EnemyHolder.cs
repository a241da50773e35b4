/*
 * Keeps the set of living enemies and raises a callback when the last one is killed. OnWake
 * gathers those already below it, AddEnemy takes others, and the kill messages empty the set.
 */
namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Says when the enemies below it are all dead.</summary>
public sealed class EnemyHolder : Component, IMessageHandle
{
    public Action? onAllEnemiesKilled;

    private readonly HashSet<BaseCombatCharacter> enemies = [];

    public void AddEnemy(Enemy enemy) => enemies.Add(enemy);

    public void Handle(Message message)
    {
        // Remove fails for a stranger or a repeated message, so neither can raise the callback.
        if (enemies.Remove(message.Get<BaseCombatCharacter>(0)) && enemies.Count == 0)
            onAllEnemiesKilled?.Invoke();
    }

    protected override void OnWake()
    {
        enemies.UnionWith(Owner.FindAllInChildren<BaseCombatCharacter>());
        if (enemies.Count == 0)
            onAllEnemiesKilled?.Invoke();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCharacterKilled);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCharacterKilled);
}
