/*
 * Paints furnishings, buildings and tools around the origin, from back to front. Several pictures
 * are made of others: Isle holds a House, Toad adds Coins to a Beast, and Grotto and Isle share
 * Peaks. Such a nested call draws through the same builder under the caller's placement and reads
 * the same tint and quality. Cushion, Pouch and House change with quality.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The furnishings of the cave and the tools of the sect.</summary>
internal sealed partial class Treasure
{
    public void Cushion()
    {
        var cloth = quality == 0 ? Straw : PaleJade;
        // The darker oval lies 14 units lower and shows below the top one as the cushion's side.
        Oval(0, 14, 50, 26, cloth.Darker(0.2f));
        Oval(0, 0, 50, 26, cloth);
        // Four rings grow from 10 by 5 to 40 by 20, which keeps them within the 50 by 26 top.
        for (var ring = 1; ring < 5; ring++)
            b.Line(Form.Oval(0, -1, ring * 10, ring * 5), 1.6f, cloth.Darker(0.45f));
        b.Mirrored(() => Tassel(b, 40, 18, Cinnabar));
    }

    public void Censer()
    {
        // Smoke goes first, so the cauldron stands in front of it.
        b.Stroke("M0-6C-30-22 26-28 4-42Q-8-50 6-56M8-8Q34-20 26-38", 5, SoftInk.Thinned(0.7f));
        b.Placed(0, 16, 0.72f, 0, _ => Cauldron());
    }

    public void Dais()
    {
        Hoop(0, -20, 25, 2, BrightGold);
        Motif(0, -18, 0.65f, tint);
        b.Part("M-44 14L-50 40L-20 48H24L50 40L44 14Z", Stone.Darker(0.2f));
        Oval(0, 14, 44, 15, Stone.Lighter(0.3f));
        b.Wash(Form.Oval(0, 14, 24, 7), Stone);
    }

    public void Couch()
    {
        b.Even("M0-38Q22-40 28-24H44V14H0", Wood);
        b.Even("M0-30Q18-32 23-17H37V8H0", Rgb(0x34487C));
        foreach (var (x, y) in new[] { (-24, -6), (0, -17), (22, -4) })
            Sparkle(b, x, y, 8, White);
        b.Even("M0 22H52L48 44H40L36 33H0", Wood);
        b.Even("M0 8H42L52 23H0", tint);
    }

    public void Pouch()
    {
        b.Even("M0-42L12-48L18-40L30-44L14-20H0", tint.Lighter(0.25f));
        b.Even("M0-22H14C54 0 56 48 0 48", tint);
        b.Rod("M-16-21H16Q34-24 40-6M16-21Q24-10 22 0", 3.5f, quality == 5 ? Trim : Cinnabar);
        // Quality 0 gets a straw patch in place of the motif, which otherwise grows from 0.67 at
        // quality 1 to 0.95 at quality 5.
        if (quality == 0)
            b.Shape("M-20 10L4 6L8 30L-16 34Z", Straw);
        else
            Motif(0, 22, 0.6f + quality * 0.07f, Trim.Lighter(0.4f));
    }

    public void House()
    {
        Oval(0, 38, 52, 12, Leaf);
        // From quality 2 an upper storey appears. It is drawn before the ground floor, whose eaves
        // then overlap its foot.
        if (quality >= 2)
        {
            b.Part("M-18-30H18V-8H-18Z", White);
            Icons.Eaves(b, -26, 0.85f, Deep);
        }
        // Stone walls belong to quality 1 alone, as the straw roof below belongs to quality 0.
        b.Part("M-33 0H33V38H-33Z", quality == 1 ? Stone : White);
        b.Part("M-8 14H8V38H-8Z", Cinnabar);
        b.Mirrored(() => b.Line("M15 14H27V26H15ZM21 14V26", 1.8f, Wood));
        Icons.Eaves(b, 4, 1.25f, quality == 0 ? Straw : Deep);
        b.Mirrored(() => b.Rod("M22 42H48M27 47V35M36 46V34M45 44V32", 1.8f, Straw));
    }

    public void Grotto()
    {
        b.Placed(0, -4, 1.1f, 0, _ => Peaks(Jade.Lighter(0.35f)));
        b.Even("M0 8Q14 8 14 40H0", BrightGold);
        Icons.Eaves(b, 10, 0.6f, Cinnabar);
        Cloud(b, -14, 44, 0.55f);
    }

    public void Isle()
    {
        // Turned by 180 degrees, the peaks hang down as the underside of the island.
        b.Placed(0, 32, 0.6f, 180, _ => Peaks(Stone));
        // The house follows quality here too, so a better isle also gains the upper storey.
        b.Placed(0, -20, 0.75f, 0, _ => House());
        Cloud(b, 26, 30, 0.38f);
    }

    public void Coins()
    {
        b.Rod("M0-24C-24-62 24-62 0-24", 3, Cinnabar);
        // The top coin comes first and the lower two overlap it: their centres are about 43 units
        // apart, less than two radii of 24.
        foreach (var (x, y) in new[] { (0, -14), (-23, 22), (23, 22) })
        {
            // Moves the origin to the coin's centre, because Around turns its drawing about the
            // origin. The placement ends with each pass, so the shifts don't add up.
            using var at = b.At(x, y);
            b.Disc(0, 0, 24, BrightGold);
            b.Line(Form.Circle(0, 0, 19.5f), 1.4f, Wood);
            b.Part("M-6-6H6V6H-6Z", Cinnabar);
            Around(4, () => b.Line("M-3-14H3M0-16V-10", 1.8f, Wood));
        }
    }

    public void Compass()
    {
        b.Part("M-44-44H44V44H-44Z", Cinnabar.Darker(0.2f));
        b.Disc(0, 0, 40, BrightGold);
        // Sixteen ticks fill the band between the inner disc, radius 24, and the rim at 40.
        Around(16, () => b.Line("M0-37V-28", 2, Wood));
        b.Disc(0, 0, 24, White);
        // Begun only now, so the needle tilts while the board and its ticks stay square.
        using var at = Aslant();
        b.Even("M0-32L7 0H0", Cinnabar);
        b.Even("M0 0H7L0 32", tint);
    }

    public void Toad()
    {
        Beast(creature => creature.Toad(), 0x78BC98);
        b.Placed(-26, 28, 0.45f, 0, _ => Coins());
    }

    public void Basin()
    {
        // The outer two lean by half their x, -11 and 11 degrees. The bowl, drawn next, covers the
        // feet of the three.
        foreach (var (x, y) in new[] { (0, -24), (-22, -4), (22, -4) })
            b.Placed(x, y, 1, x / 2f, _ => b.Even("M0-14Q10-14 11-4L24-10Q20 12 0 12", BrightGold));
        b.Even("M0 6H46Q44 34 22 38L28 48H0", tint);
        b.Rod("M-48 7H48", 5, Trim);
        Motif(0, 27, 0.6f, Trim);
    }

    public void Boat()
    {
        b.Rod("M0-52V20", 3.5f, Wood);
        b.Part("M-16-46L22-50Q38-22 32 4H-22Q-10-20-16-46Z", White);
        b.Line("M-14-32L28-35M-15-19L32-21M-17-7L33-8", 1.8f, tint);
        // The hull follows mast and sail, hiding the mast's foot at y 20.
        b.Part("M-54-2Q-34 18 0 16Q36 16 52 2Q44 40 0 38Q-42 40-54-2Z", Wood);
        Cloud(b, -6, 42, 0.65f);
    }

    public void InkLine()
    {
        b.Line("M-40 10Q-58 40-20 42H30", 2, Ink);
        b.Part("M28 36L48 42L28 48Z", Trim);
        b.Disc(18, -14, 22, Straw);
        b.Rod("M18-14L36-38H48", 3.5f, Trim);
        b.Part("M-46-14H-6Q10 4 40-6Q54 20 30 26H-32Q-46 16-46-14Z", Wood);
        Oval(-26, -13, 17, 7, Ink);
        Motif(0, 14, 0.45f, Trim);
    }

    public void Barrow()
    {
        b.Rod("M-40 12H20L52-6M22 12L30 42", 5, Wood);
        b.Part("M-34-16L-26-36L-6-32L6-42L24-16Z", Stone);
        b.Part("M-46-18H32L22 12H-38Z", Straw);
        // The origin moves to the wheel's hub for the rest of the method, so the spokes turn about
        // it.
        using var at = b.At(-12, 24);
        Around(6, () => b.Rod("M0 0V-20", 2, Wood));
        Hoop(0, 0, 21, 5, Deep);
    }

    public void Talisman()
    {
        using var at = b.At(0, 0, 1, 14);
        b.Part("M-24-50H24Q19 0 26 50H-22Q-28 0-24-50Z", Rgb(0xF0D060));
        // Nested in the sheet's placement, so the rune leans by the same 14 degrees.
        b.Placed(0, 0, 1.45f, 0, _ => Rune(0, 0, Cinnabar));
    }
}
