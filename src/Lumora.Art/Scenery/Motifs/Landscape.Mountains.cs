namespace Lumora.Art;

internal sealed partial class Landscape
{
    /// <summary>Whether firs grow on the ridges.</summary>
    public bool Wooded { get; set; } = true;

    /// <summary>A distant range right across the picture: wash alone, without outline.</summary>
    public void Ridge(float y, float rise, float depth, float wavelength = 130)
    {
        var (phase, peaks) = (Any(0, 900), Width / wavelength);
        var crest = Trace((int)Width / 4, t =>
            new(t * Width, y - rise * MathF.Pow(MathF.Max(0, 0.55f + 0.55f * Grain.Rough(phase + t * peaks)), 1.5f)));
        var tint = TintAt(depth).Mix(Mood.Haze, MathF.Max(0, 0.45f - depth));
        var foot = y + rise * 0.35f;
        Wash([.. crest, new(Width, foot), new(0, foot)], y - rise, foot, tint, tint.Thinned(0.6f), tint.Thinned(0));
    }

    /// <summary>A summit and the buttresses that lean on it, with its foot lost in haze at y.</summary>
    public void Mountain(float x, float y, float width, float height, float depth, int folds = 6)
    {
        Crag(x, y - height, width * 0.36f, height, depth);
        var side = Any(0, 1) < 0.5f ? -1 : 1;
        for (var i = 1; i <= folds; i++)
        {
            var drop = 0.05f + 0.58f * i / folds + Spread(0.03f);
            side = -side;
            var offset = side * width * Any(0.14f, 0.62f) * MathF.Pow(drop, 0.8f);
            var reach = width * Any(0.15f, 0.25f);
            Crag(x + offset, y - height * (1 - drop), reach, height * MathF.Min(1.05f - drop, 0.62f), depth * Any(0.85f, 1));
        }
    }

    /// <summary>One fold of rock: mineral colour at the crown, ochre below, then outline, fibre strokes and moss.</summary>
    public void Crag(float x, float top, float reach, float height, float depth)
    {
        var (phase, lean, sharpness) = (Any(0, 900), Spread(0.22f), Any(1.5f, 2.1f));
        var jag = MathF.Min(height * 0.09f, reach * 0.3f);
        SKPoint Edge(float t) => new(
            x + reach * (t + lean * (1 - t * t) + 0.13f * Grain.Rough(phase + t * 5)),
            top + height * MathF.Pow(MathF.Abs(t), sharpness) + jag * Grain.Rough(phase + 50 + t * 4));
        var steps = Math.Clamp((int)(reach + height) / 4, 24, 120);
        var outline = Trace(steps, t => Edge(t * 2 - 1));
        var tint = TintAt(depth);
        var waist = tint.Mix(Mood.Soil, 0.5f * depth).Mix(Mood.Haze, 0.5f);
        var foot = waist.Mix(Mood.Haze, 0.55f);
        Wash(outline, top, top + height * 0.92f, tint, tint.Mix(waist, 0.45f), waist, foot.Thinned(0.7f), foot.Thinned(0));

        var ink = tint.Mix(Mood.Ink, 0.3f + 0.7f * depth);
        var weight = Math.Clamp(reach / 50, 0.7f, 1.7f);
        for (var i = 0; i < (reach + height) * depth / 13; i++)
        {
            var (from, inward) = (Spread(0.55f), Any(0.25f, 0.97f));
            var to = from + MathF.CopySign(Any(0.12f, 0.36f), from);
            var (sink, wobble) = ((1 - inward) * height * Any(0.1f, 0.35f), Any(0, 900));
            var axis = x + reach * lean;
            var fibre = Trace(9, t =>
            {
                var edge = Edge(float.Lerp(from, to, t));
                return new(axis + (edge.X - axis) * inward + 2 * weight * Grain.Smooth(wobble + t * 3), edge.Y + sink);
            });
            var fading = Math.Clamp(1 - (fibre[5].Y - top) / height, 0, 1);
            var broad = i % 3 == 0;
            Stroke(fibre, broad ? reach * 0.11f : weight * Any(0.7f, 1.5f), ink.Thinned(fading * (broad ? 0.14f : 0.55f)));
        }
        Stroke(outline.AsSpan(steps / 14, steps * 6 / 7), weight * (0.7f + 1.2f * depth), ink.Thinned(0.8f));
        for (var i = 0; i < reach * depth / 4; i++)
        {
            var spot = Edge(0.5f * Grain.Smooth(phase + i / 4 * 3) + Spread(0.09f));
            if (i % 4 == 0 && depth > 0.3f && Wooded)
                Fir(spot.X, spot.Y + 3, weight * Any(7, 13), ink);
            else
                Dab(spot.X, spot.Y + Any(-1, 7), weight * Any(1, 2.2f), weight * Any(0.7f, 1.3f), ink.Thinned(0.7f));
        }
    }

