namespace Lumora.Game;

/// <summary>An item in its quality frame. The frame waits for the tables, which are read after pages are built.</summary>
public sealed class MaterialTile(int id, ImageView frame) : Component
{
    public static Node Of(int id, float side) =>
        Frame(Picture(Pictures.Item(id))).Size(side).With(frame => frame.Attach(new MaterialTile(id, frame)));

    protected override void Start() => frame.Source = Pictures.Quality(Database.FindItem(id)?.Quality ?? 0);
}
