namespace Wyldhollow.Game.World.Exchange;

/// <summary>A character that can tell a delivery point whether it is only passing through.</summary>
public interface IMoveObject
{
    bool IsMoving();
}
