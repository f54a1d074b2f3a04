/*
 * Paints two long-bodied creatures in profile, facing left, as layers laid from back to front, so
 * the order of calls decides what covers what. Serpent and Dragon each choose a body pose first
 * and then paint the head over it. Within each method, the poses start a neck at one shared point,
 * which lets the same head fit them both; move that start and the neck parts from the skull.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Serpent()
    {
        if (Named("翼"))
            Wings(150, 112);
        if (rank != Rank.Common)
            Spikes("M104,42 C150,30 184,70 160,116", 7, 9 + 8 * (int)rank, Light);
        if (breed.Roused)
            Coil("M92,60 C150,26 184,84 122,128 S30,214 104,218 S170,140 204,160 S214,226 246,214", 26, 34, 38, 34, 22, 0);
        else
            RestingCoils();
        b.Shape("M38,72 L92,60 L90,88 L52,104Z", Maw);
        b.Stroke("M78,82 Q50,84 34,98 L20,98 M34,98 L28,112", 3, Cinnabar);
        b.Shape("M48,104 Q76,94 90,74 L108,74 Q100,104 54,111Z", Belly);
        // The line runs right to left, which turns the spikes' left-hand side downwards, so these
        // two are upper fangs.
        Spikes("M68,72 L34,72", 2, 17, White);
        SweptHorns(90, 46, 0.85f);
        Mass("M28,66 Q36,50 60,44 C84,30 118,40 116,64 Q112,84 92,78 Q62,68 34,76Z");
        b.Stroke("M38,62 l5,-2 M86,48 q8,4 4,10 M98,50 q8,5 3,12 M92,64 q6,3 3,9", 1.6f, Dark);
        Eye(68, 56, 1.25f);
    }

    public void Dragon()
    {
        if (Named("应"))
            Wings(146, 120);
        // Variants that leave 0 or 1 rise and those that leave 2 or 3 wheel: 5 leaves 1 and rises,
        // 6 leaves 2 and wheels.
        if (breed.Variant % 4 < 2)
            RisingDragon();
        else
            WheelingDragon();
        Ornaments.Gem(b, 26, 128, 10, Light);
        Fur("M76,50 C104,30 134,50 130,78 C124,108 96,118 76,108Z", Light.Mix(Belly, 0.4f), 8);
        b.Limb("M98,32 Q96,20 102,10 M112,26 Q124,30 134,24 M80,54 Q100,30 126,12", Horn, 8, 6, 1);
        b.Limb("M68,52 Q70,30 84,14", Horn, 8, 6, 1);
        b.Shape("M26,78 L80,72 L78,94 L36,102Z", Maw);
        Fur("M40,104 L76,98 Q66,120 46,124Z", Belly, 4);
        b.Shape("M30,100 Q60,98 76,82 L92,92 Q70,110 34,108Z", Coat);
        Spikes("M32,100 L62,93", 4, 7, White);
        Spikes("M66,81 L22,82", 5, 9, White);
        b.Shape("M16,70 Q16,56 28,58 Q36,66 48,60 C54,44 78,42 92,54 L112,48 L102,66 Q106,88 88,94 L74,80 Q46,86 20,82Z", Coat,
            1.3f);
        b.Stroke("M23,68 q3,-5 7,0 M82,68 Q94,72 90,86", 2.2f);
        b.Stroke("M30,74 C4,84 22,104 6,116 M36,70 C40,40 10,50 14,24", 2.6f, Gold);
        Eye(66, 63, 1.25f);
    }

    private void RestingCoils()
    {
        Coil("M186,214 C236,204 236,170 222,150 S220,112 236,104", 30, 24, 14, 0);
        Coil("M66,186 Q124,150 186,184", 20, 30, 20);
        Coil("M92,60 C140,30 176,76 138,116 Q100,156 124,196", 26, 32, 35, 36);
        // The loops go on last; the second passes its middle at about (124,197) and so hides the
        // blunt end of the neck, which stops at (124,196).
        foreach (var loop in new Form[] { "M52,192 C26,232 222,238 200,192", "M72,170 C44,210 204,210 180,168" })
            Coil(loop, 6, 30, 33, 33, 30, 6);
    }

    private void RisingDragon()
    {
        Fur("M214,156 C190,130 204,106 226,84 C226,108 248,130 214,156Z", Light.Mix(Belly, 0.4f), 5);
        Spikes("M104,56 C170,14 216,90 150,134", 9, 17, Light);
        Spikes("M224,150 C220,206 190,228 140,226", 7, 13, Light);
        // An arm painted before the coil shows behind the body, and one painted after it lies in
        // front.
        DragonArm("M150,110 L184,136 L172,160", 172, 164);
        Coil("M96,72 C160,30 196,84 140,120 S64,200 130,210 S214,190 216,130", 28, 34, 36, 34, 26, 6);
        DragonArm("M104,152 L66,170 L44,150", 38, 146);
        DragonArm("M150,208 L146,228 L122,231", 112, 232);
    }

    private void WheelingDragon()
    {
        Fur("M122,150 C130,124 154,120 178,126 C162,136 158,164 122,150Z", Light.Mix(Belly, 0.4f), 5);
        Spikes("M112,46 C190,8 250,80 230,146 Q206,220 130,228", 16, 16, Light);
        DragonArm("M150,204 L178,224 L204,228", 208, 230);
        Coil("M96,72 C170,20 232,76 214,140 S110,226 72,196 S86,136 134,146", 30, 38, 40, 34, 22, 6);
        DragonArm("M176,72 L160,106 L134,104", 124, 104);
        DragonArm("M78,196 L48,212 L34,194", 26, 190);
    }

    /// <summary>
    /// The claws are placed apart from the spine, so their point must follow when the spine's last
    /// point moves.
    /// </summary>
    private void DragonArm(Form spine, float clawX, float clawY)
    {
        b.Limb(spine, Coat.Darker(0.12f), 18, 12, 11);
        Claws(clawX, clawY, 1.25f);
    }
}
