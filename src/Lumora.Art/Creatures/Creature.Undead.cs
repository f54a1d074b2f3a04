/*
 * Paints a ghost and a skeleton from the front, each about a midline set by Facing. The breed's
 * name picks dress and gear, while its roused state picks the pose: the ghost leans as a whole,
 * and the skeleton turns its blade and straightens its head. A scope opened with using var lasts
 * to the end of its method, so a pose applies to what is painted after it.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Ghost()
    {
        using var centre = Facing();
        // This must follow Facing, since its pivot at x = 0 is meant for the midline and not the
        // canvas edge.
        using var pose = Swung(0, 120, -13);
        // The tests run in order, so a name with both 亲 and 蓑 gets the Cinnabar shroud, though the
        // straw hat below still goes on.
        var shroud = Named("亲伶") ? Cinnabar : Named("蓑") ? Pigment.Straw : Belly.Mix(Coat, 0.3f);
        b.Stroke("M4,34 C56,24 50,84 104,66 M10,46 C54,50 56,104 110,90 M14,60 Q44,104 84,100 M-14,50 Q-40,96 -64,98", 14,
            Ink.Mix(Coat, 0.2f));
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
        SpreadHorns(16, 42);
        b.Shape(Form.Symmetric("M0,26 C40,26 38,80 36,132 L28,112 L22,128 L16,98 H0"), Ink.Mix(Coat, 0.2f));
        b.Shape(Form.Symmetric("M0,40 Q8,54 22,62 Q24,94 0,108"), Belly.Lighter(0.5f));
        b.Mirrored(() =>
        {
            b.Wash("M3,74 Q10,62 20,66 Q18,82 3,74Z", Ink);
            b.Dot(11, 72, 2.8f, Light);
            b.Stroke("M12,77 V94", 1.8f, Maw);
        });
        b.Wash(Form.Oval(0, 93, 3, breed.Roused ? 8 : 1.5f), Ink);
        if (Named("蓑"))
            b.Shape(Form.Symmetric("M0,10 Q24,40 62,52 Q30,62 0,60"), Pigment.Straw);
        else if (Named("宰宫"))
            b.Shape(Form.Symmetric("M0,8 H15 L20,30 L62,26 V36 L24,38 L26,48 H0"), Maw);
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
        b.Limb("M0,78 V158", Bone, 7);
        // The blade turns about the fist at (-86,140): roused it leans by 8 degrees, at rest it
        // swings round by 168 and is drawn smaller.
        using (b.At(-86, 140, breed.Roused ? 0.86f : 0.68f, breed.Roused ? -8 : -168))
            Props.Blade(b);
        b.Shape(Form.Circle(-86, 140, 7), Bone);
        var soldier = Named("卒将战王");
        // A soldier's shield covers the end of the forearm at (84,140); without one, a fist of
        // radius 7 is painted there to match the other.
        b.Shape(soldier ? Form.Oval(84, 146, 24, 30) : Form.Circle(86, 140, 7), soldier ? Dark : Bone, 1.2f);
        if (soldier)
            Ornaments.Gem(b, 84, 146, 7, Gold);
        // Scaling from y 16 keeps the chin in place: its local 89 becomes 16 + 73, again 89, while
        // the crown drops from 22 to 34.
        using var head = b.At(0, 16, 0.82f, breed.Roused ? 0 : 7);
        SpreadHorns(16, 38);
        b.Shape(Form.Symmetric("M0,22 C30,22 32,52 24,64 L16,68 L14,84 Q8,89 0,89"), Bone, 1.3f);
        b.Mirrored(() =>
        {
            b.Wash("M3,54 L22,44 Q24,64 8,61Z M0,60 L4,69 H0Z", Ink);
            b.Glow(14, 54, 10, Light);
            b.Dot(14, 54, 2.2f, White);
        });
        b.Line("M-14,76 Q0,80 14,76 M-9,73 v9 M-3,74 v9 M3,74 v9 M9,73 v9 M6,23 l-4,9 l5,6", 1.1f);
        if (soldier)
            b.Shape(Form.Symmetric("M0,-2 L4,14 Q30,16 31,46 L42,76 L26,66 L24,42 Q10,38 0,46"), Dark);
    }

    /// <summary>
    /// Each shaft is thick at both ends and slim between, so that the joints show.
    /// </summary>
    private void Bones(params Form[] shafts)
    {
        foreach (var shaft in shafts)
            b.Limb(shaft, Bone, 11, 6, 6, 11);
    }
}
