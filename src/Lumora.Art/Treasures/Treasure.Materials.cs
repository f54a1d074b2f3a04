/*
 * Paints raw materials around the origin, shading solids with lighter and darker faces that share
 * edges. Blood, Egg and Soul work in the same steps: draw a container, clip to its outline with
 * Inside, fill it, then end the clip before adding what lies over it. ThunderSand reuses Sand, and
 * Clay and Crag reuse Peaks at their own size and colour. Egg alone reads quality, to choose its
 * markings.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Ores, bloods, eggs and souls.</summary>
internal sealed partial class Treasure
{
    public void Ingots()
    {
        // The upper ingot comes last and so rests in front of the two below.
        foreach (var (x, y) in new[] { (-22, 22), (22, 26), (0, -6) })
        {
            using var at = b.At(x, y);
            b.Part("M-22-6H18L25 16H-29Z", tint);
            b.Part("M-22-6L-12-22H22L18-6Z", tint.Lighter(0.4f));
            b.Part("M18-6L22-22L30-2L25 16Z", Deep);
            Shine("M-17 0H8");
        }
    }

    public void Sand()
    {
        b.Part("M-50 34Q-22 12-4-30Q2-36 8-26Q24 14 50 34Q0 52-50 34Z", tint);
        // Grains are scattered along a zigzag path. Adding nine times x to the heading makes their
        // angles look random, yet the picture comes out the same each time.
        foreach (var (x, y, degrees) in ((Form)"M0-24L-28 30L8 4L34 34L-8 38").Along(13))
            b.Placed(x, y, 1, degrees + x * 9, _ => b.Shape("M-5 0L0-4L5 0L0 4Z", Pale, 0.6f));
    }

    public void ThunderSand()
    {
        b.Placed(0, 2, 0.8f, 0, _ => Sand());
        // The bowl covers the lower part of the heap.
        b.Even("M0 26H48Q40 48 0 50", White);
        b.Mirrored(() => b.Part("M44-46L18-24L29-20L18 2L48-24L36-29Z", BrightGold));
    }

    public void Timber()
    {
        using var at = b.At(0, 4, 1, -28);
        Frond(12, -18, 0.8f, 20, tint);
        b.Part("M-30-22H38Q56 0 38 22H-30Z", Wood);
        b.Stroke("M-10-12H34M-4 2H44M-10 13H26", 2.4f, Wood.Darker(0.5f));
        // The cut end goes over the log's left edge at x -30, and the tinted core over that.
        Oval(-30, 0, 17, 22, Straw);
        Oval(-30, 0, 9, 13, tint);
    }

    public void Crystal()
    {
        // The side crystals lean 34 degrees at 0.7 of the size, turning about their bases near (0,
        // 44). The upright one follows, to stand in front with its tip at y -52.
        foreach (var side in new[] { -1, 1, 0 })
        {
            using var at = b.At(side * 6, 44, side == 0 ? 1 : 0.7f, side * 34);
            b.Even("M0-96L18-70L13 0H0", tint);
            b.Wash("M0-94L-16-70L-12-2H-3L-4-68Z", Pale.Thinned(0.7f));
        }
        Flame(b, 2, 22, 0.8f, BrightGold);
    }

    public void Clay()
    {
        // The three faces meet at (0, 4). Moving that corner means changing this path and the next
        // two.
        b.Part("M-42-12L0 4V46L-42 28Z", tint);
        b.Part("M42-12L0 4V46L42 28Z", Deep);
        b.Part("M-42-12L0-30L42-12L0 4Z", tint.Lighter(0.35f));
        b.Stroke("M-41 2Q-20 4 0 19Q20 14 41 0M-41 16Q-20 28 0 32Q20 20 41 15", 3.4f, BrightGold);
        b.Placed(0, -28, 0.46f, 0, _ => Peaks(Straw));
    }

    public void Bones()
    {
        Flame(b, 0, 10, 1.45f, tint);
        // One bone is drawn at 55 degrees and its mirror image makes the cross.
        b.Mirrored(() => b.Placed(0, 12, 1, 55, _ => b.Even("M0-46C16-60 22-36 6-32V32C22 36 16 60 0 46", Bone)));
    }

    public void Whetstone()
    {
        b.Part("M-48 12L-18 26L48-10V10L-18 46L-48 30Z", Deep);
        b.Part("M-48 12L18-24L48-10L-18 26Z", tint.Lighter(0.3f));
        b.Part("M-34-44L-24-48L16-8L14 6L0 0Z", White);
        Sparkle(b, 20, -8, 15, Fire);
    }

    public void EyeStone()
    {
        b.Part("M-46-4L-26-36L18-42L46-14L40 28L0 44L-36 30Z", Wood);
        b.Part("M-36 2Q0-42 36-4Q4 40-36 2Z", Bone);
        Orb(0, 0, 19, tint);
        b.Dot(1, 0, 8, Ink);
    }

    public void Scute()
    {
        b.Even("M0-48L36-32L46 10L24 42L0 48", tint);
        b.Even("M0-24L18-13V13L0 24", tint.Lighter(0.3f));
        // The seams run from the corners of the inner plate towards the outer edge, so they depend
        // on both outlines above.
        b.Mirrored(() => b.Line("M0-24V-47M18-13L37-26M18 13L38 22M0 24V47", 2.4f, Deep));
    }

    public void Floss()
    {
        b.Glow(0, 0, 56, tint.Thinned(0.6f));
        Cloud(b, 8, -18, -0.72f);
        Cloud(b, -8, 22, 0.8f);
    }

    public void Glue()
    {
        b.Rod("M6-14L32-50", 5, Wood);
        b.Even("M0-18H30Q54 20 24 46H0", SoftInk);
        b.Part("M-32-18Q0-32 32-18Q36 8 24 0Q18-4 16 14Q8 28 4 8Q0-4-10 4Q-20 16-22-2Q-38 0-32-18Z", tint);
        Shine("M-22-16Q-8-21 6-19");
    }

    public void Crag()
    {
        b.Placed(0, -4, 1.05f, 0, _ => Peaks(tint));
        b.Stroke("M-4-30L-12 4M-30 0L-36 24", 4, Pale);
        b.Even("M0 36H48L42 50L32 46H0", Wood.Darker(0.3f));
    }

    public void Blood()
    {
        b.Even("M0-54L11-50L8-36H0", Cinnabar);
        // Keeps the outline that Shape returns, to hold the liquid in.
        var glass = b.Shape(Form.Symmetric("M0-38H10V-22C50-4 44 50 0 50"), White, 1.7f);
        // The liquid is drawn wider and deeper than the flask, out to x 44 and y 54, and the clip
        // trims it to the glass.
        using (b.Inside(glass))
            b.Part("M-44 0Q-20-12 0-2T44-4V54H-44Z", tint);
        b.Even("M0 4Q26 38 0 38", Cinnabar.Darker(0.15f));
        b.Rod("M-12-35H12M-11-24H11", 3.5f, Trim);
        Shine("M-27 24Q-30 2-16-9");
    }

    public void Egg()
    {
        var shell = b.Shape(Form.Symmetric("M0-50C32-48 56 42 0 44"), tint.Lighter(0.5f), 1.7f);
        // Marks near the zigzag's turns can cross the shell's edge, so they are clipped. The nest
        // is drawn after the clip ends because it reaches beyond the egg.
        using (b.Inside(shell))
        {
            foreach (var (x, y, _) in ((Form)"M-10-44L26-14L-32-4L32 20L-30 30").Along(8))
            {
                // Odd qualities bear motifs and even ones spots: flat ovals at quality 4, circles
                // otherwise.
                if (quality % 2 == 1)
                    Motif(x, y, 0.36f, tint.Darker(0.1f));
                else
                    b.Wash(quality == 4 ? Form.Oval(x, y, 9, 5) : Form.Circle(x, y, 6), tint);
            }
        }
        Shine("M-24-8Q-20-30-8-39");
        b.Even("M0 36Q26 36 44 26Q42 52 0 52", Straw);
        b.Stroke("M-40 34L-6 46M-16 40L22 48M8 42L42 33", 2, Wood);
    }

    /// <summary>
    /// Portrait must be a key of FigurePictures.All; that picture is shown in the round window of
    /// the soul.
    /// </summary>
    public void Soul(string portrait)
    {
        b.Part("M0 52C-50 52-56 0-36-26L-32-14Q-26-44 6-56Q0-42 20-34L30-44C62 0 50 52 0 52Z", tint);
        b.Dot(0, 10, 37, Pale);
        // Paint gets the raw canvas, so it has to run inside both the clip and the placement. At
        // 0.36 the figure's own point (128, 114) lands on the window's centre, (0, 10).
        using (b.Inside(Form.Circle(0, 10, 35)))
            b.Placed(-46, -31, 0.36f, 0, _ => FigurePictures.All[portrait].Paint(b.Canvas));
        // At radius 36 and width 2.5 the ring covers the edge of the clip at 35.
        b.Line(Form.Circle(0, 10, 36), 2.5f, White);
    }
}
