/*
 * Builds a table from name to Person. An entry gives a face, a head of hair and two colours, then
 * sets the optional parts by initializer; a part left out keeps the default of Person. Behind,
 * Garment, Headwear and Holding are delegates over a Brush, so nothing is painted until the Person
 * is. FigurePictures walks the table and puts the key into the picture's path, so a renamed key
 * moves its picture. The table is built anew on each call, and a key written twice would replace
 * the earlier entry without an error.
 */
using static Lumora.Art.Garments;
using static Lumora.Art.Headwear;
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal static partial class Cast
{
    /// <summary>The people met while exploring, by the names that the events use.</summary>
    public static Dictionary<string, Person> Strangers() => new()
    {
        ["elder"] = new(new(Jaw.Lean, Gaze.Calm, Lips.Still) { Aged = true },
            new(Hairline.Swept, Knot.Topknot, true, Beard.Flowing) { Colour = Hair.Snow }, Rgb(0xE6DFCB), Rgb(0x5A4A7E))
        {
            Holding = Props.Whisk,
            Headwear = b =>
            {
                // One slot takes one delegate, so two adornments share a block. LongBrows has no
                // colour argument and paints in Hair.Snow, which matches this hair; another hair
                // colour would leave the brows white.
                Coronet(b, BrightGold);
                LongBrows(b);
            },
        },
        ["fairy"] = new(Lady, new(Hairline.Parted, Knot.TwinLoops, true), White, Rgb(0x6FAFCB))
        {
            Build = Slender,
            Tilt = -5,
            Behind = b => Stole(b, Rgb(0xF2B0B4)),
            Headwear = b => Tiara(b, BrightGold, Cinnabar),
            Holding = Props.RoundFan,
        },
        ["merchant"] = new(new(Jaw.Lean, Gaze.Sly, Lips.Smile), new(Hairline.Swept, Knot.None, Beard: Beard.Wisp),
            Rgb(0x3F7A62), Gold)
        {
            Tilt = -5,
            Garment = b => FurCollar(b, Rgb(0xB08A62)),
            Headwear = b => RoundCap(b, Rgb(0x34507E)),
            Holding = Props.Ingot,
        },
        ["swordsman"] = new(new(Jaw.Lean, Gaze.Stern, Lips.Still), new(Hairline.Parted, Knot.None, true), Rgb(0x454C5A),
            Rgb(0x8C97A6))
        {
            Tilt = -4,
            Headwear = b => StrawHat(b, Rgb(0x75624A)),
            Holding = Props.Sword,
        },
        ["monk"] = new(new(Jaw.Round, Gaze.Shut, Lips.Smile) { Aged = true },
            new(Hairline.Bald, Knot.None) { Colour = Hair.Snow },
            Rgb(0xE0A53E), Rgb(0xA66A22))
        {
            // Hair paints nothing for this head: it is bald, not long, and has neither knot nor
            // beard. The ring spans y -66 to 58 and so clears both crown and chin.
            Build = 1.1f,
            Behind = b => b.Line(Form.Circle(0, -4, 62), 2.5f, BrightGold),
            Garment = Kasaya,
            Headwear = b =>
            {
                MonkMarks(b);
                LongBrows(b);
            },
        },
        ["child"] = new(new(Jaw.Round, Gaze.Wide, Lips.Grin) { Skin = Face.Fair, Blush = 0.55f },
            new(Hairline.Fringe, Knot.TwinBuns),
            Rgb(0xF0C75A), Cinnabar)
        {
            // The buns in Hair are centred at x 32 and reach 15 to each side, so they end at 47
            // and the tassel at 42 hangs by their outer edge. Move one with the other.
            Build = 0.7f,
            Tilt = 7,
            Headwear = b => b.Mirrored(() => Ornaments.Tassel(b, 42, -34, Cinnabar)),
            Holding = Props.CandiedHaws,
        },
        ["demoness"] = new(Lady with { Gaze = Gaze.Sly, Iris = Rgb(0xD0243A), Skin = Rgb(0xF3E0E2) },
            new(Hairline.Parted, Knot.None, true) { Colour = Rgb(0x3A2145) }, Rgb(0x33263E), Rgb(0xA83CB0))
        {
            // The with expression copies Lady, so her Fine jaw, Painted lips and Blush of 0.28
            // carry over while the shared face stays as it is.
            Build = Slender,
            Tilt = -6,
            Behind = b => Stole(b, Rgb(0x9A2440)),
            Holding = Props.PalmFire,
            Headwear = b =>
            {
                // Horns adds no mark to the forehead, unlike Tiara and Flowers, so it is asked for
                // here.
                Horns(b, Rgb(0x7A2436));
                BrowMark(b, Cinnabar);
            },
        },
        ["bandit"] = new(new(Jaw.Square, Gaze.Stern, Lips.Grim) { Skin = Face.Tanned },
            new(Hairline.Wild, Knot.None, Beard: Beard.Bushy) { Colour = Rgb(0x40302A) }, Rgb(0x7A4A34), Rgb(0x3A3632))
        {
            Build = 1.2f,
            Tilt = 4,
            Garment = b => FurCollar(b, Rgb(0xC08E4A)),
            Headwear = EyePatch,
            Holding = Props.Sabre,
        },
        ["beggar"] = new(new(Jaw.Lean, Gaze.Soft, Lips.Grin) { Aged = true, Skin = Face.Tanned },
            new(Hairline.Wild, Knot.None, true, Beard.Wisp) { Colour = Rgb(0x6E6A64) }, Rgb(0x9A8E78), Rgb(0x6B6150))
        {
            Build = 0.9f,
            Tilt = -8,
            Garment = Patches,
            Holding = Props.Bowl,
        },
        ["scholar"] = new(new(Jaw.Lean, Gaze.Soft, Lips.Smile), new(Hairline.Swept, Knot.None, true), Rgb(0xDDE6D2),
            Rgb(0x5E8468))
        {
            Build = 0.94f,
            Tilt = 3,
            Headwear = b => ScholarCap(b, Rgb(0x363A44)),
            Holding = Props.FoldingFan,
        },
        ["alchemist"] = new(new(Jaw.Square, Gaze.Calm, Lips.Still) { Aged = true },
            new(Hairline.Swept, Knot.Topknot, Beard: Beard.Flowing) { Colour = Rgb(0x4C4A50) }, Rgb(0x7C3550), Rgb(0xE8862E))
        {
            Headwear = b => Coronet(b, Cinnabar),
            Holding = Props.PalmFire,
        },
        ["fisherman"] = new(new(Jaw.Lean, Gaze.Merry, Lips.Smile) { Aged = true, Skin = Face.Tanned },
            new(Hairline.Swept, Knot.None, Beard: Beard.Bushy) { Colour = Hair.Snow }, Rgb(0x6E8796), Rgb(0x44586A))
        {
            Tilt = 5,
            Garment = RainCape,
            Headwear = b => StrawHat(b, Rgb(0xD6B870)),
            Holding = Props.FishingRod,
        },
        ["ghost"] = new(new(Jaw.Fine, Gaze.Wide, Lips.Grim) { Skin = Rgb(0xD9E8E8), Iris = Rgb(0x40C0B0), Blush = 0 },
            new(Hairline.Parted, Knot.None, true), Rgb(0xE4EEEE), Rgb(0x8FB4B8))
        {
            // The stray lock in Headwear reads only the colour of its Hair, so the hairline and
            // knot given there have no effect. That colour is the default Black, the same as this
            // figure's hair, and has to be set there too if the hair changes. Blush 0 clears the
            // cheeks but not the glow round the eyes, which PaintEye sets by jaw.
            Build = 0.8f,
            Tilt = -12,
            Behind = b => Wisps(b, Rgb(0x4CC4B8)),
            Headwear = b => new Hair(Hairline.Parted, Knot.None).Lock(b, "M-4,-40 C20,-10 10,40 16,120", 26),
        },
        ["foxgirl"] = new(Lady with { Gaze = Gaze.Wide, Lips = Lips.Smile, Iris = Rgb(0x3E9A5A), Blush = 0.45f },
            new(Hairline.Fringe, Knot.None, true) { Colour = Rgb(0xC96F32) }, Rgb(0xFBEBC8), Rgb(0x5E9E62))
        {
            Build = 0.76f,
            Tilt = 8,
            Behind = b => FoxTails(b, Rgb(0xE8A050)),
            Headwear = b => FoxEars(b, Rgb(0xD9803A)),
            Garment = b => Ornaments.Gem(b, 0, 82, 7, BrightGold),
        },
    };
}
