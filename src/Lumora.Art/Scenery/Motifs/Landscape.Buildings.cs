/*
 * Draws the buildings of a Landscape from a few shared parts, chiefly Roof and Storey. Hall,
 * House, Pavilion, Pagoda, Archway and Bridge are designed at a fixed size around their foot at
 * (0, 0), with up as negative y, and At scales them to the width asked for. The others work
 * directly in the caller's coordinates. Parts are painted in order, so walls come before the roofs
 * that overhang them.
 */
namespace Lumora.Art;

internal sealed partial class Landscape
{
    /// <summary>A tiled roof with swept eaves; y is the line of the eaves, and the ridge is a share of their width.</summary>
    public void Roof(float x, float y, float width, float height, SKColor tiles, float ridge = 0.5f)
    {
        var half = width / 2;
        var line = Math.Clamp(width / 90, 0.6f, 1.6f);
        // Maps a place on the roof to the picture: across runs from -1 to 1, down from 0 at the
        // ridge to 1 at the eaves. For width 80, height 20 and ridge 0.5, the ridge reaches 20 to
        // each side, while the corners of the eaves reach 40 and curl up by 7.6.
        SKPoint On(float across, float down) => new(
            x + across * half * float.Lerp(ridge, 1, down * down * 0.7f + down * 0.3f),
            y - height * (1 - down) * (1 - down * 0.35f) - MathF.Pow(MathF.Abs(across), 4) * down * down * height * 0.38f);
        var eaves = Trace(20, t => On(t * 2 - 1, 1));
        // Runs down the left slope, along the eaves and up the right slope, so the points form one
        // unbroken outline.
        SKPoint[] outline = [.. Trace(8, t => On(-1, t)), .. eaves, .. Trace(8, t => On(1, 1 - t))];
        // Comes before the tiles, which then cover its upper part and leave a shadow under the
        // eaves.
        Stroke([.. eaves.Select(p => p + new SKPoint(0, height * 0.08f))], height * 0.24f, Mood.Ink.Thinned(0.75f));
        Wash(outline, y - height, y, tiles.Mix(Mood.Ink, 0.35f), tiles.Mix(Mood.Haze, 0.2f));
        // One row of tiles for about 7 units: width 80 gives 11. The loop starts at 1 because the
        // outline draws the outer edges.
        var rows = Math.Clamp((int)width / 7, 5, 48);
        for (var i = 1; i < rows; i++)
            Line(Trace(4, t => On(2f * i / rows - 1, t)), line * 0.6f, Mood.Ink.Thinned(0.4f));
        Line(outline, line, Mood.Ink);
        Stroke(eaves, line * 1.2f, tiles.Mix(Pigment.Plaster, 0.55f));
        var (end, top, horn) = (half * ridge, y - height, height * 0.16f);
        // The ends of the ridge beam turn up and outwards as small horns.
        var beam = Corners(x - end - horn / 2, top - horn, x - end, top, x + end, top, x + end + horn / 2, top - horn);
        Line(beam, line * 1.8f, Mood.Ink);
    }

    /// <summary>A wall of pillars and lattice windows, with a door in its middle bay.</summary>
    public void Storey(float x, float y, float width, float height, int bays, SKColor pillars)
    {
        Block(x, y, width, height, Pigment.Plaster.Mix(Mood.Haze, 0.5f), 0.8f);
        var bay = width / bays;
        for (var i = 0; i < bays; i++)
        {
            var centre = x - width / 2 + bay * (i + 0.5f);
            // Whole division finds the door bay: 2 of 5, or 1 of 3. An even count would put the
            // door right of the middle.
            if (i == bays / 2)
            {
                Block(centre, y, bay * 0.62f, height * 0.72f, Pigment.Timber.Mix(Mood.Ink, 0.6f), 0.6f);
                continue;
            }
            Block(centre, y - height * 0.32f, bay * 0.56f, height * 0.4f, Pigment.Lamplight, 0.6f);
            // Bays of 10 units or less get no lattice. In a Pagoda the bays shrink from 14 to
            // 12.5, 11.1 and 9.9, so the bars stop at the fourth storey.
            for (var bar = -1; bar <= 1 && bay > 10; bar++)
            {
                var (upright, rung) = (centre + bar * bay * 0.14f, y - height * (0.52f + bar * 0.1f));
                Line(upright, y - height * 0.32f, upright, y - height * 0.72f, 0.6f, Pigment.Timber);
                Line(centre - bay * 0.28f, rung, centre + bay * 0.28f, rung, 0.6f, Pigment.Timber);
            }
        }
        // One more post than bays, so both ends are closed. The posts and the beam come last to
        // cover the edges of the windows.
        for (var i = 0; i <= bays; i++)
            Block(x - width / 2 + bay * i, y, bay * 0.13f, height, pillars, 0.4f);
        Block(x, y - height * 0.84f, width, height * 0.16f, pillars, 0.5f);
    }

