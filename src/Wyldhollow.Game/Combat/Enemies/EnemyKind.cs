using Wyldhollow.Game.Combat.Moves;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>What sets one kind of enemy apart, besides its rows in the tables.</summary>
/// <param name="Rig">Names both its drawing and its animation file.</param>
/// <param name="Height">Of its drawing, in world units before <see cref="Size"/>.</param>
/// <param name="Reach">The radii of the ground that its blows cover, as its drawing marks it.</param>
/// <param name="Moves">The normal move, then the special ones.</param>
public sealed record EnemyKind(
    string Id, string Rig, EnemyFrame Frame, float Height, Vector2 Reach, float Speed, params BaseAttackMove[] Moves)
{
    public float Size { get; init; } = 1;

    /// <summary>Whether it lies still until someone comes near.</summary>
    public bool Sleeps { get; init; }
}
