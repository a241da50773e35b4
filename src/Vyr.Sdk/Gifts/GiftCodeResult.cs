using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Gifts;

/// <summary>The backend's verdict on a gift code.</summary>
public sealed class GiftCodeResult : ISerializableObject
{
    /// <summary>Every other code is an acceptance.</summary>
    public const int Refused = 1;

    public int code;
    public GiftCodeData result = new();
}
