namespace Wyldhollow.Game.Framework.Managers;

/// <summary>Managers that initialise in the same frame.</summary>
public sealed record ManagerGroup(params GameManager[] managers);
