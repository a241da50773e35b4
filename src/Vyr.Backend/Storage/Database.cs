using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vyr.Backend.Storage;

/// <summary>The SQLite file. Statements run one at a time and name their values $1, $2 and so on.</summary>
/// <remarks>
/// Once the folder is no longer the server's, the database goes on in memory from where it stood: whatever now has
/// the folder's name may be another copy's, and the file is written no more, not even when it is closed.
/// </remarks>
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

    private const string InMemory = ":memory:";

    private readonly Lock gate = new();
    private readonly Func<bool> holdsFolder;
    private SqliteConnection connection;
    private bool isInMemory;
    private bool isInTransaction;

    public Database(string folder, Func<bool> holdsFolder)
    {
        this.holdsFolder = holdsFolder;
        Directory.CreateDirectory(folder);
        connection = Open(Path.Combine(folder, FileName));
        Execute(Schema);
    }

    /// <summary>Returns how many rows the statement changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            LeaveTheFolderIfLost();
            using var command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            LeaveTheFolderIfLost();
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
            LeaveTheFolderIfLost();
            using var transaction = connection.BeginTransaction();
            isInTransaction = true;
            try
            {
                statements();
                transaction.Commit();
            }
            finally
            {
                isInTransaction = false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!isInMemory && !holdsFolder())
                LeaveAsItIs(connection);
            connection.Dispose();
        }
    }

    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Keeps closing from copying the write-ahead log into the file and deleting it by name.</summary>
    private static void LeaveAsItIs(SqliteConnection file) =>
        raw.sqlite3_db_config(file.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

    private void LeaveTheFolderIfLost()
    {
        // A transaction is not split between the file and the memory.
        if (isInMemory || isInTransaction || holdsFolder())
            return;

        var memory = Open(InMemory);
        connection.BackupDatabase(memory);
        LeaveAsItIs(connection);
        connection.Dispose();
        (connection, isInMemory) = (memory, true);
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
