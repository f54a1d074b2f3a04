namespace Lumora.Art;

/// <summary>Every picture, effect and sound of the game, by resource path.</summary>
/// <param name="readTable">Reads a text resource such as "Json/Monster"; some pictures follow their table row.</param>
public sealed class ArtLibrary(Func<string, string?> readTable) : IArtSource
{
    private readonly ArtTables tables = new(readTable);

    public Painting? FindPicture(string path) => path.Split('/', 2) switch
    {
        _ => null,
    };

    public Animation? FindEffect(string path) => null;

    public Func<float[]>? FindSound(string path) => null;
}
