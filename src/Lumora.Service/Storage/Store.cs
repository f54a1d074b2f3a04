using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lumora.Service;

/// <summary>The database: one writer at a time, and on a shared service any number of readers beside it.</summary>
internal sealed class Store : IDisposable
{
    private const string InMemory = ":memory:";

    // About the thousand pages of log after which SQLite would copy them back itself, at the game's usual writes.
    private const int CommitsPerCheckpoint = 100;

    // The log starts over only after a checkpoint that has caught up with the last commit and flushed the file, so the
    // writes must pause for it. That is done seldom, and the log grows to about this many pages in between.
    private const int LogPagesBeforeRestart = 16_384;

    // How long that pause may wait for readers of the old log; when they take longer, the restart is tried again later.
    private const int RestartWaitMilliseconds = 100;

    private const int ReaderCacheKiB = 256;

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly Connection _writer;
    private readonly ConcurrentStack<Connection>? _idleReaders;
    private readonly AutoResetEvent _checkpointDue = new(false);
    private Thread? _checkpointer;
    private FileStream? _file;
    private volatile bool _closing;
    private int _commitsSinceCheckpoint;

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
            if (_idleReaders is not null)
                StartCheckpointer();
        }
        catch
        {
            _file?.Dispose();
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
                if (_checkpointer is not null && ++_commitsSinceCheckpoint == CommitsPerCheckpoint)
                {
                    _commitsSinceCheckpoint = 0;
                    _checkpointDue.Set();
                }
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

        var reader = _idleReaders.TryPop(out var idle) ? idle : NewReader();
        try
        {
            return read(reader);
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    /// <summary>
    /// A reader with a small cache of its own: there is one for each read at once, and the system's cache of the file,
    /// which they share, serves them nearly as well.
    /// </summary>
    private Connection NewReader()
    {
        var reader = new Connection(_path);
        try
        {
            reader.Execute($"PRAGMA cache_size = -{ReaderCacheKiB}");
            return reader;
        }
        catch
        {
            reader.Dispose();
            throw;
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
        _closing = true;
        _checkpointDue.Set();
        _checkpointer?.Join();
        _checkpointDue.Dispose();
        while (_idleReaders is not null && _idleReaders.TryPop(out var reader))
            reader.Dispose();
        lock (_gate)
            _writer.Dispose();

        // Closing a handle of the file drops the locks that SQLite holds on it, so this one closes after all connections.
        _file?.Dispose();
    }

    /// <summary>
    /// Copies the log back into the file on a thread of its own, so that commits seldom wait for those writes or for a flush
    /// of the disk. Passive checkpoints run beside the writer and the readers, and leave the log growing; the file is flushed
    /// after each, so that the one that lets the log start over has little left to do while the writes pause.
    /// </summary>
    private void StartCheckpointer()
    {
        _writer.Execute("PRAGMA wal_autocheckpoint = 0");
        _file = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        var db = new Connection(_path);
        db.Execute($"PRAGMA busy_timeout = {RestartWaitMilliseconds}");
        _checkpointer = new Thread(() =>
        {
            using (db)
            {
                while (true)
                {
                    _checkpointDue.WaitOne();
                    if (_closing)
                        return;
                    try
                    {
                        CatchUp(db);
                    }
                    catch (Exception failure) when (failure is SqliteException or IOException)
                    {
                        // The log keeps every commit until a checkpoint succeeds, so nothing is lost. A full disk is likely.
                        ServiceLog.Warn($"Backend checkpoint failed: {failure.Message}");
                    }
                }
            }
        })
        { IsBackground = true, Name = "Checkpoints" };
        _checkpointer.Start();
    }

    private void CatchUp(Connection db)
    {
        if (Checkpoint(db, "PASSIVE") is not (var log, var copied) || log < LogPagesBeforeRestart || copied == log)
        {
            _file!.Flush(flushToDisk: true);
            return;
        }

        // Once more, so that the pause covers only the commits of the last few milliseconds.
        _file!.Flush(flushToDisk: true);
        Checkpoint(db, "PASSIVE");
        _file.Flush(flushToDisk: true);

        // The restart also waits for the readers that still look at the old log, a large find for longer than writes may pause.
        lock (_gate)
            Checkpoint(db, "RESTART");
    }

    /// <summary>Returns the pages in the log, and how many of them are now in the file.</summary>
    private static (long Log, long Copied)? Checkpoint(Connection db, string mode)
    {
        using var result = db.Select($"PRAGMA wal_checkpoint({mode})");
        return result.Read() ? (result.GetInt64(1), result.GetInt64(2)) : null;
    }
}
