using Wyldhollow.Engine.Particles;

namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>Gives an effect back to the pool when the emitter beside it has finished.</summary>
public sealed class RecycleOnStopParticle : Component
{
    protected override void OnWake() => Owner.Get<ParticleEmitter>().Finished += this.Recycle;
}
