/*
 * Names the animation machine's parameters, so that code such as PlayerController reads and writes
 * them under one spelling. Each string is its constant's own name, so renaming a constant also
 * changes the parameter it asks for.
 */
namespace Wyldhollow.Game.World.Characters;

/// <summary>The flags and numbers of content/Animations/humanoid.anim.</summary>
public static class HumanoidParameters
{
    public const string Speed = nameof(Speed);
    public const string BoostMove = nameof(BoostMove);
    public const string BoostHarvest = nameof(BoostHarvest);
    public const string DirectionY = nameof(DirectionY);
    public const string IsHarvesting = nameof(IsHarvesting);
    public const string Combat = nameof(Combat);
    public const string Attack = nameof(Attack);
    public const string Hunt = nameof(Hunt);
    public const string IsThrowing = nameof(IsThrowing);
    public const string Catch = nameof(Catch);
}
