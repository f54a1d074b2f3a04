/*
 * Paints the sky, water, fire, birds and other passing things of a scene straight onto the canvas,
 * each motif as a stack of washes and strokes in which later calls cover earlier ones. Colours
 * come from the Mood held at the moment of the call, so a caller sets Mood first. Any and Spread,
 * and through them Blob, Wandering and Stroke, draw from one seeded generator, so adding, removing
 * or reordering a call changes the random shapes painted after it. Motifs drawn inside At use the
 * units of their own small frame.
 */
namespace Lumora.Art;

internal sealed partial class Landscape
{
    /// <summary>Covers the whole picture; the sky's colour gives way to haze at the horizon.</summary>
    public void Sky(float horizon)
    {
        // The flat haze has to come first: it fills what lies below the horizon, and with a
        // horizon of 0 the band has no height and haze is all that shows.
        canvas.DrawColor(Mood.Haze);
        Band(0, horizon, Mood.Sky, Mood.Haze);
    }

    public void Sun(float x, float y, float radius, SKColor colour)
    {
        Glow(x, y, radius * 2.6f, radius * 2.6f, colour.Thinned(0.2f));
        Wash(Blob(x, y, radius, radius, 0.012f), y - radius, y + radius, colour.Thinned(0.92f), colour.Thinned(0.55f));
    }

    public void Mist(float y, float thickness, float strength = 0.8f)
    {
        // Neighbours stand at most 280 apart and each reaches at least 170 to either side, so
        // their ellipses overlap by 60 or more.
        for (var x = Any(0, 120); x < Width + 100; x += Any(170, 280))
            Glow(x, y + Spread(thickness * 0.5f), Any(170, 260), thickness * Any(0.7f, 1.1f), Mood.Haze.Thinned(strength));
    }

    /// <summary>A scrolled cloud with a trailing tail, to the right or, for a negative width, to the left.</summary>
    public void Cloud(float x, float y, float width) => At(x, y, width / 120, () =>
    {
        var (body, edge) = (Mood.Haze.Mix(SKColors.White, 0.45f), Mood.Far.Mix(Mood.Near, 0.2f).Thinned(0.75f));
        var tail = Through(-50, 5, -10, 11, 30, 7, 56, 11, 84, 4, 56, 4, 34, -5, -20, -6, -50, 5);
        Fill(tail, body);
        Stroke(tail, 1.1f, edge);
        // Each puff is painted after the curl of the one before it, so bodies cover older curls
        // where they meet. A curl turns through 9.5 radians, about one and a half turns, while its
        // radius shrinks to 15 percent.
        foreach (var (cx, cy, radius) in new[] { (-10, -12, 17), (16, -5, 13), (-35, -2, 13), (-8, 2, 10) })
        {
            Dab(cx, cy, radius * 1.15f, radius * 0.8f, body);
            Stroke(Trace(28, t => new(
                cx - MathF.Cos(t * 9.5f - 0.6f) * radius * 1.2f * (1 - t * t * 0.85f),
                cy - MathF.Sin(t * 9.5f - 0.6f) * radius * 0.82f * (1 - t * t * 0.85f))), 1.2f, edge);
        }
    });

