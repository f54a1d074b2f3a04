namespace Lumora.Playtest;

/// <summary>A folder that is deleted when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    /// <param name="copyOf">A folder whose save and backend it starts with.</param>
    public TempFolder(string? copyOf = null)
    {
        foreach (var file in copyOf is null ? [] : Directory.GetFiles(copyOf, "*.db*"))
            File.Copy(file, PathOf(Path.GetFileName(file)));
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("lumora-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
