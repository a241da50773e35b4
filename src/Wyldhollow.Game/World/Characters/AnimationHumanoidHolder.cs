namespace Wyldhollow.Game.World.Characters;

/// <summary>Names a humanoid clip for a scene event to play.</summary>
public sealed class AnimationHumanoidHolder : Component
{
    public required AnimationHumanoid.Enum animationHumanoid;

    public string AnimationName => animationHumanoid.ToString();
}
