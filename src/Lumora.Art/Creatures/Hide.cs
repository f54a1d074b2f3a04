using static Lumora.Art.Palette;

namespace Lumora.Art;

internal enum Element { Metal, Wood, Water, Fire, Earth, Demonic }

internal enum Rank { Common, Elite, Boss }

internal enum Marking { None, Stripes, Spots, Scrolls }

/// <summary>A creature's colouring: its coat, its paler underside and the light of its eyes and its magic.</summary>
internal sealed record Hide(SKColor Coat, SKColor Belly, SKColor Light, Marking Marking = Marking.None)
{
    public SKColor Dark => Coat.Darker(0.45f);

    public static Hide Of(Element element, int variant)
    {
        var (coat, other, belly, light) = element switch
        {
            Element.Metal => (0xD9DAD6u, 0xD8BE72u, 0xFAF5E4u, 0xF0B830u),
            Element.Wood => (0x5F8F70u, 0x8C9C58u, 0xE2EBBEu, 0xB4E04Eu),
            Element.Water => (0x567FA6u, 0x68A8B0u, 0xDCEEF4u, 0x6FDCF4u),
            Element.Fire => (0xB84C38u, 0xD4864Au, 0xF8DCA4u, 0xFFA02Eu),
            Element.Earth => (0xA87B48u, 0x7E7060u, 0xEEDDB4u, 0xEDBE5Cu),
            _ => (0x6E5686u, 0x564A5Cu, 0xC6B2D4u, 0xDC4468u),
        };
        return new(Rgb(coat).Mix(Rgb(other), variant * 3 % 10 / 10f), Rgb(belly), Rgb(light), (Marking)(variant % 4));
    }
}
