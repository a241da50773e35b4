namespace Vyr.Sdk.Requests;

/// <summary>The format of logins and event batches, which picks their paths.</summary>
public enum RequestContentType
{
    Json = 0,
    MessagePack = 1,
}
