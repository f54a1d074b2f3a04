/*
 * Paints water creatures, the turtle and fish in profile facing left and the toad from the front;
 * a ray takes the place of the fish when the name calls for it. Each works from back to front, and
 * forms returned by Shape or Trunk serve as clips, so that plates, scales and pale bellies stay
 * inside the outline. TurtleBurden, Ray and Fin paint in the coordinates that their caller has
 * set.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Turtle()
    {
        b.Limb("M210,190 Q242,190 240,158", Coat, 20, 12, 0);
        b.Limb("M84,190 L64,226 M170,190 L166,228", Dark, 28, 24, 28);
        // The burden goes on before the shell, whose top reaches about y 89 near the middle, so
        // the foot of the stele at y 110 is hidden.
        TurtleBurden();
        Coil("M44,132 Q56,176 100,180", 28, 32, 40);
        foreach (var x in new[] { 104, 200 })
        {
            // The same leg is painted at both places; the scope closes at the end of each turn, so
            // the second shift is not added to the first.
            using var leg = b.At(x, 0);
            Trunk("M-16,184 H18 Q22,214 16,235 H-24 Q-12,212 -16,184Z");
            Claws(-18, 232, 1.3f);
        }
        using (b.Inside(b.Shape("M68,170 C70,64 214,58 226,176 Q150,204 68,170Z", Dark, 1.5f)))
        {
            for (var i = 0; i < 15; i++)
            {
                // Five columns in three rows, odd columns raised by 22, half a row, to make a
                // honeycomb: i = 6 is column 1, row 1, centred on (106,134). Plates past the rim
                // are cut by the clip.
                var (column, row) = (i % 5, i / 5);
                using var plate = b.At(66 + column * 40, 112 + row * 44 - column % 2 * 22);
                b.Shape("M-23,0 L-12,-19 H12 L23,0 L12,19 H-12Z", Coat.Darker(0.12f), 0.8f);
                b.Line("M-13,0 L-7,-11 H7 L13,0 L7,11 H-7Z", 1.3f, Light.Thinned(0.8f));
            }
        }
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
        // Both are half outlines for Symmetric. Roused, the lower edge hangs at y 142 instead of
        // 120, which leaves room for the tongue that starts at y 130.
        Form mouth = breed.Roused ? "M0,116 Q40,114 66,132 Q34,140 0,142" : "M0,114 Q40,112 66,134 Q34,119 0,120";
        b.Shape(Form.Symmetric(mouth), Maw, 1.5f);
        if (breed.Roused)
            b.Limb("M0,130 C-4,166 -44,140 -50,176 S-90,200 -96,180", Cinnabar, 15, 10, 7, 3);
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
        // A ray shares only the water strokes above and returns before the swing, so it keeps its
        // own tilt even when roused.
        if (Named("鳐"))
        {
            Ray();
            return;
        }
        // Opened after the water is painted, so the fish leaps and the water stays level.
        using var leap = Swung(140, 130, 18);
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
            // Tile reads only the bounds of this triangle, x 98 to 196 and y 66 to 166, so scales
            // fill the whole box; the clip keeps them on the body.
            Tile("M98,66 H196 V166Z", 14, 11, () => b.Line("M0,-6 Q9,0 0,6", 1, Dark.Thinned(0.7f)));
        }
        b.Stroke("M84,76 Q106,118 78,158 M74,96 Q86,120 70,146", 2.4f, Dark);
        Spikes("M48,123 L20,111", 4, 8, White);
        Spikes("M26,135 L44,127", 2, 8, White);
        Fin("M92,134 Q124,130 136,158 Q116,156 110,184 Q90,164 92,134Z", "M96,138 L128,154 M96,140 L110,174");
        // At rest the lamp stalk ends at (24,30), where the lantern that Token hangs at (24,44)
        // has its cap, at y 29. Move the two together.
        if (Named("鲤鲶神"))
            b.Stroke("M30,106 C4,96 20,70 6,56 M46,130 C40,164 16,156 14,184", Named("鲤") ? 2.6f : 6, Gold);
        else if (Named("剑"))
            b.Limb("M34,104 L-2,100", Steel, 13, 7, 0);
        else if (Named("灯"))
            b.Stroke("M70,78 C70,10 26,0 24,30", 3.4f, Dark);
        SweptHorns(62, 78);
        Eye(58, 100, 1.3f);
    }

    private void TurtleBurden()
    {
        if (Named("碑"))
        {
            b.Shape("M126,110 V36 Q148,10 170,36 V110Z", Pigment.Stone, 1.3f);
            b.Stroke("M140,42 h16 M148,36 v14 M139,58 h18 l-14,9 M141,74 h15 M150,70 l6,12", 2.4f);
        }
        else if (Named("洲礁岭"))
        {
            b.Shape("M92,120 Q104,76 118,62 L128,74 Q138,34 154,20 Q170,46 174,70 L188,56 Q206,90 210,130Z", Jade.Lighter(0.2f));
            b.Stroke("M154,24 Q146,60 150,92 M118,66 L116,96 M188,60 Q184,80 188,104", 2);
        }
        else
            Spikes("M76,130 C100,62 190,62 216,150", 6, 18 + 9 * (int)rank, Horn);
    }

    private void Ray()
    {
        // This scope takes the place of Facing: it puts the midline that Symmetric and Mirrored
        // need through (124,124), tilted by -24 degrees.
        using var at = b.At(124, 124, 1, -24);
        b.Limb("M0,40 C0,90 40,70 30,124", Dark, 14, 5, 3, 0);
        Trunk(Form.Symmetric("M0,-56 Q12,-56 16,-76 Q28,-66 26,-48 C60,-50 100,-30 118,14 C80,-4 40,20 0,62"));
        b.Mirrored(() =>
        {
            b.Stroke("M22,-24 Q60,-30 100,0 M18,-6 Q46,-12 72,2 M14,12 Q28,8 44,14", 2, Dark);
            Eye(15, -42, 0.9f);
        });
    }

    private void Fin(Form fin, Form rays)
    {
        b.Shape(fin, Light.Mix(Coat, 0.4f));
        b.Stroke(rays, 1.8f, Dark);
    }
}
