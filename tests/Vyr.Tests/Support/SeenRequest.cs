using System.Text;
using MessagePack;

namespace Vyr.Tests.Support;

/// <summary>A request as it came off the socket, and when by the run's wall clock.</summary>
public sealed record SeenRequest(
    string Method, string Target, Dictionary<string, string> Headers, byte[] Body, DateTimeOffset At)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public string PackedJson => MessagePackSerializer.ConvertToJson(Body);

    /// <summary>Each event of a batch as "name key=value ...", without the two standard parameters.</summary>
    public List<string> Events =>
    [
        .. MessagePackSerializer.Deserialize<(string Name, string[][] Pairs)[]>(Body).Select(logged =>
            string.Join(' ', [logged.Name, .. logged.Pairs.Skip(2).Select(pair => $"{pair[0]}={pair[1]}")])),
    ];
}
