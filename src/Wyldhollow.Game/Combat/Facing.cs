using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat;

/// <summary>Turns figures, which are all drawn facing left.</summary>
public static class Facing
{
    public static void Face(this CharacterAnimationController figure, Vector2 direction) =>
        figure.Owner.LocalScale = new Vector2(direction.X < 0 ? 1 : -1, 1);
}
