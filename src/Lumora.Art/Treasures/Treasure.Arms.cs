/*
 * Paints swung and thrown weapons, a picture to a method, by handing path strings and colours to
 * the shared builder b. Drawings centre on the origin with y growing downwards, so a blade that
 * points up has its tip at a negative y. Steps run from back to front, since later paint covers
 * earlier. A placement held by "using var" lasts to the end of its block, so what is drawn before
 * it stays untilted. Three of the sword pictures share UprightSword, which also reads quality and
 * IsFine.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Blades, polearms and the other things that are swung or thrown.</summary>
internal sealed partial class Treasure
{
    /// <summary>
    /// The sword is modelled point up and turned 45 degrees here, so its outline can stay symmetric
    /// about x = 0.
    /// </summary>
    public void Sword() => b.Placed(0, 0, 1, 45, _ => UprightSword(Edge));

    public void WoodenSword()
    {
        b.Placed(0, 0, 1, 45, _ => UprightSword(Straw));
        Frond(-16, 14, 0.7f, -40, tint);
        Frond(-14, 18, 0.6f, 120, tint);
    }

    public void FlyingSwords()
    {
        b.Placed(-20, -18, 0.58f, 45, _ => UprightSword(Pale));
        b.Placed(20, 20, 0.58f, 45, _ => UprightSword(Pale));
        // Comes last, so the full-size sword covers the two at 0.58 where they cross.
        Sword();
    }

    public void Sabre()
    {
        using var at = Aslant();
        b.Rod("M0 28Q0 44 4 54", 7, Deep);
        Hoop(6, 60, 6, 3, Trim);
        b.Part("M-6 28Q-3-14-10-44L-4-48L-10-68Q28-40 9 28Z", Edge);
        b.Stroke("M0 22Q5-16-1-42", 4, tint);
        Oval(1, 28, 15, 5, Trim);
    }

    public void Needles()
    {
        // The middle needle, side 0, comes last to lie on top at full size. The outer two are
        // scaled to 0.72, shifted 15 units along the diagonal and turned to 37 and 53 degrees
        // instead of 45.
        foreach (var side in new[] { -1, 1, 0 })
        {
            using var at = b.At(side * 15, side * 15, side == 0 ? 1 : 0.72f, 45 + side * 8);
            // The path starts and ends on x = 0 and gives just the right half; Even completes the
            // left by symmetry.
            b.Even("M0-64L8 26L5 42H0", tint.Lighter(0.25f));
            Shine("M-1-40L-3 26");
            b.Rod("M-6 32H6M-5 39H5", 2.5f, Cinnabar);
            b.Disc(0, 49, 8, Trim);
        }
    }

    public void Halberd()
    {
        using var at = Aslant();
        b.Rod("M0-24V68", 6, Deep);
        b.Part("M3-32H14Q14-42 10-50Q44-26 12 6Q17-6 14-18H3Z", Edge);
        b.Part("M-3-32L-24-30L-3-18Z", Edge);
        b.Even("M0-72L10-46L4-34H0", Edge);
        b.Part("M-4-14Q-20-2-16 18Q-4 8 4-14Z", Cinnabar);
        // Hides the joint where the shaft ends at y -24 and the two side blades meet it.
        Gem(b, 0, -25, 7, tint);
    }

    public void Whip()
    {
        Form lash = "M-22 24C-2 6 44 40 44 4C44-22-30 0-32-26C-32-50 20-50 42-36";
        Band(lash, tint, 9, 8, 6, 2);
        // Reads the same Form as the band above, so reshaping lash moves the fronds with it. Each
        // is turned 30 degrees off the cord's own heading.
        foreach (var (x, y, degrees) in lash.Along(6))
            Frond(x, y, 0.42f, degrees + 30, Pale);
        b.Rod("M-43 45L-22 24", 9, Wood);
        Gem(b, -21, 23, 7, Trim);
    }

    public void Hammer()
    {
        using var at = Aslant();
        b.Rod("M0-20V58", 8, Wood);
        b.Rod("M0 36V56", 10, Cinnabar);
        b.Even("M0-44H26L33-38V-10L26-4H0", tint);
        b.Mirrored(() => b.Rod("M21-44V-4", 4, Trim));
        Motif(0, -22, 0.5f, Pale);
    }

    public void Scythe()
    {
        b.Rod("M-8 52Q14 10 26-46", 6, Deep);
        b.Part("M26-44C-10-58-44-36-50 4C-32-22-8-30 20-24Z", Edge);
        b.Stroke("M18-38Q-16-44-38-18", 5, tint);
        Tassel(b, 32, -32, Cinnabar);
        Gem(b, 23, -34, 8, tint);
    }

    public void Hook()
    {
        using var at = Aslant();
        Band("M0 28V-36C0-66-36-62-28-26", Edge, 11, 12, 14, 12, 0);
        b.Stroke("M0 20V-36Q-2-52-16-52", 3.5f, tint);
        b.Rod("M0 28V56M0 32H14M0 50H14", 5, Deep);
        b.Part("M24 18Q2 40 24 62Q16 40 24 18Z", Trim);
        Gem(b, 0, 27, 7, tint);
    }

    public void Shuttle()
    {
        using var at = Aslant();
        b.Mirrored(() => b.Stroke("M16 22L13 62", 4, Deep));
        b.Even("M0-66Q36-4 0 58", tint);
        b.Even("M0-34Q16-4 0 28", Edge);
        Gem(b, 0, -3, 6, Cinnabar);
    }

    public void Staff()
    {
        Band("M-42 50C-20 26-14 12 4-2C-16-30 10-56 34-42C50-28 36-6 22-10", Wood, 6, 9, 11, 8, 3);
        Orb(19, -27, 11, tint);
        Frond(-2, -22, 0.7f, -60, tint);
        Frond(-2, 4, 0.75f, 115, tint);
        b.Rod("M-22 18L-12 27M-26 23L-17 32", 2, Trim);
    }

    public void Bough()
    {
        Band("M-44 48Q-6 20 26-28", Wood, 11, 8, 4);
        // The cast is needed because Along belongs to Form, not to string. This path only
        // resembles the one given to Band, so reshaping the branch means editing both.
        foreach (var (x, y, degrees) in ((Form)"M-28 34Q-2 14 28-30").Along(3))
        {
            Frond(x, y, 0.95f, degrees + 25, tint);
            Frond(x, y, 0.85f, degrees + 150, tint.Mix(BrightGold, 0.5f));
        }
        Blossom(b, 28, -31, 16, Fire);
    }

    public void Flute()
    {
        Tassel(b, 26, -16, Cinnabar);
        // The tassel above is drawn before the tilt begins, so it keeps its own place and hangs
        // straight.
        using var at = Aslant();
        b.Part("M-7-62H7V62H-7Z", tint);
        b.Rod("M-7-54H7M-7-30H7M-7 54H7", 3, Bone);
        // Holes fall at y -14, -1, 12, 25 and 38, between the bone bands at -30 and 54.
        for (var hole = 0; hole < 5; hole++)
            b.Dot(0, -14 + hole * 13, 3.2f, Ink);
    }

    public void Whisk()
    {
        b.Rod("M-44 46L0-32", 6, Deep);
        Band("M0-32C18-64 50-36 30 8Q22 30 42 48", White, 7, 22, 28, 18, 0);
        b.Stroke("M10-40Q40-40 24 8Q20 24 30 36M22-44Q48-28 34 14", 2, tint);
        Gem(b, 0, -31, 7, Trim);
    }

    public void Bow()
    {
        using var at = Aslant();
        b.Line("M-56 12L0 34L56 12", 1.8f, Ink);
        b.Mirrored(() => Band("M0-16C30-30 34 14 62 10", tint, 9, 14, 8, 3));
        b.Rod("M0-40V48", 3, White);
        b.Even("M0-64L9-38L0-42", Edge);
        b.Even("M0 32L8 42V56L0 48", Pale);
    }

    public void Wheel()
    {
        Around(8, () => b.Part("M-13-30Q-12-48 14-54Q4-42 14-30Z", tint));
        Around(4, () => b.Rod("M0 0V-28", 4, Trim));
        // Covers the roots of the blades, which start 30 units out, and the ends of the spokes at
        // 28.
        Hoop(0, 0, 29, 8, Trim);
        Orb(0, 0, 13, Deep);
    }

    public void Ruler()
    {
        using var at = Aslant();
        b.Even("M0-66L13-56V58H0", tint.Lighter(0.3f));
        // Eleven marks run from y -48 to 32 in steps of 8, the even ones long. The lambda reads
        // the loop's one shared variable, so this relies on Placed running it at once.
        for (var mark = 0; mark < 11; mark++)
            b.Placed(-12, mark * 8 - 48, 1, 0, _ => b.Line(mark % 2 == 0 ? "M0 0H11" : "M0 0H6", 1.8f, Deep));
        b.Stroke("M6-50Q-2-30 7-14T6 34", 3, White);
        b.Part("M-15 42H15V60H-15Z", Trim);
    }

    public void Torch()
    {
        Flame(b, 0, -2, 1.25f, Fire);
        b.Mirrored(() => Flame(b, 17, -4, 0.7f, tint));
        b.Even("M0 6H7L4 55H0", Deep);
        b.Even("M0-4L10-10L16-4L27-11Q22 14 0 16", Trim);
        Gem(b, 0, 5, 6, tint);
    }

    public void Fan()
    {
        b.Part("M-52 0A62 62 0 0 1 52 0L18 24A22 22 0 0 0-18 24Z", tint.Lighter(0.35f));
        // Seven ribs turn about (0, 36), from -55.2 to 55.2 degrees. The thicker outer two run
        // close to the straight sides of the leaf, so the step of 18.4 must change with its
        // outline.
        for (var rib = -3; rib <= 3; rib++)
            b.Placed(0, 36, 1, rib * 18.4f, _ => b.Line("M0 8V-63", Math.Abs(rib) == 3 ? 4 : 1.5f, Wood.Darker(0.3f)));
        Flame(b, 0, 10, 0.8f, tint);
        Gem(b, 0, 36, 4, Trim);
    }

    /// <summary>
    /// Draws the sword point up around the origin, leaving angle, size and place to the caller. The
    /// blade colour is a parameter; tint colours the wash and the gem.
    /// </summary>
    private void UprightSword(SKColor blade)
    {
        // Both cords start at (0, 58), where the pommel disc later covers their ends.
        b.Stroke("M0 58Q20 62 24 38M0 58Q26 66 31 44", 4.5f, Cinnabar);
        b.Even("M0-70L10-54L8 26H0", blade);
        // The tint strengthens with quality: 0.12 at quality 0, 0.62 at quality 5.
        b.Wash("M0-68L9-54L7 26H0Z", tint.Thinned(0.12f + quality * 0.1f));
        b.Stroke(IsFine ? "M0-48Q5-38 0-28T0-8T0 20" : "M0-54V22", 2.6f, Deep);
        b.Rod("M0 32V54", 7, Deep);
        b.Even(IsFine ? "M0 16L9 24Q20 24 23 12Q30 36 0 36" : "M0 22L18 24V32L0 34", Trim);
        b.Disc(0, 58, 6, Trim);
        Gem(b, 0, 28, 5, tint);
    }
}
