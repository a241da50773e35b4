using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>Starts and stops a building's moving parts with its "Producing" flag.</summary>
public sealed class WhileProducing(AnimationMachine animator, Action onStart, Action onStop) : Component
{
    private bool wasProducing;

    protected override void OnUpdate()
    {
        if (animator.GetBool(ProductionBuilding.ProducingFlag) == wasProducing)
            return;

        wasProducing = !wasProducing;
        (wasProducing ? onStart : onStop)();
    }
}
