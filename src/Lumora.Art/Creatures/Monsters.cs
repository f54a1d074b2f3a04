using System.Text.Json;

namespace Lumora.Art;

/// <summary>
/// Monsters, painted from their table row: Photo is family x 100 + rank x 10 + variant, Nature is the element, and the
/// name tells the kind within the family, such as a crow among the birds.
/// </summary>
internal static class Monsters
{
    private const int RogueFamily = 15;

    /// <summary>The body families in the order of their numbers, from 1.</summary>
    private static readonly Action<Creature>[] Families =
    [
        c => c.Serpent(), c => c.Wolf(), c => c.Spider(), c => c.Bird(), c => c.Turtle(),
        c => c.Ghost(), c => c.Ape(), c => c.Puppet(), c => c.Tiger(), c => c.Fox(),
        c => c.Toad(), c => c.Scorpion(), c => c.Dragon(), c => c.Tree(), c => c.Rogue(),
        c => c.Demon(), c => c.Ox(), c => c.Fish(), c => c.Bat(), c => c.Skeleton(),
    ];

    public static Painting AncientDemon => Picture(
        c => c.AncientDemon(), new(Palette.Rgb(0x6C5078), Palette.Rgb(0xE8DEE0), Palette.Rgb(0xFF5A3C)), Element.Demonic,
        new(Rank.Boss), wild: true);

    public static Painting? Find(JsonElement? monster) => monster is { } row
        ? Find(row.GetProperty("Photo").GetInt32(), (Element)row.GetProperty("Nature").GetInt32(), $"{row.GetProperty("Name")}")
        : null;

    public static Painting? Find(int photo, Element element, string name)
    {
        var (family, breed) = (photo / 100, new Breed((Rank)(photo / 10 % 10), photo % 10, name));
        if (family < 1 || family > Families.Length || !Enum.IsDefined(breed.Rank) || !Enum.IsDefined(element))
            return null;
        return Picture(Families[family - 1], Hide.Of(element, breed), element, breed, wild: family != RogueFamily);
    }

    /// <param name="wild">Painted freehand, as beasts are, and not in the fine line of people.</param>
    private static Painting Picture(Action<Creature> body, Hide hide, Element element, Breed breed, bool wild) =>
        Brush.Picture(FigurePictures.Size, FigurePictures.Size, b =>
        {
            using var facing = wild && breed.Variant % 2 == 1 ? b.At(FigurePictures.Size, 0, -1) : b.At(0, 0);
            Auras.PaintBehind(b, hide, element, breed.Rank);
            var scale = breed.Rank switch { Rank.Common => 0.9f, Rank.Elite => 0.94f, _ => 1 };
            using (b.At(128 * (1 - scale), 236 * (1 - scale), scale))
            {
                if (wild)
                    Wild(b, body, hide, breed);
                else
                    body(new Creature(b, hide, breed));
            }
            Auras.PaintInFront(b, element, breed.Rank);
        });

    private static void Wild(Brush b, Action<Creature> body, Hide hide, Breed breed)
    {
        b.Freehand(breed.Rank == Rank.Boss ? hide.Light.Lighter(0.7f) : hide.Dark.Thinned(0.6f),
            loose => body(new Creature(loose, hide, breed)));
        new Creature(b, hide, breed).Token();
    }
}