    public void Volcano(float x, float y, float reach, float height) => At(x, y, reach / 100, () =>
    {
        var top = -height * 100 / reach;
        SKPoint[] Slope(float across, float length) =>
            Trace(12, t => new(across * (14 + 86 * MathF.Pow(t * length, 1.7f)) + Spread(1.6f), top * (1 - t * length)));
        Wash([.. Enumerable.Reverse(Slope(-1, 1)), .. Slope(1, 1)], top, 0, Mood.Near, TintAt(0.6f), Mood.Far.Thinned(0));
        for (var i = 0; i < 14; i++)
            Stroke(Slope(Spread(1), Any(0.4f, 0.9f)), 1.6f, i % 3 == 0 ? Pigment.Fire : Mood.Ink.Thinned(0.5f));
        Glow(0, top - 4, 34, 24, Pigment.Fire.Thinned(0.7f));
        Dab(0, top, 14, 3, Pigment.Lamplight);
    });

    /// <summary>A flat top centred on (x, y), above a cliff that sinks into the haze.</summary>
    public void Terrace(float x, float y, float rx, float drop)
    {
        var rim = Blob(x, y, rx, rx * 0.27f, 0.24f);
        var phase = Any(0, 900);
        SKPoint[] Flank(SKPoint top, int side) => Trace(24, t =>
            new(top.X + rx * (0.2f * MathF.Sqrt(t) * Grain.Rough(phase + side * 40 + t * 6) - side * 0.2f * t), y + drop * t));
        var (left, right) = (Flank(rim[rim.Length / 2], -1), Flank(rim[0], 1));
        var tint = TintAt(0.8f);
        Wash([.. left, .. Enumerable.Reverse(right)], y, y + drop, tint, tint.Mix(Mood.Haze, 0.35f), Mood.Haze.Thinned(0));
        Stroke(left.AsSpan(0, 16), 2, Mood.Ink.Thinned(0.7f));
        Stroke(right.AsSpan(0, 16), 2, Mood.Ink.Thinned(0.7f));
        for (var i = 0; i < rim.Length / 2; i += 3)
            Cleft(rim[i], drop * Any(0.1f, 0.4f), (x - rim[i].X) * 0.1f);
        foreach (var across in new[] { 0.1f, -0.7f, 0.72f, -0.2f })
        {
            var top = y + rx * (across == 0.1f ? 0.3f : Any(0.25f, 0.8f));
            Crag(x + rx * (across + Spread(0.12f)), top, rx * Any(0.4f, 0.6f), drop * 0.75f, Any(0.5f, 0.8f));
        }
        Wash(rim, y - rx * 0.27f, y + rx * 0.27f, Mood.Soil.Mix(Mood.Leaf, 0.3f), Mood.Soil.Mix(Mood.Haze, 0.7f));
        InkRim(rim);
    }

    /// <summary>A rock adrift in the air, its flat top centred on (x, y).</summary>
    public void Islet(float x, float y, float rx)
    {
        var phase = Any(0, 900);
        var keel = Trace(40, t => new(
            x + rx * (t * 2 - 1), y + rx * (1 - MathF.Abs(t * 2 - 1)) * (0.95f + 0.5f * Grain.Rough(phase + t * 9))));
        Wash(keel, y, y + rx, TintAt(0.9f), TintAt(0.3f));
        Stroke(keel, 2, Mood.Ink.Thinned(0.7f));
        for (var i = 4; i < 38; i += 3)
            Cleft(new(keel[i].X, y), (keel[i].Y - y) * 0.8f, (x - keel[i].X) * 0.2f);
        var rim = Blob(x, y, rx * 1.04f, rx * 0.26f, 0.22f);
        Wash(rim, y - rx * 0.26f, y + rx * 0.26f, Mood.Leaf.Mix(Mood.Haze, 0.45f), Mood.Soil.Mix(Mood.Haze, 0.7f));
        InkRim(rim);
    }

