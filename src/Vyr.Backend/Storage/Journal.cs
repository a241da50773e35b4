using System.Text.Json;

namespace Vyr.Backend.Storage;

/// <summary>What devices have reported, as JSON. Entries are only appended; the oldest make room.</summary>
public sealed class Journal
{
    public const int MaxEntries = 20_000;
    private const int MaxEntryLength = 4096;

    private readonly Database database;
    private readonly TimeProvider time;

    internal Journal(Database database, TimeProvider time) => (this.database, this.time) = (database, time);

    public List<string> Read(JournalKind kind) =>
        database.Query("SELECT entry FROM journal WHERE kind = $1 ORDER BY id", row => row.GetString(0), $"{kind}");

    internal void Append(JournalKind kind, string userId, params IEnumerable<object> entries) => database.Together(() =>
    {
        foreach (var entry in entries.TakeLast(MaxEntries))
        {
            database.Execute(
                "INSERT INTO journal (kind, user_id, at, entry) VALUES ($1, $2, $3, $4)",
                $"{kind}", userId, time.GetUtcNow().UtcTicks, Describe(entry));
        }
        database.Execute("DELETE FROM journal WHERE id <= (SELECT max(id) FROM journal) - $1", MaxEntries);
    });

    // A long entry is cut, not refused: its sender would put the whole batch back and post it for ever.
    private static string Describe(object entry)
    {
        var json = JsonSerializer.Serialize(entry, JsonSerializerOptions.Web);
        return json.Length <= MaxEntryLength ? json : json[..MaxEntryLength];
    }
}
