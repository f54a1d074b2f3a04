/*
 * Describes the party as Person recipes and paints the figure for someone unknown. Each property
 * builds a new Person on every read, so callers share no instance; Meditator copies Protagonist,
 * and FigurePictures passes the Paint methods on. Lady and Slender are shared with the strangers,
 * while PaintUnknown uses no recipe and draws straight on the brush.
 */
using static Lumora.Art.Garments;
using static Lumora.Art.Headwear;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Everyone who sits for a portrait: the party here, friends and strangers in the other files.</summary>
internal static partial class Cast
{
    /// <summary>
    /// The common base of the maidens' faces. The recipes use it as it is or copy it by with, so a
    /// change here reaches them and the strangers built on it.
    /// </summary>
    private static readonly Face Lady = new(Jaw.Fine, Gaze.Soft, Lips.Painted) { Skin = Face.Fair, Blush = 0.28f };
    private const float Slender = 0.84f;

    public static Person Protagonist => new(
        new(Jaw.Lean, Gaze.Calm, Lips.Still), new(Hairline.Parted, Knot.Topknot, true), White, Jade)
    {
        Behind = Props.SwordOnBack,
        Headwear = b => Coronet(b, PaleJade),
    };

    public static Person LotusMaiden => new(Lady, new(Hairline.Fringe, Knot.TwinLoops, true), Rgb(0xCFE4B8), Rgb(0x4E8F58))
    {
        Build = Slender,
        Tilt = 5,
        Behind = b => Stole(b, Rgb(0xF2B0B4)),
        Headwear = b => Flowers(b, Rgb(0xF09AAA)),
        Holding = Props.Lotus,
    };

    /// <summary>
    /// Only gaze, iris and blush differ from Lady; the blush of 0.14 is half of hers.
    /// </summary>
    public static Person FrostMaiden => new(
        Lady with { Gaze = Gaze.Calm, Iris = Rgb(0x3F7FC0), Blush = 0.14f },
        new(Hairline.Parted, Knot.Topknot, true) { Colour = Rgb(0xD5E0F0) }, Rgb(0xDCE8F0), Rgb(0x5B86B0))
    {
        Build = Slender,
        Tilt = -3,
        Garment = b => FurCollar(b, White),
        Headwear = b => Tiara(b, Steel.Lighter(0.4f), Rgb(0x3F8FD0)),
        Holding = Props.Sword,
    };

    public static Person FlameMaiden => new(
        Lady with { Gaze = Gaze.Sly, Iris = Rgb(0xB5601A) },
        new(Hairline.Parted, Knot.Ponytail) { Colour = Rgb(0x6A2A22) }, Rgb(0xC23F2E), Rgb(0xEE9636))
    {
        Build = Slender,
        Tilt = -5,
        Garment = b => Pauldrons(b, Rgb(0x7A2820)),
        Headwear = b => Tiara(b, BrightGold, Cinnabar),
        Holding = Props.PalmFire,
    };

    public static Person FluteMaiden => new(Lady, new(Hairline.Parted, Knot.Coiled, true), Rgb(0xA3A8E0), Rgb(0x45489A))
    {
        Build = Slender,
        Tilt = 4,
        Behind = b => Stole(b, Rgb(0x8FD0D8)),
        Headwear = b => Flowers(b, White),
        Holding = Props.Flute,
    };

    /// <summary>Somebody not met yet: the shape of a person in thin ink.</summary>
    public static void PaintUnknown(Brush b) => b.Dissolving(170, 257, () =>
    {
        // In a picture 256 high, the top at -76 lands at 94 - 76 * 1.13, about 8, and the base at
        // 150 near 263, past the lower edge, so no bottom line shows.
        using var at = b.At(128, 94, 1.13f);
        b.Fade(Form.Symmetric("M0,-76 C16,-76 18,-58 11,-52 C44,-44 40,0 40,20 Q42,44 48,62 C76,70 76,110 86,150 H0"), SoftInk,
            Ink);
        b.Stroke("M-28,-58 L32,-64", 5, SoftInk);
        // The hook and its dot form a question mark in paper colour, so they have to follow the
        // ink body.
        b.Stroke("M-14,-12 C-14,-34 20,-32 15,-10 C12,0 0,0 0,18", 8, Paper.Thinned(0.7f));
        b.Dot(0, 28, 4, Paper.Thinned(0.7f));
    });
}
