namespace Wyldhollow.Playtest.Lint;

/// <summary>A piece of content, and where it is written.</summary>
public sealed record Row<T>(T Value, string Where);
