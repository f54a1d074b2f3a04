/*
 * Paints the icons for currencies, honours and objects, under the same rules as the place icons:
 * centred on the origin, back to front, with no state kept between calls. Icons.All refers to
 * these methods by key, and some also serve as motifs elsewhere: Mine places a small Diamond,
 * Ladder a small Flag and War two Pennants. Their size and centre therefore matter beyond their
 * own picture.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The icons of currencies, honours and other things.</summary>
internal static partial class Icons
{
    private static void Achievement(Brush brush)
    {
        // The handles are drawn before the cup so that it covers their inner ends.
        brush.Mirrored(() => brush.Rod("M22-26H36Q36-2 16 0", 4, Brass));
        brush.Even("M0-35H25Q26 4 6 12V24L18 30H0", Brass);
        brush.Part("M-23 29H23V39H-23Z", Red);
        brush.Part("M0-26L10-13L0 0L-10-13Z", Green);
    }

    private static void Title(Brush brush)
    {
        brush.Rod("M-20-18L0-36L20-18M-26 24V37M26 24V37", 2.5f, Red);
        brush.Part("M-41-19H41V24H-41Z", Brass);
        brush.Part("M-34-12H34V17H-34Z", Cinnabar);
        for (var mark = -1; mark <= 1; mark++)
            Spark(brush, mark * 21, 2.5f, 1);
    }

    private static void Settings(Brush brush)
    {
        var wheel = Form.Circle(0, 0, 29);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            // A new tooth is made on each pass because Transform changes the path in place;
            // reusing one would add up the turns. Its base at y = -26 lies inside the wheel's
            // radius of 29, so Union joins them without a gap.
            Form cog = "M-9-26L-6-39H6L9-26Z";
            cog.Path.Transform(SKMatrix.CreateRotationDegrees(tooth * 45));
            wheel = wheel.Union(cog);
        }
        // Painting the merged outline once avoids edges between the teeth and the wheel.
        brush.Part(wheel, Brass);
        brush.Disc(0, 0, 17, Green);
        brush.Disc(0, 0, 7, Bone);
    }

    private static void Help(Brush brush)
    {
        brush.Disc(0, 0, 37, Brass);
        brush.Disc(0, 0, 31, Bone);
        brush.Line("M-11-10C-11-25 13-25 12-10C11-2 0-2 0 8", 6.5f, Jade);
        brush.Dot(0, 20, 4.4f, Jade);
    }

    private static void Talent(Brush brush)
    {
        // Outer petals come first and the middle one last, so it lies on top. They turn about a
        // shared foot at (0, 32), by up to 66 degrees, and lighten by 0, 0.25 and 0.5 towards the
        // middle.
        foreach (var petal in new[] { -2, 2, -1, 1, 0 })
            brush.Placed(0, 32, 1, petal * 33, b => b.Even("M0-46Q24-22 0 0", Pink.Lighter(0.5f - Math.Abs(petal) * 0.25f)));
        Spark(brush, 0, -29, 1.3f);
    }

    private static void Blood(Brush brush)
    {
        brush.Even("M0-41C8-22 28-6 28 13Q26 39 0 40", Red);
        brush.Stroke("M-15 2Q-22 20-6 29", 5, White.Thinned(0.8f));
    }

    /// <summary>
    /// The blade is longer than the 44 allowed, but at 45 degrees its tip, 54 from the origin, lies
    /// only about 38 along each axis.
    /// </summary>
    private static void Sword(Brush brush) => brush.Placed(0, 0, 1.08f, 45, Blade);

    private static void Gold(Brush brush)
    {
        brush.Part("M-14-34L16-37L35-8L26 28L-8 38L-34 14L-32-14Z", Green);
        brush.Shape("M-9-19L11-21L20-4L14 16L-5 21L-19 7L-18-8Z", Green.Lighter(0.55f));
        // These lines join corners of the outer outline to corners of the inner one, so moving a
        // corner means changing its shape and its line.
        brush.Line("M-14-34L-9-19M16-37L11-21M35-8L20-4M26 28L14 16M-8 38L-5 21M-34 14L-19 7", 1.2f, Jade);
    }

    private static void Diamond(Brush brush)
    {
        brush.Even("M0-29H22L39-8L0 38", Purple);
        brush.Wash("M-14-8L0-28L14-8L0 35Z M-22-28L-14-8H-37Z", White.Thinned(0.5f));
        brush.Line("M-39-8H39M-22-29L-14-8L0 38L14-8L22-29M-14-8L0-29L14-8", 1.2f);
        Spark(brush, 28, -28, 1.1f);
    }

    private static void Energy(Brush brush)
    {
        brush.Part("M4-42C4-22 20-22 17-6L26-17C42 12 28 40 0 40C-30 40-38 10-21-13L-15-1C-19-20-8-30 4-42Z", Blue);
        brush.Stroke("M2-8C-22 10-14 32 3 30C18 27 15 10 4 12Q-3 15 2 20", 6, White);
    }

    private static void Medal(Brush brush)
    {
        brush.Mirrored(() => brush.Part("M10-40H28L8-4L-8-8Z", Red));
        brush.Disc(0, 14, 26, Brass);
        brush.Shape("M0-4L5 7L17 8L8 16L11 28L0 22L-11 28L-8 16L-17 8L-5 7Z", White);
    }

    private static void Lock(Brush brush)
    {
        // The shackle ends at y = -2 and the body starts at -6, so the body, drawn second, hides
        // both ends.
        brush.Rod("M-17-2V-16A17 18 0 0 1 17-16V-2", 7, Steel);
        brush.Even("M0-6H25Q31-6 31 0V32Q31 38 25 38H0", Brass);
        brush.Dot(0, 11, 6, Ink);
        brush.Line("M0 12V26", 5);
    }

    /// <summary>
    /// Fixes the colour so that a pennant fits the one-argument painter that Icons.All and Placed
    /// take.
    /// </summary>
    private static void Flag(Brush brush) => Pennant(brush, Red);

    private static void Pennant(Brush brush, SKColor cloth)
    {
        brush.Part("M-22-33Q-4-38 8-28T34-22Q22-8 6-4T-22 8Z", cloth);
        brush.Line(Form.Circle(-5, -16, 7), 2.2f, Brass);
        // The pole covers x = -25 to -21 and so hides the straight edge of the cloth at -22. It
        // has to follow the cloth.
        brush.Rod("M-23-36V40", 4, Tan);
        brush.Disc(-23, -38, 4, Brass);
    }

    /// <summary>
    /// Drawn upright and turned as a whole, so the coordinates stay simple. The ring's lowest point
    /// at y = -11 meets the shaft, which starts at -10.
    /// </summary>
    private static void Key(Brush brush) => brush.Placed(0, 0, 1, 42, b =>
    {
        b.Rod("M0-10V44M0 41H15M0 28H12", 6, Brass);
        b.Rod(Form.Circle(0, -26, 15), 7, Brass);
        b.Rod("M-7-4H7", 4, Red);
    });

    private static void Potion(Brush brush)
    {
        brush.Part("M-6-42H6V-30H-6Z", Tan);
        brush.Even("M0-33C20-33 21-12 10-7C36 2 34 41 0 41", Red);
        brush.Rod("M-10-7H10Q24-8 29 4", 3, Brass);
        brush.Part("M0 5L12 18L0 31L-12 18Z", Bone);
    }

    private static void Book(Brush brush)
    {
        brush.Part("M-28-32H32V39H-24Z", Bone);
        // The cover is set up and to the left of the pale block, which stays visible as page
        // edges: 5 units on the right and 6 below.
        brush.Part("M-31-39H27V33H-31Z", Blue.Darker(0.2f));
        brush.Line("M-21-38V32M-30-26H-21M-30-10H-21M-30 6H-21M-30 22H-21", 1.6f, Bone);
        brush.Shape("M4-32H20V10H4Z", White);
        brush.Stroke("M8-24H17M12-28V-15M8-10H17M8-3L16 4", 2.4f);
    }

    private static void Gift(Brush brush)
    {
        brush.Mirrored(() => brush.Rod("M0-18C10-46 40-26 0-18", 4, Brass));
        brush.Part("M-30-4H30V38H-30Z", Red);
        brush.Part("M-35-17H35V-2H-35Z", Red.Lighter(0.15f));
        // The ribbon runs from the lid's top at -17 to the box's foot at 38, so it must come after
        // both.
        brush.Part("M-6-17H6V38H-6Z", Brass);
    }
}
