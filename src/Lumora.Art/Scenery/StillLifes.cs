/*
 * Draws single objects by layering shapes on a Landscape, either through its own helpers or
 * through its Brush with path strings. Each method starts with what lies behind and ends with what
 * lies in front, so the order of calls decides what is hidden. Details that must not spill over an
 * outline are drawn inside a using block, which confines them to that shape until it is disposed.
 * Cauldron takes a place and a scale, so the alchemy room can reuse it, while the others have
 * fixed coordinates for their own canvas size.
 */
namespace Lumora.Art;

/// <summary>Single objects: the garden's nest, the craft furniture and the window's icon.</summary>
internal static class StillLifes
{
    private static readonly SKColor Bronze = Palette.Rgb(0x5C8C7C);

    public static void Nest(Landscape land)
    {
        land.Glow(80, 120, 78, 18, Palette.Ink.Thinned(0.35f));
        land.Brush.Shape("M14 82C14 50 146 50 146 82C142 136 18 136 14 82Z", Pigment.Straw);
        land.Brush.Fade(Form.Oval(80, 80, 50, 15), Pigment.Timber.Darker(0.4f), Pigment.Timber);
        // Straws follow a flat ellipse about (80, 81), each covering 0.7 radians of it, and are
        // painted after the hollow so that they cover its rim.
        for (var i = 0; i < 130; i++)
        {
            var (start, down) = (land.Any(0, MathF.Tau), land.Any(0, 1));
            // start + 0.35 is the middle of the straw's arc. Where its sine is positive the straw
            // lies on the near side, as y grows downwards, and may sink up to 26 to cover the
            // bowl's face; straws on the far side stay at the rim.
            var sink = MathF.Sin(start + 0.35f) > 0 ? down * 26 : 0;
            // Sunken straws take a tighter arc to follow the narrowing bowl. With down at 0.5,
            // sink is 13 and the reach shrinks by 7.8.
            var (reach, stray) = (land.Any(54, 68) - sink * 0.6f, land.Spread(7));
            var straw = Landscape.Trace(6, t =>
                new(80 + MathF.Cos(start + t * 0.7f) * reach, 81 + sink + stray * t + MathF.Sin(start + t * 0.7f) * 19));
            land.Stroke(straw, 2, i % 2 == 0 ? Pigment.Timber : Pigment.Lamplight);
        }
        land.Grass(20, 126, 24);
        land.Grass(140, 124, 20);
    }

    /// <summary>A bronze tripod over its fire, about 250 high at scale 1.</summary>
    public static void Cauldron(Landscape land, float x, float y, float scale) => land.At(x, y, scale, () =>
    {
        var brush = land.Brush;
        land.Glow(0, -4, 130, 20, Palette.Ink.Thinned(0.35f));
        land.Flame(0, -4, 70, Pigment.Fire);
        // Legs and handles come before the belly, so it hides their inner ends.
        brush.Mirrored(() =>
        {
            brush.Limb("M50-70Q84-46 66-18Q62-6 80-2", Bronze.Darker(0.15f), 34, 24, 14, 14);
            brush.Limb("M74-130Q122-128 108-170Q104-190 122-198", Palette.Gold, 16, 14, 12, 6);
        });
        var belly = brush.Shape(Form.Symmetric("M0-158H72C112-110 84-50 0-48"), Bronze, 1.6f);
        using (brush.Inside(belly))
        {
            brush.Line("M-95-146Q0-134 95-146M-95-124Q0-112 95-124", 2, Palette.BrightGold);
            // Eight frets, from -84 to 63 in steps of 21, sit between the two gold bands. The
            // squared term lifts the outer ones to match the bands' curve: the centre is at -129
            // for fret 0 and near -133.7 for fret -84.
            for (var fret = -84; fret < 84; fret += 21)
            {
                using (brush.At(fret, -129 - fret * fret / 1500f))
                    brush.Line("M0 6V-6H14V5H6V0", 1.8f, Palette.BrightGold);
            }
        }
        // The ink disc of 18 inside the gold one of 25 leaves a rim of 7, and the flame is then
        // painted over the dark opening.
        brush.Shape(Form.Circle(0, -86, 25), Palette.Gold, 1.4f);
        brush.Dot(0, -86, 18, Palette.Ink);
        land.Flame(0, -72, 30, Pigment.Fire);
        brush.Shape(Form.Symmetric("M0-212Q22-210 30-198Q62-190 68-164H0"), Bronze.Lighter(0.12f), 1.6f);
        // The gold band runs from -168 to -152 and is drawn after belly and lid, hiding the joint
        // where the lid ends at -164 and the belly starts at -158.
        brush.Shape(Form.Symmetric("M0-168H80Q88-160 80-152H0"), Palette.Gold, 1.4f);
        brush.Shape(Form.Circle(0, -221, 12), Palette.Cinnabar, 1.4f);
        brush.Line("M-36-178L-30-187M0-180V-192M36-178L30-187", 5);
        var smoke = Palette.PaleJade.Thinned(0.75f);
        brush.Mirrored(() => brush.Stroke("M36-196C66-214 30-230 52-248C66-260 84-246 70-238", 7, smoke));
    });

