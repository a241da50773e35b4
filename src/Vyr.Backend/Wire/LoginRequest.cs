using MessagePack;

namespace Vyr.Backend.Wire;

/// <summary>The leading fields of a login record; the device facts that follow them are not kept.</summary>
[MessagePackObject]
public sealed record LoginRequest([property: Key(0)] string? AppId, [property: Key(1)] string? DeviceId);
