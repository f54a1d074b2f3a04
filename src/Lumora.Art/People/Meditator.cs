/*
 * Paints the seated figure, its rock and its halo in one pass from back to front. Paint moves x 0
 * to the middle, and the helpers then work in picture units around that line. Only the head parts
 * use the units of Face, through AtHead, which is opened for back hair, neck and head alike so
 * that they line up. Hero supplies hair, head and skin, while the clothes are drawn here for the
 * seated pose.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The protagonist seated on a floating rock, 480 x 520.</summary>
internal static class Meditator
{
    /// <summary>
    /// A copy of Protagonist with a new face, so a change of hair there shows here too, but a
    /// change of face does not. The robe below names White and Jade itself and does not read the
    /// colours of Hero.
    /// </summary>
    private static readonly Person Hero =
        Cast.Protagonist with { Face = new(Jaw.Lean, Gaze.Shut, Lips.Still) { Skin = Face.Fair } };
    private static readonly SKColor Fold = Rgb(0x4B5F63);
    private static readonly SKColor Stone = Rgb(0x5F7370);

    public static void Paint(Brush b)
    {
        using var centre = b.At(240, 0);
        PaintHalo(b);
        Ornaments.Cloud(b, 140, 392, 1.1f);
        PaintRock(b);
        PaintStreamers(b);
        // The back hair has to lie under the robe and the head over it, so the body comes between
        // the two.
        using (AtHead(b))
            Hero.Hair.PaintBehind(b);
        PaintLap(b);
        PaintChest(b);
        b.Mirrored(() => PaintSleeve(b));
        PaintHands(b);
        // The front locks reach y 110 in head units, about 125 + 86 = 211 here, and so fall over
        // the chest, which has to be painted by now.
        using (AtHead(b))
            Hero.PaintHead(b);
        Ornaments.Cloud(b, -122, 440, -1.15f);
        Ornaments.Cloud(b, 78, 470, 0.8f);
    }

    /// <summary>
    /// The caller has to dispose the scope, or what follows stays in head units. Eye level lands at
    /// y 125 and the chin, 45 * 0.78 lower, at about 160, just above the chest at 164.
    /// </summary>
    private static Brush.Scope AtHead(Brush b) => b.At(2, 125, 0.78f, -2);

    private static void PaintHalo(Brush b)
    {
        b.Glow(0, 215, 215, White.Thinned(0.9f));
        b.Glow(0, 125, 105, BrightGold.Thinned(0.45f));
        b.Line(Form.Circle(0, 200, 168), 1.6f, Gold.Thinned(0.85f));
        b.Line(Form.Circle(0, 200, 146), 0.8f, Gold.Thinned(0.6f));
        // Eight signs stand 45 degrees apart around (0,200); turn ends with each pass, so the
        // angles do not add up.
        for (var trigram = 0; trigram < 8; trigram++)
        {
            using var turn = b.At(0, 200, 1, trigram * 45);
            for (var bar = 0; bar < 3; bar++)
            {
                // The bit of trigram numbered by bar chooses a whole line for 0 and a broken one
                // for 1: trigram 5, binary 101, gives broken, whole, broken from the outside in.
                // The radii 161.5, 157 and 152.5 lie between the two rings.
                using (b.At(0, bar * 4.5f - 161.5f))
                    b.Line((trigram >> bar & 1) == 0 ? "M-10,0 H10" : "M-10,0 H-2.5 M2.5,0 H10", 2, Gold);
            }
            // Half of 45 degrees, so the arc fills the gap between two signs.
            using (b.At(0, 0, 1, 22.5f))
                b.Stroke("M-42,-151 Q0,-163 42,-151", 1.6f, Gold.Thinned(0.5f));
        }
        foreach (var (x, y, size) in new[] { (-108, 150, 7), (-184, 290, 6), (92, 96, 5), (192, 268, 7), (-72, 96, 4) })
            Ornaments.Sparkle(b, x, y, size, BrightGold);
    }

    private static void PaintRock(Brush b)
    {
        var rock = b.Shape("M-166,366 Q0,336 168,364 L160,386 L136,396 Q130,420 108,434 L92,428 Q80,462 54,474 L42,466 " +
            "Q28,500 2,514 Q-18,496 -26,470 L-44,480 Q-66,458 -74,432 L-96,440 Q-118,420 -124,400 L-154,390Z", Stone, 1.5f);
        using (b.Inside(rock))
        {
            b.Fade("M-170,380 H170 V516 H-170Z", Jade.Thinned(0.1f), DeepJade.Thinned(0.6f), Rgb(0x8A7654));
            b.Fade("M-118,392 L-84,398 L-96,438Z M-68,398 L-26,402 L-44,476 L-60,440Z M-6,404 L26,402 L18,460 L2,506 L-12,456Z " +
                "M52,400 L84,396 L74,436 L56,468Z M106,392 L128,388 L110,428Z", PaleJade.Thinned(0.55f), Bone.Thinned(0.08f));
            b.Stroke("M-82,396 Q-80,416 -74,434 M-24,400 Q-18,430 -26,470 M38,402 Q34,436 42,466 M96,394 Q98,410 92,430 " +
                "M-126,388 L-122,404 M138,384 L134,400", 3, Ink);
            b.Stroke("M-104,402 l6,20 M-56,408 l5,26 M-44,412 l2,18 M4,414 l-2,34 M14,424 l-3,26 M64,408 l-4,26 M74,404 l-3,16 " +
                "M-6,468 l6,24 M116,398 l-4,14", 1.4f, Ink.Thinned(0.6f));
        }
        // The top surface shares its end points with the rock and comes after the facets, covering
        // the upper edge of the stone.
        b.Shape("M-166,366 C-130,338 130,336 168,364 Q150,384 112,386 Q70,402 24,397 Q-30,404 -76,393 Q-140,390 -166,366Z",
            Rgb(0x93B19A), 1.2f);
        b.Wash(Form.Oval(2, 372, 138, 17), DeepJade.Thinned(0.35f));
        // The sines scatter the moss: a dot shifts by up to 3 each way and its radius runs from
        // 1.2 to 3.2, yet the result is the same on each run.
        foreach (var (x, y, degrees) in ((Form)"M-160,374 Q0,426 162,372").Along(30))
            b.Dot(x + 3 * MathF.Sin(x), y + 3 * MathF.Sin(degrees * 9), 2.2f + MathF.Sin(x * 3), Jade);
        b.Stroke("M-150,366 q-4,-20 -20,-26 M-149,366 q0,-22 -6,-34 M-148,366 q4,-14 12,-20 M-151,367 q-12,-12 -26,-8", 2.6f,
            Jade);
        Ornaments.Blossom(b, -157, 335, 5, White);
        PaintPine(b);
    }

    private static void PaintPine(Brush b)
    {
        b.Limb("M151,368 C150,344 172,344 184,330 S196,312 192,304", Wood.Darker(0.25f), 12, 7, 5, 2);
        b.Shape(Form.Oval(151, 368, 10, 4).Shaggy(2.4f), Jade, 0.5f);
        b.Stroke("M170,343 Q194,350 210,342", 3.5f, Wood.Darker(0.5f));
        foreach (var (x, y) in new[] { (192, 306), (174, 320), (212, 341), (205, 316), (197, 348) })
        {
            using var tuft = b.At(x, y);
            b.Fade("M-17,2 C-14,-14 14,-14 17,2 Q0,6 -17,2Z", Rgb(0x6FA086), Jade);
            b.Stroke("M0,3 l-18,-4 M0,3 l-13,-11 M0,3 l-5,-15 M0,3 l4,-15 M0,3 l12,-11 M0,3 l18,-4", 1.1f, DeepJade);
        }
    }

    private static void PaintStreamers(Brush b)
    {
        // Both ribbons start by the topknot, which at (4,-60) in head units lands near (5,78);
        // PaintBehind later paints it over their ends.
        b.Shape(Form.Ribbon("M8,80 C50,70 56,118 92,124 S126,146 140,136", 3, 6, 2, 7, 0), PaleJade, 0.7f);
        b.Shape(Form.Ribbon("M8,80 C44,88 48,140 82,150 S108,176 124,176", 3, 5, 2, 6, 0), Jade.Lighter(0.2f), 0.7f);
        // Painted outside AtHead, so the spine and the width of 17 are in picture units and are
        // not scaled by 0.78.
        Hero.Hair.Lock(b, "M18,120 C34,164 70,166 88,194 S112,218 124,216", 17);
        Hero.Hair.Lock(b, "M22,124 C44,160 80,160 104,192", 4);
    }

    private static void PaintLap(Brush b)
    {
        var lap = b.Shape(Form.Symmetric("M0,266 H44 L56,284 C84,304 126,314 134,342 C138,366 96,376 54,376 Q24,382 0,380"),
            White, 1.2f);
        // The shade starts fully transparent, so no edge shows at y 330.
        using (b.Inside(lap))
            b.Fade("M-140,330 H140 V384 H-140Z", PaleJade.Thinned(0), PaleJade.Thinned(0.8f));
        b.Stroke("M-122,352 Q-70,372 -14,354 M124,350 Q80,370 30,360 M-96,366 Q-60,376 -30,370 M100,366 Q76,374 50,371", 1.6f,
            Fold);
        var apron = b.Shape("M-22,270 H22 C24,330 38,360 32,394 Q16,404 2,412 Q-14,402 -30,396 C-34,360 -24,330 -22,270Z", Jade);
        using (b.Inside(apron))
            b.Line("M-17,276 C-21,330 -29,360 -25,393 Q-12,398 2,406 Q14,399 27,391 C32,360 21,330 17,276", 1.1f, BrightGold);
        using (b.At(0, 376, 0.62f))
            Ornaments.Scroll(b, BrightGold);
    }

    private static void PaintChest(Brush b)
    {
        b.Shape(Form.Symmetric("M0,164 L16,164 Q34,174 50,182 L48,274 H0"), White);
        // The neck goes over the robe and under the collars, which hide where the two meet.
        using (AtHead(b))
            Hero.PaintNeck(b);
        b.Limb("M-10,160 Q-8,176 3,188", White, 3, 6, 6);
        b.Limb("M-14,163 Q-12,182 1,196", Jade, 5, 9, 9);
        // This side of the collar comes second and crosses over the other; the sash then covers
        // its lower end.
        b.Limb("M15,157 Q14,174 -8,197", White, 3, 6, 6);
        b.Limb("M19,160 C18,186 -12,208 -35,254", Jade, 5, 10, 11);
        b.Stroke("M21,164 C19,188 -10,210 -32,254", 1, BrightGold);
        b.Stroke("M22,212 Q14,236 0,250 M28,226 Q24,242 16,252 M-8,228 Q-14,240 -16,252", 1.2f, Fold);
        b.Shape("M-40,250 Q0,257 40,250 V272 Q0,279 -40,272Z", DeepJade.Mix(Jade, 0.5f));
        b.Line("M-40,254 Q0,261 40,254 M-40,268 Q0,275 40,268", 1, BrightGold);
        Ornaments.Gem(b, 0, 265, 7.5f, BrightGold);
        Ornaments.Gem(b, 0, 265, 4.5f, PaleJade);
    }

    /// <summary>
    /// Describes the right sleeve only; Paint runs it through Mirrored for the pair, so nothing
    /// one-sided belongs here.
    /// </summary>
    private static void PaintSleeve(Brush b)
    {
        var sleeve = b.Shape("M24,167 C36,175 54,176 62,190 C74,212 76,244 90,270 " +
            "C100,288 96,306 108,326 C114,342 98,358 74,362 " +
            "C52,362 34,340 28,316 L26,292 Q38,286 42,276 C34,240 34,200 24,167Z", White, 1.15f);
        using (b.Inside(sleeve))
        {
            b.Fade("M20,270 H120 V364 H20Z", PaleJade.Thinned(0), PaleJade.Thinned(0.35f), PaleJade.Darker(0.12f));
            b.Wash("M50,206 Q52,250 66,276 Q52,284 40,288 Q48,250 50,206 M84,284 Q70,300 46,302 Q72,312 84,284 " +
                "M92,306 Q84,334 60,340 Q90,344 92,306", Fold.Thinned(0.17f), 1);
            foreach (var (x, y, size) in new[] { (60, 204, 0.45f), (84, 342, 0.55f), (80, 262, 0.36f) })
            {
                using (b.At(x, y, size))
                    Ornaments.Scroll(b, Gold.Thinned(0.75f));
            }
        }
        b.Stroke("M50,204 Q52,246 66,274 M42,280 Q58,270 74,280 M86,280 Q72,300 44,301 M93,302 " +
            "Q84,326 52,322 M62,228 Q66,250 76,266 " +
            "M50,330 Q58,348 72,354", 1.6f, Fold);
        // The trim comes after the folds, covering the sleeve's front edge and the opening of the
        // cuff.
        b.Limb("M25,167 C35,200 33,240 41,278", PaleJade, 6, 9, 8);
        b.Limb("M30,288 C26,320 44,360 76,361", Jade, 8, 11, 9, 2);
        b.Stroke("M32,292 C29,320 46,357 72,360", 1, BrightGold);
    }

    private static void PaintHands(Brush b)
    {
        // Read from the face, so hands and head keep the same tone.
        var skin = Hero.Face.Skin;
        b.Shape("M-26,296 Q-16,296 -10,305 L18,308 Q22,314 12,317 C-4,321 -20,318 -26,311Z", skin, 0.7f);
        // This hand rests on the one before it, so their order decides which is in front.
        b.Shape("M26,296 Q16,296 10,304 L-14,305 Q-19,309 -12,312 C2,316 18,316 26,310Z", skin, 0.7f);
        b.Mirrored(() => b.Shape("M25,296 Q14,289 2,291 Q-1,294 2,296 Q10,296 14,302", skin, 0.7f));
        b.Stroke("M-13,308 Q-2,311 8,309", 0.8f, skin.Darker(0.55f));
        b.Glow(0, 298, 26, BrightGold.Thinned(0.55f));
        Ornaments.Sparkle(b, 0, 299, 7, White);
    }
}
