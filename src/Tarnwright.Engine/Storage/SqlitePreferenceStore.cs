/*
 * Keeps preferences as key and value rows in one SQLite file, over a single connection that stays
 * open until disposal. The constructor opens the file and tests it; if the test fails, the file is
 * moved aside and the same connection opens a new one at the same path. SQLite errors leave the
 * constructor and Commit as IOException, the type that Preferences catches to schedule a retry.
 */
using Microsoft.Data.Sqlite;

namespace Tarnwright.Engine;

/// <summary>Preferences in one SQLite file. A commit is on the disk, whole, by the time it returns.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>
    /// SQLite result codes that condemn the file. Any other, such as a locked database, reaches the
    /// constructor's catch, and the file stays in place.
    /// </summary>
    private const int WrongShape = 1, Corrupt = 11, NotADatabase = 26;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection _connection;

    /// <summary>Opens the file, or makes it. A damaged one is renamed and an empty one takes its place.</summary>
    /// <exception cref="IOException">The file can be neither read nor made.</exception>
    public SqlitePreferenceStore(string path)
    {
        // Without pooling, Close really releases the file, which SetAside then has to rename.
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            if (OpenIfSound())
                return;
            DamagedCopy = SetAside(path);
            Open();
        }
        catch (SqliteException failure)
        {
            _connection.Dispose();
            throw new IOException(failure.Message, failure);
        }
    }

    public string? DamagedCopy { get; }

    public IReadOnlyDictionary<string, object> Load()
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", _connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // SQLite hands back long and double, but Preferences matches on int and float: a
            // stored 5 left as a long would read as the fallback.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                var text => text,
            };
        }

        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            // Leaving the block before transaction.Commit rolls back, so a failure at the third
            // change also undoes the first two.
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = _connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM preferences WHERE key = @key"
                    : "INSERT OR REPLACE INTO preferences VALUES (@key, @value)";
                command.Parameters.AddWithValue("@key", key);
                command.Parameters.AddWithValue("@value", value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static string SetAside(string path)
    {
        // Only the main file's name is probed, and it moves last; after an interrupted move the
        // same number is chosen again, hence the overwriting.
        var copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));

        // The journal goes along, for it may hold the newest saves.
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, copy + suffix, overwrite: true);
        return copy;
    }

    private bool OpenIfSound()
    {
        try
        {
            Open();
            Load();
            if (Run("PRAGMA quick_check") is "ok")
                return true;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is WrongShape or Corrupt or NotADatabase)
        {
            // The same verdict as a failed check.
        }

        _connection.Close();
        return false;
    }

    private void Open()
    {
        _connection.Open();
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        // The value column has no declared type, so SQLite converts nothing: 2.0 stays a real and
        // loads as a float, not an int.
        Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
    }

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }
}
