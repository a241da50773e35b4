using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Gifts;

/// <summary>What a gift code grants, or why it does not.</summary>
public sealed class GiftCodeData : ISerializableObject
{
    public string gift = "";
    public int giftType = 1;
    public string message = "This giftcode out of quota";
}
