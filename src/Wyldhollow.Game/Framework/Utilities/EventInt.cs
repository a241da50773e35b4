namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Announces an amount.</summary>
public delegate void EventInt(int amount);
