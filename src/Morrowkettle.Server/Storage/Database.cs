using Microsoft.Data.Sqlite;

namespace Morrowkettle.Server;

/// <summary>The one connection to accounts.db, for one thread at a time. Values bind to ?1, ?2 and so on.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "accounts.db";

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private FileStream? claim;

    private Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
    }

    /// <exception cref="ServerStartException">The file is damaged, newer or in use; it is left alone.</exception>
    public static Database Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var claim = Claim(path);
        Database? database = null;
        try
        {
            if (File.Exists(path))
                Inspect(path);
            else
                Create(path);

            database = new Database(path, SqliteOpenMode.ReadWrite);
            database.RunScript("""
                PRAGMA locking_mode = EXCLUSIVE;
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                PRAGMA fullfsync = ON;
                """);
            claim.SetLength(1);
            database.claim = claim;
            return database;
        }
        catch (Exception failure)
        {
            database?.Dispose();
            claim.Dispose();
            if (failure is SqliteException)
                throw new ServerStartException($"{path} is damaged or cannot be opened: {failure.Message}", failure);
            throw;
        }
    }

    /// <summary>The lock file outlasts its server, and is empty until the database has once been opened.</summary>
    public static bool IsLost(string path) =>
        new FileInfo(path + ".lock") is { Exists: true, Length: > 0 } && !File.Exists(path);

    /// <summary>Returns once the work is on disk; if anything throws, none of it is.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        Execute("BEGIN");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            // After some errors, a full disk among them, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute("ROLLBACK");
            throw;
        }
    }

    public void Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row; null when there is no row.</summary>
    public long? Number(string sql, params ReadOnlySpan<object> values) => (long?)Bind(sql, values).ExecuteScalar();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
        claim?.Dispose();
    }

    // Accounts are cached while signed in, so a second server must be kept out. The lock dies with its process.
    private static FileStream Claim(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path + ".lock"))
        {
            throw new ServerStartException($"{path} is in use. Is the game already running?", failure);
        }
    }

    // Built under another name, so that a file called accounts.db is never one that was cut short while being made.
    private static void Create(string path)
    {
        var draft = path + ".new";
        foreach (var leftover in new[] { draft, draft + "-journal", path + "-wal", path + "-shm" })
            File.Delete(leftover);
        using (var database = new Database(draft, SqliteOpenMode.ReadWriteCreate))
            database.RunScript($"BEGIN; {Schema.Sql} PRAGMA user_version = {Schema.Version}; COMMIT;");
        File.Move(draft, path);
    }

    private static void Inspect(string path)
    {
        // SQLite would quietly open a write-protected file for reading, and then fail at every change.
        foreach (var file in new[] { path, path + "-wal" }.Where(File.Exists))
            File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

        using var database = new Database(path, SqliteOpenMode.ReadOnly);
        var version = database.Number("PRAGMA user_version");
        if (version > Schema.Version)
            throw new ServerStartException($"{path} was written by a newer version of the game (format {version}).");
        var verdict = database.Query("PRAGMA quick_check(1)", row => row.GetString(0))[0];
        if (version != Schema.Version || verdict != "ok")
            throw new ServerStartException($"{path} is damaged: {(verdict == "ok" ? "it has no accounts" : verdict)}");
    }

    private void RunScript(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
