using Microsoft.Data.Sqlite;
using Vyr.Backend.Settings;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Storage;

/// <summary>Each player's mail box. The settings hold the texts; a row holds what the player did with one.</summary>
internal sealed class MailStore(Database database, BackendSettings settings, TimeProvider time)
{
    private const string InTheBox = "user_id = $1 AND expires_at > $2 AND NOT deleted";

    private long Now => time.GetUtcNow().UtcTicks;

    /// <summary>Hands the player every seed mail not yet had; a deleted one keeps its row, so it stays away.</summary>
    public void Deliver(string userId) => database.Together(() =>
    {
        foreach (var mail in settings.Mails)
        {
            database.Execute(
                "INSERT OR IGNORE INTO mails (user_id, id, created_at, expires_at) VALUES ($1, $2, $3, $4)",
                userId, mail.Id, Now, Now + mail.Days * TimeSpan.TicksPerDay);
        }
    });

    public List<ListedMail> List(string userId) =>
    [
        .. database.Query(
            $"SELECT id, created_at, expires_at, read, used FROM mails WHERE {InTheBox} ORDER BY rowid",
            Describe, userId, Now).OfType<ListedMail>(),
    ];

    public bool Read(string userId, string id) =>
        database.Execute($"UPDATE mails SET read = 1 WHERE {InTheBox} AND id = $3", userId, Now, id) == 1;

    // Test and change are one statement, so of any overlapping requests exactly one is paid.
    public bool Use(string userId, string id, string? answer = null) => 1 == database.Execute(
        $"UPDATE mails SET used = 1, answer = $4 WHERE {InTheBox} AND id = $3 AND NOT used",
        userId, Now, id, answer ?? (object)DBNull.Value);

    public bool Answer(string userId, string id, string answer) =>
        Seed(id)?.Type == MailKind.Input && Use(userId, id, answer);

    public void Delete(string userId, IEnumerable<string> ids) => database.Together(() =>
    {
        foreach (var id in ids)
            database.Execute("UPDATE mails SET deleted = 1 WHERE user_id = $1 AND id = $2", userId, id);
    });

    private SeedMail? Seed(string id) => Array.Find(settings.Mails, mail => mail.Id == id);

    private ListedMail? Describe(SqliteDataReader row) => Seed(row.GetString(0)) is { } mail
        ? new ListedMail(
            mail.Id, mail.Title, mail.Body, (int)mail.Type, mail.Reward, RewardType: "", MetaData: "", mail.Link,
            row.GetInt64(1), row.GetInt64(2), row.GetBoolean(3), row.GetBoolean(4))
        : null;
}
