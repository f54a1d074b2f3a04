/*
 * Collects the figures into one table from path to Painting, filled once when All is initialised.
 * Add wraps a paint method as a 256 square; a path used twice makes Dictionary.Add throw, and the
 * class then fails to initialise.
 */
namespace Lumora.Art;

/// <summary>The people and creatures that have a path of their own.</summary>
internal static class FigurePictures
{
    public const float Size = 256;

    public static readonly IReadOnlyDictionary<string, Painting> All = Collect();

    private static Dictionary<string, Painting> Collect()
    {
        var all = new Dictionary<string, Painting> { ["Hub/Meditator"] = Brush.Picture(480, 520, Meditator.Paint) };
        void Add(string path, Action<Brush> paint) => all.Add(path, Brush.Picture(Size, Size, paint));

        Add("Role/0", Cast.PaintUnknown);
        Add("Role/1", Cast.Protagonist.Paint);
        Add("Role/1001", Cast.FrostMaiden.Paint);
        Add("Role/1002", Cast.LotusMaiden.Paint);
        Add("Role/1003", Cast.FlameMaiden.Paint);
        Add("Role/1004", Cast.FluteMaiden.Paint);
        Add("Role/2001", SpiritBeasts.Tiger);
        Add("Role/2002", SpiritBeasts.Turtle);
        Add("Role/2003", SpiritBeasts.Firebird);
        Add("Role/2004", SpiritBeasts.Ape);
        Add("Role/3001", SpiritBeasts.Puppet);
        all.Add("Boss/1", Monsters.AncientDemon);
        // The place in the list makes the path: the first friend, index 0, becomes Friend/1, so a
        // friend inserted in the middle renumbers those after it.
        foreach (var (index, friend) in Cast.Friends().Index())
            Add($"Friend/{index + 1}", friend.Paint);
        foreach (var (name, stranger) in Cast.Strangers())
            Add($"Role/Explore/{name}", stranger.Paint);
        return all;
    }
}
