namespace Wyldhollow.Desktop.Launching;

/// <summary>A reason why the game cannot start, in one line that the player can act on.</summary>
public sealed class LaunchFailure(string message) : Exception(message.ReplaceLineEndings(" "));
