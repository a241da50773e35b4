/*
 * Builds the attack moves, one property for each. Every read makes a new object, so setting a
 * field on one result leaves the others alone. Strike, Dash, Charge and Leap hold what a family of
 * moves has in common, and their parameters are what its members differ in. Fields left unset keep
 * the defaults of BaseAttackMove, such as a skillRate of 1 and a knockbackRate of 0.
 */
using Wyldhollow.Game.Combat.Enemies;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Every attack move of the game. The timings match the clips of those who use them.</summary>
public static class AttackMoves
{
    /// <summary>
    /// PlayerCombat calls Land on this without calling Attack, so a clipOnStart or clipOnAction set
    /// here would not be heard from him.
    /// </summary>
    public static NormalAttack Sword => new()
    {
        id = "sword",
        knockbackRate = 0.22f,
        clipOnHit = Sounds.Hit,
        fxHit = CombatEffects.Slash,
    };

    public static NormalAttack Flop => Strike("flop", duration: 1.1f, coolDown: 2.2f);
    public static NormalAttack Hack => Strike("hack", duration: 1.2f, coolDown: 2);
    public static NormalAttack Jab => Strike("jab", duration: 0.95f, coolDown: 1.5f);
    public static NormalAttack BellyFlop => Strike("belly_flop", duration: 1.5f, coolDown: 2.4f, isHeavy: true);
    public static NormalAttack Cleave => Strike("cleave", duration: 1.6f, coolDown: 2.4f, isHeavy: true);
    public static NormalAttack Impale => Strike("impale", duration: 1.5f, coolDown: 2.2f, isHeavy: true);

    public static ChargeToPointAttack Swoop => Dash("swoop", aim: 0.7f, coolDown: 3.2f, rate: 1);
    public static ChargeToPointAttack Lunge => Dash("lunge", aim: 0.7f, coolDown: 4, rate: 1.3f);
    public static ChargeToPointAttack Surge => Dash("surge", aim: 0.9f, coolDown: 8, rate: 1.4f);

    public static ChargeAttack Barge => Charge("barge", aim: 1, coolDown: 7, rate: 1.3f);
    public static ChargeAttack Stampede => Charge("stampede", aim: 1.1f, coolDown: 11, rate: 1.6f);

    public static JumpAttack RoyalLeap => Leap("royal_leap", coolDown: 9);
    public static JumpAttack Breaker => Leap("breaker", coolDown: 12);

    /// <summary>
    /// Deals damage over time after the hit: three ticks a second apart at rate 0.2, so 0.8 + 3 ×
    /// 0.2 = 1.4 in all if each one lands. The ticks stop early when the target is down.
    /// </summary>
    public static JumpAttack Pounce => new()
    {
        id = "pounce",
        coolDown = 6,
        waitTime = 0.7f,
        prepareTime = 0.5f,
        jumpTime = 0.5f,
        recoverTime = 1.6f,
        recoverClip = EnemyClips.Recover,
        skillRate = 0.8f,
        knockbackRate = 0.4f,
        continousDamage = new(skillRatePerSecond: 0.2f, duration: 3),
        clipOnStart = Sounds.Rustle,
        fxHit = CombatEffects.Venom,
    };

    /// <summary>
    /// A heavy strike gets the slam sound along with the shaking ground. For the others the null
    /// clip means that Attack subscribes to no animation event.
    /// </summary>
    private static NormalAttack Strike(string id, float duration, float coolDown, bool isHeavy = false) => new()
    {
        id = id,
        duration = duration,
        coolDown = coolDown,
        isHeavy = isHeavy,
        clipOnAction = isHeavy ? Sounds.Slam : null,
        fxHit = CombatEffects.Wound,
    };

    /// <summary>
    /// Aim and preparation add up to the warning a target gets: 0.7 + 0.3 = 1 second for Swoop, 1.2
    /// for Surge.
    /// </summary>
    private static ChargeToPointAttack Dash(string id, float aim, float coolDown, float rate) => new()
    {
        id = id,
        coolDown = coolDown,
        waitTime = aim,
        prepareTime = 0.3f,
        moveSpeedTowardTarget = 8,
        recoverTime = 0.9f,
        skillRate = rate,
        clipOnStart = Sounds.Throw,
        fxHit = CombatEffects.Wound,
    };

    /// <summary>
    /// Unlike a dash, it has a knockback rate and a recovery clip, and its recoverTime is 2.2
    /// seconds against 0.9.
    /// </summary>
    private static ChargeAttack Charge(string id, float aim, float coolDown, float rate) => new()
    {
        id = id,
        coolDown = coolDown,
        waitTime = aim,
        prepareTime = 0.4f,
        moveSpeedTowardTarget = 8,
        recoverTime = 2.2f,
        recoverClip = EnemyClips.Recover,
        skillRate = rate,
        knockbackRate = 1,
        clipOnStart = Sounds.Charge,
        fxHit = CombatEffects.Wound,
    };

    /// <summary>
    /// Only the id and cooldown vary, so a change here alters RoyalLeap and Breaker alike, but not
    /// Pounce, which sets its own values.
    /// </summary>
    private static JumpAttack Leap(string id, float coolDown) => new()
    {
        id = id,
        coolDown = coolDown,
        waitTime = 1,
        prepareTime = 0.6f,
        jumpTime = 0.7f,
        recoverTime = 1.8f,
        recoverClip = EnemyClips.Recover,
        skillRate = 1.6f,
        knockbackRate = 1.1f,
        clipOnStart = Sounds.Charge,
        clipOnAction = Sounds.Slam,
        fxHit = CombatEffects.Wound,
        isHeavy = true,
    };
}
