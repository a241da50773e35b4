namespace Vyr.Sdk.Requests;

/// <summary>Marks the SDK's plain JSON records.</summary>
public interface ISerializableObject;
