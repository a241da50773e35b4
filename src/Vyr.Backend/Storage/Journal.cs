namespace Vyr.Backend.Storage;

/// <summary>
/// What devices have reported, as JSON. Entries are only appended; the oldest of their kind make room, so that a flood
/// of events pushes out no other kind of report.
/// </summary>
public sealed class Journal
{
    public const int MaxEntries = 20_000;
    public const int MaxEntryLength = 4096;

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
                $"{kind}", userId, time.GetUtcNow().UtcTicks, JournalEntry.Describe(entry, MaxEntryLength));
        }
        database.Execute(
            """
            DELETE FROM journal WHERE kind = $1 AND id <=
                (SELECT id FROM journal WHERE kind = $1 ORDER BY id DESC LIMIT 1 OFFSET $2)
            """,
            $"{kind}", MaxEntries);
    });
}
