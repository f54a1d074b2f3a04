using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lumora.Service;

/// <summary>The database: one writer at a time, and on a shared service any number of readers beside it.</summary>
internal sealed class Store : IDisposable
{
    private const string InMemory = ":memory:";

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly Connection _writer;
    private readonly ConcurrentStack<Connection>? _idleReaders;

    public Store(string path, bool parallelReads)
    {
        if (path != InMemory)
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        _path = path;
        _idleReaders = parallelReads && path != InMemory ? [] : null;
        _writer = new Connection(path);
        try
        {
            // A commit is in the log file before it is acknowledged, so it outlives the process.
            _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Write(db => db.Execute(Schema.Sql));
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    /// <summary>Runs the changes as one transaction: all of them are stored, or none.</summary>
    public void Write(Action<Connection> change)
    {
        lock (_gate)
        {
            _writer.Execute("BEGIN IMMEDIATE");
            try
            {
                change(_writer);
                _writer.Execute("COMMIT");
            }
            finally
            {
                if (_writer.InTransaction)
                    _writer.Execute("ROLLBACK");
            }
        }
    }

    public T Read<T>(Func<Connection, T> read)
    {
        if (_idleReaders is null)
        {
            lock (_gate)
                return read(_writer);
        }

        var reader = _idleReaders.TryPop(out var idle) ? idle : new Connection(_path);
        try
        {
            return read(reader);
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    /// <summary>Reads the whole file, since damage that opening does not touch would otherwise fail requests for good.</summary>
    /// <exception cref="SqliteException">The file is damaged.</exception>
    public void CheckIntegrity()
    {
        if (Read(db => db.SelectNumber("SELECT count(*) FROM pragma_integrity_check WHERE integrity_check <> 'ok'")) > 0)
            throw new SqliteException("The database is damaged.", SQLitePCL.raw.SQLITE_CORRUPT);
    }

    public void Dispose()
    {
        while (_idleReaders is not null && _idleReaders.TryPop(out var reader))
            reader.Dispose();
        lock (_gate)
            _writer.Dispose();
    }
}
