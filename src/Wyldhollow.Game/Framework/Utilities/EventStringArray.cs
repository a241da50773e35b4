namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Announces a list of ids.</summary>
public delegate void EventStringArray(string[] ids);
