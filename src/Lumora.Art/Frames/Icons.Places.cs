/*
 * Paints the icons for places and activities, each around the origin and from back to front, so
 * later calls cover earlier ones. The methods hold no state and are reached through the table
 * Icons.All, which FramePictures turns into pictures. Recurring motifs such as Bust, Eaves,
 * Pennant, Blade and Spark are shared with the other icons, so changing one alters several
 * pictures. Paths given to Even describe just the right half, beginning and ending on x = 0.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The icons of places and pursuits.</summary>
internal static partial class Icons
{
    private static void Cave(Brush brush)
    {
        brush.Part("M-42 36L-34-2L-23-12L-17-7L-8-32L3-39L15-22L19-10L28-15L36 4L42 36Z", Green);
        brush.Stroke("M2-34L-2-16 M-23-6L-28 16 M28-8L30 14", 2.4f);
        brush.Even("M0-4Q18-3 18 18V36H0", Bone);
        // The red arch is 7 units narrower on each side than the pale one beneath, which leaves a
        // frame around the door.
        brush.Even("M0 3Q11 4 11 19V36H0", Red);
        brush.Line("M0 4V36", 1.6f);
    }

    private static void Storehouse(Brush brush)
    {
        brush.Even("M0-34Q10-42 21-35L11-18Q38 0 35 22Q32 40 0 39", Brass);
        brush.Rod("M-13-17H13M6-16Q22-14 27-3M6-16Q16-8 15 2", 3.5f, Red);
        brush.Disc(-2, 16, 13, Green);
        brush.Part("M-6 12H2V20H-6Z", Bone);
    }

    private static void Team(Brush brush)
    {
        // The side figures come first so that the larger middle one overlaps them. A bust is 29
        // wide to each side, so 23 + 0.7 * 29 = 43.3 stays within the limit of 44.
        brush.Placed(-23, -4, 0.7f, 0, b => Bust(b, Green));
        brush.Placed(23, -4, 0.7f, 0, b => Bust(b, Blue));
        brush.Placed(0, 6, 0.9f, 0, b => Bust(b, Red));
    }

    private static void Recruit(Brush brush)
    {
        brush.Placed(-9, 1, 1, 0, b => Bust(b, Green));
        brush.Rod("M28-28V-4M16-16H40", 6, Brass);
    }

    private static void Sect(Brush brush)
    {
        brush.Part("M-28 6H28V33H-28Z", Bone);
        brush.Part("M-8 15H8V33H-8Z", Red);
        brush.Rod("M-25 8V32M25 8V32", 4, Red);
        brush.Part("M-37 32H37V39H-37Z", Steel);
        brush.Part("M-17-24H17V-8H-17Z", Red);
        // The lower roof follows the upper wall because it has to hide the wall's foot: its ridge
        // is at about y = -11.5 and the wall ends at -8. The scale of 1.03 brings the eaves to
        // 43.3 either side.
        Eaves(brush, 7, 1.03f, Green);
        Eaves(brush, -22, 0.8f, Green);
    }

    private static void World(Brush brush)
    {
        // The circle is kept because it serves three times: as the sky, as the clip for the
        // landscape and as the rim.
        var sky = brush.Shape(Form.Circle(0, 0, 38), Bone, 0);
        using (brush.Inside(sky))
        {
            brush.Dot(16, -16, 9, Red);
            brush.Part("M-4 24L20-6L44 26Z", PaleJade);
            brush.Part("M-46 26L-27-4L-22 0L-10-24L18 26Z", Green.Darker(0.2f));
            brush.Part("M-42 20Q-28 12-14 20T14 20T42 20V42H-42Z", Blue);
        }
        // Drawn outside the clip so the rim keeps its full width, and last so it covers the cut
        // edges of the hills and water, which reach beyond the radius of 38.
        brush.Rod(sky, 3, Brass);
    }

    private static void Alchemy(Brush brush)
    {
        // Legs and handles go first so that the body covers their inner ends.
        brush.Mirrored(() => brush.Rod("M16 22L24 38M27 0Q40-2 36-18", 5, Tan));
        brush.Even("M0-10H27Q38 27 0 29", Brass);
        brush.Even("M0-29Q20-27 25-11H0", Tan);
        brush.Disc(0, -34, 6, Red);
        brush.Part("M0-2Q14 14 6 20H-6Q-14 14 0-2Z", Red);
    }

    private static void Forge(Brush brush)
    {
        brush.Part("M-42 2H34V14Q14 16 16 28L26 32V39H-22V32L-11 28Q-10 18-22 16Q-36 13-42 2Z", Steel);
        brush.Rod("M0-22L36-34", 5, Tan);
        brush.Part("M-17-33L0-39L10-11L-7-5Z", Brass);
        Spark(brush, -28, -14, 1);
    }

    private static void Garden(Brush brush)
    {
        brush.Rod("M0 28Q-4 6 2-20", 3, Green);
        brush.Part("M-2 12Q-34 16-38-16Q-8-18-2 12Z", Green);
        brush.Part("M0 4Q4-22 38-20Q34 8 0 4Z", Green);
        brush.Line("M-4 10L-26-7M4 2L26-12", 1.3f);
        brush.Disc(1, -28, 9, Red);
        // The mound is painted last to bury the foot of the stem, which reaches y = 28 while the
        // mound's top is at 24.
        brush.Even("M0 24Q22 23 31 39H0", Tan);
    }

    private static void Ladder(Brush brush)
    {
        brush.Part("M-40 38V20H-20V4H0V-12H38V38Z", Bone);
        brush.Line("M-20 20H38M0 4H38", 1.2f, SoftInk);
        // At 0.42 the flagpole ends near y = -10, just below the top step at -12, so the flag
        // stands on the step.
        brush.Placed(20, -27, 0.42f, 0, Flag);
        brush.Rod("M-34 2L-12-22M-25-23H-11V-9", 4, Brass);
    }

    private static void Tower(Brush brush)
    {
        brush.Rod("M0-42V-30", 3, Brass);
        brush.Even("M0-26H11L19 40H0", Bone);
        brush.Even("M0 26Q7 26 7 40H0", Red);
        // Roofs go from the ground up, each overlapping the one below: y is 19, -2 and -23 and the
        // scale 0.8, 0.69 and 0.58.
        for (var floor = 0; floor < 3; floor++)
            Eaves(brush, 19 - floor * 21, 0.8f - floor * 0.11f, Red);
    }

    private static void Trial(Brush brush)
    {
        brush.Part("M-16-39H16L39-16V16L16 39H-16L-39 16V-16Z", Brass);
        // A for loop has one variable for its whole run, and the lambda captures it. This relies
        // on Placed calling the lambda before it returns; run later, each side would see 8.
        for (var side = 0; side < 8; side++)
            brush.Placed(0, 0, 1, side * 45, b => b.Line(side % 2 == 0 ? "M-8-33H8M-7-28H7" : "M-8-33H-3M3-33H8M-7-28H7", 2));
        brush.Disc(0, 0, 21, White);
        // The outline follows the right half circle of radius 21 down, then returns along two arcs
        // of radius 10.5, giving the S-shaped border over the white disc.
        brush.Wash("M0-21A21 21 0 0 1 0 21A10.5 10.5 0 0 1 0 0A10.5 10.5 0 0 0 0-21Z", Ink);
        brush.Dot(0, -10, 3, Ink);
        brush.Dot(0, 10, 3, White);
    }

    private static void War(Brush brush)
    {
        brush.Placed(14, 0, 0.82f, 24, b => Pennant(b, Red));
        // The position, scale and angle are those of the red pennant with the sign changed, so
        // edit both lines together.
        brush.Placed(-14, 0, -0.82f, -24, b => Pennant(b, Blue));
        brush.Even("M0 4L17 9Q18 32 0 42", Brass);
    }

    private static void Mine(Brush brush)
    {
        brush.Rod("M-32 36L14-26", 6, Tan);
        brush.Part("M-20-36Q22-44 40 4Q16-24-20-36Z", Steel);
        brush.Placed(20, 23, 0.52f, 0, Diamond);
    }

    private static void Abyss(Brush brush)
    {
        brush.Disc(0, 0, 38, Purple);
        brush.Dot(0, 0, 17, Ink);
        // Five arms at 72 degrees fill the circle. The brass eyes come afterwards so the arms
        // can't cover them.
        for (var arm = 0; arm < 5; arm++)
            brush.Placed(0, 0, 1, arm * 72, b => b.Wash("M-15 4Q-22-28 14-34Q-6-24 4-14Z", Ink.Thinned(0.8f)));
        brush.Mirrored(() => brush.Wash("M3 3L13-5Q13 6 3 3Z", Brass));
    }

    private static void Adventure(Brush brush)
    {
        brush.Part("M-39-26L-13-34L13-26L39-34V26L13 34L-13 26L-39 34Z", Bone);
        brush.Wash("M-13-34L13-26V34L-13 26Z", Tan.Thinned(0.3f));
        brush.Shape("M-33-2L-23-20L-12-2Z", Green);
        brush.Line("M-29 20L-22 16M-15 15L-8 16M-1 16L5 12M9 6L12 0", 3, Wood);
        brush.Line("M16-19L30-5M30-19L16-5", 5, Cinnabar);
    }

    private static void Friend(Brush brush)
    {
        brush.Placed(-17, 6, 0.85f, 0, b => Bust(b, Blue));
        brush.Placed(18, 9, 0.78f, 0, b => Bust(b, Pink));
        brush.Placed(3, -34, 0.3f, 0, b => b.Even("M0-14C20-40 56-4 0 30", Red));
    }

    private static void Explore(Brush brush)
    {
        brush.Disc(0, 0, 38, Brass);
        brush.Disc(0, 0, 29, Bone);
        // The four marks run from 31 to 36, inside the brass ring left visible between 29 and 38.
        brush.Line("M0-36V-31M0 36V31M-36 0H-31M36 0H31", 2.4f);
        brush.Part("M20-20L7 7L-7-7Z", Red);
        brush.Part("M-20 20L7 7L-7-7Z", Steel);
        // Covers the middle of the edge from (7, 7) to (-7, -7), where the two halves of the
        // needle meet.
        brush.Disc(0, 0, 3, Brass);
    }

    private static void Battle(Brush brush) => brush.Mirrored(() => brush.Placed(0, 0, 1, 42, Blade));

    private static void Activity(Brush brush)
    {
        brush.Rod("M0-42V-30M0 26V42M-6 30V39M6 30V39", 2.4f, Brass);
        brush.Part("M-13-32H13V27H-13Z", Brass);
        // The oval spans y = -27 to 21 and hides the middle of the brass panel, leaving it visible
        // as a cap of 5 above and 6 below.
        brush.Part(Form.Oval(0, -3, 33, 24), Red);
        brush.Line(Form.Oval(0, -3, 20, 23), 1.5f, Brass);
        brush.Line(Form.Oval(0, -3, 7, 23), 1.5f, Brass);
    }
}
