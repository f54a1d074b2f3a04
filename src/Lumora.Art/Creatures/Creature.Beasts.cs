/*
 * Paints four-legged beasts, an ape and a bat from path strings, with one public method to a whole
 * figure. Each method works from back to front, so the order of calls decides what covers what.
 * All but the fox open a pose or centring scope first, and what they draw after it falls under
 * that scope until the method returns. Rank and the characters in the name pick horns, tails,
 * bands and colours. The private members at the end hold pieces that the ape and the wolf draw
 * with.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Wolf()
    {
        // A using declaration keeps the pose open to the end of the method, so the legs, trunk and
        // head share it. Anything drawn above this line would be left out of the pose.
        using var pose = Rearing();
        Bristle(Mass("M196,120 C226,116 216,84 232,54 Q236,70 244,80 L243,90 L250,98 Q249,112 243,118 " +
            "L246,124 Q232,146 204,146Z"), Coat);
        // The far legs go down before the trunk so that it hides their upper ends; the near claws
        // follow once the trunk is there.
        Legs(Dark);
        Bristle(Trunk(Prowler), Coat);
        b.Stroke("M174,162 Q168,140 184,128 M116,178 Q124,160 118,142", 2.2f, Dark);
        Claws(78, 232);
        Claws(205, 232);
        Fur("M70,76 C104,56 140,84 138,114 C126,140 108,170 82,188 C56,164 48,120 70,76Z", Coat.Darker(0.2f), 8);
        Fur("M54,120 L100,112 C104,140 94,162 80,180 C62,164 54,144 54,120Z", Belly, 6);
        b.Shape("M56,78 L58,44 L78,68Z", Dark);
        b.Shape("M20,108 L66,102 L64,126 L28,132Z", Maw);
        b.Shape("M24,130 Q50,126 66,112 L78,128 Q54,142 28,138Z", Belly);
        Spikes("M26,130 Q42,128 54,120", 4, 7, White);
        SweptHorns(66, 74);
        var head = b.Shape("M10,100 Q28,94 42,84 C50,68 68,66 78,70 Q86,52 100,44 Q106,66 98,84 L112,98 L101,101 L108,116 " +
            "L95,115 L94,130 Q76,132 64,112 Q40,118 18,114Z", Coat, 1.3f);
        using (b.Inside(head))
            b.Wash("M8,108 Q50,98 66,102 Q90,98 108,116 L96,134 H8Z", Belly.Thinned(0.85f));
        // The upper teeth are traced right to left, while the lower row above runs left to right.
        // Keep both directions, since the call passes nothing else to say which way the teeth
        // point.
        Spikes("M58,113 L20,115", 5, 8, White);
        b.Wash("M85,74 Q90,60 97,54 Q99,68 94,80Z", Dark);
        b.Shape("M9,99 L20,96 Q22,106 13,107Z", Ink);
        b.Stroke("M30,96 l5,6 M36,92 l5,7", 1.5f);
        Eye(58, 91, 1.15f);
    }

    /// <summary>
    /// Three heads share one body. A name with 犀 gets a single centre horn, one with 彘 gets tusks,
    /// and any other gets a nose ring.
    /// </summary>
    public void Ox()
    {
        using var pose = Rearing();
        b.Limb("M212,120 C240,110 228,80 240,66", Dark, 7, 4, 4, 12, 0);
        b.Limb("M84,170 Q56,190 68,222 M180,170 Q172,200 178,228", Dark, 30, 18, 15);
        Trunk("M70,96 C90,54 136,62 152,90 C190,92 222,100 222,146 Q218,174 226,192 L224,228 H206 L204,200 Q188,190 182,176 " +
            "Q156,192 128,186 Q124,206 118,228 H98 L98,186 C66,176 56,130 70,96Z");
        b.Stroke("M182,176 Q172,144 190,126 M128,186 Q142,150 126,120", 2.4f, Dark);
        b.Shape("M97,224 h22 l2,13 h-28Z M205,224 h20 l2,13 h-26Z M169,224 h17 l2,11 h-22Z M60,220 l16,-3 l5,13 l-20,3Z",
            Ink.Lighter(0.15f));
        Fur("M62,100 C84,62 120,62 132,76 C116,110 116,160 84,196 C54,170 48,130 62,100Z", Dark, 7);
        // From here on coordinates are relative to the head, with x = 0 down the middle of the
        // face, which lets Symmetric and Mirrored build both halves from one.
        using var head = b.At(72, 134, 1, 8);
        Form horn = rank == Rank.Common ? "M18,-26 C52,-28 60,-48 44,-68" : "M18,-26 C70,-24 70,-66 42,-92";
        b.Mirrored(() =>
        {
            b.Shape("M24,-16 Q42,-22 52,-8 Q36,0 24,-6Z", Coat);
            // Named matches on any one of the characters, so either of them is enough to drop the
            // paired brow horns.
            if (!Named("犀彘"))
                b.Limb(horn, Horn, 17, 14, 9, 0);
        });
        b.Shape(Form.Symmetric("M0,-38 Q24,-38 29,-18 Q32,4 19,26 L20,44 Q12,54 0,54"), Coat, 1.3f);
        Fur("M-17,-38 Q0,-48 17,-38 Q12,-22 0,-14 Q-12,-22 -17,-38Z", Belly, 4);
        b.Shape(Form.Symmetric("M0,28 Q16,24 21,40 Q16,54 0,52"), Dark);
        // The order matters only for a name holding both characters: 犀 is tested first and wins.
        if (Named("犀"))
            b.Shape("M-11,28 Q-12,-16 -2,-58 Q4,-12 11,28 Q0,34 -11,28Z", Horn);
        else if (Named("彘"))
            b.Mirrored(() => b.Limb("M17,46 Q44,42 40,8", Horn, 10, 8, 0));
        else
            b.Line(Form.Circle(0, 51, 9), 3, Gold);
        b.Mirrored(() =>
        {
            Eye(17, -3);
            b.Stroke("M6,40 Q8,30 15,33", 5);
        });
    }

    public void Fox()
    {
        // Gives 3, 6 or 9 tails for Common, Elite and Boss, while 貂 has one whatever its rank.
        var tails = Named("貂") ? 1 : 3 + 3 * (int)rank;
        for (var tail = 0; tail < tails; tail++)
        {
            // Spreads the tails into a fan, each smaller than the last. With three tails the
            // angles are -14, about 15 and about 45 degrees, and the scales 1, 0.86 and 0.72.
            // Dividing by the count keeps the fan within the same 88 degrees however many there
            // are.
            using var at = b.At(146, 206, 1 - tail * 0.42f / tails, -14 + tail * 88f / tails);
            // The fade is a plain rectangle wider than the tail tip, so it depends on Inside to
            // keep it within the outline just drawn.
            using (b.Inside(b.Shape("M0,0 C-34,-50 -22,-100 4,-128 Q20,-146 12,-176 C60,-140 46,-50 0,0Z", Coat, 1.2f)))
                b.Fade("M-30,-176 H60 V-90 H-30Z", Light, Belly, Belly.Thinned(0));
            b.Stroke("M2,-30 Q-8,-80 14,-118 M14,-44 Q30,-84 28,-120", 1.3f, Dark.Thinned(0.6f));
        }
        b.Limb("M82,160 L78,230 L66,233", Dark, 18, 12, 9);
        Trunk("M76,104 L116,100 C120,136 168,152 170,202 Q170,236 140,236 H116 Q112,226 128,224 Q114,212 112,196 L104,228 " +
            "Q104,237 84,236 Q82,229 92,226 L88,180 C64,160 66,128 76,104Z");
        b.Stroke("M128,224 Q116,190 142,180", 2, Dark);
        Fur("M70,112 L104,114 C108,140 100,164 86,184 C68,164 62,136 70,112Z", Belly, 5.5f);
        using var head = b.At(84, 88, 0.92f, breed.Roused ? -14 : 10);
        b.Mirrored(() =>
        {
            b.Shape("M8,-22 Q18,-48 36,-58 Q42,-32 30,-8Z", Coat);
            b.Wash("M17,-22 Q24,-40 33,-47 Q35,-30 28,-16Z", Dark);
        });
        using (b.Inside(b.Shape(Form.Symmetric("M0,-26 Q24,-26 32,-6 L44,8 L35,10 L38,17 Q16,22 8,33 Q4,38 0,38"), Coat, 1.2f)))
            b.Wash(Form.Symmetric("M0,32 Q6,12 14,9 Q30,6 44,2 V40 H0"), Belly);
        b.Mirrored(() => Eye(15, 2));
        b.Shape("M-5,29 H5 L0,36Z", Ink);
        Ornaments.Flame(b, 0, -4, 0.38f, Light);
    }

    public void Ape()
    {
        using var centre = Facing();
        // Drawn before the trunk, so the tail seems to grow from behind the body.
        if (Named("猴"))
            b.Limb("M60,190 C130,190 124,110 108,80 S110,30 122,48", Coat, 11, 9, 7, 3);
        b.Mirrored(() =>
        {
            b.Limb("M20,176 Q52,196 34,228", Dark, 36, 30, 20);
            b.Shape(Form.Oval(36, 229, 17, 8), Dark);
        });
        Trunk(Form.Symmetric("M0,62 Q56,62 62,110 Q50,160 36,196 Q16,208 0,208"));
        b.Shape(Form.Symmetric("M0,116 Q40,104 42,134 Q40,150 26,154 Q26,190 0,196"), Belly.Mix(Coat, 0.3f));
        b.Stroke("M0,124 V184 M-28,152 Q-10,158 0,146 Q10,158 28,152 M-16,170 H16", 1.8f, Dark);
        ApeArm();
        // The second arm is flipped by the negative scale instead of through Mirrored, so that
        // Swung applies to it alone. Swung is opened inside the flip, so its pivot (60, 92) is in
        // the same coordinates as the arm's own path.
        using (b.At(0, 0, -1))
        using (Swung(60, 92, 48))
            ApeArm();
        SpreadHorns(22, 56);
        Fur("M0,34 C30,38 46,70 42,100 Q30,130 0,138 Q-30,130 -42,100 C-46,70 -30,38 0,34Z",
            Named("老公") ? White : Coat.Lighter(0.25f), 6);
        b.Shape(Form.Symmetric("M0,72 C14,56 34,66 25,86 Q20,92 22,100 Q22,126 0,126"), Dark.Mix(Cinnabar, 0.35f));
        b.Shape(Form.Symmetric("M0,100 Q12,97 17,102 Q16,120 0,120"), Maw);
        Spikes("M20,101 H-20", 2, 11, White);
        b.Mirrored(() =>
        {
            Eye(13, 78);
            b.Stroke("M2,93 Q5,88 8,93", 2.6f);
            Spikes("M6,119 L16,115", 1, 11, White);
        });
    }

    public void Bat()
    {
        // With 倒 in the name the figure hangs head down: the half turn about (128, 250) sends a
        // point (x, y) to (128 - x, 250 - y), so the eyes at y = 97 land at 153.
        using var centre = Named("倒") ? b.At(128, 250, 1, 180) : Facing();
        // Opened after the centring, so its pivot is measured from the centred axis, and it is
        // closed first.
        using var pose = Swung(0, 124, -16);
        b.Mirrored(() =>
        {
            Trunk("M14,112 Q46,100 62,44 Q108,60 124,128 Q104,116 98,160 Q76,138 62,180 Q40,156 14,184Z");
            b.Fade("M62,50 L98,158 Q76,138 62,178 Q40,156 16,182 V116 Q48,102 62,50Z", Light.Thinned(0), Light.Thinned(0.5f));
            b.Stroke("M62,46 Q92,90 98,160 M62,46 Q70,110 62,180 M62,46 Q108,62 124,128", 4, Dark);
            b.Limb("M14,118 Q48,104 62,44", Dark, 13, 8, 6);
            b.Limb("M62,46 Q62,32 52,28", Horn, 7, 0);
            b.Limb("M10,180 L20,206", Dark, 12, 6);
            Claws(24, 212, 0.8f, -60);
        });
        Fur("M0,100 C36,104 30,170 0,198 C-30,170 -36,104 0,100Z", Dark, 5);
        Fur("M-24,116 H24 Q18,146 0,160 Q-18,146 -24,116Z", Belly, 4.5f);
        SpreadHorns(6, 80);
        b.Mirrored(() =>
        {
            b.Shape("M6,84 Q12,52 36,42 Q44,74 24,98Z", Coat);
            b.Wash("M14,84 Q18,62 32,53 Q36,74 24,90Z", Maw.Lighter(0.3f));
        });
        b.Shape(Form.Symmetric("M0,76 Q26,78 28,104 Q20,130 0,132"), Coat);
        b.Shape("M-13,114 Q0,110 13,114 Q0,136 -13,114Z", Maw);
        Spikes("M16,113 H-16", 2, 12, White);
        b.Shape("M0,98 L6,108 H-6Z", Dark);
        b.Mirrored(() => Eye(13, 97));
    }

    /// <summary>
    /// Draws the right arm in the ape's centred coordinates; the caller flips it for the left. The
    /// hand covers the wrist end of the fur, and ranks above Common get a gold band over that seam.
    /// </summary>
    private void ApeArm()
    {
        Form arm = "M44,80 C76,66 98,96 100,130 C116,160 108,190 100,212 H66 C62,190 70,170 66,150 C48,130 38,104 44,80Z";
        Fur(arm, Coat.Darker(0.15f));
        b.Shape("M64,210 Q84,202 103,210 Q110,236 96,236 H66 Q56,232 64,210Z", Dark);
        b.Stroke("M73,220 V236 M84,219 V236 M95,220 V236", 1.8f);
        if (rank != Rank.Common)
            b.Limb("M64,202 Q84,208 106,202", Gold, 11);
    }

    /// <summary>
    /// Builds a new Form on each read, so a caller that needs the outline more than once should
    /// keep it in a local.
    /// </summary>
    private static Form Prowler =>
        "M78,104 C110,84 140,112 176,112 C206,112 216,140 210,164 Q212,180 228,192 L226,228 Q228,237 204,236 Q198,226 211,223 " +
        "L209,202 C190,194 178,178 174,162 Q148,178 118,180 Q110,200 104,222 Q106,238 76,236 " +
        "Q70,226 85,221 L86,180 C66,160 62,124 78,104Z";

    /// <summary>The far pair of legs behind <see cref="Prowler"/>.</summary>
    private void Legs(SKColor colour)
    {
        // The paws end near y = 223 to 233, on about the same ground as the near claws at 232, so
        // a change to one pair needs the other checked.
        b.Shape("M76,150 Q66,182 50,212 Q34,214 36,226 Q60,230 64,220 Q86,196 102,170Z", colour);
        b.Shape("M164,150 Q156,182 178,200 L170,222 Q156,224 158,233 H182 L196,198 L196,160Z", colour);
        Claws(38, 223, 0.9f);
    }
}
