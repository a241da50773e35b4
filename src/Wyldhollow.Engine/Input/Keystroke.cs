namespace Wyldhollow.Engine.Input;

/// <summary>One step of typing: a piece of text, or a key (held keys repeat).</summary>
public readonly record struct Keystroke(string? Text, Key? Key);
