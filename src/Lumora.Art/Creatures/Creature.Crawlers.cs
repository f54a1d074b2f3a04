using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Spider()
    {
        using var centre = Facing();
        b.Mirrored(() =>
        {
            JointedLeg("M20,140 L70,52", "M70,52 Q108,76 118,136");
            JointedLeg("M24,150 L92,102", "M92,102 Q118,144 114,200");
        });
        Spikes("M-50,90 C-40,30 40,30 50,90", 5, 9 + 9 * (int)rank, Horn);
        Trunk(Form.Oval(0, 98, 52, 54));
        b.Shape(Form.Symmetric("M0,68 Q10,68 19,62 Q14,82 4,91 Q14,102 17,118 Q8,112 0,112"), Light, 0.7f);
        b.Mirrored(() =>
        {
            JointedLeg("M24,162 L78,144", "M78,144 Q96,186 86,234");
            JointedLeg("M20,172 L52,176", "M52,176 Q60,208 46,238");
        });
        Fur("M0,126 C44,126 42,186 0,190 C-42,186 -44,126 0,126Z", Dark, 4);
        b.Mirrored(() =>
        {
            b.Limb("M12,184 Q20,204 5,216", Horn, 11, 8, 0);
            b.Shape(Form.Oval(11, 181, 9, 10), Coat);
            b.Glow(10, 158, 18, Light.Thinned(0.6f));
            Ornaments.Gem(b, 10, 160, 7, Light);
            Ornaments.Gem(b, 23, 152, 4, Light);
            Ornaments.Gem(b, 8, 144, 3.4f, Light);
        });
    }

    public void Scorpion()
    {
        foreach (var x in new[] { 0, 24, 48 })
        {
            using (b.At(x, 0))
                JointedLeg("M110,170 L104,136", "M104,136 Q86,140 80,170");
        }
        Form tail = "M180,176 C244,150 232,40 156,46";
        Spikes("M160,34 C244,26 256,150 196,184", 3 * (int)rank, 16, Horn);
        foreach (var (x, y, degrees) in tail.Along(7))
        {
            using (b.At(x, y, 0.72f + y / 420, degrees))
                b.Shape("M-17,-10 Q4,-20 17,-12 V12 Q4,20 -17,10Z", Coat, 1.3f);
        }
        b.Shape("M160,38 C140,22 114,40 118,62 Q118,82 130,96 Q128,76 136,68 C152,70 164,56 160,38Z", Light);
        Pincer("M90,168 L66,134", 60, 128, 36);
        Trunk("M66,184 C70,146 150,140 196,162 Q206,186 184,198 C140,214 76,214 66,184Z");
        b.Stroke("M112,152 Q126,178 114,206 M136,150 Q150,176 138,206 M158,152 Q172,174 162,202 M178,156 Q190,174 182,196",
            2.6f, Dark);
        foreach (var x in new[] { 0, 26, 52 })
        {
            using (b.At(x, 0))
                JointedLeg("M120,196 L146,192", "M146,192 Q158,212 152,238");
        }
        SweptHorns(92, 160, 0.8f);
        Eye(92, 176, 1.1f);
        Eye(74, 175, -0.7f);
        Pincer("M104,198 L88,220 L68,214", 72, 214, -4);
    }

    public void Bird()
    {
        Form[] plumes =
            ["M140,176 C190,180 200,226 244,200", "M136,180 C160,210 180,244 218,234", "M140,172 C190,160 214,190 244,164"];
        foreach (var plume in plumes)
        {
            b.Limb(plume, Light.Mix(Coat, 0.45f), 8, 10, 19, 0);
            b.Stroke(plume, 1.6f, Dark);
        }
        using (b.At(100, 134, -0.76f, -14))
            Wing(Dark, Coat);
        b.Limb("M112,180 L104,208 L90,216 M130,182 L128,214 L114,226", Gold, 10, 5, 6);
        Claws(82, 218);
        Claws(106, 228);
        b.Limb("M84,66 Q96,36 124,34 M80,64 Q80,36 98,20 M88,72 Q108,54 128,58", Light, 5, 10 + 2 * (int)rank, 0);
        Trunk("M58,78 C64,54 100,56 100,88 C100,116 150,130 156,182 C120,200 76,176 72,136 Q72,110 74,100Z");
        Fur("M74,106 Q92,112 104,140 Q116,166 112,182 C86,172 70,146 74,106Z", Belly, 4.5f);
        using (b.At(120, 142))
            Wing(Coat, Light.Mix(Coat, 0.35f));
        b.Shape("M62,76 C46,74 36,84 36,100 Q48,90 56,92 L48,100 Q64,102 72,92Z", BrightGold);
        Eye(75, 78, 1.1f);
    }

    /// <summary>A raised wing, spreading up and to the right of the origin.</summary>
    private void Wing(SKColor coverts, SKColor flights)
    {
        foreach (var (colour, length) in new[] { (flights, 1f), (coverts, 0.58f) })
        {
            foreach (var (index, root) in ((Form)"M0,6 Q6,-40 40,-72").Along(8).Index())
            {
                using (b.At(root.X, root.Y, length * (0.72f + index * 0.04f), 12 - index * 7.5f))
                    b.Shape("M0,-6 Q52,-16 88,-4 Q56,14 0,8Z", colour, 0.9f / length);
            }
        }
        b.Limb("M0,12 Q0,-44 50,-80", coverts, 22, 20, 13, 0);
    }

    private void JointedLeg(Form thigh, Form shin)
    {
        b.Limb(thigh, Dark, 12, 10, 8);
        b.Limb(shin, Coat, 10, 9, 6, 0);
        Ornaments.Gem(b, thigh.Path.LastPoint.X, thigh.Path.LastPoint.Y, 5, Light.Mix(Coat, 0.5f));
    }

    private void Pincer(Form arm, float x, float y, float degrees)
    {
        b.Limb(arm, Dark, 13, 14);
        using var at = b.At(x, y, 1, degrees);
        b.Shape("M-20,4 Q-36,14 -54,8 Q-36,28 -12,14Z", Coat.Darker(0.2f));
        b.Shape("M4,0 C2,-28 -46,-32 -62,-4 Q-44,-14 -30,-6 L-24,8 C-12,22 4,14 4,0Z", Coat, 1.3f);
        b.Stroke("M-8,-11 Q-24,-22 -42,-16", 3, Belly.Thinned(0.7f));
    }
}
