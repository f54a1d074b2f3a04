/*
 * Paints a spider seen from the front and a scorpion seen from the side. Both put some legs down
 * before the trunk and the rest after it, which gives the body depth. JointedLeg and Pincer draw
 * the limbs they share or repeat, while rank sets the size or number of spikes.
 */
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
        // The five spikes grow with rank, from 9 to 18 to 27, and the trunk then covers their
        // roots.
        Spikes("M-50,90 C-40,30 40,30 50,90", 5, 9 + 9 * (int)rank, Horn);
        Trunk(Form.Oval(0, 98, 52, 54));
        b.Shape(Form.Symmetric("M0,68 Q10,68 19,62 Q14,82 4,91 Q14,102 17,118 Q8,112 0,112"), Light, 0.7f);
        b.Mirrored(() =>
        {
            JointedLeg("M24,162 L78,144", "M78,144 Q96,186 86,234");
            // Roused lifts the front pair, whose tips end at y = 22 instead of on the ground at
            // 238.
            if (breed.Roused)
                JointedLeg("M20,172 L66,118", "M66,118 Q78,70 54,22");
            else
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
        // Common gets no tail spikes, Elite 3 and Boss 6. They precede the segments, which cover
        // their roots.
        Spikes("M160,34 C244,26 256,150 196,184", 3 * (int)rank, 16, Horn);
        foreach (var (x, y, degrees) in tail.Along(7))
        {
            // Scale follows height, so the tail narrows as it climbs: about 1.14 at y = 176 and
            // 0.83 at y = 46.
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
        // Opened last so that it takes in only the near pincer.
        using var raised = Swung(104, 198, 30);
        Pincer("M104,198 L88,220 L68,214", 72, 214, -4);
    }

    /// <summary>
    /// The two paths must meet: end the thigh where the shin starts, as with (70, 52), or the knee
    /// comes apart.
    /// </summary>
    private void JointedLeg(Form thigh, Form shin)
    {
        b.Limb(thigh, Dark, 11, 6, 9);
        b.Limb(shin, Coat.Darker(0.3f), 9, 6, 4, 0);
    }

    /// <summary>
    /// The arm is in the creature's coordinates and the claw is drawn about its own origin, so the
    /// scope must open after the arm. The claw's place is not read from the arm's path; move both
    /// together.
    /// </summary>
    private void Pincer(Form arm, float x, float y, float degrees)
    {
        b.Limb(arm, Dark, 13, 14);
        using var at = b.At(x, y, 1, degrees);
        b.Shape("M-20,4 Q-36,14 -54,8 Q-36,28 -12,14Z", Coat.Darker(0.2f));
        b.Shape("M4,0 C2,-28 -46,-32 -62,-4 Q-44,-14 -30,-6 L-24,8 C-12,22 4,14 4,0Z", Coat, 1.3f);
        b.Stroke("M-8,-11 Q-24,-22 -42,-16", 3, Belly.Thinned(0.7f));
    }
}