    public void Hall(float x, float y, float width, SKColor tiles, int storeys = 1) => At(x, y, width / 130, () =>
    {
        Block(0, 0, 116, 8, Pigment.Stone);
        Stairs(0, 2, 0, -8, 26);
        // The first floor rests on the plinth, whose top is at -8. Each turn then moves up by the
        // wall height plus 11 and narrows the span to 76 percent.
        var (floor, span) = (-8f, 96f);
        for (var i = 1; i <= storeys; i++)
        {
            var height = i == 1 ? 32 : 22;
            Storey(0, floor, span, height, i == 1 ? 5 : 3, Palette.Cinnabar);
            // The eaves overlap the wall by 2. A lower roof rises 15 from there, so its ridge is 2
            // above the next floor and the next wall hides it.
            Roof(0, floor - height + 2, span + 38, i == storeys ? 27 : 15, tiles, i == storeys ? 0.52f : 0.6f);
            (floor, span) = (floor - height - 11, span * 0.76f);
        }
    });

    public void House(float x, float y, float width, SKColor tiles) => At(x, y, width / 80, () =>
    {
        Storey(0, 0, 60, 26, 3, Pigment.Timber);
        Roof(0, -24, 82, 20, tiles, 0.68f);
    });

    public void Pavilion(float x, float y, float width, SKColor tiles) => At(x, y, width / 70, () =>
    {
        Block(0, 0, 52, 5, Pigment.Stone);
        // The posts reach up to -35, behind the eaves at -32, so that no gap shows under the roof.
        foreach (var pillar in new[] { -19, -8, 8, 19 })
            Block(pillar, -5, 2.6f, 30, Palette.Cinnabar, 0.4f);
        Line(-19, -13, -8, -13, 1.4f, Palette.Cinnabar);
        Line(19, -13, 8, -13, 1.4f, Palette.Cinnabar);
        // A ridge of 0.03 makes the roof almost a point, at -57, and the gold knob sits just above
        // it.
        Roof(0, -32, 72, 25, tiles, 0.03f);
        Dab(0, -60, 2.4f, 3.2f, Pigment.Gold);
    });

    public void Pagoda(float x, float y, float width, SKColor tiles, int storeys) => At(x, y, width / 70, () =>
    {
        Block(0, 0, 56, 6, Pigment.Stone);
        var (floor, span) = (-6f, 42f);
        for (var i = 1; i <= storeys; i++)
        {
            Storey(0, floor, span, 18, 3, Palette.Cinnabar);
            Roof(0, floor - 16, span + 28, i == storeys ? 18 : 10, tiles, i == storeys ? 0.04f : 0.55f);
            (floor, span) = (floor - 24, span * 0.89f);
        }
        // After the loop the floor is already 24 above the last storey, whose roof ends 10 above
        // that. Starting at 8 roots the spire in the roof.
        Taper(Corners(0, floor - 8, 0, floor - 28), 4, 0.6f, Pigment.Gold);
    });

