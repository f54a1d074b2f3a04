/*
 * Paints two demons that share one head. Demon is a full figure whose arms come from DemonArm,
 * while AncientDemon is a bust drawn inside Dissolving. Both centre themselves first, so x = 0 is
 * the middle of the body and one half can be mirrored into two. The head comes last, under a scope
 * that gives its place and size.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Demon()
    {
        using var centre = Facing();
        // The name is tested before rank: any of these characters brings a second, raised pair of
        // arms, and only without them does a higher rank bring the polearm.
        if (Named("王心尊"))
        {
            b.Mirrored(() =>
            {
                using var raised = b.At(50, 98, 0.8f, -108);
                // Moves the arm's shoulder, near (52, 96), onto the origin of the scope above, so
                // the arm turns and shrinks about the shoulder. Translate has no scope of its own
                // and must stay within raised.
                b.Canvas.Translate(-52, -96);
                DemonArm();
            });
        }
        else if (rank != Rank.Common)
        {
            b.Limb("M-92,230 L-96,90", Maw, 7);
            b.Shape("M-92,104 Q-84,50 -112,12 Q-104,44 -122,62 Q-108,66 -116,84 L-102,104Z", Steel, 1.3f);
        }
        b.Mirrored(() =>
        {
            b.Shape("M8,176 L42,166 Q74,184 54,218 L66,236 H28 Q40,214 8,176Z", Coat.Darker(0.3f), 1.3f);
            DemonArm();
        });
        Trunk(Form.Symmetric("M0,74 Q44,74 58,100 Q54,130 38,146 L42,172 H0"));
        b.Mirrored(() => b.Stroke("M0,112 Q4,136 44,122 M2,144 Q12,148 22,142 M2,156 Q12,160 20,154", 2.4f, Dark));
        Fur("M-44,168 H44 L48,192 L18,194 L0,214 L-18,194 L-48,192Z", Ink.Mix(Coat, 0.2f), 5);
        b.Limb("M-44,169 Q0,176 44,169", Gold, 9);
        Ornaments.Gem(b, 0, 173, 8, Light);
        using var head = b.At(0, 72, 0.82f);
        DemonHead();
    }

    /// <summary>
    /// The scopes opened in the lambda close when it returns, so they cover the drawing alone and
    /// not what Dissolving does afterwards.
    /// </summary>
    public void AncientDemon() => b.Dissolving(226, 257, () =>
    {
        using var centre = Facing();
        b.Mirrored(() =>
        {
            b.Shape("M30,150 Q70,110 84,30 Q122,70 126,150 L112,136 L104,180Z", Maw, 1.3f);
            b.Stroke("M84,32 Q104,90 112,138 M84,32 Q88,100 78,150", 3.4f);
        });
        Trunk(Form.Symmetric("M0,130 Q80,130 100,190 L112,258 H0"));
        b.Mirrored(() =>
        {
            b.Stroke("M2,196 Q16,232 66,212 M72,196 Q76,230 70,256", 3, Ink);
            b.Stroke("M10,216 L24,206 L32,212 L50,196 M12,230 L26,240 L44,234", 2.4f, Light);
            Spikes("M62,150 Q96,146 112,176", 3, 26, Bone);
            b.Shape("M48,152 Q96,134 118,190 L122,212 Q84,190 56,194Z", Dark, 1.4f);
            b.Stroke("M57,189 Q86,184 120,206 M54,170 Q88,160 114,184", 3.4f, BrightGold);
        });
        // The angle along the chain is discarded, which keeps the skulls upright instead of
        // tilting with the curve.
        foreach (var (x, y, _) in ((Form)"M-52,158 C-40,214 40,214 52,158").Along(7))
        {
            using var skull = b.At(x, y);
            b.Shape(Form.Symmetric("M0,-9 C11,-9 10,4 5,5 V10 H0"), Bone, 0.7f);
            b.Mirrored(() => b.Dot(3.5f, 0, 2.3f, Ink));
        }
        b.Glow(0, 224, 26, Light);
        Ornaments.Gem(b, 0, 224, 8, Light);
        using var head = b.At(0, 116, 1.36f);
        DemonHead();
    });

    /// <summary>
    /// The gold band goes on last to hide where the fingers join the forearm.
    /// </summary>
    private void DemonArm()
    {
        Mass("M40,86 C70,76 84,100 82,118 Q104,134 102,160 L82,166 Q62,148 56,128Z");
        b.Limb("M86,164 Q78,178 86,190 M94,164 Q92,184 100,192 M100,160 Q110,172 110,186", Dark, 11, 7, 0);
        b.Limb("M80,158 L104,152", Gold, 9);
    }

    /// <summary>
    /// Drawn about the origin, so the caller must place it. The chin at y = 46 lands at about 110
    /// for Demon (72 + 0.82 × 46) and 179 for AncientDemon (116 + 1.36 × 46).
    /// </summary>
    private void DemonHead()
    {
        Fur("M0,-48 C44,-48 56,-4 46,26 Q0,50 -46,26 C-56,-4 -44,-48 0,-48Z", Belly, 8);
        b.Mirrored(() =>
        {
            b.Shape("M26,-6 L50,-18 Q44,8 26,12Z", Coat);
            // Ranks above Common get horns that sweep wider and higher. The face drawn next covers
            // their roots.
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
