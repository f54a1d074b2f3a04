using Microsoft.Data.Sqlite;

namespace Lumora.Game.Tests;

/// <summary>Looks at a game's save file once a frame, from outside, and keeps a copy of every state that it finds there.</summary>
public sealed class SaveRecorder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lumora-recorded-").FullName;
    private readonly List<string> copies = [];
    private SqliteConnection? save;
    private object? version;

    public GameOptions Options => new()
    {
        SaveFolder = root,
        BuildScene = stage =>
        {
            GameScene.Build(stage);
            stage.Root.Attach(new EveryFrame(CopyIfChanged));
        },
    };

    /// <summary>Save folders as a kill would have left them, oldest first.</summary>
    public IReadOnlyList<string> Copies => copies;

    public void Dispose()
    {
        save?.Dispose();
        Directory.Delete(root, recursive: true);
    }

    private void CopyIfChanged()
    {
        object? current = Run("PRAGMA data_version");
        if (Equals(current, version))
            return;
        version = current;
        copies.Add(Directory.CreateDirectory(Path.Combine(root, $"copy{copies.Count}")).FullName);
        Run($"VACUUM INTO '{Path.Combine(copies[^1], PreferenceStore.SaveName)}'");
    }

    private object? Run(string sql)
    {
        save ??= new SqliteConnection($"Data Source={Path.Combine(root, PreferenceStore.SaveName)};Pooling=false");
        save.Open();
        using var command = new SqliteCommand(sql, save);
        return command.ExecuteScalar();
    }

    private sealed class EveryFrame(Action action) : Component
    {
        protected override void Update() => action();
    }
}
