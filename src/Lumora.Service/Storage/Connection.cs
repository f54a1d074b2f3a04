/*
 * Runs SQL for the storage code on one SQLite connection and keeps a command for each distinct
 * statement text. Execute, Select and SelectNumber all go through Bind, which finds or creates the
 * command and fills in its values. Since calls with the same text share a command, a reader must
 * be disposed before that SQL runs again.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumora.Service;

/// <summary>A SQLite connection that keeps its prepared statements. Values bind to @0, @1, ... One thread at a time.</summary>
internal sealed class Connection : IDisposable
{
    private const int MaxPreparedStatements = 128;

    private readonly SqliteConnection _sqlite;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Connection(string path)
    {
        // Without pooling, Dispose closes the file handle itself, which the closing order in Store
        // relies on.
        _sqlite = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _sqlite.Open();
        }
        catch
        {
            _sqlite.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Asks SQLite itself, which ends a transaction on its own after some errors; a ROLLBACK would
    /// then fail.
    /// </summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_sqlite.Handle) == 0;

    public static string Placeholder(int index) => "@" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    public SqliteDataReader Select(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteReader();

    /// <summary>
    /// Null when there is no row, or when the value is NULL or not an integer.
    /// </summary>
    public long? SelectNumber(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteScalar() as long?;

    public int? GetState(StateKey key) => (int?)SelectNumber("SELECT value FROM State WHERE key = @0", key.ToString());

    public void SetState(StateKey key, int value) => Execute("REPLACE INTO State VALUES (@0, @1)", key.ToString(), value);

    public void Dispose()
    {
        ForgetStatements();
        _sqlite.Dispose();
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            // Clients choose the shapes of their queries, so the set has no natural bound.
            if (_prepared.Count == MaxPreparedStatements)
                ForgetStatements();
            // Parameters are made for the first call's values, so the same SQL must bring the same
            // number each time.
            command = _prepared[sql] = new SqliteCommand(sql, _sqlite);
            for (var i = 0; i < values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = Placeholder(i) });
        }
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }

    private void ForgetStatements()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _prepared.Clear();
    }
}
