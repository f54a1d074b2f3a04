namespace Lumora.Art;

/// <summary>Every picture, effect and sound of the game, by resource path.</summary>
/// <param name="readTable">Reads a text resource such as "Json/Monster"; some pictures follow their table row.</param>
public sealed class ArtLibrary(Func<string, string?> readTable) : IArtSource
{
    private readonly ArtTables tables = new(readTable);

    /// <summary>The path of every picture, for contact sheets.</summary>
    public IEnumerable<string> PicturePaths =>
    [
        .. FramePictures.All.Keys, .. FigurePictures.All.Keys, .. SceneryPictures.All.Keys,
        .. tables.Paths("Monster"), .. TerritoryBeasts.Paths, .. tables.Paths("Item"), .. tables.Paths("Weapon"),
    ];

    public static IEnumerable<string> EffectPaths => EffectLibrary.All.Keys;

    public static IEnumerable<string> SoundPaths => SoundLibrary.All.Keys;

    public Painting? FindPicture(string path) => path.Split('/', 2) switch
    {
        ["Monster", var id] => Monsters.Find(tables.Row("Monster", id)),
        ["Beast", var id] => TerritoryBeasts.Find(tables.Row("SectMonster", id)),
        ["Item", var id] => TreasurePictures.Item(tables.Row("Item", id)),
        ["Weapon", var id] => TreasurePictures.Weapon(tables.Row("Weapon", id)),
        _ => FramePictures.All.GetValueOrDefault(path)
            ?? FigurePictures.All.GetValueOrDefault(path)
            ?? SceneryPictures.All.GetValueOrDefault(path),
    };

    public Animation? FindEffect(string path) => EffectLibrary.All.GetValueOrDefault(path);

    public Func<float[]>? FindSound(string path) => SoundLibrary.All.GetValueOrDefault(path);
}
