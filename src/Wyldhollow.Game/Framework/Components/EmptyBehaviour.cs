namespace Wyldhollow.Game.Framework.Components;

/// <summary>A component that exists only to carry other objects' routines.</summary>
public sealed class EmptyBehaviour : Component;
