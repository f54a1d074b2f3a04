namespace Lumora.Platform;

/// <summary>The text resources that ship with the game.</summary>
public static class Assets
{
    /// <summary>Where the build puts them, beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>A resource by a path such as "Json/Role", or null when there is none.</summary>
    public static string? Text(string path) => Stage.Current.Host.ReadText(path);

    /// <summary>The usual <see cref="Host.ReadText"/>.</summary>
    public static string? ReadFromDisk(string path)
    {
        var file = Path.Combine(Folder, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
