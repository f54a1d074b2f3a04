/*
 * Draws a head from a jaw, a gaze, a mouth and a few colours. Paint lays down ear, head, shading,
 * nose and wrinkles, then calls PaintEye twice and PaintMouth once, each inside a scope that moves
 * the origin to that feature. Later paint covers earlier, so the order of steps is part of the
 * drawing. Hair, Headwear and Garments rely on the same coordinates, so a feature moved here has
 * to be followed there.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// Besides the outline, the jaw sets brow weight, nose, mouth height and the glow round the eyes. A
/// value without an arm of its own is drawn as Lean.
/// </summary>
internal enum Jaw { Lean, Fine, Round, Square }

internal enum Gaze { Calm, Soft, Wide, Stern, Sly, Shut, Merry }

internal enum Lips { Still, Smile, Painted, Grin, Grim }

/// <summary>A face turned a little to the left. The origin is at eye level; the crown is at -48 and the chin at 45.</summary>
internal sealed record Face(Jaw Jaw, Gaze Gaze, Lips Lips)
{
    public static readonly SKColor Fair = Rgb(0xFBE6D2);
    public static readonly SKColor Tanned = Rgb(0xE2B48A);
    private static readonly SKColor Crease = Rgb(0x9A5F48);
    private static readonly SKColor Rouge = Rgb(0xE2705F);

    public SKColor Skin { get; init; } = Rgb(0xF6DBBE);
    public SKColor Iris { get; init; } = Rgb(0x4A3228);
    public float Blush { get; init; } = 0.16f;
    public bool Aged { get; init; }

    public void Paint(Brush b, SKColor brows)
    {
        var line = Skin.Mix(Crease, 0.8f).Darker(0.45f);
        // Painted before the head, whose edge at x 31 covers the ear's inner part from x 26.
        Form ear = "M27,2 C31,-7 38,-4 37,4 C36,12 32,19 26,19Z";
        b.Wash(ear, Skin.Mix(Rouge, 0.14f));
        b.Outline(ear, 0.8f, line);
        b.Stroke("M31,3 Q35,-1 33,8 L30,12", 1, Crease);

        // The shared start runs over the crown from the right temple and stops at (-30,1). Each
        // arm goes on from there round the chin and has to end at (31,-16), where the path closes.
        Form head = "M31,-16 C30,-56 -29,-56 -31,-16 Q-31,-6 -30,1" + Jaw switch
        {
            Jaw.Fine => "C-31,14 -26,25 -18,34 Q-11,42 -6,42 C2,42 18,33 24,22 Q31,10 31,-16Z",
            Jaw.Round => "C-38,16 -34,32 -20,39 Q-12,43 -3,43 C12,43 27,36 31,22 Q32,10 31,-16Z",
            Jaw.Square => "C-33,12 -31,26 -26,35 Q-18,47 -7,47 C6,48 22,42 28,30 Q31,10 31,-16Z",
            _ => "C-31,13 -27,26 -20,35 Q-13,45 -7,45 C1,46 18,36 25,25 Q30,12 31,-16Z",
        };
        b.Fade(head, Skin.Lighter(0.25f), Skin, Skin);
        // The shade reaches x 40, beyond the cheek, so it is clipped to the head along with the
        // glows. The outline comes after the clip ends, or its outer half would be cut off.
        using (b.Inside(head))
        {
            b.Wash("M22,-50 C28,-10 22,22 -2,48 L40,48 V-50Z", Crease.Thinned(0.17f), 2.5f);
            b.Glow(-22, 15, 13, Rouge.Thinned(Blush));
            b.Glow(13, 15, 16, Rouge.Thinned(Blush));
        }
        b.Outline(head, 0.75f, line);
        b.Wash("M-6,-2 Q-5,10 -1,17 L-7,21 Q-8,10 -6,-2Z", Crease.Thinned(0.13f), 0.8f);
        b.Stroke(Jaw == Jaw.Fine ? "M-8,11 L-10,17 Q-8,19.5 -5,19.5" : "M-7,3 Q-8,11 -11,17 Q-9,21 -3,20", 1.2f,
            line.Thinned(0.8f));
        if (Aged)
            b.Stroke("M-20,-20 Q-5,-24 14,-20 M-16,-25 Q-5,-28 10,-25 M3,9 Q10,12 18,8 M-25,8 Q-20,11 -14,9 M1,18 Q8,23 9,31 " +
                "M-14,19 Q-19,24 -19,30 M21,2 l5,3", 1, Crease.Thinned(0.75f));
        using (b.At(9, 1))
            PaintEye(b, brows);
        // The far eye is the same drawing mirrored and narrowed to 0.8. An outer corner at 11 then
        // lands at -19 - 8.8 = -27.8, inside the edge of the head at about -31.
        using (b.At(-19, 1, -1))
        {
            b.Canvas.Scale(0.8f, 1);
            PaintEye(b, brows);
        }
        using (b.At(-6, Jaw == Jaw.Fine ? 28 : 30))
            PaintMouth(b, line);
    }

    /// <summary>
    /// Expects the origin at the eye, with positive x towards the outer corner. The brow comes
    /// first because shut and merry eyes return early and still need it.
    /// </summary>
    private void PaintEye(Brush b, SKColor brows)
    {
        var brow = Gaze switch
        {
            Gaze.Stern => "M-10,-5 Q2,-11 14,-14",
            Gaze.Soft or Gaze.Wide or Gaze.Merry => "M-8,-10 Q3,-15 13,-9",
            _ => "M-9,-8 Q4,-13 14,-10.5",
        };
        b.Stroke(brow, Jaw switch { Jaw.Fine => 1.5f, Jaw.Square => 4.6f, _ => 2.9f }, brows);
        b.Glow(2, -1, 10, Rouge.Thinned(Jaw == Jaw.Fine ? 0.34f : 0.12f));
        if (Gaze is Gaze.Shut or Gaze.Merry)
        {
            b.Stroke(Gaze == Gaze.Shut ? "M11,-1 Q2,6 -8,1" : "M11,2 Q1,-5 -8,2", 2.1f);
            return;
        }

        // Upper ends at the inner corner and lower goes on from that point, so the two strings
        // join into one closed eye in this order only. Upper is kept apart to be stroked again as
        // the lash line.
        var (upper, lower) = Gaze switch
        {
            Gaze.Soft => ("M11,-2 C4,-5 -4,-7 -8,2", "C-2,5 6,5 10,-2Z"),
            Gaze.Wide => ("M10,0 C6,-7 -5,-8 -8,2", "C-4,7 7,7 9,0Z"),
            Gaze.Stern => ("M11,-4 C5,-4 -2,-3 -8,1", "C-2,4 7,4 10,-4Z"),
            Gaze.Sly => ("M13,-5 C5,-2 -3,-5 -8,3", "C-2,3 6,4 11,-4Z"),
            _ => ("M11,-1 C4,-4 -3,-6 -8,1.5", "C-2,4 5,4 10,-1Z"),
        };
        Form eye = upper + lower;
        b.Wash(eye, White);
        using (b.Inside(eye))
        {
            var radius = Gaze is Gaze.Soft or Gaze.Wide ? 4.6f : 3.9f;
            b.Fade(Form.Circle(0.6f, -0.2f, radius), Ink, Iris, Iris.Lighter(0.25f));
            b.Dot(0.6f, -0.4f, 1.8f, Ink);
            b.Dot(-0.8f, -1.3f, 1, White);
        }
        b.Line(eye, 0.5f, Crease);
        b.Stroke(upper, 2.3f);
        b.Stroke("M-6,-4 Q0,-8.5 9,-5", 0.7f, Crease.Thinned(0.7f));
    }

    private void PaintMouth(Brush b, SKColor line)
    {
        // Painted and Grin bring their own colours; the rest share a faint lip tint and differ in
        // one line, with Still as the fallback.
        switch (Lips)
        {
            case Lips.Painted:
                b.Fade("M-5.5,-0.5 Q-2,-3 0,-1.6 Q2,-3 6.5,-0.8 Q4,3.8 0,3.8 Q-3.5,3.6 -5.5,-0.5Z", Cinnabar, Rouge);
                b.Stroke("M-6.5,-1 Q0,1.8 8,-1.3", 0.9f, Cinnabar.Darker(0.5f));
                break;
            case Lips.Grin:
                b.Shape("M-8,-2 Q0,0 11,-3 Q8,7 0,7 Q-6,6 -8,-2Z", Cinnabar.Darker(0.35f), 0.5f);
                b.Wash("M-7,-1.4 Q0,0.4 10,-2.4 L8.5,1 Q0,3 -6,1Z", White);
                break;
            default:
                b.Wash("M-5,0 Q0,-1.5 6,0 Q1,6 -5,0Z", Rouge.Thinned(0.38f));
                b.Stroke(Lips switch
                {
                    Lips.Smile => "M-8,-2 Q0,3.5 10,-2.5",
                    Lips.Grim => "M-8,2 Q0,-2.5 10,2",
                    _ => "M-7,-0.4 Q0,1 9,-0.6",
                }, 1.3f, line);
                break;
        }
    }
}
