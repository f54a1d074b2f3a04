namespace Lumora.Art;

// What people leave in a landscape, other than buildings.
internal sealed partial class Landscape
{
    /// <summary>A trader's table under a striped awning.</summary>
    public void Stall(float x, float y, float width, SKColor cloth) => At(x, y, width / 70, () =>
    {
        Line(Corners(-28, 0, -28, -44, 28, -44, 28, 0), 2, Pigment.Timber);
        for (var ware = -18; ware <= 18; ware += 12)
            Shape(Blob(ware, -19, 4.5f, Any(3, 7)), Pigment.Straw.Mix(cloth, Any(0, 1)), 0.5f);
        Block(0, 0, 52, 16, Pigment.Straw, 0.7f);
        for (var stripe = -3; stripe < 3; stripe++)
        {
            Shape(Corners(stripe * 9, -54, stripe * 9 + 9, -54, stripe * 12 + 12, -36, stripe * 12 + 6, -33, stripe * 12, -36),
                stripe % 2 == 0 ? cloth : Pigment.Plaster, 0.5f);
        }
    });

    public void Parasol(float x, float y, float height, SKColor paper) => At(x, y, height / 40, () =>
    {
        Wanderer(0, 0, 40, Pigment.Plaster);
        Line(5, -18, 1, -46, 0.8f, Mood.Ink);
        Shape(Through(-19, -33, -9, -42, 1, -46, 11, -44, 21, -38, 1, -36, -19, -33), paper, 0.6f);
    });

    public void Furnace(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        Stroke(Through(0, -90, 8, -130, -6, -165, 16, -215), 20, Mood.Ink.Thinned(0.25f));
        Flame(0, -96, 34, Pigment.Fire);
        Shape([.. Through(-34, 0, -30, -40, -12, -66, -10, -100), .. Through(10, -100, 12, -66, 30, -40, 34, 0)], Pigment.Slate);
        foreach (var (course, reach) in new[] { (-92, 10), (-68, 11), (-44, 27) })
            Line(-reach, course, reach, course, 2, Pigment.Gold);
        Doorway(0, 0, 13, 30, Pigment.Fire);
        Glow(0, -10, 36, 30, Pigment.Lamplight.Thinned(0.7f));
    });

    public void Boat(float x, float y, float length) => At(x, y, length / 80, () =>
    {
        Ripple(0, 5, 48);
        Line(-4, 0, -4, -58, 1.2f, Mood.Ink);
        Shape(Corners(-10, -54, 12, -60, 22, -36, 24, -13, -12, -13), Pigment.Straw.Mix(Pigment.Plaster, 0.5f), 0.7f);
        for (var batten = 1; batten < 5; batten++)
            Line(-11, -13 - batten * 8, 24 - batten * 1.6f, -13 - batten * 9.5f, 0.6f, Pigment.Timber);
        Shape([.. Through(-40, -10, -20, 2, 20, 2, 40, -12), .. Through(40, -12, 0, -6, -40, -10)], Pigment.Timber);
    });

    public void Banner(float x, float y, float height, SKColor cloth) => At(x, y, height / 80, () =>
    {
        Shape([.. Through(0, -76, 14, -76, 26, -68, 42, -66), .. Through(42, -66, 28, -57, 14, -55, 0, -46)], cloth, 0.7f);
        Ring(12, -65, 4.5f, 4.5f, 1.2f, Pigment.Lamplight);
        Line(0, 0, 0, -80, 2, Mood.Ink);
        Taper(Corners(0, -79, 0, -88), 3.6f, 0.2f, Pigment.Gold);
    });

    /// <summary>A paper lantern centred on (x, y).</summary>
    public void Lantern(float x, float y, float radius) => At(x, y, radius / 10, () =>
    {
        Glow(0, 0, 28, 28, Pigment.Lamplight.Thinned(0.4f));
        Line(0, -18, 0, 19, 1, Pigment.Timber);
        Block(0, 10, 8, 20, Pigment.Gold, 0.5f);
        Dab(0, 0, 10, 8.5f, Palette.Cinnabar);
        Glow(0, 0, 7, 8, Pigment.Fire);
        Ring(0, 0, 5, 8.4f, 0.5f, Palette.Ink.Thinned(0.4f));
    });

    public void Fence(float x0, float y0, float x1, float y1, float height)
    {
        var gaps = (int)(float.Hypot(x1 - x0, y1 - y0) / height * 2);
        var posts = Trace(gaps, t => new(float.Lerp(x0, x1, t), float.Lerp(y0, y1, t)));
        foreach (var post in posts)
        {
            var wood = Pigment.Timber.Mix(Pigment.Straw, Any(0, 0.7f));
            Line(post.X, post.Y, post.X + Spread(2), post.Y - height * Any(0.85f, 1.1f), height / 11, wood);
        }
        foreach (var rail in new[] { 0.3f, 0.7f })
            Line(x0, y0 - height * rail, x1, y1 - height * rail, height / 16, Pigment.Timber);
    }

    /// <summary>A weathered pillar or stele, broken off at the top.</summary>
    public void Pillar(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        var stone = Pigment.Stone.Mix(Mood.Far, 0.4f);
        Shape(Corners(-11, 0, -10, Any(-100, -85), -3, -92, 2, -100, 10, Any(-95, -78), 11, 0), stone);
        Fill(Corners(4, 0, 4, -88, 10, -78, 11, 0), Mood.Ink.Thinned(0.2f));
        for (var mark = -74; mark < -14; mark += 11)
            Line(Corners(-6, mark, 0, mark + Spread(2), -5, mark + 5, 1, mark + 6), 0.8f, Mood.Ink.Thinned(0.5f));
        Block(0, 2, 30, 9, stone);
    });

    /// <summary>A ritual circle lying on the ground, ringed by the eight trigrams.</summary>
    public void Formation(float x, float y, float rx, float ry, SKColor colour)
    {
        foreach (var share in new[] { 1, 0.96f, 0.68f, 0.3f })
            Ring(x, y, rx * share, ry * share, 1.6f, colour);
        for (var bar = 0; bar < 24; bar++)
        {
            var (trigram, row) = Math.DivRem(bar, 3);
            var share = 0.75f + row * 0.07f;
            void Arc(float from, float to) => Line(Trace(3, t =>
            {
                var (sin, cos) = MathF.SinCos(trigram * MathF.PI / 4 + float.Lerp(from, to, t));
                return new(x + cos * rx * share, y + sin * ry * share);
            }), 1 + ry / 60, colour);
            var gap = (trigram >> row & 1) * 0.04f;
            Arc(-0.18f, -gap);
            Arc(gap, 0.18f);
        }
    }

    /// <summary>A small robed traveller, who gives the mountains their scale.</summary>
    public void Wanderer(float x, float y, float height, SKColor robe) => At(x, y, height / 40, () =>
    {
        Shape(Through(-8, 0, -5, -16, -4, -28, 3, -29, 6, -17, 11, -1, -8, 0), robe, 0.7f);
        Dab(0, -32, 3.2f, 3.6f, Palette.Ink);
        Shape(Corners(-9, -32, 0, -39, 9, -32), Pigment.Straw, 0.6f);
        Line(-11, 0, -8, -30, 0.9f, Mood.Ink);
    });
}
