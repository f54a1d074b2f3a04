/*
 * Paints books, plans and letters, and holds the table of craft signs that TreasurePictures looks
 * up for manuals. Manual picks one of six bindings by quality and lays the sign over it. Booklet,
 * Book and Tome share Stitched and differ in cover colour and additions. The scroll binding,
 * Blueprint and BuildingPlan go through Unrolled, and the two plans shrink a whole other object
 * onto its paper.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Manuals, plans and letters.</summary>
internal sealed partial class Treasure
{
    /// <summary>The colour and sign of each craft, by its code in the item table.</summary>
    public static readonly Dictionary<string, (uint Colour, string Sign)> Crafts = new()
    {
        ["LD"] = (0xB85C48,
            "M-4-21H4V-15Q12-14 13-8H-13Q-12-14-4-15Z " +
            "M-20-12L-15-5H15L20-12Q20 6 11 11L14 19H8L5 13H-5L-8 19H-14L-11 11Q-20 6-20-12Z"),
        ["LQ"] = (0x5C6C80, "M-4-21L19-4L11 6L2-1L-12 19L-18 14L-4-5L-12-11Z"),
        ["LT"] = (0xB87438, "M-18 16L-15-12L-5-20L3-14L-2-7L-7-9L-6 4Q6-10 19 2V15Q0 21-18 16Z"),
        ["SS"] = (0x5860B0, "M-22 0Q0-25 22 0Q0 25-22 0Z M-9 0A9 9 0 1 0 9 0A9 9 0 1 0-9 0Z M-4 0A4 4 0 1 0 4 0A4 4 0 1 0-4 0Z"),
        ["DS"] = (0x3C9CA8, "M-19 14Q-14-16 20-18Q16-8 6-6L15-4Q10 4 0 4L7 8Q-2 15-19 14Z"),
        ["ZF"] = (0x38706C, "M-17-16H17V-9H-17Z M-17-4H-3V3H-17Z M3-4H17V3H3Z M-17 9H17V16H-17Z"),
        ["KL"] = (0x8C7048, "M-6-21H6V-10H-6Z M-19-8H19V5H14V-2H8V20H2V9H-2V20H-8V-2H-14V5H-19Z"),
        ["XS"] = (0x78903C,
            "M0-2C20 8 16 22 0 16C-16 22-20 8 0-2Z M-7-20C3-6-17-2-7-20Z M7-20C17-2-3-6 7-20Z " +
            "M-18-9C-4 2-24 9-18-9Z M18-9C24 9 4 2 18-9Z"),
        ["YN"] = (0x505060, "M4-20A20 20 0 1 0 20 6A15 15 0 0 1 4-20Z"),
        ["HJ"] = (0x9058A0, "M7-22L-15 4H-2L-7 22L15-5H2Z"),
    };

    /// <summary>
    /// The binding tells the grade: a booklet, bamboo slips, a book, a scroll, a clasped tome, a tablet of
    /// jade.
    /// </summary>
    public void Manual(Form sign)
    {
        // The position in this array is the quality, so the order matters. Clamping gives the
        // tablet to 5 and above, and the booklet to anything below 0.
        Action[] bindings = [Booklet, Slips, Book, () => Unrolled(() => { }), Tome, Tablet];
        using var at = b.At(0, 0, 1, -7);
        bindings[Math.Clamp(quality, 0, bindings.Length - 1)]();
        // The badge follows the binding within the same scope, so it lies on top and shares the 7
        // degree tilt.
        b.Placed(0, 0, 0.8f, 0, _ => FramePictures.Badge(b, tint, sign));
    }

    public void Blueprint() => Unrolled(() =>
    {
        b.Line(Form.Circle(0, 0, 22), 1.2f, tint);
        b.Line("M-33-22H-20M-33-16H-24M20 22H33M24 16H33", 2, SoftInk);
        b.Placed(0, 0, 0.52f, 0, _ => Sword());
    });

    public void BuildingPlan() => Unrolled(() => b.Placed(0, 0, 0.54f, 0, _ => Gate()));

    public void Letter()
    {
        using var at = b.At(0, 0, 1, 12);
        // The sheet goes first and the envelope covers it from y = -38 down, so its top sticks
        // out.
        b.Part("M-24-52H26V-20H-24Z", White);
        b.Part("M-30-38H30V48H-30Z", Straw);
        b.Shape("M-12-28H12V38H-12Z", White);
        b.Line("M-12-28H12V38H-12Z", 2.5f, Cinnabar);
        b.Stroke("M-6-18H6M0-22L-4-6L6-8M-6 4H6L-4 14M0 18Q8 24-2 32", 3);
    }

    private void Booklet() => Stitched(tint.Mix(Straw, 0.7f));

    private void Book()
    {
        Stitched(Deep);
        b.Shape("M20-42H31V-18H20Z", White, 0.6f);
    }

    private void Tome()
    {
        // The ribbon starts at y = 40, under the cover that ends at 44, so it must be painted
        // before Stitched.
        b.Part("M4 40V57L11 52L18 57V40Z", Cinnabar);
        Stitched(Deep.Darker(0.3f));
        b.Line("M-24-40H30V38H-24Z", 1.5f, BrightGold);
        b.Part("M18-46H36V-28Z M18 44H36V26Z M28-7H44V7H28Z", BrightGold);
    }

    private void Stitched(SKColor cover)
    {
        // The white pages go under the cover and show along its right and lower edges.
        b.Part("M-38 44L-33 50H41V-40L36-46Z", White);
        b.Part("M-38-46H36V44H-38Z", cover);
        b.Line("M-29-45V43M-37-34H-29M-37-12H-29M-37 11H-29M-37 33H-29", 1.8f, White);
    }

    private void Slips()
    {
        for (var slip = -3; slip <= 3; slip++)
            b.Placed(slip * 13, slip % 2 * 2, 1, 0, _ => b.Part("M-6-40H6V40H-6Z", Straw.Mix(tint, 0.2f)));
        b.Rod("M-47-29H47M-47 29H47", 2.4f, tint);
    }

    private void Tablet()
    {
        b.Even("M0-55L34-40V42L26 50H0", BrightGold);
        b.Even("M0-47L28-35V39L23 44H0", Pale);
        Motif(0, -32, 0.4f, tint);
        // The negative scale turns the motif upside down, so that it mirrors the one at the top.
        Motif(0, 35, -0.4f, tint);
    }
}
