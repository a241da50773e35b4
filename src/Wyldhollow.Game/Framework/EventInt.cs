namespace Wyldhollow.Game.Framework;

/// <summary>Announces an amount.</summary>
public delegate void EventInt(int amount);