    public void Rock(float x, float y, float reach, float tallness = 1)
    {
        var phase = Any(0, 900);
        var height = reach * tallness;
        var outline = Trace(9, t =>
        {
            var bulge = 1 + 0.3f * Grain.Smooth(phase + t * 7);
            return new(x - MathF.Cos(t * MathF.PI) * reach * bulge, y - MathF.Abs(MathF.Sin(t * MathF.PI)) * height * bulge);
        });
        Dab(x, y, reach * 1.2f, reach * 0.16f, Mood.Ink.Thinned(0.14f));
        var weathered = Wandering(outline, reach * 0.08f, 12);
        Wash(weathered, y - height, y, TintAt(0.65f), Mood.Soil.Mix(Mood.Haze, 0.25f));
        SKPoint[] shade = [.. weathered.AsSpan(20), new(x + reach * 0.45f, y), new(x + reach * 0.35f, y - height * 0.5f)];
        Fill(shade, Mood.Ink.Thinned(0.18f));
        Stroke(weathered, MathF.Min(1.4f + reach / 30, 3), Mood.Ink.Thinned(0.85f));
        for (var i = 2; i < 8; i += reach < 20 ? 3 : 1)
        {
            Cleft(outline[i], (y - outline[i].Y) * Any(0.3f, 0.8f), (outline[i].X - x) * 0.15f);
            Dab(outline[i].X + Spread(3), outline[i].Y + Any(0, 3), Any(1, 2.6f), Any(0.8f, 1.6f), Mood.Ink.Thinned(0.7f));
        }
    }

    public void Rocks(float x, float y, float reach)
    {
        Rock(x, y, reach, Any(0.9f, 1.3f));
        Rock(x - reach * 0.9f, y + reach * 0.18f, reach * 0.55f);
        Rock(x + reach * 0.8f, y + reach * 0.25f, reach * 0.45f, 0.7f);
    }

    /// <summary>Level ground from a horizon down to the bottom of the picture.</summary>
    public void Ground(float horizon)
    {
        var pale = Mood.Soil.Mix(Mood.Haze, 0.55f);
        Band(horizon - 30, horizon + 30, pale.Thinned(0), pale);
        Band(horizon + 29, Height, pale, Mood.Soil.Mix(Mood.Haze, 0.4f), Mood.Soil);
        for (var i = 0; i < (Height - horizon) / 24; i++)
        {
            var (x, y) = (Any(0, Width), Any(horizon + 20, Height));
            if (i % 3 == 0)
                Glow(x, y, Any(110, 220), Any(14, 34), Mood.Leaf.Mix(Mood.Near, 0.5f).Thinned(0.11f));
            Swell(x, y, Any(50, 170), Any(6, 20), 0.24f);
            Dab(x + Spread(60), y + Any(6, 20), Any(2, 5), Any(1, 2), Mood.Near.Thinned(0.25f));
        }
    }

    /// <summary>A low rise of ground or a dune: a line with a little shade beneath.</summary>
    public void Swell(float x, float y, float reach, float rise, float strength)
    {
        var crown = x + Spread(reach * 0.4f);
        var (left, right, waist) = (x - reach, x + reach, y - rise * 0.47f);
        var crest = Through(left, y, (left + crown) / 2, waist, crown, y - rise, (right + crown) / 2, waist, right, y);
        var shade = Mood.Soil.Mix(Mood.Near, 0.45f);
        Wash(crest, y - rise, y, shade.Thinned(strength), shade.Thinned(0));
        Stroke(crest, 1.4f, Mood.Ink.Thinned(strength * 0.8f));
    }

