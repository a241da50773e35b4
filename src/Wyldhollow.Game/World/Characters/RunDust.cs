/*
 * Leaves a trail paced by distance, not time: each update measures the straight line from the last
 * puff and emits once that reaches the stride.
 */
using Wyldhollow.Engine.Particles;

namespace Wyldhollow.Game.World.Characters;

/// <summary>
/// Gives off a particle for each stretch of the way that it is carried: a walker's dust, a boat's wake.
/// </summary>
public sealed class RunDust : Component
{
    private const float Stride = 0.42f;

    public static readonly Template Template = new("Run dust", Build);

    private static readonly ParticleStyle Puffs = new()
    {
        Sprites = [ParticleShapes.Puff],
        Colors = [Color.Hex(0xfffaf0, 0.7f), Color.Hex(0xfbeccb, 0.7f)],
        Lifetime = (0.35f, 0.5f),
        Speed = (0.15f, 0.4f),
        Direction = (50, 130),
        Area = new Vector2(0.08f, 0.03f),
        Scale = (0.12f, 0.18f),
        EndScale = 1.8f,
        FadeOut = 0.7f,
    };

    public required ParticleEmitter emitter;

    private Vector2 lastPuff;

    /// <summary>
    /// Measuring restarts here, so a move made while disabled does not count as travel.
    /// </summary>
    protected override void OnEnable() => lastPuff = Position;

    protected override void OnUpdate()
    {
        if (Position.DistanceTo(lastPuff) < Stride)
            return;

        // One update gives one puff at most and drops the excess: a jump of 1.0 yields one, not
        // two.
        lastPuff = Position;
        emitter.Emit(1);
    }

    private static SceneObject Build() => new SceneObject()
        .With(new ParticleEmitter(Puffs) { Order = -1, Reach = 1.5f }, out var emitter)
        .With(new RunDust { emitter = emitter });
}
