namespace Wyldhollow.Game.World.Buffs;

/// <summary>Faster walking. The player reads the end time for itself.</summary>
public sealed class BuffSpeed : BaseBuff
{
    public override void ActivateOnTaken(float duration)
    {
    }
}