    /// <summary>Walls of rock that close in round an opening, with stone teeth hanging from its roof.</summary>
    public void CaveWall(float x, float y, float rx, float ry, float depth)
    {
        var mouth = Blob(x, y, rx, ry, 0.16f);
        var tint = TintAt(depth).Mix(Mood.Soil, 0.22f);
        for (var i = mouth.Length * 9 / 16; i < mouth.Length * 15 / 16; i += 2)
        {
            var (root, length) = (mouth[i], Any(0.04f, 0.22f) * MathF.Min(rx, ry));
            var tooth = Through(root.X, root.Y - 20, root.X + Spread(3), root.Y + length / 2, root.X, root.Y + length);
            Taper(tooth, Any(14, 28), 1, tint);
        }
        var far = Width + Height;
        Fill([.. mouth, new(far, y), new(far, -far), new(-far, -far), new(-far, far), new(far, far), new(far, y)], tint);
        var lumps = mouth.Length * 2 / 3;
        for (var i = 0; i < lumps; i++)
        {
            var edge = mouth[i * 37 % mouth.Length];
            var reach = Any(28, 62);
            var outward = 1 + reach * (i < lumps / 2 ? Any(1.4f, 3) : 0.7f) / SKPoint.Distance(edge, new(x, y));
            Boulder(x + (edge.X - x) * outward, y + (edge.Y - y) * outward, reach, tint);
        }
    }

    public void Crystals(float x, float y, float height, SKColor colour)
    {
        Glow(x, y - height * 0.4f, height, height * 0.9f, colour.Thinned(0.35f));
        foreach (var (degrees, scale) in new[] { (-24, 0.75f), (28, 0.68f), (2, 1f), (-52, 0.45f), (55, 0.4f) })
        {
            At(x + degrees * height / 260, y, height * scale / 50, () =>
            {
                Shape(Corners(-5, 0, -8, -38, 0, -50, 8, -38, 5, 0), colour);
                Fill(Corners(-4, 0, -7, -38, 0, -49, 0, 0), SKColors.White.Thinned(0.45f));
            }, degrees + Spread(5));
        }
    }

    /// <summary>A lump in a wall of rock, lit from above.</summary>
    private void Boulder(float x, float y, float reach, SKColor tint)
    {
        if (!SKRect.Inflate(SKRect.Create(size), reach, reach).Contains(x, y))
            return;
        var height = reach * Any(1.1f, 1.9f);
        SKPoint[] outline = [.. Trace(8, t => new(
            x + MathF.Cos(t * MathF.Tau) * reach * Any(0.7f, 1.15f), y + MathF.Sin(t * MathF.Tau) * height * Any(0.7f, 1.1f)))];
        Wash(outline, y - height, y + height, tint.Mix(Mood.Haze, Any(0.2f, 0.4f)), tint, tint.Mix(Mood.Ink, 0.25f));
        Fill([outline[6], outline[7], .. outline.AsSpan(0, 3), new(x + reach * 0.3f, y)], Mood.Ink.Thinned(0.18f));
        Stroke(Wandering([.. outline[3..], outline[1]], 3, 12), 2.4f, Mood.Ink.Thinned(0.75f));
        for (var i = 0; i < 3; i++)
            Cleft(new(x + Spread(reach * 0.6f), y - Any(0, reach * 0.8f)), reach * 0.8f, Spread(10));
    }

    private SKColor TintAt(float depth) => Mood.Far.Mix(Mood.Near, Math.Clamp(depth, 0, 1));

    private void Cleft(SKPoint from, float length, float drift) => Stroke(
        Through(from.X, from.Y, from.X + drift / 2 + Spread(length / 12), from.Y + length / 2, from.X + drift, from.Y + length),
        Any(0.8f, 2.2f), Mood.Ink.Thinned(Any(0.2f, 0.55f)));

    private void InkRim(SKPoint[] rim)
    {
        Line(rim, 1, Mood.Ink.Thinned(0.45f));
        Stroke(rim.AsSpan(0, rim.Length / 2), 2.4f, Mood.Ink.Thinned(0.7f));
        for (var i = 0; i < rim.Length; i += random.Next(1, 7))
            Dab(rim[i].X, rim[i].Y + Spread(2), Any(1.2f, 3.2f), Any(1, 1.8f), Mood.Leaf.Thinned(0.8f));
    }
}
