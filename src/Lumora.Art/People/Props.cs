/*
 * Draws the objects that people carry. The methods that take a Brush and a Person fit
 * Person.Holding, which runs last, over the finished figure; Blade is shared by Sword and
 * SwordOnBack. For something gripped, the object goes first and Person.Hand after it at a point on
 * the object, so that the fingers close over it; for something resting on the palm, the hand goes
 * first. The coordinates are literals, so a moved object needs its hand, tassel and ornaments
 * moved with it.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>What people hold, with the hand that holds it, in the coordinates of <see cref="Face"/>.</summary>
internal static class Props
{
    /// <summary>A straight sword pointing up from its grip at the origin.</summary>
    public static void Blade(Brush b)
    {
        b.Shape("M-5,-18 V-132 L0,-146 L5,-132 V-18Z", Steel.Lighter(0.3f), 0.8f);
        // Shades only the half from x 0 to 5, which gives the blade its ridge.
        b.Wash("M0,-18 V-144 L5,-132 V-18Z", Jade.Thinned(0.3f));
        b.Limb("M0,-14 V22", DeepJade, 7);
        b.Shape(Form.Symmetric("M0,-26 Q6,-18 16,-23 Q14,-11 0,-11"), BrightGold, 0.8f);
        Gem(b, 0, 24, 5, BrightGold);
    }

    /// <summary>
    /// Takes no Person and paints no hand, so it fits Person.Behind, which is painted before the
    /// hair and body.
    /// </summary>
    public static void SwordOnBack(Brush b)
    {
        // At 150 degrees the tip points down across the back, and the pommel at (0, 24) lands near
        // (-78, -3), which is where the tassel is tied.
        using (b.At(-66, 18, 1, 150))
            Blade(b);
        Tassel(b, -79, -2, Cinnabar);
    }

    public static void Sword(Brush b, Person p)
    {
        using (b.At(-52, 104, 1, -12))
            Blade(b);
        // The grip is Blade's origin, so the hand takes the same point as the scope above.
        p.Hand(b, -52, 104);
    }

    public static void Sabre(Brush b, Person p)
    {
        b.Shape("M-58,88 C-62,40 -60,0 -66,-30 L-78,-20 L-94,-42 C-98,10 -84,56 -72,90Z", Steel);
        b.Stroke("M-90,-26 Q-88,36 -70,84", 2.4f, White);
        b.Limb("M-64,88 L-58,130", Cinnabar, 8);
        b.Limb("M-80,92 L-48,86", Gold, 6);
        p.Hand(b, -61, 106);
    }

    public static void Spear(Brush b, Person p)
    {
        b.Limb("M-78,-30 L-66,150", Cinnabar.Darker(0.4f), 6);
        b.Shape("M-78,-32 Q-96,-12 -88,8 L-80,0 L-74,8 L-66,2 Q-64,-16 -78,-32Z", Cinnabar, 0.7f);
        b.Shape("M-78,-30 L-88,-46 L-81,-80 L-70,-47Z", Steel);
        // The shaft runs from x -78 at y -30 to x -66 at y 150, which puts it at about x -69 at y
        // 100; the hand has to stay on that line.
        p.Hand(b, -69, 100);
    }

    public static void Staff(Brush b, Person p)
    {
        b.Limb("M-62,150 C-66,90 -76,40 -72,0 C-70,-30 -100,-30 -92,-6", Wood, 6, 7, 8, 10, 4);
        p.Hand(b, -68, 88);
    }

    public static void RingedStaff(Brush b, Person p)
    {
        b.Limb("M-72,-56 L-66,150", Wood, 5);
        // The mirror axis is x -72, the head of the shaft, so the two halves of the ring meet
        // there and the hoop at x -56 gets a twin at -88.
        b.Mirrored(() =>
        {
            b.Limb("M-72,-48 C-42,-44 -46,-10 -71,-6", BrightGold, 3.5f);
            b.Line(Form.Circle(-56, -8, 7), 2, Gold);
        }, -72);
        Gem(b, -72, -56, 5, BrightGold);
        p.Hand(b, -67, 96);
    }

    public static void Whisk(Brush b, Person p)
    {
        b.Limb("M-36,128 L-66,30", Wood.Darker(0.3f), 5);
        b.Limb("M-66,32 C-76,-4 -102,20 -92,64 S-92,110 -102,126", White, 6, 17, 20, 12, 0);
        b.Stroke("M-82,20 Q-96,36 -88,80 M-92,30 Q-98,60 -94,100", 1, SoftInk);
        Gem(b, -66, 32, 5, BrightGold);
        p.Hand(b, -43, 106);
    }

    public static void RoundFan(Brush b, Person p)
    {
        b.Limb("M-40,128 L-52,84", Wood, 3.5f);
        b.Line(b.Shape(Form.Circle(-58, 64, 29), White), 2.2f, Gold);
        b.Stroke("M-76,82 Q-62,66 -42,52 M-62,68 L-66,48", 2.2f, Wood.Darker(0.4f));
        foreach (var (x, y) in new[] { (-66, 50), (-47, 56), (-58, 70) })
            Blossom(b, x, y, 6, p.Trim);
        p.Hand(b, -44, 114);
    }

    public static void FoldingFan(Brush b, Person p)
    {
        // The eight ribs turn from -66 to 39 degrees about one pivot. At radius 56 a step of 15
        // degrees is about 14.7 units and a leaf is 15 wide, so neighbours just meet; a wider step
        // would open gaps.
        for (var rib = 0; rib < 8; rib++)
        {
            using var at = b.At(-46, 112, 1, rib * 15 - 66);
            b.Line("M0,6 V-24", 2, Wood);
            b.Shape("M-3,-22 L-7.5,-56 H7.5 L3,-22Z", White.Mix(p.Trim, rib % 2 * 0.25f), 0.5f);
        }
        b.Stroke("M-86,86 L-70,70 L-60,80 L-46,66 L-24,80", 2.6f, p.Trim);
        p.Hand(b, -46, 117);
    }

    public static void Flute(Brush b, Person p)
    {
        b.Limb("M-92,62 L34,116", Rgb(0x62B08E), 6.5f);
        Beads(b, "M-80,67 L-44,82.5", 4, 1.2f, Ink);
        Tassel(b, -86, 66, Cinnabar);
        p.Hand(b, -30, 90);
    }

    public static void Lotus(Brush b, Person p)
    {
        b.Limb("M-48,130 Q-56,90 -68,54", Jade.Lighter(0.2f), 3);
        b.Glow(-68, 38, 40, White);
        // The outer petals come first and the nearly upright one last, so that each overlaps those
        // further out.
        foreach (var degrees in new[] { -80, 64, -48, 32, -8 })
        {
            using var at = b.At(-68, 56, 1, degrees);
            b.Fade(b.Shape("M0,0 C-15,-10 -10,-26 0,-35 C10,-26 15,-10 0,0Z", White, 0.9f), Rgb(0xE5728C), White, White);
        }
        p.Hand(b, -53, 106);
    }

    public static void Zither(Brush b, Person p)
    {
        using (b.At(0, 116, 1, -12))
        {
            b.Shape("M-102,-12 Q0,-20 100,-17 Q106,0 100,17 Q0,20 -102,12Z", Rgb(0x63372A));
            for (var course = 0; course < 5; course++)
            {
                using (b.At(0, course * 4.5f - 9))
                    b.Line("M-98,0 H88", 0.7f, Bone);
            }
            b.Limb("M88,-15 V15", Gold, 4);
        }
        // Placed outside the leaning scope, so the tassel and the hands stay level while the board
        // tilts.
        Tassel(b, 96, 102, PaleJade);
        // Both hands lie on the strings, so they are drawn here as a mirrored pair instead of with
        // Person.Hand, which draws a single raised one.
        b.Mirrored(() => b.Shape("M56,94 Q42,92 32,102 L22,114 L33,108 L28,119 L39,111 L38,119 " +
            "Q50,108 58,106Z", p.Face.Skin, 0.6f));
        b.Mirrored(() => b.Limb("M53,90 Q60,98 58,110", p.Trim, 9));
    }

    public static void Gourd(Brush b, Person p)
    {
        using (b.At(-66, 74, 1, 18))
        {
            b.Limb("M0,-46 V-34", Wood, 8, 6);
            b.Shape(Form.Symmetric("M0,-38 C18,-38 18,-16 8,-10 C34,0 28,34 0,34"), Rgb(0xD9953B));
            b.Limb("M-10,-10 H10", Cinnabar, 4);
            b.Shape("M0,0 l11,12 l-11,12 l-11,-12Z", Cinnabar, 0.5f);
        }
        p.Hand(b, -62, 112);
    }

    public static void Hammer(Brush b, Person p)
    {
        b.Limb("M-56,146 L-74,20", Wood, 8);
        b.Shape("M-102,8 L-52,0 L-46,8 L-43,34 L-96,43 L-102,36Z", Steel.Darker(0.5f));
        b.Stroke("M-92,8 l4,32 M-57,3 l4,31", 2.4f, Steel);
        Sparkle(b, -92, -14, 7, Rgb(0xF08A30));
        p.Hand(b, -63, 98);
    }

    public static void Book(Brush b, Person p)
    {
        using (b.At(-44, 96, 1, -14))
        {
            b.Shape("M-20,-28 H24 V30 H-20Z", White);
            // The cover sits 4 left and 2 up from the white pages, which leaves their edges
            // showing at the right and below.
            b.Shape("M-24,-30 H20 V28 H-24Z", Rgb(0x34507E));
            b.Shape("M-18,-24 h11 v32 h-11Z", White, 0.4f);
            b.Stroke("M-16,-18 h7 M-13,-21 v9 M-16,-8 h7 M-15,-3 l5,6 M-10,-3 l-5,6", 1.4f);
        }
        p.Hand(b, -50, 122);
    }

    public static void Ingot(Brush b, Person p)
    {
        p.Hand(b, -58, 110);
        b.Shape(Form.Oval(-60, 82, 13, 12), BrightGold);
        b.Shape("M-90,76 Q-60,96 -30,76 Q-36,104 -60,103 Q-84,104 -90,76Z", BrightGold);
        Sparkle(b, -80, 62, 8, BrightGold);
    }

    public static void Bowl(Brush b, Person p)
    {
        p.Hand(b, -50, 122);
        b.Shape("M-78,94 H-44 L-40,100 L-36,94 H-24 Q-28,116 -51,116 Q-74,116 -78,94Z", Bone);
        b.Stroke("M-74,103 Q-50,109 -28,103", 2.2f, Rgb(0x4A6FA5));
    }

    public static void Orb(Brush b, Person p)
    {
        p.Hand(b, -58, 116);
        b.Glow(-60, 84, 42, p.Trim.Lighter(0.5f));
        Gem(b, -60, 84, 16, p.Trim.Lighter(0.45f));
        using (b.At(-60, 84, 1, -24))
            b.Line(Form.Oval(0, 0, 27, 8), 1.4f, BrightGold);
    }

    public static void PalmFire(Brush b, Person p)
    {
        p.Hand(b, -62, 108);
        Flame(b, -64, 94, 1.4f, p.Trim);
        Gem(b, -64, 80, 6, BrightGold);
    }

    public static void FishingRod(Brush b, Person p)
    {
        b.Limb("M-50,146 Q-62,20 -96,-16", Rgb(0x9BA85A), 5, 4, 2);
        // Starts at the tip of the rod, (-96, -16), and ends 2 units inside the fish, which begins
        // at y 32.
        b.Line("M-96,-16 V34", 0.8f);
        b.Shape("M-96,32 C-110,46 -104,64 -98,72 L-105,84 L-96,80 L-87,84 L-94,72 C-86,62 -84,44 -96,32Z", Rgb(0xDC7048), 0.8f);
        b.Dot(-98, 42, 1.6f, Ink);
        p.Hand(b, -56, 106);
    }

    public static void CandiedHaws(Brush b, Person p)
    {
        b.Limb("M-50,126 L-68,20", Bone, 2.5f);
        Beads(b, "M-57,86 L-67,26", 4, 8, Rgb(0xD63A2A));
        p.Hand(b, -53, 108);
    }
}
