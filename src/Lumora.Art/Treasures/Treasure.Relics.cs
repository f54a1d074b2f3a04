/*
 * Paints vessels, bells, buildings and other objects as stacks of layers: each public method sends
 * shapes to the shared brush b, and a later shape covers an earlier one, so the order of calls is
 * the depth order. Coordinates centre on the origin with y growing downwards. Outlines given to
 * Even trace just the right half, from x = 0 back to x = 0. Colours come from tint and its derived
 * shades, while quality swaps or adds details in some methods. Peaks, Rune and Unrolled are the
 * private pieces that several objects share.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Vessels, standards and monuments.</summary>
internal sealed partial class Treasure
{
    public void Seal()
    {
        b.Part("M-38 4L0 16V50L-38 36Z", tint);
        b.Part("M38 4L0 16V50L38 36Z", Deep);
        b.Part("M-38 4L0-10L38 4L0 16Z", Pale);
        b.Rod("M-37 35L0 48L37 35", 3, Cinnabar);
        b.Line("M-31 14L-8 22V36L-31 28V21L-16 26M31 14L8 22V36L31 28V21L16 26", 1.8f, Trim.Lighter(0.4f));
        // Below quality 2 the handle is a plain loop. From 2 up it is a small mountain: at scale
        // 0.56 and offset -18 the foot of Peaks, y = 40, lands near y = 4, on the top face that
        // spans -10 to 16.
        if (quality < 2)
            b.Rod("M-13 2C-22-44 22-44 13 2", 11, tint);
        else
            b.Placed(0, -18, 0.56f, 0, _ => Peaks(Trim));
    }

    public void Pearl()
    {
        Orb(0, -6, 34, tint);
        Motif(2, 0, 0.8f, White.Thinned(0.7f));
        Cloud(b, -6, 36, 0.7f);
    }

    public void HandBell()
    {
        // The scope lasts to the end of the method, so handle, clapper and body all lean by the
        // same 20 degrees.
        using var at = b.At(0, 0, 1, 20);
        b.Rod("M0-14V-52M-11-50Q-12-36 0-36Q12-36 11-50", 4, Trim);
        // The clapper comes before the body, whose hem reaches about y = 40, so just the lower
        // part of this disc, down to 49, stays in sight.
        b.Disc(0, 41, 8, Trim);
        b.Even("M0-20Q22-20 23 8Q24 26 34 34Q16 41 0 40", tint);
        b.Rod("M-26 27Q0 35 26 27", 3, Trim);
        Motif(0, 8, 0.55f, Pale);
        b.Mirrored(() => b.Stroke("M36-6Q44 6 42 18", 3, Deep));
    }

    public void GreatBell()
    {
        Hoop(0, -42, 9, 5, Trim);
        b.Even("M0-38Q30-38 31-8Q31 24 43 42L26 40L14 47L0 42", tint);
        b.Line("M-28-20H28M-33 22H33M0-20V22", 3, Deep);
        // Each row starts at x = 5, so the mirrored pair leaves the middle bar at x = 0 clear.
        b.Mirrored(() => Beads(b, "M5-10H27", 3, 2.8f, Pale));
        b.Mirrored(() => Beads(b, "M5 2H29", 3, 2.8f, Pale));
        Orb(0, 24, 8, Trim);
    }

    public void Gourd()
    {
        using var at = b.At(0, 0, 1, 18);
        b.Rod("M0-50V-40", 8, Wood);
        b.Even("M0-42C24-42 24-16 12-10C46 4 38 50 0 50", tint);
        // The cord lies at y = -10, where the body outline narrows to x = 12; move the two
        // together.
        b.Rod("M-12-10H12Q30-14 36 6", 3, Trim);
        Motif(0, 24, 0.65f, Trim);
        Shine("M-24 22Q-24 6-12 0");
    }

    public void Conch()
    {
        // The shell is drawn upright, from y = -62 to 58, and would overrun the 56 limit if it
        // were not laid along the diagonal.
        using var at = Aslant();
        b.Even("M0-62L14-36H0", Pale);
        b.Even("M0-42H14Q24-32 22-20H0", tint);
        b.Part("M-22-24L-36-24L-31-12Q-34 20 0 58Q44 10 30-14L36-26L20-25Z", Pale);
        b.Part("M10-10Q40 0 2 50Q-4 14 10-10Z", Rgb(0xF0A8A0));
        b.Stroke("M-28-8L2-14M-26 6L-2 2M-18 22L-3 18", 4, tint);
    }

    public void Lantern()
    {
        Hoop(0, -48, 6, 2.5f, Trim);
        // The tassel hangs from y = 24 and the body painted next ends at 26, which hides the join.
        Tassel(b, 0, 24, Cinnabar);
        b.Even("M0-26H24Q38 0 22 26H0", tint);
        b.Glow(0, 2, 28, Rgb(0xFFF0B0));
        Flame(b, 0, 16, 0.7f, Fire);
        // The ribs follow the glow and the flame, so that the light seems to be inside the
        // lantern.
        b.Mirrored(() => b.Line("M13-26Q20 0 12 26", 2, Deep));
        b.Rod("M-22 27H22", 5, Trim);
        Icons.Eaves(b, -26, 0.95f, Trim);
    }

    public void Vase()
    {
        var glaze = Rgb(0x58C0A0).Mix(tint, 0.2f);
        // The stem starts at y = -36, inside the neck that opens at -42, and the vase painted next
        // hides its foot.
        Frond(0, -36, 0.6f, 50, Leaf);
        b.Even("M0-42H14Q4-28 10-16C40-4 34 32 16 44L19 50H0", glaze);
        b.Rod("M-9-19H9M-16 45H16", 3, Trim);
        // Quality 0 shows dark cracks and quality 1 the same cracks in gold. From 2 up the vase is
        // whole and bears a motif, white at 2 and gold from 3.
        if (quality < 2)
            b.Line("M8-12L2 2L12 12L3 26L7 40M2 2L-10 8", 2.2f, quality == 0 ? Ink : BrightGold);
        else
            Motif(0, 18, 0.7f, IsFine ? BrightGold : White);
        Shine("M-22 18Q-23 0-11-8");
    }

    public void Ewer()
    {
        // Handle and spout go first, so that the body covers the ends where they join it.
        b.Rod("M22-10C58-26 56 28 26 28", 5, Trim);
        Band("M-24 24C-46 20-34-8-52-18", Trim, 13, 8, 5);
        b.Even("M0-22H14C42-6 40 32 18 40L21 47H0", Deep);
        b.Even("M0-36Q16-34 19-20H0", Trim);
        Gem(b, 0, -40, 6, tint);
        b.Line("M-18 14L-4 2L8 22L20 6", 1.4f, Pale);
        Beads(b, "M-24 19L-4 2L8 22L26-2", 4, 3, White);
    }

    public void HangingPeak()
    {
        // A half turn puts the summit below: y = -44 lands at 10 + 44 * 1.05, about 56, the edge
        // of the allowed space. The flat foot lands at about -32, where the green oval covers it.
        b.Placed(0, 10, 1.05f, 180, _ => Peaks(tint));
        Oval(0, -30, 46, 9, Leaf);
        Cloud(b, 10, 14, 0.55f);
    }

    public void GameBoard()
    {
        b.Part("M-50 22H50V34L42 44L36 36H-36L-42 44L-50 34Z", Deep);
        b.Part("M-36-34H36L50 22H-50Z", Straw);
        b.Line("M-38-23H38M-41-10H41M-45 6H45M-22-34L-30 22M-7-34L-10 22M7-34L10 22M22-34L30 22", 1.3f, Wood);
        // The y values -10, 6 and -23 are those of the three horizontal lines above, so the pieces
        // sit on the grid. Each dark piece has a white one 17 to its right.
        foreach (var (x, y) in new[] { (-25, -10), (9, 6), (8, -23) })
        {
            Orb(x, y, 6.5f, Ink);
            b.Disc(x + 17, y, 6.5f, White);
        }
    }

    public void Drum()
    {
        b.Rod("M-32 50L-18 20M32 50L18 20M-26 40H26", 6, Wood);
        b.Disc(0, -8, 42, Cinnabar);
        b.Disc(0, -8, 31, Bone);
        // Radius 36.5 is the middle of the red rim, between the skin at 31 and the edge at 42.
        Beads(b, Form.Circle(0, -8, 36.5f), 14, 2.6f, BrightGold);
        // Around turns about the current origin, so the origin is first moved to the centre of the
        // drum. The three strokes then lie 120 degrees apart.
        using (b.At(0, -8))
            Around(3, () => b.Stroke("M0 0Q-18-12 0-21Q16-22 22-6", 8, tint));
    }

    public void Streamer()
    {
        b.Rod("M0-54V54", 4, Wood);
        // The cloth takes the full tint from quality 3 and the darker shade below that.
        b.Even("M0-38H24Q20 0 27 46L13 34L0 48", IsFine ? tint : Deep);
        b.Rod("M-38-44Q-34-38-24-38H24Q34-38 38-44", 4, Trim);
        b.Mirrored(() => Band("M34-38Q44-14 36 2T42 34", Pale, 4, 7, 0));
        Rune(0, -2, White);
    }

    public void Flag()
    {
        Form cloth = "M-26-42Q14-44 52-12Q20 4-32 24Z";
        // The shaggy copy lies under the plain one in the trim colour, so what sticks out reads as
        // a fringe.
        b.Part(cloth.Shaggy(6), Trim);
        b.Part(cloth, tint);
        Motif(0, -12, 0.7f, White);
        b.Rod("M-26-44L-36 52", 5, Wood);
        Gem(b, -26, -48, 6, Trim);
    }

    public void LotusSeat()
    {
        b.Even("M0 24H22L36 44H0", Trim);
        Bloom(0, 26, 1.45f, tint.Lighter(0.4f));
    }

    public void Cauldron()
    {
        var bronze = Rgb(0x6C9484).Mix(tint, 0.7f);
        b.Mirrored(() => b.Rod("M30-2Q48-6 42-32H34", 6, Trim));
        b.Mirrored(() => Band("M20 20Q34 34 28 50", bronze, 15, 9, 9));
        // The middle leg is darker than the outer two, which sets it further back.
        b.Rod("M0 30V50", 9, bronze.Darker(0.2f));
        // Quality 0 has no lid. The lid ends at y = -14, where the bowl begins, and the rim
        // painted later covers that seam.
        if (quality > 0)
        {
            b.Even("M0-36Q22-34 28-14H0", bronze.Lighter(0.2f));
            Gem(b, 0, -41, 7, Trim);
        }
        b.Even("M0-14H32Q48 32 0 36", bronze);
        b.Rod("M-34-14H34", 5, Trim);
        Motif(0, 12, 0.8f, Trim.Lighter(0.3f));
    }

    public void Furnace()
    {
        Flame(b, 0, -28, 0.62f, Fire);
        b.Even("M0-28H16Q18-14 32-6Q44 14 38 42H0", Stone.Mix(tint, 0.65f));
        b.Line("M-30-4H30M-38 14H38M-12-16V-4M12-16V-4M-28 14V40M28 14V40", 1.5f, Deep);
        // The dark mouth covers the middle of the brick lines, and the second flame then burns
        // inside it. The first flame went before the body, so it rises from behind the top.
        b.Even("M0 4Q20 4 20 42H0", Ink);
        Flame(b, 0, 41, 0.8f, Fire);
        b.Rod("M-42 45H42M-18-27H18", 6, Trim);
    }

    public void Gate()
    {
        b.Part("M-34-4H34V46H-34Z", Cinnabar);
        b.Even("M0 12Q15 12 15 46H0", Pale);
        b.Part("M-18-34H18V-12H-18Z", Cinnabar);
        Icons.Eaves(b, 2, 1.28f, tint);
        Icons.Eaves(b, -32, 0.9f, tint);
        Cloud(b, -8, 46, 0.55f);
    }

    public void Pagoda()
    {
        b.Rod("M0-56V-36", 3, Trim);
        for (var floor = 0; floor < 3; floor++)
        {
            // The scope closes at the end of each pass, so the shifts do not add up. The storeys
            // stand at y = 28, -1 and -30 with scales 1, 0.82 and 0.64, from the bottom up, each
            // new one over the roof below.
            using var at = b.At(0, 28 - floor * 29, 1 - floor * 0.18f);
            b.Part("M-22 0H22V24H-22Z", Bone);
            b.Even("M0 8Q7 8 7 24H0", Cinnabar);
            Icons.Eaves(b, 2, 1, tint);
        }
    }

    public void Stele()
    {
        b.Even("M0-52Q28-52 28-28V36H0", Stone.Mix(tint, 0.4f));
        b.Even("M0-36H19V30H0", Deep.Darker(0.3f));
        b.Even("M0 34H36L42 50H0", Stone);
        // The sign reaches from -26 to 28 about its own origin, so here it spans -30 to 24 and
        // fits the dark panel from -36 to 30.
        Rune(0, -4, BrightGold);
    }

    public void Chart() => Unrolled(() =>
    {
        b.Dot(20, -18, 6, Cinnabar);
        b.Placed(-2, 2, 0.6f, 0, _ => Peaks(Jade.Lighter(0.3f)));
    });

    public void Formation()
    {
        b.Disc(0, 0, 50, Deep);
        b.Line(Form.Circle(0, 0, 46), 2, Trim);
        Around(8, () => b.Line("M-8-40H8M-7-35H-2M2-35H7M-6-30H6", 2.6f, Pale));
        // The number of pointers shows the grade: 3 at quality 0, set 120 degrees apart, and 7 at
        // quality 4.
        Around(3 + quality, () => b.Part("M-5-48L0-57L5-48L0-44Z", Trim));
        b.Disc(0, 0, 23, White);
        // This is the right half of the disc, less a lobe above and plus one below. It leaves
        // white around (0, -11) and tint around (0, 11), and each dot takes the contrasting
        // colour.
        b.Wash("M0-23A23 23 0 0 1 0 23A11 11 0 0 1 0 0A11 11 0 0 0 0-23Z", tint.Darker(0.15f));
        b.Dot(0, -11, 3.6f, Deep);
        b.Dot(0, 11, 3.6f, White);
    }

    /// <summary>
    /// Draws a dark range and a lighter one before it, about 46 either way. Callers choose the
    /// colour and set size, place and turn through Placed.
    /// </summary>
    private void Peaks(SKColor rock)
    {
        b.Part("M-46 38L-36-4L-24-14L-14 6L18 0L28-20L38-6L46 38Z", rock.Darker(0.2f));
        b.Part("M-28 40L-16-10L-8-18L0-44L12-30L20 6L30 40Q0 46-28 40Z", rock);
        b.Stroke("M0-40L2-8L-6 12L0 36M12-10L14 24M-14 0L-18 28", 3, rock.Darker(0.5f));
    }

    private void Rune(float x, float y, SKColor colour) => b.Placed(x, y, 1, 0, _ =>
        b.Line("M-9-26L0-20L9-26M-11-14H11M0-20V-6C16-8 14 4 0 3C-14 2-14 13 0 12Q12 12 0 28M-11 20L-7 24", 2.8f, colour));

    /// <summary>
    /// Runs the drawing between the paper and the rollers, so the rollers cover whatever passes x =
    /// 39 on either side. A drawing that does nothing leaves a blank scroll.
    /// </summary>
    private void Unrolled(Action drawing)
    {
        b.Part("M-42-36H42V36H-42Z", tint);
        b.Wash("M-38-29H38V29H-38Z", White.Mix(Paper, 0.6f));
        drawing();
        b.Mirrored(() => b.Rod("M45-44V44", 4, Wood));
        b.Mirrored(() => b.Part("M39-37H51V37H39Z", tint.Lighter(0.2f)));
    }
}
