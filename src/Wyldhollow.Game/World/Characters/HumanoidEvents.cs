namespace Wyldhollow.Game.World.Characters;

/// <summary>The event slots that the humanoid's clips fire.</summary>
public static class HumanoidEvents
{
    public const int HarvestHit = 0;
    public const int Footstep = 1;
    public const int Throw = 2;
    public const int WeaponHit = 3;
}
