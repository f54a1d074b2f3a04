/*
 * Paints a tree with a face, seen from the front, leafy or bare by name. Tree lays foliage or bare
 * boughs behind, then roots, arms, trunk and eyes, and then Crown hangs more foliage in front.
 * Leaves makes each bank of foliage.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Tree()
    {
        using var centre = Facing();
        var bark = Wood.Mix(Dark, 0.35f);
        var bare = Named("焦朽");
        if (bare)
            b.Mirrored(() => b.Limb("M40,66 Q70,50 74,14 M62,48 Q86,50 102,32 M14,60 Q26,36 14,10", bark, 13, 8, 0));
        else
            Leaves(0, 54, 84, Dark);
        b.Mirrored(() =>
        {
            b.Limb("M20,206 Q60,206 70,226 T106,232", bark.Darker(0.2f), 24, 12, 0);
            // The swing opens after the roots and closes with the lambda, so a roused tree moves
            // only its arms.
            using var arm = Swung(26, 122, -24);
            b.Limb("M94,138 Q112,134 118,116 M94,140 Q110,150 108,168 M92,138 Q86,122 94,106", bark, 9, 6, 0);
            b.Limb("M26,122 Q62,168 96,138", bark, 26, 16, 10);
        });
        b.Shape(Form.Symmetric("M0,76 L14,52 L22,78 L52,54 Q34,96 36,130 C30,180 36,206 62,236 Q34,234 22,220 Q12,236 0,240"),
            bark, 1.4f);
        b.Mirrored(() =>
        {
            b.Stroke("M28,140 Q22,186 38,220 M10,184 Q8,206 14,224 M10,84 Q14,96 8,108 M28,88 l-3,16", 2, Ink.Thinned(0.6f));
            b.Wash("M4,126 L30,108 Q32,136 4,126Z", Ink);
            Eye(18, 123, 1.1f);
        });
        if (!bare)
            Crown();
        b.Shape("M-20,152 L-12,144 L-6,154 L0,144 L8,154 L14,144 L20,152 L16,176 L8,166 L0,178 L-8,166 L-16,176Z", Ink);
        b.Glow(0, 161, 15, Light);
    }

    private void Crown()
    {
        b.Mirrored(() =>
        {
            Leaves(64, 62, 40, Coat);
            // The remainder scatters the strands' ends between y 130 and 179: x = 44 gives 1628 %
            // 50 = 28, so 158.
            for (var x = 44; x < 112 && Named("柳榕"); x += 7)
                b.Stroke($"M{x - 12},52 Q{x + 6},70 {x + 2},{130 + x * 37 % 50}", 3, Named("柳") ? Coat.Mix(Light, 0.5f) : Wood);
        });
        Leaves(0, 34, 46, Coat.Lighter(0.15f));
    }

    /// <summary>A bank of leaves in overlapping dabs, dark beneath and light on top.</summary>
    private void Leaves(float x, float y, float reach, SKColor colour)
    {
        for (var i = 0; i < reach; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // Early dabs lie on the rim and later ones nearer the middle, on top: a reach of 84
            // gives 84 at i = 0 and 42 at i = 63.
            var spread = reach * MathF.Sqrt(1 - i / reach);
            // y grows downwards, so a positive sine is the lower side, which is darkened.
            var shade = sin > 0.2f ? colour.Darker(0.45f * sin) : colour.Mix(Light, 0.3f * -MathF.Min(sin, 0));
            b.Wash(Form.Oval(x + cos * spread, y + sin * spread * 0.42f, 10, Named("松") ? 3 : 6), shade.Thinned(0.85f));
        }
    }
}
