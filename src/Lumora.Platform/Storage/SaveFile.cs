using Microsoft.Data.Sqlite;

namespace Lumora.Platform;

/// <summary>One SQLite file of keys and values.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int PageBytes = 4096;

    /// <summary>The file itself, and the two that SQLite keeps beside it while it is open.</summary>
    public static readonly string[] Suffixes = ["", "-wal", "-shm"];

    private readonly SqliteConnection connection;

    private SaveFile(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens a file and reads all of it; null when it is not a whole save.</summary>
    public static SaveFile? TryOpen(string path, Dictionary<string, object> values)
    {
        if (!File.Exists(path) || IsCutShort(path))
            return null;
        var file = new SaveFile(path);
        try
        {
            file.connection.Open();
            if (file.Run("PRAGMA quick_check") is "ok")
            {
                file.ReadInto(values);
                file.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
                return file;
            }
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            values.Clear();
        }
        file.Dispose();
        return null;
    }

    /// <summary>Writes a whole file under another name and moves it into place, so that it is never seen half made.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, object> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var file = new SaveFile(draft))
        {
            file.connection.Open();
            file.Run("PRAGMA journal_mode = OFF; CREATE TABLE prefs (key TEXT PRIMARY KEY, value NOT NULL)");
            file.Write(values, wipeFirst: false);
        }
        foreach (var suffix in Suffixes.Skip(1))
            File.Delete(path + suffix);
        File.Move(draft, path, overwrite: true);
    }

    public void Write(IReadOnlyDictionary<string, object> changes, bool wipeFirst)
    {
        using var transaction = connection.BeginTransaction();
        if (wipeFirst)
            Run("DELETE FROM prefs");
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO prefs VALUES ($key, $value) ON CONFLICT DO UPDATE SET value = $value";
        foreach (var (key, value) in changes)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    /// <summary>SQLite takes a partial page for a failing disk. With a log beside it, the file may yet be made whole.</summary>
    private static bool IsCutShort(string path) => new FileInfo(path).Length % PageBytes != 0 && !File.Exists(path + "-wal");

    /// <summary>No such table, a corrupt image, or not a database; a full or failing disk says nothing about the save.</summary>
    private static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is 1 or 11 or 26;

    private void ReadInto(Dictionary<string, object> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetString(1);
    }

    private object? Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
