/*
 * Fills in a request's body from a record. Events and logins go through Pack, while other records
 * become UTF-8 JSON and leave the content type as it was.
 */
using System.Text;
using MessagePack;
using Vyr.Sdk.Analytics;
using Vyr.Sdk.Login;

namespace Vyr.Sdk.Requests;

/// <summary>Writes events and logins as MessagePack, and other records as JSON.</summary>
public sealed class VYRRequestResolver : IVYRRequestResolver
{
    public void Resolve(RequestInfo requestInfo, List<EventItem> events) => Pack(requestInfo, events);

    public void Resolve(RequestInfo requestInfo, LoginInfo loginInfo) => Pack(requestInfo, loginInfo);

    public void Resolve(RequestInfo requestInfo, ISerializableObject record) =>
        requestInfo.SetBodyRaw(Encoding.UTF8.GetBytes(RecordJson.Write<object>(record)));

    private static void Pack<T>(RequestInfo request, T record)
    {
        // Bytes and type change together, since a new request calls itself JSON.
        request.SetBodyRaw(MessagePackSerializer.Serialize(record, VYRSerializer.PackOptions));
        request.SetMessagePackContentType();
    }
}
