namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>A template that can be spawned by name, and how many copies of it to make in advance.</summary>
public sealed record StartupPool(int size, Template template);