    /// <summary>A free-standing gateway of three roofs.</summary>
    public void Archway(float x, float y, float width, SKColor tiles) => At(x, y, width / 120, () =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            Block(side * 46, 0, 5, 44, Palette.Cinnabar);
            Block(side * 34, -33, 30, 5, Palette.Cinnabar);
            Roof(side * 37, -42, 46, 12, tiles);
            // Follows the side roof, so that the tall inner post passes in front of it up to the
            // middle roof.
            Block(side * 21, 0, 6, 64, Palette.Cinnabar);
            Block(side * 21, 0, 10, 8, Pigment.Stone);
        }
        Block(0, -48, 50, 5, Palette.Cinnabar);
        Block(0, -52, 24, 10, Pigment.Gold);
        Roof(0, -63, 76, 17, tiles);
    });

    /// <summary>A battlemented wall with a gate in its middle.</summary>
    public void Rampart(float x, float y, float width, float height)
    {
        var (half, merlon) = (width / 2, height * 0.22f);
        var stone = Pigment.Stone.Mix(Mood.Soil, 0.35f);
        // Merlons are 1.6 widths apart and sink 1 unit into the wall, which is painted afterwards
        // and covers their lower edge.
        for (var across = -half + merlon * 1.2f; across < half - merlon; across += merlon * 1.6f)
            Block(x + across, y - height + 1, merlon, merlon * 0.8f, stone, 0.7f);
        Shape(Corners(x - half, y, x - half + merlon / 2, y - height, x + half - merlon / 2, y - height, x + half, y), stone);
        for (var i = 0; i < width / 4; i++)
        {
            // The range keeps each stroke one merlon away from both ends, and the heights 1/7 to
            // 6/7 avoid the top and the foot of the wall.
            var (left, course) = (x + Any(merlon - half, half - merlon * 2), y - height * random.Next(1, 7) / 7);
            Line(left, course, left + merlon, course, 0.8f, Mood.Ink.Thinned(0.28f));
        }
        Doorway(x, y, height * 0.3f, height * 0.75f, Mood.Ink);
    }

    /// <summary>
    /// The arc is centred one reach below the top, so the opening is exactly as high as asked,
    /// provided that height is not less than reach.
    /// </summary>
    public void Doorway(float x, float y, float reach, float height, SKColor inside) =>
        Shape([new(x - reach, y), .. Arc(x, y - height + reach, reach), new(x + reach, y)], inside);

    public void Stairs(float x0, float y0, float x1, float y1, float width)
    {
        var half = width / 2;
        var flight = Corners(x0 - half, y0, x1 - half * 0.85f, y1, x1 + half * 0.85f, y1, x0 + half, y0);
        Shape(flight, Pigment.Stone.Mix(Mood.Haze, 0.6f), 0.7f);
        // Here y0 is the foot and y1 the top. A climb of 144 gives 24 divisions, and a short
        // flight still gets 3.
        foreach (var step in Trace(Math.Max(3, (int)(y0 - y1) / 6), t => new(float.Lerp(x0, x1, t), float.Lerp(y0, y1, t))))
            Line(step.X - half * 0.85f, step.Y, step.X + half * 0.85f, step.Y, 0.8f, Mood.Ink.Thinned(0.45f));
    }

    public void Bridge(float x, float y, float width) => At(x, y, width / 100, () =>
    {
        var deck = Through(-50, 0, -26, -15, 0, -21, 26, -15, 50, 0);
        // The deck is followed from left to right and the arch beneath it back from right to left,
        // so the filled shape leaves the opening free.
        Shape([.. deck, .. Through(24, 0, 15, -10, 0, -14, -15, -10, -24, 0)], Pigment.Stone, 0.7f);
        // Only every fourth point of the curve carries a post, 8 high, and the rail joins them at
        // 6.
        for (var i = 0; i < deck.Length; i += 4)
            Line([deck[i], deck[i] - new SKPoint(0, 8)], 1.2f, Palette.Cinnabar);
        Line([.. deck.Select(p => p - new SKPoint(0, 6))], 1.2f, Palette.Cinnabar);
    });

    /// <summary>Rows of roofs right across the picture, the far ones small and hazy.</summary>
    public void Roofscape(float y, SKColor tiles, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Two rows give houses 56 and 74 wide with 0.2 and 0 of haze, painted from far to
            // near.
            var width = 56 + row * 18;
            for (var x = Any(0, 50); x < Width + 30; x += width * Any(1, 1.7f))
                House(x, y + row * 34 + Spread(8), width, tiles.Mix(Mood.Haze, 0.2f * (rows - 1 - row)));
            Mist(y + row * 34, 20, 0.45f);
        }
    }

    /// <summary>A gate tower on a short wall, of a size for a marker or a tile.</summary>
    public void Citadel(float x, float y, SKColor tiles, int storeys)
    {
        // The hall starts 22 up behind a wall 25 high, so the wall drawn next hides its foot.
        // Taller halls are made narrower.
        Hall(x, y - 22, storeys > 2 ? 76 : 84, tiles, storeys);
        Rampart(x, y, 112, 25);
    }
}
