using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Tells the attack moves which figure to play.</summary>
public sealed class AnimatedObject : Component
{
    public required CharacterAnimationController animationController;
}
