namespace Wyldhollow.Game.World.Buffs;

/// <summary>Faster harvesting. Harvesters read the end time for themselves.</summary>
public sealed class BuffGoldenGlove : BaseBuff
{
    public override void ActivateOnTaken(float duration)
    {
    }
}
