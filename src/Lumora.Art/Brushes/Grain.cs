namespace Lumora.Art;

/// <summary>The repeatable unevenness of rock, brush and paper. The shaders are seamless, nearly clear tiles.</summary>
internal static class Grain
{
    private const int Side = 256;

    /// <summary>The flecks of the paper, to lay over a whole scene.</summary>
    public static readonly SKShader Paper = Tile((x, y) =>
    {
        var light = 0.02f + 0.03f * Blotch(x, y, 16) + 0.028f * Blotch(x, y, 4) + 0.05f * Hash(x, y);
        return light > 0 ? Palette.White.Thinned(light) : Palette.Wood.Thinned(-light * 0.8f);
    });

    /// <summary>The blooms of a wash that has dried unevenly, to lay over flat colour.</summary>
    public static readonly SKShader Mottle = Tile((x, y) =>
    {
        var pigment = 0.6f * Blotch(x, y, 32) + 0.3f * Blotch(x, y, 8) + 0.13f * Blotch(x, y, 4) + 0.13f * Hash(x, y);
        return pigment > 0 ? Palette.Ink.Thinned(pigment * 0.13f) : Palette.Paper.Thinned(-pigment * 0.3f);
    });

    /// <summary>Ink dropped into a wet wash, and the bare streaks that a drying brush leaves.</summary>
    public static readonly SKShader Splash = Tile((x, y) =>
    {
        var pigment = 0.62f * Blotch(x + y, y, 64) + 0.4f * Blotch(x + y, y, 16) + 0.22f * Blotch(x + y, y * 4, 8);
        var streak = Blotch(x * 4 - y * 3, y, 8) * 0.7f + Hash(x, y) * 0.3f;
        return pigment > 0
            ? Palette.Ink.Thinned(MathF.Min(pigment * 0.6f, 0.14f + pigment * 0.14f))
            : Palette.Paper.Thinned(Math.Clamp(-pigment * (0.08f + streak * 0.45f), 0, 1));
    });

    /// <summary>Wanders between -1 and 1, turning about once in each unit.</summary>
    public static float Smooth(float x)
    {
        var cell = (int)MathF.Floor(x);
        return float.Lerp(Hash(cell, 0), Hash(cell + 1, 0), Ease(x - cell));
    }

    public static float Rough(float x) =>
        0.62f * Smooth(x) + 0.3f * Smooth(x * 2.3f + 17) + 0.14f * Smooth(x * 5.1f + 43) + 0.06f * Smooth(x * 11 + 5);

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>Smooth noise from -1 to 1 that repeats with the tile.</summary>
    private static float Blotch(int x, int y, int cell)
    {
        (x, y) = (x & Side - 1, y & Side - 1);
        float Corner(int right, int down) => Hash((x / cell + right) % (Side / cell), (y / cell + down) % (Side / cell));
        var across = Ease(x % cell / (float)cell);
        var upper = float.Lerp(Corner(0, 0), Corner(1, 0), across);
        return float.Lerp(upper, float.Lerp(Corner(0, 1), Corner(1, 1), across), Ease(y % cell / (float)cell));
    }

    private static SKShader Tile(Func<int, int, SKColor> colourAt)
    {
        using var tile = new SKBitmap(Side, Side);
        tile.Pixels = [.. Enumerable.Range(0, Side * Side).Select(i => colourAt(i % Side, i / Side))];
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