    public static void Forge(Landscape land)
    {
        var brush = land.Brush;
        land.Glow(150, 260, 148, 34, Palette.Ink.Thinned(0.35f));
        // Only the right half is spelled out; 120 is the axis on which it is mirrored. The path
        // starts and ends on that axis, so the two halves meet.
        var kiln = brush.Shape(Form.Symmetric("M120 40H148L152 86Q216 110 218 250H120", 120), Pigment.Stone.Darker(0.2f), 1.6f);
        using (brush.Inside(kiln))
        {
            for (var brick = 0; brick < 84; brick++)
            {
                // Twelve rows of seven bricks, odd rows shifted by half a brick. Brick 10 is
                // column 3 of row 1: x is 102 + 17 = 119 and y is 62. Each draws just its left and
                // bottom edges, as its neighbours supply the others, and the clip cuts off what
                // passes the kiln.
                using (brush.At(brick % 7 * 34 + brick / 7 % 2 * 17, 44 + brick / 7 * 18))
                    brush.Line("M0 0V18H34", 1, Palette.Ink.Thinned(0.35f));
            }
        }
        land.Roof(120, 46, 104, 24, Pigment.Slate);
        land.Doorway(114, 236, 52, 106, Palette.Gold);
        land.Doorway(114, 236, 43, 96, Palette.Ink);
        land.Flame(94, 234, 50, Palette.Cinnabar);
        land.Flame(120, 234, 80, Pigment.Fire);
        brush.Shape("M166 252H250L256 282H160Z", Palette.Wood, 1.5f);
        brush.Shape("M124 200H274V216Q236 220 234 240L248 254H168L184 240Q182 224 166 220Q136 216 124 200Z", Pigment.Slate, 1.6f);
        // The light falls on the slate shape beneath, and the bright bar is painted over it
        // afterwards, so the bar itself is not tinted.
        land.Glow(196, 194, 70, 24, Pigment.Fire.Thinned(0.6f));
        brush.Shape("M134 194L150 188H246V199H150Z", Pigment.Lamplight);
        brush.Limb("M246 193H286", Palette.Cinnabar, 7, 7);
        brush.Limb("M248 182V204", Palette.Gold, 7, 7);
        brush.Limb("M232 146L288 112", Palette.Wood, 8, 8);
        brush.Shape("M206 134L230 120L252 158L228 172Z", Palette.Steel, 1.5f);
        brush.Stroke("M204 182L190 162M214 180L212 164M194 186L172 176", 3, Pigment.Fire);
    }

    public static void AppIcon(Landscape land)
    {
        var disc = land.Brush.Shape(Form.Circle(64, 64, 60), Palette.Paper, 0);
        using (land.Brush.Inside(disc))
        {
            land.Dab(86, 42, 19, 19, Palette.Cinnabar);
            land.Crag(98, 62, 40, 90, 0.5f);
            land.Crag(48, 26, 46, 140, 1);
            land.Cloud(62, 100, 84);
        }
        // The rings are drawn after the clip has ended, so they cover the cut edges of the scene.
        // At radius 60 a line of 7 reaches 63.5, just inside the 128 by 128 icon, and the gold
        // line covers its inner edge.
        land.Brush.Line(disc, 7, Palette.DeepJade);
        land.Brush.Line(Form.Circle(64, 64, 57), 2, Palette.BrightGold);
    }

    /// <summary>160 x 140.</summary>
    public static void Spring(Landscape land)
    {
        land.Rock(56, 104, 34, 2);
        land.Rock(106, 104, 32, 1.6f);
        land.Pool(80, 114, 68, 18);
        land.Waterfall(80, 52, 110, 14);
        land.Glow(80, 108, 56, 26, Pigment.Aura.Thinned(0.6f));
        land.Lotus(116, 118, 12);
        land.Crystals(24, 116, 26, Pigment.Aura);
    }
}