    /// <summary>Stars, snow, sparks or petals, scattered between two heights.</summary>
    public void Motes(float top, float bottom, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var radius = Any(0.7f, 2.2f);
            Dab(Any(0, Width), Any(top, bottom), radius, radius, colour.Thinned(Any(0.3f, 0.9f)));
        }
    }

    /// <summary>Open water from a far shore to the bottom of the picture.</summary>
    public void Lake(float shore)
    {
        var surface = Corners(0, shore - 10, Width, shore - 10, Width, Height, 0, Height);
        // The first colour is thinned to 0 and sits 10 above the shore, so the far edge fades in
        // without a hard line. The last is reached 170 below the shore and holds from there down,
        // because the gradient clamps.
        Wash(surface, shore - 10, shore + 170, Mood.Water.Thinned(0), Mood.Water.Thinned(0.42f), Mood.Water.Thinned(0.62f));
        // One ripple for each 5 units of depth: a shore at 400 in a picture 600 high gives 40, and
        // a shore at or below the bottom gives none.
        for (var i = 0; i < (Height - shore) / 5; i++)
            Ripple(Any(0, Width), Any(shore + 8, Height), Any(14, 60));
    }

    /// <summary>
    /// The sine's phase grows with reach, so long and short ripples share one wavelength of about
    /// 50 units instead of a long one being stretched.
    /// </summary>
    public void Ripple(float x, float y, float reach) => Stroke(
        Trace(12, t => new(x + reach * (t * 2 - 1), y + 1.5f * MathF.Sin(t * reach / 4))), 1.3f,
        (Any(0, 1) < 0.5f ? Pigment.Plaster : Mood.Near).Thinned(0.4f));

    public void Pool(float x, float y, float rx, float ry)
    {
        var shore = Blob(x, y, rx, ry, 0.3f);
        // The bank is centred on the shore and the water goes over its inner half, so only the
        // outer half stays visible. Blob ends where it starts, which lets an open Line go all the
        // way round.
        Line(shore, MathF.Min(ry * 0.3f, 16), Mood.Soil.Thinned(0.5f));
        Wash(shore, y - ry, y + ry, Mood.Water, Mood.Water.Mix(Mood.Haze, 0.45f));
        Line(shore, 1.3f, Mood.Ink.Thinned(0.5f));
        for (var i = 0; i < ry / 3; i++)
            Ripple(x + Spread(rx * 0.55f), y + Spread(ry * 0.55f), MathF.Min(rx * 0.25f, 30));
    }

    /// <summary>The sea to the right of a coast that runs from the top of the picture to the bottom.</summary>
    public void Sea(SKPoint[] coast)
    {
        Line(coast, 26, Mood.Haze.Thinned(0.6f));
        // The outline is closed through the bottom right corner alone, so the water fills the
        // right side only when the coast starts at or beyond the right edge. RealmMaps starts its
        // coast around x = 1470 on a picture 1440 wide.
        Fill([.. coast, new(Width, Height)], Mood.Water);
        // Surf lines thin out with distance from the coast: 50 / 8 gives 6.25, 50 / 24 about 2.1
        // and 50 / 46 about 1.1.
        foreach (var offshore in new[] { 8, 24, 46 })
            Line([.. coast.Select(p => p + new SKPoint(offshore, 0))], 50f / offshore, Pigment.Plaster.Thinned(0.5f));
        Line(coast, 1.5f, Mood.Ink.Thinned(0.5f));
        for (var i = 0; i < coast.Length; i += 2)
            Ripple(coast[i].X + Any(70, 200), coast[i].Y, Any(14, 30));
    }

    public void River(SKPoint[] course, float from, float to)
    {
        var phase = Any(0, 900);
        // All beds share one phase, so the same noise is added to each margin and bank, water and
        // sheen keep parallel edges. A new phase for each call would let the water break through
        // its bank.
        SKPoint[] Bed(float margin) =>
            Ribbon(course, t => float.Lerp(from, to, t) * (margin + 0.3f * Grain.Smooth(phase + t * 14)));
        Fill(Bed(1.45f), Mood.Soil.Mix(Mood.Near, 0.15f).Thinned(0.35f));
        Fill(Bed(1), Mood.Water);
        Line(Bed(1), 1.1f, Mood.Ink.Thinned(0.4f));
        Fill(Bed(0.5f), Mood.Haze.Thinned(0.3f));
        // Each highlight takes five points of the course, and the bound keeps the slice inside the
        // array; a course of five points or fewer gets none. The offset stays within 0.3 of the
        // local width on each axis.
        for (var i = 0; i < course.Length - 5; i += 3)
        {
            var reach = float.Lerp(from, to, i / (float)course.Length) * 0.3f;
            var offset = new SKPoint(Spread(reach), Spread(reach));
            Stroke([.. course[i..(i + 5)].Select(p => p + offset)], 1.3f, Pigment.Plaster.Thinned(0.6f));
        }
    }

    public void Lava(SKPoint[] course, float from, float to)
    {
        var crack = Wandering(course, 16, 16);
        // Side cracks and their glows come before the main crack, which then covers the points
        // where they branch off.
        for (var i = 0; i < crack.Length; i += 9)
        {
            var (fork, away) = (crack[i], new SKPoint(Spread(70), Spread(26)));
            Glow(fork.X, fork.Y, to * 3, to * 2.4f, Pigment.Fire.Thinned(0.25f));
            Taper(Wandering(Through(fork.X, fork.Y, fork.X + away.X, fork.Y + away.Y), 7, 4), 4, 0.3f, Mood.Near);
        }
        Taper(crack, from + 4, to + 6, Mood.Near);
        // Stroke swells in the middle and vanishes at both ends, so the fire and its bright core
        // die out while the dark crack, a Taper, runs on at full width.
        Stroke(crack, to * 0.7f, Pigment.Fire);
        Stroke(crack, to * 0.2f, Pigment.Lamplight);
    }

    public void Rainbow(float x, float y, float radius)
    {
        // Bands lie 13 apart but are up to 20 wide or more at the crown, so neighbours blend. The
        // radius must exceed 39, or the innermost arc collapses or flips.
        foreach (var (band, hue) in new[] { Pigment.Blossom, Pigment.Lamplight, Pigment.Aura, Pigment.Violet }.Index())
            Stroke(Arc(x, y, radius - band * 13), 20, hue.Thinned(band == 3 ? 0.2f : 0.5f));
    }

    public void Lightning(float x, float top, float bottom)
    {
        var reach = (bottom - top) / 11;
        var bolt = Trace(12, t => new(x + Spread(reach), float.Lerp(top, bottom, t)));
        Glow(x, (top + bottom) / 2, reach * 3.5f, reach * 7, Mood.Haze.Lighter(0.6f).Thinned(0.5f));
        // Forks leave the bolt at points 3, 6 and 9, to the right, left and right. For a bolt from
        // 0 to 220, reach is 20, so they start at 55, 110 and 165 and each falls 60.
        for (var i = 3; i < 10; i += 3)
        {
            var (fork, side) = (bolt[i], i % 2 * 2 - 1);
            var branch = Trace(4, t => fork + new SKPoint((side * 2.4f + Spread(0.9f)) * reach * t, reach * 3 * t));
            Taper(branch, 2, 0.3f, Palette.White);
        }
        Taper(bolt, 9, 2, Pigment.Violet.Thinned(0.6f));
        Taper(bolt, 4.5f, 1, Palette.White);
    }

    /// <summary>A tear in the sky, through which another light shines.</summary>
    public void Rift(SKPoint[] course, float width, SKColor light)
    {
        var tear = Wandering(course, width * 0.35f, 14);
        for (var i = 6; i < tear.Length - 6; i += 7)
        {
            var (from, away) = (tear[i], new SKPoint(Spread(width * 2), Spread(width * 2.6f)));
            Glow(from.X, from.Y, width * 2.6f, width * 2.6f, light.Thinned(0.2f));
            Taper(Wandering(Through(from.X, from.Y, from.X + away.X, from.Y + away.Y), 6, 4), width / 9, 0.3f, Mood.Ink);
        }
        // A lip moves only up or down, by a sine that is zero at the first point and almost zero
        // at the last, so the tear opens in the middle and suits a course that runs roughly
        // sideways. Side also shifts the noise, so the two lips differ.
        SKPoint[] Lip(int side) => [.. tear.Select((point, i) => point + new SKPoint(
            0, side * width * MathF.Sin(i * MathF.PI / tear.Length) * (0.55f + 0.4f * Grain.Rough(side * 30 + i / 5f))))];
        // The lower lip is walked backwards so that the outline goes round the tear instead of
        // crossing itself.
        Shape([.. Lip(-1), .. Enumerable.Reverse(Lip(1))], light, width / 9);
        Stroke(course, width * 0.3f, Palette.White.Thinned(0.5f));
    }

    public void Rain(int drops)
    {
        for (var i = 0; i < drops; i++)
        {
            var (x, y) = (Any(0, Width), Any(0, Height));
            Line(x, y, x - 6, y + 30, 0.8f, Mood.Near.Thinned(0.2f));
        }
    }

    public void Trail(SKPoint[] course, float from, float to)
    {
        // The darker stroke is 3 wider and goes underneath, leaving an edge of 1.5 on both sides
        // of the path.
        Taper(course, from + 3, to + 3, Mood.Near.Thinned(0.2f));
        Taper(course, from, to, Mood.Haze.Mix(Mood.Soil, 0.2f));
    }

    public void Waterfall(float x, float top, float bottom, float width)
    {
        // Across runs from -1 at the left edge to 1 at the right, and down is the share of the
        // drop. With a width of 100 the half-width is 30 at the lip, 45 a quarter of the way down
        // and 60 at the foot.
        SKPoint[] Fall(float across, float from, float to) => Trace(12, t =>
        {
            var down = float.Lerp(from, to, t);
            var reach = width * (0.3f + 0.3f * MathF.Sqrt(down));
            return new(x + across * reach + 3 * MathF.Sin(down * 5), float.Lerp(top, bottom, down));
        });
        Stroke(Fall(-1.2f, 0, 0.9f), width * 0.5f, Mood.Ink.Thinned(0.35f));
        Stroke(Fall(1.2f, 0, 0.9f), width * 0.5f, Mood.Ink.Thinned(0.35f));
        // The left edge runs down and the right edge back up, which closes the sheet. Its last
        // colour is thinned to 0, so the foot melts into the glow painted at the end.
        Wash([.. Fall(-1, 0, 1), .. Fall(1, 1, 0)], top, bottom,
            Pigment.Plaster.Mix(Mood.Water, 0.4f), Pigment.Plaster, Pigment.Plaster, Mood.Haze.Thinned(0));
        for (var i = 0; i < 12; i++)
            Stroke(Fall(Spread(0.9f), Any(0, 0.3f), Any(0.4f, 0.9f)), 0.9f, Mood.Water.Mix(Mood.Near, 0.3f).Thinned(0.7f));
        Rock(x - width * 0.6f, top + 8, width * 0.4f);
        Rock(x + width * 0.6f, top + 12, width * 0.35f);
        Glow(x, bottom - 10, width * 4, width * 2, Mood.Haze);
    }

    public void Flame(float x, float y, float height, SKColor colour) => Ornaments.Flame(Brush, x, y, height / 42, colour);

    /// <summary>A crane flying to the left or, for a negative span, to the right.</summary>
    public void Crane(float x, float y, float span) => At(x, y, span / 100, () =>
    {
        void Wing(float tipX, float tipY)
        {
            var trailing = Through(tipX, tipY, tipX * 0.5f + 15, tipY * 0.55f, 14, 0);
            // The trailing edge runs from the tip to the body, so feathers shorten towards the
            // body, from 10 across to 5.8. They are laid before the white wing, which hides their
            // roots.
            for (var i = 0; i < trailing.Length - 2; i++)
            {
                var feather = new SKPoint(10 - i * 0.3f, tipY * 0.1f);
                Taper([trailing[i] - new SKPoint(4, 0), trailing[i] + feather], 3.4f, 0.6f, Palette.Ink);
            }
            Shape([.. Through(-8, 0, tipX * 0.2f - 9, tipY * 0.5f, tipX, tipY), .. trailing], SKColors.White, 0.7f);
        }
        // The raised wing is painted first and the lowered one last, so the body covers the root
        // of the one and the other lies over the body.
        Wing(Any(8, 22), Any(-50, -38));
        Line(16, 3, 54, 11, 0.9f, Palette.Ink);
        Line(16, 4, 52, 15, 0.9f, Palette.Ink);
        Shape(Through(-16, -1, -2, -5, 14, -2, 28, 4, 10, 7, -6, 5, -16, -1), SKColors.White, 0.7f);
        Taper(Through(-14, 0, -28, -2, -42, -8), 4, 2.4f, Palette.Ink);
        Taper(Corners(-43, -8, -57, -9), 2, 0.3f, Pigment.Straw);
        Dab(-42, -8, 3.4f, 2.2f, SKColors.White);
        Dab(-43, -9.6f, 2.2f, 1.3f, Palette.Cinnabar);
        Wing(Any(14, 24), Any(26, 34));
    });

    /// <summary>A perched crow, looking left or, for a negative height, right.</summary>
    public void Crow(float x, float y, float height) => At(x, y, height / 20, () => Brush.Wash(
        "M-13,-15 L-7,-18 Q-2,-22 1,-15 Q8,-12 17,-1 L5,-4 L1,-3 V0 H-1 V-4 Q-8,-7 -7,-14Z", Palette.Ink));

    public void Flock(float x, float y, int birds)
    {
        for (var i = 0; i < birds; i++)
        {
            // The third bird flies highest and the rest drop 8 for each place away from it: six
            // birds sit at 16, 8, 0, 8, 16 and 24 before the random shift.
            At(x + i * 17 + Spread(6), y + Math.Abs(i - 2) * 8 + Spread(5), Any(0.7f, 1.1f),
                () => Stroke(Corners(-8, -3, -4, -3, 0, 1, 4, -4, 8, -5), 1.8f, Mood.Ink.Thinned(0.7f)));
        }
    }
}
