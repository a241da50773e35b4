/*
 * Shows one boss's name, portrait and health, and polls the stats instead of being told of each
 * hit. Enemy calls SubscribeStat when a boss is set up or enabled, and Hide when it is disabled.
 * The bar also listens on the bus while enabled, and hides itself when a boss stage is cleared or
 * the hero dies.
 */
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Hero;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>The boss's name and health, across the screen while the fight lasts.</summary>
public sealed class BossHpBarUI : SceneSingleton<BossHpBarUI>, IMessageHandle
{
    public required ProgressBar healthBar;
    public required Label textName;
    public required Picture portrait;

    private CharacterCombatStatCollection? baseStat;
    private CharacterCombatStatCollection? currentStat;
    /// <summary>
    /// The whole numbers last sent to the bar. OnUpdate compares against them, so a change of less
    /// than a point causes no redraw.
    /// </summary>
    private (int Left, int Most) shown;

    public void SubscribeStat(CharacterCombatStatCollection maxima, CharacterCombatStatCollection live, string bossId)
    {
        (baseStat, currentStat) = (maxima, live);
        textName.Key = NameKey.Of(bossId);
        portrait.ShowIcon(bossId);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Handle(Message message)
    {
        // The first datum is a stage type in one message and the dead character in the other, so
        // one pattern can serve both.
        if (message.data[0] is StageType.Boss or PlayerCombat)
            Hide();
    }

    protected override void OnRegistration()
    {
        healthBar.UpdateOnInvisible = true;
        Hide();
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, OzmMessageType.OnCharacterKilled, OzmMessageType.OnClearStage);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnCharacterKilled, OzmMessageType.OnClearStage);

    protected override void OnUpdate()
    {
        if (baseStat is null || currentStat is null)
            return;

        var health = ((int)currentStat.GetStat(StatType.Hp), (int)baseStat.GetStat(StatType.Hp));
        if (health == shown)
            return;

        shown = health;
        healthBar.SetValue(shown.Left, shown.Most);
    }
}
