namespace Wyldhollow.Game.Framework;

/// <summary>Announces a list of ids.</summary>
public delegate void EventStringArray(string[] ids);
