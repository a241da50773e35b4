using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>Paces a hold: one transfer a character at each beat, larger the longer the hold has lasted.</summary>
public sealed class TransferRamp
{
    public const float UsualDelay = 0.1f;

    private readonly Dictionary<Collider, float> timer = [];
    private float giveResourceTimer;

    public void Reset() => giveResourceTimer = 0;

    /// <summary>Counts one physics step of a character's hold; true when its next transfer is due.</summary>
    public bool Step(Collider character, float delay)
    {
        giveResourceTimer += Clock.PhysicsStep;
        var left = timer.GetValueOrDefault(character, delay);
        timer[character] = left > 0 ? left - Clock.PhysicsStep : delay;
        return left <= 0;
    }

    public int Amount(int available, int room) => Math.Min(Math.Min(available, room), giveResourceTimer switch
    {
        <= 0.5f => 1,
        <= 1 => 10,
        <= 1.5f => 100,
        <= 2 => 1000,
        _ => int.MaxValue,
    });
}
