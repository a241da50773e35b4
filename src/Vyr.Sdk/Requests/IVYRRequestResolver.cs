using Vyr.Sdk.Analytics;
using Vyr.Sdk.Login;

namespace Vyr.Sdk.Requests;

/// <summary>Writes a record into a request's body.</summary>
public interface IVYRRequestResolver
{
    void Resolve(RequestInfo requestInfo, List<EventItem> events);

    void Resolve(RequestInfo requestInfo, LoginInfo loginInfo);

    void Resolve(RequestInfo requestInfo, ISerializableObject record);
}
