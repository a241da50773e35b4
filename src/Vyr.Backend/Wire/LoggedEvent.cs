using MessagePack;

namespace Vyr.Backend.Wire;

/// <summary>One analytics event of a batch; each parameter is a pair of name and value.</summary>
[MessagePackObject]
public sealed record LoggedEvent([property: Key(0)] string? Name, [property: Key(1)] string?[]?[]? Parameters);
