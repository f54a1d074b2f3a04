/*
 * Paints birds, and supplies wings for creatures of other kinds. Bird works from the far side to
 * the near one: tail, far wing, legs, trunk, near wing, then the face. IsPlainBird switches off
 * crest and plumes, and BirdFace is drawn again for the extra heads of a 九 bird. Each wing or head
 * is placed by a scope, so its own path can stay in fixed coordinates.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    /// <summary>Crows, gulls and birds of prey have neither crest nor plumes.</summary>
    private bool IsPlainBird => Named("鸦乌鸥隼鹫鸮");

    public void Bird()
    {
        using var stoop = Swung(132, 132, Named("九") ? 0 : -20);
        // Shrinks the bird almost about its feet: y becomes 16 + 0.93y, so the claws at 228 stay
        // at 228 while the rest draws in towards them.
        using var fitted = b.At(8, 16, 0.93f);
        BirdTail();
        // The negative scale turns the wing, which is drawn spreading right, over to the left.
        using (b.At(100, 134, -0.76f, -14))
            Wing(Dark, Coat);
        b.Limb("M112,180 L104,208 L90,216 M130,182 L128,214 L114,226", Gold.Darker(0.4f), 10, 4, 5);
        Claws(82, 218);
        Claws(106, 228);
        Trunk("M62,80 C66,58 96,58 96,88 C98,116 150,130 156,182 C120,200 76,176 72,136 Q72,110 74,100Z");
        Fur("M74,106 Q92,112 104,140 Q116,166 112,182 C86,172 70,146 74,106Z", Named("鸦乌") ? Dark : Belly, 4.5f);
        using (b.At(120, 142))
            Wing(Coat, IsPlainBird ? Dark : Light.Mix(Coat, 0.55f));
        if (Named("九"))
            ExtraHeads();
        BirdFace();
    }

    private void BirdTail()
    {
        if (IsPlainBird)
        {
            b.Limb("M140,172 L222,186 M140,176 L218,204 M138,178 L204,218", Dark, 14, 20, 17, 0);
            return;
        }
        Form plumes = "M140,176 C190,180 200,226 244,200 M136,180 C160,210 180,244 218,234 M140,172 C190,160 214,190 244,164";
        b.Limb(plumes, Light.Mix(Coat, 0.55f), 8, 10, 19, 0);
        b.Stroke(plumes, 1.6f, Dark);
    }

    private void BirdFace()
    {
        // Crest feathers thicken with rank: 7, 9, then 11.
        if (!IsPlainBird)
            b.Limb("M84,66 Q96,36 124,34 M80,64 Q80,36 98,20 M88,72 Q108,54 128,58", Light, 3, 7 + 2 * (int)rank, 0);
        // Birds of prey are plain too, but fall through to the hooked beak.
        if (Named("鸦乌鸥"))
            b.Shape("M66,74 Q44,76 26,92 L54,89 L36,98 Q60,100 72,92Z", Named("鸥") ? Gold : Ink.Lighter(0.2f));
        else
            b.Shape("M64,76 C48,74 40,84 41,98 Q49,88 58,90 L52,97 Q66,100 72,90Z", Gold);
        Eye(76, 79, 0.95f);
    }

    private void ExtraHeads()
    {
        foreach (var degrees in new[] { 76, 52, 28, 4 })
        {
            // Adding 12 gives necks at 88, 64, 40 and 16 degrees.
            using var neck = b.At(112, 140, 1, degrees + 12);
            b.Limb("M0,0 Q8,-50 -22,-96", Coat, 16, 11, 15);
            // Brings the face, drawn around (79, 79), to the neck's end: -80 + 0.74 × 79 is about
            // -22, and -154 + 0.74 × 79 about -96.
            using var head = b.At(-80, -154, 0.74f);
            b.Shape(Form.Oval(79, 79, 17, 14), Coat);
            BirdFace();
        }
    }

    /// <summary>A pair of wings on a creature that is no bird.</summary>
    private void Wings(float x, float y)
    {
        // The turned wing comes first and lies behind. Each scope closes before the next opens, so
        // the angles don't add up.
        foreach (var degrees in new[] { 48, 0 })
        {
            using (b.At(x, y, 0.85f, degrees))
                Wing(Coat, Belly);
        }
    }

    /// <summary>A raised wing, spreading up and to the right of the origin.</summary>
    private void Wing(SKColor coverts, SKColor flights)
    {
        // Long flight feathers go down first, then coverts at 0.58 of their length on top.
        foreach (var (colour, length) in new[] { (flights, 1f), (coverts, 0.58f) })
        {
            foreach (var (index, root) in ((Form)"M0,6 Q6,-40 40,-72").Along(8).Index())
            {
                // Feathers lengthen and turn outwards along the wing: index 0 has factor 0.72 at
                // 12 degrees, index 7 has 1 at -40.5.
                using (b.At(root.X, root.Y, length * (0.72f + index * 0.04f), 12 - index * 7.5f))
                    b.Shape("M0,-6 Q52,-16 88,-4 Q56,14 0,8Z", colour, 0.9f / length);
            }
        }
        b.Limb("M0,12 Q0,-44 50,-80", coverts, 22, 20, 13, 0);
    }
}
