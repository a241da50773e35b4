using Microsoft.Data.Sqlite;

namespace Vyr.Backend.Storage;

/// <summary>The SQLite file. Statements run one at a time and name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "backend.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (device_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS properties (
            user_id TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (user_id, name));
        CREATE TABLE IF NOT EXISTS mails (
            user_id TEXT NOT NULL, id TEXT NOT NULL, created_at INTEGER NOT NULL, expires_at INTEGER NOT NULL,
            read INTEGER NOT NULL DEFAULT 0, used INTEGER NOT NULL DEFAULT 0, deleted INTEGER NOT NULL DEFAULT 0,
            answer TEXT, PRIMARY KEY (user_id, id));
        CREATE TABLE IF NOT EXISTS gift_uses (code TEXT NOT NULL, user_id TEXT NOT NULL, PRIMARY KEY (code, user_id));
        CREATE TABLE IF NOT EXISTS journal (
            id INTEGER PRIMARY KEY, kind TEXT NOT NULL, user_id TEXT NOT NULL, at INTEGER NOT NULL,
            entry TEXT NOT NULL);
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute(Schema);
    }

    /// <summary>Returns how many rows the statement changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            using var row = command.ExecuteReader();
            var rows = new List<T>();
            while (row.Read())
                rows.Add(read(row));
            return rows;
        }
    }

    /// <summary>Runs several statements as one: all of them take effect, or none.</summary>
    public void Together(Action statements)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            statements();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
