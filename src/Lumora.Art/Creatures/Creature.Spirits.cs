/*
 * Paints upright figures seen from the front. Each public method first calls Facing, which moves
 * the origin to x = 128, so x = 0 is the midline that Mirrored, Symmetric forms and SpreadHorns
 * rely on until the scope ends with the method. Parts go on from back to front, so a later mass
 * hides the roots of horns and limbs painted before it. A higher rank adds to some of the
 * ornaments.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Ghost()
    {
        using var centre = Facing();
        var shroud = Belly.Mix(Coat, 0.3f);
        b.Stroke("M4,34 C56,24 50,84 104,66 M10,46 C54,50 56,104 110,90 M14,60 Q44,104 84,100 M-14,50 Q-40,96 -64,98", 14,
            Ink.Mix(Coat, 0.2f));
        // Only the gown and its folds are inside the dissolving layer; the sash, sleeves and head
        // are painted after it, so they keep their full strength.
        b.Dissolving(180, 256, () =>
        {
            b.Shape("M-26,88 H26 C46,130 30,170 56,196 Q72,212 96,208 Q70,232 40,216 Q44,234 60,244 Q20,242 6,214 L0,234 " +
                "C-44,196 -44,130 -26,88Z", shroud, 1.2f);
            b.Stroke("M-14,140 Q-18,180 0,214 M10,140 Q10,190 40,216", 2, Dark);
        });
        b.Limb("M20,92 Q6,122 -22,140", Coat, 8);
        b.Limb("M-33,144 Q0,152 35,144", Dark, 9);
        b.Mirrored(() =>
        {
            b.Shape("M24,92 Q50,100 78,116 Q84,150 72,186 L64,166 L56,180 L50,156 L40,164 Q30,130 24,92Z", shroud, 1.2f);
            b.Limb("M76,120 Q96,114 102,136 M76,122 Q92,124 92,146 M76,124 Q84,130 82,148", Belly, 7, 4, 0);
        });
        // The horns' roots lie near y 44, under the hair, whose crown begins at y 26, so the hair
        // must follow them.
        SpreadHorns(16, 42);
        // The half outline starts and ends on x = 0, so its reflection joins it without a gap.
        b.Shape(Form.Symmetric("M0,26 C40,26 38,80 36,132 L28,112 L22,128 L16,98 H0"), Ink.Mix(Coat, 0.2f));
        b.Shape(Form.Symmetric("M0,40 Q8,54 22,62 Q24,94 0,108"), Belly.Lighter(0.5f));
        b.Mirrored(() =>
        {
            b.Wash("M3,74 Q10,62 20,66 Q18,82 3,74Z", Ink);
            b.Dot(11, 72, 2.8f, Light);
            b.Stroke("M12,77 V94", 1.8f, Maw);
        });
        b.Wash(Form.Oval(0, 93, 4.5f, 8), Ink);
    }

    public void Puppet()
    {
        using var centre = Facing();
        var timber = Wood.Mix(Coat, 0.25f);
        b.Mirrored(() =>
        {
            b.Limb("M20,160 L36,196 L36,224", timber, 20, 18);
            b.Shape("M24,198 H50 L52,222 L62,236 H20Z", Coat);
            Ornaments.Gem(b, 36, 195, 9, Gold);
            b.Limb("M52,96 L78,136", timber, 17);
            b.Shape("M66,144 L92,136 L102,180 L72,188Z", Coat, 1.2f);
            b.Shape("M74,188 L100,181 L104,200 L82,208 L72,200Z", timber);
            b.Line("M84,194 l3,11 M93,191 l3,11 M71,172 l27,-7", 1.4f);
            Ornaments.Gem(b, 78, 136, 9, Gold);
            b.Shape("M4,152 H30 L46,182 L12,188Z", Dark);
        });
        Trunk(Form.Symmetric("M0,80 H40 L48,108 L26,150 H0"));
        b.Limb("M-30,152 H30", Gold, 11);
        b.Shape("M-10,156 H10 V194 L0,202 L-10,194Z", Cinnabar);
        // The spikes stand on a ring of radius 16, and the larger gem goes over their feet, with
        // the light one set inside it.
        Spikes(Form.Circle(0, 114, 16), 10, 7, Gold);
        Ornaments.Gem(b, 0, 114, 17, Gold);
        Ornaments.Gem(b, 0, 114, 11, Light);
        b.Mirrored(() =>
        {
            // The count is the rank's own number, so a rank worth 2 gets two spikes; the shoulder
            // plate painted next covers their feet.
            Spikes("M44,76 L80,84", (int)rank, 22, Horn);
            b.Shape("M34,78 Q62,64 80,88 L92,92 Q74,114 44,104Z", Dark, 1.3f);
            Ornaments.Beads(b, "M46,96 Q66,104 82,94", 4, 2.4f, BrightGold);
        });
        SpreadHorns(14, 36);
        b.Shape(Form.Symmetric("M0,44 H22 V72 L12,86 H0"), timber.Lighter(0.25f));
        b.Shape(Form.Symmetric("M0,18 L5,28 Q20,32 26,42 L38,42 Q30,54 0,50"), Coat);
        b.Shape("M-18,56 H18 V66 H-18Z", Ink);
        // Eye has its inner corner on the left, which suits the right half of the face, and the
        // mirror makes the other eye.
        b.Mirrored(() => Eye(10, 62, 0.8f));
        b.Line("M-9,85 V74 H9 V85 M-3,74 v6 M3,74 v6", 1.3f);
    }

    public void Tree()
    {
        using var centre = Facing();
        var bark = Wood.Mix(Dark, 0.35f);
        Fur("M-78,76 C-92,34 -44,18 0,20 C44,18 92,34 78,76 Q0,100 -78,76Z", Dark, 6);
        b.Mirrored(() =>
        {
            b.Limb("M20,206 Q60,206 70,226 T106,232", bark.Darker(0.2f), 24, 12, 0);
            b.Limb("M94,138 Q112,134 118,116 M94,140 Q110,150 108,168 M92,138 Q86,122 94,106", bark, 9, 6, 0);
            // The arm comes after its twigs and ends at (96,138), which covers the points near
            // (94,138) where they spring.
            b.Limb("M26,122 Q62,168 96,138", bark, 26, 16, 10);
        });
        b.Shape(Form.Symmetric("M0,76 L14,52 L22,78 L52,54 Q34,96 36,130 C30,180 36,206 62,236 Q34,234 22,220 Q12,236 0,240"),
            bark, 1.4f);
        b.Mirrored(() =>
        {
            b.Stroke("M28,140 Q22,186 38,220 M10,184 Q8,206 14,224 M10,84 Q14,96 8,108 M28,88 l-3,16", 2, Ink.Thinned(0.6f));
            b.Wash("M4,126 L30,108 Q32,136 4,126Z", Ink);
            Eye(18, 123, 1.1f);
            Fur("M34,62 C36,32 92,32 100,70 Q70,88 34,62Z", Coat, 5);
            Ornaments.Beads(b, "M50,56 Q70,74 88,60", 2 + (int)rank, 4, Light);
        });
        Fur("M-40,52 C-38,8 38,8 40,52 Q0,68 -40,52Z", Coat.Lighter(0.15f), 5);
        Ornaments.Blossom(b, -10, 38, 6 + 3 * (int)rank, Belly);
        b.Shape("M-20,152 L-12,144 L-6,154 L0,144 L8,154 L14,144 L20,152 L16,176 L8,166 L0,178 L-8,166 L-16,176Z", Ink);
        // The glow sits halfway down the mouth, which runs from y 144 to 178, and goes on after
        // the ink so as to light it from within.
        b.Glow(0, 161, 15, Light);
    }

    public void Demon()
    {
        using var centre = Facing();
        // The weapon stands outside Mirrored, so one hand alone holds it. Its shaft passes x =
        // -93.7 at y 168, and the mirrored fist painted later at (-94,168) closes over it.
        b.Limb("M-92,204 L-96,120", Wood.Darker(0.3f), 9);
        // This edge runs upwards and the next downwards, so the teeth, which stand on the
        // left-hand side of each line, point away from the blade on both.
        Spikes("M-107,128 L-114,44", 4, 10, Steel);
        Spikes("M-82,44 L-85,128", 4, 10, Steel);
        b.Shape("M-106,134 L-114,42 Q-98,24 -82,42 L-86,134Z", Steel.Darker(0.6f), 1.3f);
        Ornaments.Beads(b, "M-98,40 L-96,130", 5, 3, Steel);
        b.Mirrored(() =>
        {
            b.Shape("M8,176 L42,166 Q64,190 52,218 L66,236 H28 L30,206Z", Coat.Darker(0.15f), 1.3f);
            b.Shape("M40,86 C70,76 84,100 82,118 Q104,134 102,160 L82,166 Q62,148 56,128Z", Coat, 1.3f);
            b.Limb("M80,154 L104,148", Gold, 10);
            b.Shape(Form.Oval(94, 168, 14, 13), Coat);
            b.Stroke("M88,168 v11 M96,168 v12 M103,166 v9", 1.4f);
        });
        Trunk(Form.Symmetric("M0,74 Q44,74 58,100 Q54,130 38,146 L42,172 H0"));
        b.Mirrored(() => b.Stroke("M0,112 Q4,136 44,122 M2,144 Q12,148 22,142 M2,156 Q12,160 20,154", 2.4f, Dark));
        Fur("M-44,168 H44 L48,192 L18,194 L0,214 L-18,194 L-48,192Z", Ink.Mix(Coat, 0.2f), 5);
        b.Limb("M-44,169 Q0,176 44,169", Gold, 9);
        Ornaments.Gem(b, 0, 173, 8, Light);
        // DemonHead paints about its own origin, so this scope sets it on the neck: its chin, at y
        // 46, lands at 72 + 0.82 × 46, or about 110.
        using var head = b.At(0, 72, 0.82f);
        DemonHead();
    }

    public void Skeleton()
    {
        using var centre = Facing();
        Trunk("M-36,84 H36 C62,120 60,170 84,214 L62,204 L56,226 L36,206 L20,222 L-16,204 L-40,222 " +
            "L-46,198 L-66,208 Q-50,140 -36,84Z");
        b.Wash("M-28,90 H28 L40,196 H-38Z", Ink.Thinned(0.6f));
        b.Mirrored(() =>
        {
            Bones("M14,164 L28,198", "M28,200 L26,230", "M38,94 L60,128", "M60,130 L84,140");
            b.Shape("M20,228 H32 L44,237 H18Z", Bone);
            b.Shape("M0,154 Q16,142 26,150 Q20,170 0,172Z", Bone);
            b.Limb("M0,98 Q32,92 30,108 M0,109 Q32,106 27,121 M0,120 Q28,119 22,133 M0,131 Q20,131 15,141", Bone, 5, 6, 3);
            Spikes("M28,84 L56,92", (int)rank, 20, Horn);
            b.Shape("M20,84 Q48,74 58,104 Q34,104 20,84Z", Dark);
        });
        // The spine follows the ribs and covers their inner ends on the midline.
        b.Limb("M0,78 V158", Bone, 7);
        using (b.At(-86, 140, 0.86f, -8))
            Props.Blade(b);
        b.Shape(Form.Circle(-86, 140, 7), Bone);
        b.Shape(Form.Oval(84, 146, 24, 30), Dark, 1.4f);
        b.Line(Form.Oval(84, 146, 18, 24), 1.6f, Gold);
        Ornaments.Gem(b, 84, 146, 7, Light);
        SpreadHorns(16, 38);
        b.Shape(Form.Symmetric("M0,22 C30,22 32,52 24,64 L16,68 L14,84 Q8,89 0,89"), Bone, 1.3f);
        b.Mirrored(() =>
        {
            b.Wash("M3,54 L22,44 Q24,64 8,61Z M0,60 L4,69 H0Z", Ink);
            b.Glow(14, 54, 10, Light);
            b.Dot(14, 54, 2.2f, White);
        });
        b.Line("M-14,76 Q0,80 14,76 M-9,73 v9 M-3,74 v9 M3,74 v9 M9,73 v9 M6,23 l-4,9 l5,6", 1.1f);
    }

    private void Bones(params Form[] shafts)
    {
        // The widths 11, 6, 6, 11 swell at both ends and narrow between, which gives each shaft
        // its knuckles.
        foreach (var shaft in shafts)
            b.Limb(shaft, Bone, 11, 6, 6, 11);
    }

    /// <summary>
    /// Expects the origin at the middle of the head. The horns here do not go through SpreadHorns,
    /// so a common demon has them too, in a shorter curve.
    /// </summary>
    private void DemonHead()
    {
        Fur("M0,-48 C44,-48 56,-4 46,26 Q0,50 -46,26 C-56,-4 -44,-48 0,-48Z", Belly, 8);
        b.Mirrored(() =>
        {
            b.Shape("M26,-6 L50,-18 Q44,8 26,12Z", Coat);
            b.Limb(rank == Rank.Common ? "M16,-24 Q38,-36 32,-66" : "M16,-24 C62,-26 68,-56 44,-80", Horn, 17, 13, 8, 0);
        });
        b.Shape(Form.Symmetric("M0,-28 L10,-32 Q30,-28 30,-4 Q34,22 20,36 Q10,46 0,46"), Coat, 1.3f);
        b.Shape(Form.Symmetric("M0,20 Q12,16 21,17 Q18,36 0,35"), Maw);
        Spikes("M13,19 H-13", 4, 6, White);
        b.Mirrored(() =>
        {
            Eye(15, -3, 1.2f);
            b.Stroke("M2,-6 Q12,-18 30,-20", 5, Ink);
            b.Stroke("M0,13 Q10,14 7,5 M12,9 Q22,10 25,20", 1.8f);
            b.Limb("M14,33 Q21,24 19,10", White, 7, 5, 0);
        });
        b.Shape("M0,-26 Q6,-18 0,-10 Q-6,-18 0,-26Z", Light, 0.7f);
    }
}
