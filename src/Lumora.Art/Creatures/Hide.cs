using static Lumora.Art.Palette;

namespace Lumora.Art;

internal enum Element { Metal, Wood, Water, Fire, Earth, Demonic }

internal enum Marking { None, Stripes, Spots, Scrolls }

/// <summary>A creature's colouring: its coat, its paler underside and the light of its eyes and its magic.</summary>
internal sealed record Hide(SKColor Coat, SKColor Belly, SKColor Light, Marking Marking = Marking.None)
{
    /// <summary>The coats that a name calls for whatever the element; the first that fits holds.</summary>
    private static readonly (string Characters, uint Coat)[] NamedCoats =
    [
        ("鸦焦", 0x44464E), ("白雪骸银鸥啸", 0xE2E2DC), ("玉", 0xA8CDB8), ("金铜", 0xC8A04C),
        ("石陶岩犀", 0x96948A), ("青", 0x4E8C88),
    ];

    public SKColor Dark => Coat.Darker(0.5f);

    public static Hide Of(Element element, Breed breed)
    {
        var (coat, other, belly, light) = element switch
        {
            Element.Metal => (0xC4C8C8u, 0xC4B484u, 0xF6F1E2u, 0xE8B840u),
            Element.Wood => (0x557F6Au, 0x7E8A5Cu, 0xE2E6C8u, 0xA8D060u),
            Element.Water => (0x52738Fu, 0x68949Cu, 0xE0EAEAu, 0x78CCE4u),
            Element.Fire => (0xA84836u, 0xBC7448u, 0xF2DCB4u, 0xF8982Eu),
            Element.Earth => (0x967450u, 0x746A5Eu, 0xEADCBCu, 0xE4B45Cu),
            _ => (0x66567Au, 0x58505Eu, 0xD2C6D8u, 0xC45CC8u),
        };
        var named = Array.Find(NamedCoats, entry => breed.Named(entry.Characters));
        var colour = named.Characters is null ? Rgb(coat).Mix(Rgb(other), breed.Variant * 3 % 10 / 10f) : Rgb(named.Coat);
        return new(colour, Rgb(belly), Rgb(light), (Marking)(breed.Variant % 4));
    }
}
