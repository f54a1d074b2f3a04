/*
 * Paints a half-length figure in layers, from the back to the front. Paint sets the shared origin
 * and scale, then runs the optional Behind, the back hair, the body, the head and the optional
 * Holding in that order. The head, its hair and Headwear share the tilt; the body, Garment and
 * Holding do not. Each inner scope has to close before the next layer starts, or its transform
 * would carry over.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>A half-length portrait. Everything on it is placed in the coordinates of <see cref="Face"/>.</summary>
internal sealed record Person(Face Face, Hair Hair, SKColor Robe, SKColor Trim)
{
    /// <summary>The breadth of the shoulders; 1 is a young man's.</summary>
    public float Build { get; init; } = 1;

    /// <summary>The tilt of the head in degrees.</summary>
    public float Tilt { get; init; }

    public Action<Brush>? Behind { get; init; }
    public Action<Brush>? Garment { get; init; }
    public Action<Brush>? Headwear { get; init; }
    public Action<Brush, Person>? Holding { get; init; }

    public void Paint(Brush b) => b.Dissolving(236, 257, () =>
    {
        using var origin = b.At(128, 99, 1.15f);
        b.Glow(0, 24, 108, Trim.Lighter(0.45f).Thinned(0.5f));
        Behind?.Invoke(b);
        using (Tilted(b))
            Hair.PaintBehind(b);
        PaintBody(b);
        using (Tilted(b))
            PaintHead(b);
        // Runs outside both the tilt and the Build stretch, so a prop keeps its place however the
        // head or shoulders change.
        Holding?.Invoke(b, this);
    });

    public void PaintHead(Brush b)
    {
        Face.Paint(b, Hair.Colour.Darker(0.25f));
        Hair.PaintInFront(b);
        Headwear?.Invoke(b);
    }

    public void PaintNeck(Brush b)
    {
        b.Shape("M-13,26 Q-10,48 -17,58 L0,92 L24,56 Q17,46 19,16Z", Face.Skin, 0.6f);
        b.Wash("M-12,36 L19,20 L18,38 Q4,54 -12,51Z", Rgb(0x9A5F48).Thinned(0.25f), 1.2f);
    }

    /// <summary>A raised hand closed at a point, its wide sleeve hanging towards the nearer side.</summary>
    public void Hand(Brush b, float x, float y)
    {
        // The shapes are drawn with the sleeve towards positive x, and a negative x flips them: x
        // -52 gives -1 and the sleeve falls to the left, while x 0 counts as the right.
        using var wrist = b.At(x, y, x < 0 ? -1 : 1);
        b.Shape("M11,-4 C24,0 34,10 42,22 C50,40 48,60 46,80 L12,80 C4,52 4,20 11,-4Z", Robe);
        b.Stroke("M24,12 Q32,34 28,60 M33,22 Q41,40 39,62", 1.3f, Robe.Darker(0.55f));
        b.Shape("M14,0 C8,-6 3,-12 -4,-11 Q-11,-10 -9,-4 Q-13,-1 -9,3 Q-11,7 -7,9 Q-7,14 0,14 Q8,15 13,18Z", Face.Skin, 0.65f);
        b.Stroke("M-9,-4 L1,-4 M-9,3 L1,2 M-7,9 L1,8", 0.9f, Face.Skin.Darker(0.6f));
        b.Limb("M14,-4 C8,20 8,52 16,80", Trim, 6, 8, 8);
    }

    /// <summary>
    /// Slides the head 0.7 units for each degree it turns: a tilt of 10 moves it 7 across.
    /// </summary>
    private Brush.Scope Tilted(Brush b) => b.At(Tilt * 0.7f, 0, 1, Tilt);

    private void PaintBody(Brush b)
    {
        using var body = b.At(2, -5);
        // Stretches x alone until the body scope ends, so the neck, the collars and Garment are
        // widened along with the robe.
        b.Canvas.Scale(Build, 1);
        var robe = b.Shape("M-16,52 C-28,62 -50,64 -60,76 C-72,92 -74,122 -84,156 L88,156 C80,120 78,90 66,74 " +
            "C56,63 34,60 20,48Z", Robe, 1.1f);
        using (b.Inside(robe))
        {
            b.Wash("M-48,92 Q-42,124 -46,150 H-58 Q-50,120 -48,92 M52,90 Q42,120 46,150 H64 Q54,120 52,90",
                Robe.Darker(0.6f).Thinned(0.2f));
            foreach (var (x, y) in new[] { (-56, 88), (54, 84), (70, 124), (-68, 128) })
            {
                using (b.At(x, y, 0.42f))
                    Ornaments.Scroll(b, Trim.Mix(Robe, 0.45f));
            }
        }
        b.Stroke("M-48,88 Q-42,120 -46,150 M52,86 Q42,120 46,150 M-60,104 Q-58,124 -66,146 M62,102 Q62,124 72,146 " +
            "M30,100 Q22,116 8,126", 1.6f, Robe.Darker(0.62f));
        // The neck goes over the robe, then each white lining under its trim. The right-hand pair
        // comes last and so crosses over the left.
        PaintNeck(b);
        b.Limb("M-14,50 Q-12,66 4,84", White, 4, 7, 8);
        b.Limb("M-19,53 Q-16,74 0,92", Trim, 7, 11, 11);
        b.Limb("M18,45 Q16,66 -12,94", White, 4, 7, 8);
        b.Limb("M23,48 C22,74 -8,100 -32,132", Trim, 7, 12, 13);
        b.Stroke("M26,52 C24,76 -5,102 -28,133", 1, BrightGold);
        b.Shape("M-45,128 Q0,135 45,128 L46,156 H-46Z", Trim.Darker(0.2f));
        b.Line("M-44,138 Q0,144 44,138", 2, Gold);
        Garment?.Invoke(b);
    }
}
