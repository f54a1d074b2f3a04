using Microsoft.Data.Sqlite;

namespace Lumora.Platform;

/// <summary>What had to be done to open the save. The unreadable file is always set aside, never overwritten.</summary>
public enum SaveRecovery { None, GoodCopyUsed, StartedAnew }

public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"Lumora is already running on the save in {folder}.", cause);

/// <summary>The save in one folder: held in memory, and written behind in one transaction a frame.</summary>
public sealed class PreferenceStore : IDisposable
{
    public const string SaveName = "save.db";
    public const string GoodCopyName = "save.good.db";

    private readonly Dictionary<string, object> values = [];
    private readonly Dictionary<string, object> pending = [];
    private readonly string folder;
    private readonly FileStream guard;
    private readonly SaveFile file;
    private Dictionary<string, object>? loaded;
    private Task copying = Task.CompletedTask;
    private bool wipePending, frozen;
    private int framesToRetry;

    /// <exception cref="SaveInUseException">Another copy of the game has this save open.</exception>
    public PreferenceStore(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        guard = Lock();
        try
        {
            file = SaveFile.TryOpen(PathOf(SaveName), values) ?? Recover();
        }
        catch (SqliteException exception)
        {
            guard.Dispose();
            throw new IOException($"The save in {folder} cannot be opened: {exception.Message}", exception);
        }
        loaded = new Dictionary<string, object>(values);
    }

    /// <summary>Raised just before changes go to the disk.</summary>
    public event Action? Committing;

    /// <summary>The save as the game sees it, written yet or not.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>What had to be done to open the save.</summary>
    public SaveRecovery Recovery { get; private set; }

    /// <summary>Whether the last write failed. Its changes are kept, and tried again every second.</summary>
    public bool IsWriteFailing { get; private set; }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Get(key)))
            return;
        values[key] = value;
        if (!frozen)
            pending[key] = value;
    }

    public void DeleteAll()
    {
        values.Clear();
        pending.Clear();
        wipePending |= !frozen;
    }

    /// <summary>Drops the values not yet written and writes no more of them. A wipe that was asked for still happens.</summary>
    public void Freeze()
    {
        frozen = true;
        pending.Clear();
    }

    /// <summary>Keeps the save, as it was when opened, to fall back on should a later one be unreadable.</summary>
    public void KeepGoodCopy()
    {
        if (loaded is not { Count: > 0 } copy)
            return;
        loaded = null;
        copying = Task.Run(() => TryWrite(() => SaveFile.Create(PathOf(GoodCopyName), copy)));
    }

    public void Commit()
    {
        if (pending.Count == 0 && !wipePending)
            return;
        Committing?.Invoke();
        IsWriteFailing = !TryWrite(() => file.Write(pending, wipePending));
        framesToRetry = IsWriteFailing ? Stage.FramesPerSecond : 0;
        if (IsWriteFailing)
            return;
        pending.Clear();
        wipePending = false;
    }

    public void Dispose()
    {
        Commit();
        copying.Wait();
        file.Dispose();
        guard.Dispose();
    }

    internal void EndFrame()
    {
        if (framesToRetry == 0 || --framesToRetry == 0)
            Commit();
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private FileStream Lock()
    {
        var path = PathOf("save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new SaveInUseException(folder, exception);
        }
    }

    private SaveFile Recover()
    {
        var path = PathOf(SaveName);
        if (File.Exists(path))
        {
            SetAside(path);
            Recovery = SaveRecovery.StartedAnew;
        }
        using (var good = SaveFile.TryOpen(PathOf(GoodCopyName), values))
        {
            if (good is not null)
                Recovery = SaveRecovery.GoodCopyUsed;
        }
        SaveFile.Create(path, values);
        return SaveFile.TryOpen(path, values) ?? throw new IOException($"A new save cannot be made in {folder}.");
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"save.unreadable-{n}.db")).First(p => !File.Exists(p));
        foreach (var suffix in SaveFile.Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
