/*
 * Paints armour, shields, clothing and other guards around the origin, back layers first. Rims and
 * borders mostly come from stacking a smaller shape on a larger one, so sizes within a method
 * depend on each other. Mirrored repeats a drawing on the other side of x = 0, and Around repeats
 * it about the current origin, which is why round parts away from the centre are wrapped in At.
 * Cape picks its cloth by quality and Parasol its tassels by IsFine.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>What is worn or held up against a blow.</summary>
internal sealed partial class Treasure
{
    public void Shield()
    {
        b.Even("M0-50Q18-38 40-40Q46 26 0 52", Trim);
        // Lies inside the outline above and leaves its edge showing as a rim, so the two must be
        // reshaped together.
        b.Even("M0-41Q16-31 33-32Q36 20 0 43", tint);
        b.Mirrored(() => Beads(b, "M26-30Q28 12 4 34", 4, 2.6f, Pale));
        b.Mirrored(() => b.Part("M6-10Q18-10 18-26Q26-2 10 2Z", Bone));
        Orb(0, 0, 12, Trim);
    }

    public void RoundShield()
    {
        b.Disc(0, 0, 47, tint);
        b.Disc(0, 0, 37, Straw);
        // Odd rings sit one unit to the right of even ones, which gives the weave an uneven look.
        // The largest is 30 by 29.2, inside the straw disc of 37.
        for (var ring = 1; ring < 5; ring++)
            b.Line(Form.Oval(ring % 2, 0, ring * 7.5f, ring * 7.3f), 1.5f, Wood);
        // At 42 from the centre the gems sit midway across the band between radius 37 and 47.
        Around(10, () => Gem(b, 0, -42, 3.4f, Trim));
        Orb(0, 0, 9, tint);
    }

    public void Armour()
    {
        b.Even("M0 16H26L36 44L10 50L0 40", Deep);
        // Shape returns the drawn outline, kept here to clip the scales.
        var cuirass = b.Shape(Form.Symmetric("M0-30Q12-30 14-44L32-36Q32 0 24 20H0"), tint, 1.7f);
        // The rows start at x -40 or -35, past the cuirass edge at -32, so they need the clip. It
        // must end before the shoulder pieces, which lie outside the cuirass and would be cut
        // away.
        using (b.Inside(cuirass))
        {
            // Rows are 8 apart from y -26 to 14, and each odd one is shifted by 5 so the waves
            // don't line up.
            for (var row = 0; row < 6; row++)
                b.Placed(row % 2 * 5 - 40, row * 8 - 26, 1, 0, _ =>
                    b.Line("M0 0q5 8 10 0t10 0t10 0t10 0t10 0t10 0t10 0", 1.3f, Deep));
        }
        b.Mirrored(() => b.Part("M32-26Q50-24 52-4L34-6Z", tint));
        b.Mirrored(() => b.Part("M22-42Q46-46 50-20Q30-18 22-42Z", Trim));
        b.Rod("M-24 19H24", 7, Cinnabar);
        Orb(0, -8, 11, Trim);
    }

    public void Robe()
    {
        b.Mirrored(() => b.Part("M18-40Q42-32 54-6L44 22Q28 14 18-4Z", tint));
        b.Even("M0-44H12L22-38L19 0L32 48Q14 53 0 51", tint);
        b.Mirrored(() => b.Rod("M53-5L44 20", 4, Pale));
        b.Part("M-11-43H11L0-24Z", Deep);
        b.Rod("M-11-43L0-24M11-43L-10-4", 4.5f, White);
        Motif(0, 34, 0.65f, Pale);
        b.Rod("M-18 0H18M-3 2L-7 20M3 2L8 16", 4.5f, Trim);
    }

    public void Cape()
    {
        var cloth = quality == 0 ? Straw : tint;
        // The lowest row comes first, so each higher row overlaps the one beneath it.
        for (var row = 2; row >= 0; row--)
        {
            // Integer division gives the bottom row seven plumes, -3 to 3, and the other two rows
            // five. The bottom row keeps the plain cloth colour; the top one is lightened by 0.3.
            for (var plume = -2 - row / 2; plume <= 2 + row / 2; plume++)
                Frond(plume * (5 + row * 1.5f), row * 22 - 36, 1.1f, 180 - plume * 14, cloth.Lighter(0.3f - row * 0.15f));
        }
        b.Rod("M-15-42Q0-24 15-42", 7, Deep);
        Gem(b, 0, -32, 6, Trim);
    }

    public void Helmet()
    {
        Band("M0-34Q6-62 40-42", Cinnabar, 5, 15, 0);
        b.Even("M0-10H32Q34 24 48 38L20 48L0 38", Deep);
        b.Even("M0-6H22Q24 32 0 46", Edge);
        b.Even("M0-40Q32-34 34 0L0 6", tint);
        b.Mirrored(() => b.Part("M0 0Q30-2 46-28Q48 10 0 9Z", Trim));
        Gem(b, 0, 0, 7, tint);
    }

    public void Mask()
    {
        // The horns precede the face, which then covers their roots.
        b.Mirrored(() => b.Part("M14-30Q32-34 34-54Q48-30 30-16Z", Bone));
        b.Even("M0-36Q40-36 35 6Q30 42 0 50", tint.Lighter(0.2f));
        b.Even("M0 22L22 16Q16 38 0 38", Ink);
        b.Mirrored(() =>
        {
            b.Part("M7 0L28-12Q26 6 7 0Z", BrightGold);
            b.Stroke("M3-8L28-22M0 12L8 10", 5);
            b.Wash("M9 20L18 17L14 33Z", White);
        });
    }

    public void Crown()
    {
        b.Rod("M-42 22H42", 4, Trim);
        b.Even("M0-24H18L26 40H0", tint);
        b.Even("M0 28H26L28 42H0", Trim);
        b.Even("M0-40H36L50-24H0", Deep);
        // Seven cords hang 15 apart, from x -45 to 45, just under the board's lower edge at y -24.
        for (var cord = -3; cord <= 3; cord++)
            b.Placed(cord * 15, -22, 1, 0, _ => Beads(b, "M0 0V30", 4, 3.4f, BrightGold));
        Orb(0, -42, 10, Fire);
    }

    public void Pendant()
    {
        b.Rod("M0-20C-22-60 22-60 0-20", 2.5f, Cinnabar);
        b.Placed(0, 16, 1.2f, 0, _ => Tassel(b, 0, 0, Cinnabar));
        Hoop(0, -4, 19, 19, tint.Lighter(0.2f));
        // The block ends before the gem, which is placed from the picture's centre and not the
        // ring's.
        using (b.At(0, -4))
            Around(6, () => b.Stroke("M-6-17Q-2-28 5-20Q2-14-1-19", 2.4f, White));
        Gem(b, 0, -33, 5, BrightGold);
    }

    public void Token()
    {
        using var at = b.At(0, 0, 1, 12);
        // Drawn before the plate so that the plate covers what it overlaps of the tassel.
        b.Placed(26, -38, 1.3f, -22, _ => Tassel(b, 0, 0, Cinnabar));
        b.Even("M0-52L28-34V38L18 48H0", Trim);
        b.Even("M0-40L20-28V34L14 40H0", tint);
        b.Stroke("M0-24L-15-2M0-24L15-2M-5-4L5 0M-12 8H11L2 20M-5 16L5 30", 5, White);
    }

    public void Mirror()
    {
        b.Rod("M0 24V52", 9, Deep);
        using var at = b.At(0, -10);
        // The bosses reach 42 from the centre and the disc of 33 covers their inner parts, leaving
        // a scalloped rim of 9.
        Around(8, () => b.Disc(0, -30, 12, Trim));
        b.Disc(0, 0, 33, tint);
        b.Disc(0, 0, 26, Pale.Lighter(0.4f));
        b.Stroke("M-18 6L6-18M-10 14L16-12", 6, White);
    }

    public void Parasol()
    {
        using var at = b.At(0, 0, 1, 16);
        b.Rod("M0-52V50", 4.5f, Wood);
        if (IsFine)
            b.Mirrored(() => Tassel(b, 42, -6, Cinnabar));
        b.Even("M0-44Q32-36 52-4Q42-10 32 0Q22-8 11 2Q5-3 0-3", tint);
        b.Mirrored(() => b.Stroke("M0-43Q22-28 32 0M0-43Q9-22 11 2", 2.4f, Pale));
        Gem(b, 0, -45, 5, Trim);
    }

    public void Rings()
    {
        Hoop(-15, -13, 27, 8, tint);
        Hoop(15, 14, 27, 8, Pale);
        // Uses the second hoop's centre and radius, so the beads sit on it; move one and the other
        // must follow.
        Beads(b, Form.Circle(15, 14, 27), 5, 4.5f, Trim);
        Shine("M-42-13Q-40-38-16-40");
    }

    public void Knocker()
    {
        using (b.At(0, -16))
            Around(10, () => b.Disc(0, -26, 10, Deep));
        b.Disc(0, -16, 27, tint);
        Hoop(0, 24, 23, 7, Trim);
        b.Mirrored(() => b.Part("M5-19L20-28Q20-12 5-19Z", Cinnabar));
        b.Even("M0-14Q14-12 12 2L6 9L0 4", Pale);
    }

    public void Necklace()
    {
        Hoop(0, -14, 33, 3, Trim);
        Beads(b, "M-30-34C-56 34 56 34 30-34", 9, 7, Pale);
        b.Even("M0 16Q26 34 0 54", Trim);
        Orb(0, 34, 10, tint);
    }

    public void Canopy()
    {
        b.Part("M-34-24H34V44H-34Z", Deep.Darker(0.3f));
        Sparkle(b, 0, 16, 12, White);
        b.Mirrored(() => b.Part("M0-26H40L48 48H26Q34 26 32 16Q6 6 0-26Z", tint.Lighter(0.2f)));
        b.Mirrored(() => b.Stroke("M14-22Q18 0 36 14M28-22L39 14", 2, Deep));
        b.Mirrored(() => b.Rod("M32 17L44 15", 3, Trim));
        // Last, to cover the top edge of the curtains at y -26.
        b.Even("M0-52Q20-36 46-34V-22Q34-14 23-22Q11-14 0-22", Trim);
    }

    public void Sash()
    {
        // One Form serves both the band and the pale line along it, so they can't drift apart.
        Form flow = "M-48 40C-10 60 56 30 34 10C18-2-44 14-38-18C-32-48 20-22 46-48";
        Band(flow, tint.Lighter(0.25f), 4, 20, 9, 22, 10, 20, 3);
        b.Stroke(flow, 3, White.Thinned(0.8f));
    }

    public void Wall()
    {
        for (var row = 0; row < 4; row++)
        {
            // Rows 0 and 2 hold three blocks at x -32, 0 and 32; rows 1 and 3 hold two at -16 and
            // 16, so joints are staggered. Rows rise from y 33 to -33, and the 32 by 22 spacing
            // matches the block's size.
            for (var block = 0; block < 3 - row % 2; block++)
            {
                using var at = b.At(block * 32 - 32 + row % 2 * 16, 33 - row * 22);
                // The shade steps through 0, 0.18 and 0.36, so neighbours in a row differ.
                b.Part("M-16-9L12-11L16-7V11H-16Z", tint.Lighter((row + block) % 3 * 0.18f));
            }
        }
        Motif(0, 4, 0.9f, White);
    }

    public void Screen()
    {
        b.Mirrored(() => b.Part("M18-34L50-44V46L18 36Z", Deep));
        b.Mirrored(() => b.Wash("M22-30L46-37V30L22 25Z", Paper));
        b.Part("M-18-34H18V36H-18Z", Deep);
        b.Wash("M-14-30H14V25H-14Z", White);
        // Each branch passes x = 0 to end at -8, so the mirrored pair cross near y -15, where the
        // last blossom covers them.
        b.Mirrored(() => b.Stroke("M38 28Q34-6-8-16M32 6L42-20", 4, Wood));
        b.Mirrored(() => Blossom(b, 36, -18, 9, tint));
        Blossom(b, 0, -14, 11, Cinnabar);
    }
}
