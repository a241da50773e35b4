using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Updates;

/// <summary>A newer version of the application.</summary>
public sealed class UpdateInfo : ISerializableObject
{
    /// <summary>1 when the player may not go on without it.</summary>
    public int forceUpdate;

    public string version = "";
    public string message = "";

    /// <summary>Comes from the server: open it with <see cref="LinkOpener.OpenUntrusted"/>.</summary>
    public string link = "";
}
