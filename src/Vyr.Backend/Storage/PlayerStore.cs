using System.Security.Cryptography;
using System.Text;

namespace Vyr.Backend.Storage;

/// <summary>Which user each device is, and the properties that each user has set.</summary>
public sealed class PlayerStore
{
    private const int MaxPlayers = 100_000;
    private const int MaxProperties = 64;
    private const string MessagingToken = "fcmToken";

    private readonly Database database;

    internal PlayerStore(Database database) => this.database = database;

    public Dictionary<string, string> PropertiesOf(string userId) => database
        .Query(
            "SELECT name, value FROM properties WHERE user_id = $1",
            row => (row.GetString(0), row.GetString(1)),
            userId)
        .ToDictionary();

    /// <summary>The device's user, made at its first login; null for a newcomer once the server is full.</summary>
    internal (string? UserId, bool IsNew) Enrol(string deviceId)
    {
        var added = database.Execute(
            "INSERT OR IGNORE INTO players SELECT $1, $2 WHERE (SELECT count(*) FROM players) < $3",
            deviceId, Guid.NewGuid().ToString("N"), MaxPlayers);
        var found = database.Query(
            "SELECT user_id FROM players WHERE device_id = $1", row => row.GetString(0), deviceId);
        return (found.SingleOrDefault(), added == 1);
    }

    /// <summary>Sets all of the properties, or none when the user would end up with too many.</summary>
    internal void Merge(string userId, Dictionary<string, string> properties) => database.Together(() =>
    {
        if (PropertiesOf(userId).Keys.Union(properties.Keys).Count() > MaxProperties)
            throw new BadHttpRequestException("Too many properties");
        foreach (var (name, value) in properties)
            database.Execute("REPLACE INTO properties VALUES ($1, $2, $3)", userId, name, Stored(name, value));
    });

    // This server pushes no messages, so it need only tell one messaging token from another.
    private static string Stored(string name, string value) =>
        name == MessagingToken ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value))) : value;
}
