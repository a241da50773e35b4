using Wyldhollow.Game.Combat.Moves;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Every kind of enemy.</summary>
public static class Bestiary
{
    public static IReadOnlyList<EnemyKind> All =>
    [
        new(EnemyIds.Slime, "slime", EnemyFrame.Beast, Height: 0.8f, Reach: new(1.15f, 0.78f), Speed: 1.1f, AttackMoves.Flop),
        new(EnemyIds.Bat, "bat", EnemyFrame.Beast, Height: 1.1f, Reach: new(0.95f, 0.65f), Speed: 1.8f, AttackMoves.Swoop),
        new(EnemyIds.Spider, "spider", EnemyFrame.Beast, Height: 0.75f, Reach: new(1.1f, 0.74f), Speed: 1.6f, AttackMoves.Pounce),
        new(EnemyIds.RockCrab, "rock_crab", EnemyFrame.Beast, Height: 0.95f, Reach: new(0.8f, 0.6f), Speed: 1.2f, AttackMoves.Barge) { Size = 1.15f },
        new(EnemyIds.Skeleton, "skeleton", EnemyFrame.Humanoid, Height: 1.2f, Reach: new(1.35f, 0.88f), Speed: 1.3f, AttackMoves.Hack) { Sleeps = true },
        new(EnemyIds.Goblin, "goblin", EnemyFrame.Humanoid, Height: 1.15f, Reach: new(1.25f, 0.82f), Speed: 1.8f, AttackMoves.Jab, AttackMoves.Lunge),
        Boss(EnemyIds.SlimeKing, "slime_king", height: 1, reach: new(1.05f, 0.7f), AttackMoves.BellyFlop, AttackMoves.RoyalLeap),
        Boss(EnemyIds.BoneWarden, "bone_warden", height: 1.4f, reach: new(1.28f, 0.82f), AttackMoves.Cleave, AttackMoves.Stampede),
        Boss(EnemyIds.DrownedOne, "drowned_one", height: 1.45f, reach: new(1.22f, 0.8f), AttackMoves.Impale, AttackMoves.Breaker, AttackMoves.Surge),
    ];

    public static EnemyKind Of(string id) => All.First(kind => kind.Id == id);

    private static EnemyKind Boss(string id, string rig, float height, Vector2 reach, params BaseAttackMove[] moves) =>
        new(id, rig, EnemyFrame.Boss, height, reach, Speed: 1.25f, moves) { Size = 2 };
}
