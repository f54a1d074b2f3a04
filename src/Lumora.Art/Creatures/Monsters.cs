using System.Text.Json;

namespace Lumora.Art;

/// <summary>Monsters, painted from their table row: Photo is family x 100 + rank x 10 + variant, Nature the element.</summary>
internal static class Monsters
{
    /// <summary>The body families in the order of their numbers, from 1.</summary>
    private static readonly Action<Creature>[] Families =
    [
        c => c.Serpent(), c => c.Wolf(), c => c.Spider(), c => c.Bird(), c => c.Turtle(),
        c => c.Ghost(), c => c.Ape(), c => c.Puppet(), c => c.Tiger(), c => c.Fox(),
        c => c.Toad(), c => c.Scorpion(), c => c.Dragon(), c => c.Tree(), c => c.Rogue(),
        c => c.Demon(), c => c.Ox(), c => c.Fish(), c => c.Bat(), c => c.Skeleton(),
    ];

    public static Painting AncientDemon => Picture(
        c => c.AncientDemon(), new(Palette.Rgb(0x5C4468), Palette.Rgb(0xE8DEE0),
            Palette.Rgb(0xFF5A3C)), Element.Demonic, Rank.Boss);

    public static Painting? Find(JsonElement? monster) =>
        monster is { } row ? Find(row.GetProperty("Photo").GetInt32(), (Element)row.GetProperty("Nature").GetInt32()) : null;

    public static Painting? Find(int photo, Element element)
    {
        var (family, rank, variant) = (photo / 100, (Rank)(photo / 10 % 10), photo % 10);
        if (family < 1 || family > Families.Length || !Enum.IsDefined(rank) || !Enum.IsDefined(element))
            return null;
        return Picture(Families[family - 1], Hide.Of(element, variant), element, rank);
    }

    private static Painting Picture(Action<Creature> body, Hide hide, Element element, Rank rank) =>
        Brush.Picture(FigurePictures.Size, FigurePictures.Size, b =>
        {
            Auras.PaintBehind(b, hide, element, rank);
            var scale = rank switch { Rank.Common => 0.9f, Rank.Elite => 0.95f, _ => 1 };
            using (b.At(128 * (1 - scale), 236 * (1 - scale), scale))
                body(new Creature(b, hide, rank));
            Auras.PaintInFront(b, element);
        });
}
