/*
 * Lists the enemy kinds as plain data and finds one by its id. EnemyTemplate.Build turns such a
 * row into a scene object, while strength, experience and loot are looked up in the config tables
 * under the same id.
 */
using static Wyldhollow.Game.Combat.Enemies.EnemyFrame;
using static Wyldhollow.Game.Combat.Moves.AttackMoves;
using static Wyldhollow.Game.Config.Catalogue.EnemyIds;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Every kind of enemy.</summary>
public static class Bestiary
{
    /// <summary>
    /// Every read builds a fresh list of new records. The first move of a row must be the normal
    /// one, because StateAttack goes by position.
    /// </summary>
    public static IReadOnlyList<EnemyKind> All =>
    [
        // Id, drawing, frame, height, reach, speed, moves.
        new(Slime, "slime", Beast, 0.8f, new(1.15f, 0.78f), 1.1f, Flop),
        new(Bat, "bat", Beast, 1.1f, new(0.95f, 0.65f), 1.8f, Swoop),
        new(Spider, "spider", Beast, 0.75f, new(1.1f, 0.74f), 1.6f, Pounce),
        new(RockCrab, "rock_crab", Beast, 0.95f, new(0.8f, 0.6f), 1.2f, Barge) { Size = 1.15f },
        new(Skeleton, "skeleton", Humanoid, 1.2f, new(1.35f, 0.88f), 1.3f, Hack) { Sleeps = true },
        new(Goblin, "goblin", Humanoid, 1.15f, new(1.25f, 0.82f), 1.8f, Jab, Lunge),
        new(SlimeKing, "slime_king", Boss, 1, new(1.05f, 0.7f), 1.25f, BellyFlop, RoyalLeap) { Size = 2 },
        new(BoneWarden, "bone_warden", Boss, 1.4f, new(1.28f, 0.82f), 1.25f, Cleave, Stampede) { Size = 2 },
        new(DrownedOne, "drowned_one", Boss, 1.45f, new(1.22f, 0.8f), 1.25f, Impale, Breaker, Surge) { Size = 2 },
    ];

    /// <summary>
    /// Throws when no kind has the id.
    /// </summary>
    public static EnemyKind Of(string id) => All.First(kind => kind.Id == id);
}
