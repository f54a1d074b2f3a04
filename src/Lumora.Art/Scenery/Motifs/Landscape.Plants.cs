namespace Lumora.Art;

internal sealed partial class Landscape
{
    /// <summary>A crooked pine. It leans to the right, or to the left for a negative height.</summary>
    public void Pine(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        var trunk = Through(0, 0, Any(2, 8), -22, Any(16, 24), -44, Any(10, 18), -68, Any(22, 32), -92);
        var detailed = MathF.Abs(height) > 110;
        Taper(trunk, 9, 2, Mood.Ink);
        Taper(trunk, 6, 0.4f, Pigment.Timber.Mix(Mood.Near, 0.35f).Mix(Mood.Haze, 0.2f));
        for (var i = 1; detailed && i < 24; i++)
            Ring(trunk[i].X + Spread(1.6f), trunk[i].Y, 1.2f, 0.8f, 0.35f, Mood.Ink.Thinned(0.7f));
        for (var i = 0; i < 5; i++)
        {
            var (forkX, forkY) = (trunk[15 + i * 4].X, trunk[15 + i * 4].Y);
            var reach = (i % 2 == 0 ? 1 : -0.8f) * (44 - i * 7) * Any(0.85f, 1.1f);
            var bough = Through(
                forkX, forkY, forkX + reach * 0.35f, forkY - 4, forkX + reach * 0.65f, forkY + 2, forkX + reach, forkY + 1);
            Taper(bough, 2.6f, 0.6f, Mood.Ink);
            Needles(bough[^1].X, bough[^1].Y - 1, 13, detailed);
            Needles(bough[11].X, bough[11].Y - 3, 10, detailed);
        }
        Needles(trunk[^1].X, trunk[^1].Y - 2, 15, detailed);
    });

    public void Fir(float x, float y, float height, SKColor colour)
    {
        var reach = height * 0.27f;
        var left = Corners(0, 1, 0.5f, 0.68f, 0.15f, 0.7f, 0.8f, 0.42f, 0.2f, 0.46f, 1, 0.18f, 0.14f, 0.22f, 0.14f, 0);
        SKPoint Place(SKPoint p, int side) => new(x + side * p.X * reach * Any(0.8f, 1.2f), y - p.Y * height);
        Fill([.. left.Select(p => Place(p, -1)), .. Enumerable.Reverse(left).Select(p => Place(p, 1))], colour.Thinned(0.85f));
    }

    public void Firs(float x, float y, float reach, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = (i + 1f) / count;
            var colour = Mood.Leaf.Mix(Mood.Haze, 0.45f * (1 - depth)).Mix(Mood.Ink, depth * 0.3f);
            Fir(x + Spread(reach), y + (depth - 1) * reach * 0.5f, height * Any(0.7f, 1.1f), colour);
        }
    }

    /// <summary>A broadleaf tree, its crown dotted in the colour of leaf or blossom; bare without one.</summary>
    public void Tree(float x, float y, float height, SKColor? crown = null) => At(x, y, height / 100, () =>
    {
        var tips = new List<SKPoint>();
        Branch(default, Spread(0.15f), 38, 7, height > 110 || crown is null ? 3 : 2, tips);
        if (crown is not { } colour)
            return;
        foreach (var tip in tips)
            Dab(tip.X, tip.Y, Any(11, 17), Any(7, 10), colour.Thinned(0.3f));
        var dot = Math.Clamp(260 / height, 1.3f, 4.5f);
        for (var i = 0; i < height * 1.5f; i++)
        {
            var tip = tips[i % tips.Count];
            var shade = colour.Mix(i % 3 == 0 ? Mood.Ink : Mood.Haze, Any(0, 0.35f));
            var leaf = tip + new SKPoint(Spread(9) + Spread(8), Spread(6) + Spread(5));
            Dab(leaf.X, leaf.Y, dot * Any(0.7f, 1.3f), dot * 0.7f, shade.Thinned(0.85f));
        }
    });

    /// <summary>A wry-necked willow. It leans to the right, or to the left for a negative height.</summary>
    public void Willow(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        var trunk = Through(0, 0, -3, -24, 8, -46, 24, -54, 26, -78);
        Taper(trunk, 13, 4, Mood.Ink);
        Taper(trunk, 9, 1.5f, Pigment.Timber.Mix(Mood.Haze, 0.15f));
        Glow(24, -70, 56, 38, Mood.Leaf.Thinned(0.35f));
        for (var i = 0; i < 44; i++)
        {
            var (reach, top) = (Spread(48), Any(-104, -80));
            var withe = Through(25, -72, 25 + reach * 0.45f, top, 25 + reach * 0.9f, top + 18, 25 + reach, top + Any(48, 72));
            Stroke(withe.AsSpan(0, 12), 0.6f, Mood.Ink.Thinned(0.6f));
            Stroke(withe.AsSpan(6), 1.9f, Mood.Leaf.Mix(Pigment.Lamplight, Any(0, 0.35f)).Thinned(0.8f));
        }
    });

    /// <summary>A tree that has grown in the shape of lightning.</summary>
    public void ThunderTree(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        Glow(0, -58, 44, 44, Pigment.Aura.Thinned(0.4f));
        Brush.Shape("M-7,0 L1,-26 L-12,-42 L-24,-46 L-20,-58 L-32,-76 L-14,-60 L-16,-51 L-6,-48 L2,-64 L-8,-74 L4,-100 L0,-76 " +
            "L11,-66 L2,-44 L8,-36 L20,-48 L16,-58 L32,-80 L23,-58 L28,-46 L12,-26 L8,0Z", Mood.Near.Mix(Pigment.Violet, 0.5f));
    });

    /// <summary>A limb of a tree so great that houses stand on it.</summary>
    public void Bough(SKPoint[] spine, float from, float to)
    {
        Taper(spine, from + 4, to + 4, Mood.Ink);
        Taper(spine, from, to, Pigment.Timber.Mix(Mood.Haze, 0.25f));
        for (var i = 0; i < from / 3; i++)
        {
            var (across, start) = (Spread(0.45f), random.Next(spine.Length / 2));
            var furrow = Ribbon(spine, t => float.Lerp(from, to, t) * across * 2).AsSpan(start, spine.Length / 2);
            Stroke(furrow, i % 3 == 0 ? from / 9 : 1.6f, Mood.Ink.Thinned(i % 3 == 0 ? 0.14f : 0.5f));
        }
    }

    /// <summary>A bank of leaves centred on (x, y).</summary>
    public void Foliage(float x, float y, float reach)
    {
        Fill(Blob(x, y, reach, reach * 0.42f, 0.4f), Mood.Leaf.Thinned(0.55f));
        var leaf = MathF.Min(reach / 6, 7);
        for (var i = 0; i < reach * 1.2f; i++)
        {
            var (across, down) = (Spread(0.6f) + Spread(0.5f), Spread(0.26f) + Spread(0.22f));
            var shade = Mood.Leaf.Mix(down > 0.08f ? Mood.Ink : Pigment.Lamplight, Any(0, 0.5f));
            Dab(x + across * reach, y + down * reach, leaf * Any(0.7f, 1.2f), leaf * 0.6f, shade.Thinned(0.85f));
        }
    }

    public void Bamboo(float x, float y, float height, float depth) => At(x, y, height / 300, () =>
    {
        var colour = Mood.Leaf.Mix(Mood.Haze, 0.7f * (1 - depth)).Mix(Mood.Ink, depth * 0.25f);
        var bend = Spread(36);
        var joints = Trace(8, t => new(bend * t * t, -300 * t));
        for (var i = 0; i < 8; i++)
        {
            var (low, high) = (joints[i], joints[i + 1]);
            Taper([low, new(high.X, high.Y + 1.6f)], 5.5f - i * 0.5f, 5 - i * 0.5f, colour);
            if (i < 3)
                continue;
            var twig = new SKPoint(high.X + (i % 2 * 2 - 1) * Any(10, 30), high.Y - Any(4, 16));
            Line([high, twig], 0.7f, colour);
            for (var leaf = -2; leaf <= 2; leaf++)
            {
                var (sin, cos) = MathF.SinCos(leaf * 0.5f + Spread(0.2f) + (twig.X - high.X) / 35);
                var length = Any(20, 34);
                Stroke(Trace(5, t => new(twig.X + sin * length * t, twig.Y + cos * length * t)), 4.2f, colour.Thinned(0.85f));
            }
        }
    });

    public void Grass(float x, float y, float height)
    {
        for (var i = -2; i <= 2; i++)
        {
            var (sway, rise) = (height * (i * 0.25f + Spread(0.15f)), height * Any(0.55f, 1));
            Taper(Trace(4, t => new(x + i + sway * t * t, y - rise * t)), 1 + height / 30, 0.2f, Mood.Leaf.Thinned(0.7f));
        }
    }

    public void Meadow(float top, float bottom, int tufts)
    {
        for (var i = 0; i < tufts; i++)
        {
            var y = Any(top, bottom);
            Grass(Any(0, Width), y, 6 + 14 * y / Height);
        }
    }

    public void Lotus(float x, float y, float reach)
    {
        for (var i = 0; i < 4; i++)
        {
            var (padX, padY) = (x + Spread(reach * 1.5f), y + Spread(reach * 0.5f));
            var pad = Blob(padX, padY, reach * 0.7f, reach * 0.26f);
            Shape(pad, Mood.Leaf.Mix(Mood.Haze, Any(0.1f, 0.4f)), 0.7f);
            for (var vein = 0; vein < pad.Length; vein += 3)
                Line([new(padX, padY), pad[vein]], 0.6f, Mood.Ink.Thinned(0.35f));
        }
        foreach (var petal in new[] { -2, 2, -1, 1, 0 })
        {
            At(x, y - reach * 0.2f, reach / 30, () => Shape(Through(0, 0, -5, -10, 0, -21, 5, -10, 0, 0),
                Pigment.Blossom.Mix(Pigment.Plaster, 0.6f - Math.Abs(petal) * 0.25f), 0.5f), petal * 30);
        }
    }

    private void Needles(float x, float y, float reach, bool detailed)
    {
        Fill(Blob(x, y - 1.5f, reach * 1.1f, reach * 0.34f, 0.5f), Mood.Leaf.Thinned(detailed ? 0.5f : 0.8f));
        var fans = detailed ? 5 : 2;
        var needles = new List<SKPoint>();
        for (var fan = 0; fan < fans; fan++)
        {
            var root = new SKPoint(x + reach * 1.7f * ((fan + 0.5f) / fans - 0.5f), y + Any(-2, 2.5f));
            foreach (var tip in Trace(8, t => new(MathF.Cos(0.15f + t * 2.85f) * 6.5f, -MathF.Sin(0.15f + t * 2.85f) * 5.5f)))
                needles.AddRange(root, root + tip);
        }
        canvas.DrawPoints(SKPointMode.Lines, [.. needles], Loaded(Mood.Ink.Thinned(0.8f), lineWidth: detailed ? 0.36f : 0.7f));
    }

    private void Branch(SKPoint from, float angle, float length, float width, int forks, List<SKPoint> tips)
    {
        var to = from + new SKPoint(MathF.Sin(angle) * length, -MathF.Cos(angle) * length);
        var knee = new SKPoint((from.X + to.X) / 2 + Spread(length * 0.13f), (from.Y + to.Y) / 2 + Spread(length * 0.08f));
        Taper(Through(from.X, from.Y, knee.X, knee.Y, to.X, to.Y), width, width * 0.58f, Mood.Ink.Mix(Pigment.Timber, 0.25f));
        if (forks < 2)
            tips.Add(to);
        if (forks == 0)
            return;
        Branch(to, angle - Any(0.3f, 0.8f), length * Any(0.6f, 0.8f), width * 0.56f, forks - 1, tips);
        Branch(to, angle + Any(0.3f, 0.8f), length * Any(0.6f, 0.8f), width * 0.56f, forks - 1, tips);
    }
}
