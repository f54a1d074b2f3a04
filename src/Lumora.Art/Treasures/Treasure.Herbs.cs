/*
 * Paints plants, pills and seeds around the origin, with stems and leaves mostly laid down before
 * what sits on them. Pill and Pellets change with quality, while tint carries the colour of the
 * particular herb. Seeds is the one picture that takes another as a callback and shows it small on
 * a packet. Lotus leaves its petals to Bloom, which fixes their order, size and shade.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Herbs, their seeds and the medicine made of them.</summary>
internal sealed partial class Treasure
{
    public void Pill()
    {
        b.Stroke("M-8-28Q-20-38-8-44T-8-56M10-28Q22-36 12-48", 4, tint.Thinned(0.7f));
        b.Even("M0 24H46Q38 42 18 43V48H0", White);
        b.Stroke("M-34 32Q0 42 34 32", 3, Deep);
        Orb(0, 2, 29, tint);
        // A pill below quality 2 stays plain; above that the motif is white, or pale gold when
        // IsFine holds.
        if (quality >= 2)
            Motif(2, 8, 0.7f, IsFine ? BrightGold.Lighter(0.4f) : White);
    }

    public void Pellets()
    {
        Frond(-48, 34, 2.3f, 80, quality == 0 ? Leaf : Straw);
        Orb(0, -12, 19, tint);
        Orb(-19, 16, 19, tint);
        Orb(20, 17, 19, tint);
    }

    public void Powder()
    {
        b.Part("M-54 16L0-20L54 16L0 46Z", White);
        b.Line("M-44 16L0 40L44 16", 2, Cinnabar);
        b.Part("M-28 18Q-12 2 0-24Q12 2 28 18Q0 34-28 18Z", Straw);
    }

    public void BoxedPill()
    {
        b.Part("M-34 4L-40-44H40L34 4Z", Deep);
        b.Wash("M-29 2L-33-37H33L29 2Z", BrightGold.Lighter(0.4f));
        b.Part("M-34 2H34L44 20H-44Z", Gold);
        Orb(0, -4, 23, tint);
        // The box front follows the pill, whose lower edge at y 19 slips just behind the front's
        // top at 18.
        b.Part("M-44 18H44V46H-44Z", Deep);
        b.Line("M-38 24H38V40H-38Z", 1.5f, Trim);
        Gem(b, 0, 26, 6, Trim);
    }

    public void PillBottle()
    {
        // The shift ends with this block, so the loose pill is placed from the picture's centre.
        using (b.At(-10, 0))
        {
            b.Even("M0-50Q20-56 8-34H0", Cinnabar);
            b.Even("M0-36H14L10-24C42-14 36 26 20 46H0", White);
            b.Even("M0-14L21 9L0 32", tint);
            Blossom(b, 0, 9, 11, White);
        }
        Orb(32, 33, 15, tint);
    }

    public void Grass()
    {
        b.Mirrored(() => Band("M0 46Q-14 0-48 8", tint.Darker(0.15f), 3, 12, 0));
        b.Mirrored(() => Band("M0 46Q-6-14-36-32", tint, 3, 14, 0));
        Band("M0 48Q-4-10 8-52", tint.Lighter(0.2f), 3, 15, 0);
        Orb(-34, -20, 7, Rgb(0xA8DCF4));
        Orb(40, 16, 6, Rgb(0xA8DCF4));
    }

    public void Lure()
    {
        b.Stroke("M-30-14Q-46-26-36-34T-38-52M32-14Q46-24 36-34T40-50", 4, tint);
        // Three sprigs turn by -24, 0 and 24 degrees about (0, 28). The red binding drawn after
        // the loop covers the point where they cross.
        for (var sprig = -1; sprig <= 1; sprig++)
        {
            using var at = b.At(0, 28, 1, sprig * 24);
            b.Rod("M0 22V-50", 3, Leaf);
            Frond(0, -6, 0.8f, sprig * 36, Leaf);
            Beads(b, "M0-38V-76", 4, 7, tint);
        }
        b.Rod("M-7 28H7", 5, Cinnabar);
    }

    public void Orchid()
    {
        // One path holds two leaves, and mirroring makes them four.
        b.Mirrored(() => Band("M0 48Q-20-14-52 22M0 48Q-10 0-36-22", Leaf, 3, 9, 0));
        b.Rod("M0 48Q-6-10 14-40", 2.5f, Leaf);
        Blossom(b, 16, -37, 15, tint);
        Blossom(b, -8, -18, 16, tint.Lighter(0.3f));
        Blossom(b, 13, 2, 14, tint);
    }

    public void Fungus()
    {
        Band("M-2 48Q-14 20 4-14M0 46Q20 38 28 16", Wood, 15, 10, 13);
        // Both caps use the same drawing, the second at 0.55, so their details stay in proportion.
        foreach (var (x, y, scale) in new[] { (-4, -20, 1), (29, 14, 0.55f) })
        {
            using var at = b.At(x, y, scale);
            b.Even("M0-26C52-30 58 24 14 18Q4 16 0 10", tint.Mix(BrightGold, 0.6f));
            b.Shape(Form.Symmetric("M0-23C42-26 48 14 14 10Q4 8 0 3"), tint, 0);
            b.Stroke("M-26 0Q-28-16 0-16Q28-16 26 0M-12-2Q0-14 12-2", 3, Deep);
        }
    }

    public void Ginseng()
    {
        b.Mirrored(() => Frond(0, -20, 0.9f, 65, Leaf));
        // Four roots share one path and aren't mirrored, which lets left and right differ in
        // length.
        Band("M0 14Q-14 34-34 48M2 14Q10 38 28 52M4 0Q24 4 40 26M-4 2Q-24 4-40 22", Pale, 12, 6, 0);
        b.Even("M0-22Q24-12 10 22L0 28", Pale);
        b.Stroke("M-10-8H6M-6 2H11M-9 12H4", 2.4f, tint);
        b.Rod("M0-22V-38", 2.5f, Leaf);
        Beads(b, "M-13-36Q0-56 13-36", 4, 6, tint);
    }

    public void Lotus()
    {
        b.Disc(22, -30, 19, Rgb(0xFCEEB0));
        Oval(0, 34, 48, 13, Leaf);
        Bloom(0, 28, 1.3f, tint);
    }

    public void Fruit()
    {
        b.Rod("M0-22Q0-42 18-50", 4, Wood);
        Frond(4, -36, 1, -80, Leaf);
        Frond(6, -38, 0.9f, 105, Leaf);
        b.Even("M0-20C44-38 50 34 0 50", tint);
        b.Wash("M0-8L6 6L20 7L9 16L13 30L0 22L-13 30L-9 16L-20 7L-6 6Z", White);
    }

    public void Vine()
    {
        // The leaves, the stem and its gold line all read this one curve. The leaves go first, so
        // the stem covers their bases.
        Form coil = "M-34 50C50 44 46 8 0 10C-48 12-46-24-4-22C34-20 40-52 14-48Q4-42 16-36";
        foreach (var (x, y, degrees) in coil.Along(8))
            Frond(x, y, 0.55f, degrees + 40, tint.Mix(BrightGold, 0.5f));
        Band(coil, tint, 13, 13, 10, 3);
        b.Stroke(coil, 2.4f, BrightGold);
    }

    public void Flower()
    {
        b.Mirrored(() => Frond(0, 46, 1.1f, 72, Leaf));
        // The leaves above keep the picture's origin; from here on the origin is the flower's
        // heart, about which the petals turn.
        using var at = b.At(0, -8);
        Around(8, () => Frond(0, -4, 1.1f, 0, Rgb(0xE89CB4)));
        // Eight petals stand 45 degrees apart, so a turn of 22 puts the inner ring about halfway
        // between the outer ones.
        Around(8, () => Frond(0, 0, 0.85f, 22, tint));
        Orb(0, 0, 10, Fire);
    }

    /// <summary>
    /// The herb callback must draw through this same b, or the shrinking and shifting below won't
    /// reach it.
    /// </summary>
    public void Seeds(Action herb)
    {
        b.Part("M-36-44H30L34 42H-40Z", Straw);
        b.Part("M-36-44H30L26-32H-32Z", Deep);
        b.Dot(-3, 3, 31, White);
        // At 0.56 a herb reaching 55 units from its centre comes to about 31, the size of the
        // white disc behind it.
        b.Placed(-3, 3, 0.56f, 0, _ => herb());
        foreach (var (x, y, degrees) in new[] { (40, 26, 20), (24, 43, -60), (43, 44, 70) })
            b.Placed(x, y, 1, degrees, _ => b.Even("M0-11Q14 8 0 9", Wood.Mix(tint, 0.35f)));
    }

    /// <summary>
    /// Builds a flower from seven fronds that share a base at (x, y), spread 25 degrees apart from
    /// -75 to 75.
    /// </summary>
    private void Bloom(float x, float y, float scale, SKColor colour)
    {
        // The order sets the layers: odd petals behind, then the lighter even ones, and the
        // upright petal on top. Size falls from 1.1 in the middle to 0.89 at the sides. A negative
        // odd petal gives a remainder of -1, which still counts as odd.
        foreach (var petal in new[] { -1, 1, -3, 3, -2, 2, 0 })
            Frond(x, y, scale * (1.1f - Math.Abs(petal) * 0.07f), petal * 25, colour.Lighter(petal % 2 == 0 ? 0.45f : 0));
    }
}
