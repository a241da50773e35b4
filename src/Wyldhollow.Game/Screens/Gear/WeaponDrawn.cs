using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>Keeps a figure of the hero in his fighting stance, where his weapon can be seen.</summary>
public sealed class WeaponDrawn : Component
{
    public required AnimationMachine animator;

    protected override void OnEnable() => animator.SetBool(HumanoidParameters.Combat, true);
}
