/*
 * Describes the befriendable characters as data: face, hair and two clothing colours go to the
 * constructor, and build, tilt, clothing and props are set as properties. Drawing steps are stored
 * as delegates, by method name where the brush is the sole argument and as a lambda where a colour
 * is needed as well. Each call to Friends builds a new array. Position decides the id, so append
 * new people at the end; inserting or removing one shifts the ids after it.
 */
using static Lumora.Art.Garments;
using static Lumora.Art.Headwear;
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal static partial class Cast
{
    /// <summary>The friends in the order of their ids, from 1.</summary>
    public static Person[] Friends() =>
    [
        new(new(Jaw.Lean, Gaze.Merry, Lips.Smile) { Aged = true, Skin = Face.Tanned },
            new(Hairline.Swept, Knot.Topknot, Beard: Beard.Flowing) { Colour = Hair.Snow }, Rgb(0x9CA772), Rgb(0x5C6238))
        {
            Tilt = -4, Behind = HerbBasket, Headwear = b => Band(b, Rgb(0x7A8A55)), Holding = Props.Staff,
        },
        new(Lady with { Gaze = Gaze.Stern }, new(Hairline.Fringe, Knot.Ponytail), White, Cinnabar)
        {
            // The with expression copies the shared Lady face and changes the gaze in the copy, so
            // the other people based on Lady are unaffected.
            Build = Slender, Tilt = -3, Holding = Props.Sword,
        },
        new(new(Jaw.Round, Gaze.Merry, Lips.Grin) { Blush = 0.4f }, new(Hairline.Swept, Knot.None, Beard: Beard.Wisp),
            Rgb(0xC8923A), Rgb(0x7C2E2A))
        {
            // The cap repeats the second clothing colour, 0x7C2E2A, so change both together to
            // keep them matched.
            Build = 1.25f, Tilt = 4, Headwear = b => RoundCap(b, Rgb(0x7C2E2A)), Holding = Props.Ingot,
        },
        new(new(Jaw.Lean, Gaze.Calm, Lips.Smile) { Skin = Face.Tanned }, new(Hairline.Bald, Knot.None), Rgb(0x9A9A94),
            Rgb(0x5B5650))
        {
            Behind = HatOnBack,
            Garment = b => Ornaments.Beads(b, "M-22,56 C-44,130 38,130 27,54", 13, 6, Wood),
            Headwear = MonkMarks, Holding = Props.RingedStaff,
        },
        new(Lady with { Gaze = Gaze.Shut }, new(Hairline.Parted, Knot.Coiled, true), Rgb(0xC4E0D2), Rgb(0x4C9486))
        {
            Build = Slender, Tilt = -7, Headwear = b => Flowers(b, BrightGold), Holding = Props.Zither,
        },
        new(new(Jaw.Square, Gaze.Stern, Lips.Grin) { Skin = Rgb(0xD49C70) }, new(Hairline.Wild, Knot.None, Beard: Beard.Bushy),
            Rgb(0x69707A), Rgb(0x3A3632))
        {
            Build = 1.25f, Garment = Apron, Headwear = b => Band(b, Cinnabar), Holding = Props.Hammer,
        },
        new(new(Jaw.Round, Gaze.Shut, Lips.Grin) { Aged = true, Blush = 0.8f },
            new(Hairline.Wild, Knot.Topknot, Beard: Beard.Wisp) { Colour = Hair.Grey }, Rgb(0x6683A3), Rgb(0x2C3A52))
        {
            Tilt = 11, Garment = Patches, Headwear = Pin, Holding = Props.Gourd,
        },
        new(new(Jaw.Round, Gaze.Wide, Lips.Smile) { Skin = Face.Fair, Blush = 0.3f }, new(Hairline.Fringe, Knot.None),
            Rgb(0xD3E3EE), Rgb(0x4E7FB0))
        {
            // The small build of 0.78 sets this figure apart from the broad ones at 1.15 and 1.25.
            // The cap again takes the second clothing colour.
            Build = 0.78f, Tilt = 4, Headwear = b => ScholarCap(b, Rgb(0x4E7FB0)), Holding = Props.Book,
        },
        new(Lady with { Gaze = Gaze.Sly, Iris = Rgb(0xD08A1E) }, new(Hairline.Parted, Knot.None, true) { Colour = Rgb(0xF3E9E4) },
            Rgb(0xB8344A), Rgb(0x52202E))
        {
            Build = Slender, Tilt = 7, Behind = b => FoxTails(b, White), Holding = Props.RoundFan,
            Headwear = b =>
            {
                FoxEars(b, White);
                BrowMark(b, Cinnabar);
            },
        },
        new(new(Jaw.Square, Gaze.Stern, Lips.Grim), new(Hairline.Swept, Knot.None, Beard: Beard.Wisp), Rgb(0x8C2C24), Gold)
        {
            Build = 1.15f, Garment = Armour, Headwear = Helmet, Holding = Props.Spear,
        },
        new(Lady with { Iris = Rgb(0x7858C0) }, new(Hairline.Parted, Knot.None, true) { Colour = Rgb(0x2C2A52) },
            Rgb(0x343A78), Rgb(0x9488D6))
        {
            Build = Slender, Behind = Stars, Headwear = Veil, Holding = Props.Orb,
        },
        new(new(Jaw.Lean, Gaze.Sly, Lips.Still) { Skin = Face.Fair, Iris = Rgb(0x2A9AB0) },
            new(Hairline.Parted, Knot.None, true) { Colour = Hair.Snow }, Rgb(0x27607E), Rgb(0x74C4CE))
        {
            // The same Orb prop serves the previous person too, so a change to it shows in both
            // portraits.
            Tilt = 3, Garment = b => Pauldrons(b, Steel), Holding = Props.Orb,
            Headwear = b =>
            {
                Antlers(b);
                // The brow mark has the same colour as the iris, 0x2A9AB0. It is written twice, so
                // a new eye colour has to be entered here as well.
                BrowMark(b, Rgb(0x2A9AB0));
            },
        },
    ];
}
