namespace Vyr.Sdk.Requests;

/// <summary>The body of a failing reply.</summary>
public sealed class ErrorMessage : ISerializableObject
{
    public string? Message;
}
