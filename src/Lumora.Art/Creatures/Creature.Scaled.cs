/*
 * Paints a serpent, dragon, turtle, toad and fish, one public method to each. Long bodies are
 * built with Coil and stockier ones with Trunk. Spikes, fins and far limbs that should seem to
 * come from behind go down before the body, and jaws and teeth before the upper head. Patterns on
 * shell, belly and scales are drawn larger than they need be and held in by Inside.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Serpent()
    {
        Coil("M186,214 C236,204 236,170 222,150 S220,112 236,104", 30, 24, 14, 0);
        Coil("M66,186 Q124,150 186,184", 20, 30, 20);
        // Common has no crest; the spikes measure 17 for Elite and 25 for Boss.
        if (rank != Rank.Common)
            Spikes("M104,42 C150,30 184,70 160,116", 7, 9 + 8 * (int)rank, Light);
        Coil("M92,60 C140,30 176,76 138,116 Q100,156 124,196", 26, 32, 35, 36);
        // The front loops are drawn after the neck, so it seems to rise from behind them. Both
        // take the same widths, thin at the ends, which tucks them under the sides.
        foreach (var loop in new Form[] { "M52,192 C26,232 222,238 200,192", "M72,170 C44,210 204,210 180,168" })
            Coil(loop, 6, 30, 33, 33, 30, 6);
        b.Shape("M38,72 L92,60 L90,88 L52,104Z", Maw);
        b.Stroke("M78,82 Q50,84 34,98 L20,98 M34,98 L28,112", 3, Cinnabar);
        b.Shape("M48,104 Q76,94 90,74 L108,74 Q100,104 54,111Z", Belly);
        Spikes("M68,72 L34,72", 2, 17, White);
        SweptHorns(90, 46, 0.85f);
        // The upper head goes over the roots of the fangs and the back of the mouth, so it has to
        // follow them.
        Mass("M28,66 Q36,50 60,44 C84,30 118,40 116,64 Q112,84 92,78 Q62,68 34,76Z");
        b.Stroke("M38,62 l5,-2 M86,48 q8,4 4,10 M98,50 q8,5 3,12 M92,64 q6,3 3,9", 1.6f, Dark);
        Eye(68, 56, 1.25f);
    }

    public void Dragon()
    {
        Form spine = "M96,72 C160,30 196,84 140,120 S64,200 130,210 S214,190 216,130";
        Fur("M214,156 C190,130 204,106 226,84 C226,108 248,130 214,156Z", Light.Mix(Belly, 0.4f), 5);
        Spikes("M104,56 C170,14 216,90 150,134", 9, 17, Light);
        Spikes("M224,150 C220,206 190,228 140,226", 7, 13, Light);
        // This arm comes before the body and so lies behind it; the other two follow the Coil and
        // lie in front.
        DragonArm("M150,110 L184,136 L172,160", 172, 164);
        Coil(spine, 28, 34, 36, 34, 26, 6);
        DragonArm("M104,152 L66,170 L44,150", 38, 146);
        DragonArm("M150,208 L146,228 L122,231", 112, 232);
        Ornaments.Gem(b, 26, 128, 10, Light);
        Fur("M76,50 C104,30 134,50 130,78 C124,108 96,118 76,108Z", Light.Mix(Belly, 0.4f), 8);
        b.Limb("M98,32 Q96,20 102,10 M112,26 Q124,30 134,24 M80,54 Q100,30 126,12", Horn, 8, 6, 1);
        b.Limb("M68,52 Q70,30 84,14", Horn, 8, 6, 1);
        b.Shape("M26,78 L80,72 L78,94 L36,102Z", Maw);
        Fur("M40,104 L76,98 Q66,120 46,124Z", Belly, 4);
        b.Shape("M30,100 Q60,98 76,82 L92,92 Q70,110 34,108Z", Coat);
        Spikes("M32,100 L62,93", 4, 7, White);
        // Traced right to left, opposite to the lower row above, as nothing else in the call tells
        // the two rows apart. The head drawn next hides their roots.
        Spikes("M66,81 L22,82", 5, 9, White);
        b.Shape("M16,70 Q16,56 28,58 Q36,66 48,60 C54,44 78,42 92,54 L112,48 L102,66 Q106,88 88,94 L74,80 Q46,86 20,82Z", Coat,
            1.3f);
        b.Stroke("M23,68 q3,-5 7,0 M82,68 Q94,72 90,86", 2.2f);
        b.Stroke("M30,74 C4,84 22,104 6,116 M36,70 C40,40 10,50 14,24", 2.6f, Gold);
        Eye(66, 63, 1.25f);
    }

    public void Turtle()
    {
        b.Limb("M210,190 Q242,190 240,158", Coat, 20, 12, 0);
        b.Limb("M84,190 L64,226 M170,190 L166,228", Dark, 28, 24, 28);
        // Shell spikes measure 18, 27 or 36 by rank, and the shell then covers their bases.
        Spikes("M76,130 C100,62 190,62 216,150", 6, 18 + 9 * (int)rank, Horn);
        Coil("M44,132 Q56,176 100,180", 28, 32, 40);
        foreach (var x in new[] { 104, 200 })
        {
            // Moves only x, so the leg's path keeps its real heights while its x values are
            // relative to the leg.
            using var leg = b.At(x, 0);
            Trunk("M-16,184 H18 Q22,214 16,235 H-24 Q-12,212 -16,184Z");
            Claws(-18, 232, 1.3f);
        }
        using (b.Inside(b.Shape("M68,170 C70,64 214,58 226,176 Q150,204 68,170Z", Dark, 1.5f)))
        {
            // Lays 15 plates in 5 columns and 3 rows.
            for (var i = 0; i < 15; i++)
            {
                var (column, row) = (i % 5, i / 5);
                // Odd columns sit half a row higher, which makes the plates interlock. For i = 6,
                // column 1 and row 1 give x = 66 + 40 = 106 and y = 112 + 44 - 22 = 134.
                using var plate = b.At(66 + column * 40, 112 + row * 44 - column % 2 * 22);
                b.Shape("M-23,0 L-12,-19 H12 L23,0 L12,19 H-12Z", Coat.Darker(0.12f), 0.8f);
                b.Line("M-13,0 L-7,-11 H7 L13,0 L7,11 H-7Z", 1.3f, Light.Thinned(0.8f));
            }
        }
        // The rim follows the Inside block so that it covers the shell's lower edge and the cut
        // ends of the plates.
        b.Limb("M64,168 Q146,204 230,176", Belly.Mix(Coat, 0.3f), 10, 16, 16, 9);
        b.Stroke("M92,171 l-5,14 M120,178 l-3,15 M150,181 v15 M180,179 l3,15 M206,174 l4,14", 1.8f, Dark);
        SweptHorns(46, 112, 0.9f);
        b.Shape("M16,142 L48,132 L62,144 Q40,158 16,142Z", Belly);
        b.Shape("M8,126 C18,104 56,98 68,122 Q72,142 56,144 Q40,132 18,136 L12,144Z", Coat, 1.3f);
        Eye(38, 121, 1.1f);
    }

    public void Toad()
    {
        using var centre = Facing();
        // Hind legs are drawn before the body and the front legs after it, which makes the toad
        // squat towards the viewer.
        b.Mirrored(() =>
        {
            Trunk("M56,160 C96,126 122,170 96,216 L118,232 L100,230 L98,238 L60,230Z");
            b.Stroke("M92,166 Q94,196 76,216", 2, Dark);
        });
        SpreadHorns(14, 88);
        var body = Trunk(Form.Symmetric("M0,82 Q18,82 24,78 C38,58 64,72 62,96 C84,116 82,150 80,176 C76,222 36,230 0,230"));
        using (b.Inside(body))
            b.Shape(Form.Symmetric("M0,130 Q40,130 64,126 C66,200 40,226 0,228"), Belly, 0);
        b.Stroke("M-38,162 Q0,184 38,162 M-32,186 Q0,200 32,186 M-22,206 Q0,214 22,206", 1.4f, Dark.Thinned(0.5f));
        b.Shape(Form.Symmetric("M0,116 Q40,114 66,128 Q34,152 0,150"), Maw, 1.5f);
        // Kept out of Mirrored, so there is one tongue and it hangs to one side.
        b.Limb("M0,134 C-4,166 -34,150 -32,180", Rgb(0xDC6A70), 20, 14, 11, 4);
        b.Mirrored(() =>
        {
            b.Shape("M58,156 C82,166 72,200 60,220 L76,234 L58,231 L50,239 L44,230 L28,234 L42,218 Q52,190 46,172Z", Coat, 1.2f);
            b.Shape(Form.Circle(42, 90, 13), Light);
            b.Wash(Form.Oval(41, 92, 9, 3.4f), Ink);
            b.Shape("M26,90 Q34,66 58,80 Q44,80 26,90Z", Dark);
            b.Dot(9, 104, 2, Ink);
            Ornaments.Beads(b, "M62,106 Q76,124 74,154", 4, 4, Light.Mix(Coat, 0.4f));
        });
    }

    public void Fish()
    {
        b.Stroke("M30,226 Q70,204 110,226 T196,224 M60,238 Q100,222 136,238 T220,234", 6, Rgb(0x6FB0D4));
        // The tail and back fins precede the body, which covers where they join; the side fin
        // comes after it and lies on top.
        Fin("M184,164 C206,150 226,160 250,138 Q240,176 216,186 Q222,212 200,232 C190,206 176,196 184,164Z",
            "M190,172 L238,152 M190,174 L214,184 M188,176 L202,220");
        Fin("M84,72 Q104,40 130,26 L134,44 L164,40 L162,60 L192,66 L184,84 L206,104 L184,130Z",
            "M100,70 L128,32 M120,74 L160,44 M146,86 L188,68 M166,104 L202,104");
        Fin("M120,156 Q130,190 158,200 L156,164Z", "M132,164 L154,194");
        var body = Trunk("M18,110 C44,58 120,54 164,96 Q196,130 198,178 L182,184 C160,160 130,172 90,164 " +
            "Q44,158 24,136 L50,124Z");
        using (b.Inside(body))
        {
            b.Wash("M20,134 Q100,140 140,142 Q170,148 186,186 H20Z", Belly.Thinned(0.85f));
            // Scales fill a triangle over the back and tail only. The triangle reaches past the
            // body, so this must stay within Inside.
            Tile("M98,66 H196 V166Z", 14, 11, () => b.Line("M0,-6 Q9,0 0,6", 1, Dark.Thinned(0.7f)));
        }
        b.Stroke("M84,76 Q106,118 78,158 M74,96 Q86,120 70,146", 2.4f, Dark);
        Spikes("M48,123 L20,111", 4, 8, White);
        Spikes("M26,135 L44,127", 2, 8, White);
        Fin("M92,134 Q124,130 136,158 Q116,156 110,184 Q90,164 92,134Z", "M96,138 L128,154 M96,140 L110,174");
        b.Stroke("M30,106 C4,96 20,70 6,56 M46,130 C40,164 16,156 14,184", 2.6f, Gold);
        SweptHorns(62, 78);
        RoundEye(56, 100, 9);
        // Crosses the top of the eye as a brow, so it must follow RoundEye.
        b.Stroke("M42,96 L70,86", 4);
    }

    /// <summary>
    /// The rays are a separate path in the same coordinates as the fin, so reshape the two
    /// together.
    /// </summary>
    private void Fin(Form fin, Form rays)
    {
        b.Shape(fin, Light.Mix(Coat, 0.4f));
        b.Stroke(rays, 1.8f, Dark);
    }

    /// <summary>
    /// The claw position is passed in and not taken from the end of the spine, so a caller that
    /// moves the arm must move the claw too.
    /// </summary>
    private void DragonArm(Form spine, float clawX, float clawY)
    {
        b.Limb(spine, Coat.Darker(0.12f), 18, 12, 11);
        Claws(clawX, clawY, 1.25f);
    }
}
