namespace Wyldhollow.Game.World.Buffs;

/// <summary>A timed boost. It is asked for by <see cref="Name"/>; its end is saved under <see cref="id"/>.</summary>
public abstract class BaseBuff
{
    public required string id;

    /// <summary>The length, in seconds, that the offer popup gives.</summary>
    public float duration;

    public required string Name { get; init; }

    public abstract void ActivateOnTaken(float duration);
}
