namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Announces an amount of an item.</summary>
public delegate void EventStringInt(string id, int amount);
