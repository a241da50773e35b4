namespace Wyldhollow.Game.Screens.Common;

/// <summary>Marks a panel that is meant to reach beyond the safe area of the screen.</summary>
public sealed class SafeAreaExcludePanel : Component;
