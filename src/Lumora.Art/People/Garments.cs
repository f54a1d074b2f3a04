/*
 * Paints clothing and things on the back straight on the brush it is given, storing nothing
 * between calls. The recipes in Cast plug these methods into the Garment and Behind slots of a
 * Person. Where layers overlap, the farther one comes first, and Inside limits a pattern to the
 * shape just painted. Methods built on Mirrored describe the right side only.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>What a person wears over the robe or carries on the back, in the coordinates of <see cref="Face"/>.</summary>
internal static class Garments
{
    public static void Stole(Brush b, SKColor colour)
    {
        Form loop = "M-60,146 C-124,110 -66,70 -84,20 S-60,-62 -30,-60 M64,146 C126,110 70,70 88,20 S64,-62 34,-60";
        b.Shape(Form.Ribbon(loop, 12, 5, 15, 4, 11, 0), colour.Thinned(0.8f), 0.6f);
    }

    public static void FurCollar(Brush b, SKColor fur) => b.Mirrored(() =>
        b.Shape(((Form)"M22,50 C44,50 68,62 70,82 C52,86 36,100 22,126 C18,100 26,76 22,50Z").Shaggy(4.5f), fur, 0.8f));

    public static void Pauldrons(Brush b, SKColor plate) => b.Mirrored(() =>
    {
        // Counts down so that the lowest plate, at (8,26), is painted first and each plate above
        // overlaps the one below.
        for (var row = 2; row >= 0; row--)
        {
            using var at = b.At(row * 4, row * 13);
            b.Shape("M34,62 Q60,52 78,72 L82,84 Q56,76 38,86Z", plate);
            b.Stroke("M39,83 Q56,73 81,81", 2.2f, BrightGold);
        }
        Gem(b, 54, 68, 4, BrightGold);
    });

    public static void Armour(Brush b)
    {
        var cuirass = b.Shape("M-44,76 Q0,92 44,76 V150 H-44Z", Steel.Darker(0.5f));
        using (b.Inside(cuirass))
        {
            // Nine scales to a row and seven rows, with odd rows pushed half a step of 5.5. Scale
            // 10 is column 1 of row 1: x = 11 - 48 + 5.5 = -31.5, y = 84 + 8 = 92. The divisions
            // are whole-number ones; the clip trims scales that stick out.
            for (var scale = 0; scale < 63; scale++)
            {
                using (b.At(scale % 9 * 11 - 48 + scale / 9 % 2 * 5.5f, 84 + scale / 9 * 8))
                    b.Line("M-5,0 Q0,10 5,0", 0.9f, Steel);
            }
        }
        Gem(b, -2, 112, 15, Gold);
        Gem(b, -2, 112, 10, Steel);
        Pauldrons(b, Steel.Darker(0.45f));
        b.Limb("M-24,56 Q-4,90 28,52", Cinnabar, 9, 15, 9);
    }

    public static void Kasaya(Brush b)
    {
        using (b.Inside(b.Shape("M30,57 Q60,64 68,76 Q80,110 88,150 H-60 Q10,116 30,57Z", Cinnabar)))
            b.Line("M44,60 Q30,120 -24,152 M66,74 Q56,120 20,152 M20,82 L80,108 M0,108 L76,140 M-24,128 L20,152", 1.5f,
                BrightGold);
        Beads(b, "M-22,56 C-44,130 38,130 27,54", 15, 5, Wood.Darker(0.25f));
    }

    public static void Apron(Brush b)
    {
        // The straps reach y 100 and the apron starts at 96, so the cloth hides their ends.
        b.Limb("M-30,60 L-26,100 M34,58 L28,100", Wood.Darker(0.4f), 7);
        b.Shape("M-34,96 H36 L46,150 H-44Z", Wood.Darker(0.15f));
        Beads(b, "M-52,103 H54", 2, 3, Steel);
    }

    public static void Patches(Brush b)
    {
        b.Shape("M-62,92 l22,-5 l4,22 l-23,4Z", Wood.Lighter(0.3f), 0.7f);
        b.Shape("M34,76 l22,4 l-3,20 l-22,-4Z", Jade.Lighter(0.35f), 0.7f);
        b.Line("M-56,87 l1,6 M-47,85 l1,6 M-41,98 l6,-1 M40,74 l-1,6 M50,76 l-1,6 M29,87 l6,1", 0.9f);
    }

    public static void RainCape(Brush b)
    {
        // The lower tier comes first, dropped by 24 and enlarged to 1 + 24 / 220, about 1.11, so
        // the upper tier covers its top edge.
        foreach (var drop in new[] { 24, 0 })
        {
            using var at = b.At(0, drop, 1 + drop / 220f);
            b.Shape(((Form)"M-20,56 Q0,84 24,52 Q70,64 78,100 Q0,116 -74,100 Q-64,66 -20,56Z").Shaggy(5), Rgb(0xA98A52), 0.8f);
            b.Stroke("M-34,68 l-22,28 M-24,74 l-12,28 M-10,80 l-4,24 M10,80 l4,24 M26,72 l12,28 M38,68 l22,28", 1.2f,
                Wood.Darker(0.3f));
        }
    }

    public static void HatOnBack(Brush b)
    {
        using var at = b.At(26, 36);
        b.Shape(Form.Circle(0, 0, 62), Rgb(0xD6BA7C));
        b.Line(Form.Circle(0, 0, 55), 1, Wood);
        // A rib is a full diameter, so 12 turns of 15 degrees cover the whole circle with 24
        // spokes.
        for (var rib = 0; rib < 12; rib++)
        {
            using (b.At(0, 0, 1, rib * 15))
                b.Line("M-55,0 H55", 0.7f, Wood);
        }
    }

    public static void HerbBasket(Brush b)
    {
        // Leaves and blossom go in before the basket, whose front then hides the lower ends of the
        // leaves.
        foreach (var (x, y, degrees) in ((Form)"M44,44 Q68,28 94,48").Along(5))
        {
            using (b.At(x, y, 1, degrees))
                b.Shape("M0,8 Q-13,-14 0,-34 Q13,-14 0,8Z", Rgb(0x6C9A54), 0.7f);
        }
        Blossom(b, 80, 18, 8, Cinnabar);
        using (b.Inside(b.Shape("M36,42 H100 L92,124 H40Z", Rgb(0xC09A5B))))
            b.Line("M36,52 H100 M36,64 H100 M36,76 H100 M36,88 H100 M52,42 V120 M68,42 V120 M84,42 L82,120", 1.2f, Wood);
    }

    public static void FoxTails(Brush b, SKColor fur) => b.Mirrored(() =>
    {
        foreach (var spine in new Form[] { "M30,130 C100,80 50,20 84,-34", "M40,146 C110,130 82,70 106,30" })
        {
            // The pale tip is centred on the last point of the spine, so it follows a changed
            // spine; the clip keeps it within the tail.
            using (b.Inside(b.Limb(spine, fur, 12, 34, 36, 22, 0)))
                b.Glow(spine.Path.LastPoint.X, spine.Path.LastPoint.Y, 46, Cinnabar.Lighter(0.35f));
        }
    });

    public static void Stars(Brush b)
    {
        // Straight segments only: a star is set on each of the eight path points, and a curve
        // would add its control points to them.
        Form dipper = "M-98,30 L-86,-6 L-66,-30 L-58,-62 M60,-58 L92,-40 L84,-8 L102,20";
        b.Line(dipper, 0.9f, Gold);
        foreach (var star in dipper.Path.Points)
            Sparkle(b, star.X, star.Y, 7, BrightGold);
    }

    public static void Wisps(Brush b, SKColor colour)
    {
        Flame(b, -80, 20, 1, colour);
        Flame(b, 82, -14, -0.8f, colour);
        Flame(b, -62, -38, 0.55f, colour);
    }
}
