using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Updates;

/// <summary>The installed application, as the update check describes it.</summary>
public sealed class GetUpdateAppRequest : ISerializableObject
{
    public string appId = "";
    public int os;
    public string version = "";
    public string lang = "";
    public string sdkVersion = "";
}
