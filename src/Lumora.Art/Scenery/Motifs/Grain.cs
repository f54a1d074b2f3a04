/*
 * Makes noise that is the same on every call, because it is computed from coordinates and not from
 * a random generator. Hash turns whole numbers into values from -1 to 1, Smooth and Blotch blend
 * them along a line and over a plane, and MakePaper mixes the results into one tile, built once
 * when the type is initialised.
 */
namespace Lumora.Art;

/// <summary>The repeatable unevenness of rock, brush and paper.</summary>
internal static class Grain
{
    /// <summary>
    /// Must be a multiple of the cell sizes 16 and 4 passed to Blotch, or the pattern would not
    /// meet at the edges.
    /// </summary>
    private const int TileSize = 256;

    /// <summary>A seamless, nearly clear tile of blotches and flecks.</summary>
    public static SKImage Paper { get; } = MakePaper();

    /// <summary>Wanders between -1 and 1, turning about once in each unit.</summary>
    public static float Smooth(float x)
    {
        // Floor, not a plain cast, keeps negative input right: -0.25 belongs to cell -1, with 0.75
        // left over.
        var cell = (int)MathF.Floor(x);
        return float.Lerp(Hash(cell, 0), Hash(cell + 1, 0), Ease(x - cell));
    }

    /// <summary>
    /// The weights add up to 1.12, so a result may go slightly beyond -1 or 1.
    /// </summary>
    public static float Rough(float x) =>
        0.62f * Smooth(x) + 0.3f * Smooth(x * 2.3f + 17) + 0.14f * Smooth(x * 5.1f + 43) + 0.06f * Smooth(x * 11 + 5);

    /// <summary>
    /// Flat at 0 and at 1, so neighbouring cells join without a kink.
    /// </summary>
    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        // The low 16 bits, 0 to 65535, are mapped to -1 to 1.
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    private static float Blotch(int x, int y, int cell)
    {
        // The remainder wraps the last cell to the first: with cells of 16, x 250 lies in cell 15
        // and its right corner comes from cell 0.
        float Corner(int right, int down) => Hash((x / cell + right) % (TileSize / cell), (y / cell + down) % (TileSize / cell));
        var across = Ease(x % cell / (float)cell);
        var upper = float.Lerp(Corner(0, 0), Corner(1, 0), across);
        return float.Lerp(upper, float.Lerp(Corner(0, 1), Corner(1, 1), across), Ease(y % cell / (float)cell));
    }

    private static SKImage MakePaper()
    {
        var pixels = new SKColor[TileSize * TileSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, TileSize);
            // Ranges from -23 to 33. The sign picks light or dark flecks and the size becomes
            // their alpha, at most 33 or 18 of 255.
            var light = 5 + 8 * Blotch(x, y, 16) + 7 * Blotch(x, y, 4) + 13 * Hash(x, y);
            pixels[i] = light > 0 ? Pigment.Plaster.WithAlpha((byte)light) : Pigment.Timber.WithAlpha((byte)(-light * 0.8f));
        }
        using var bitmap = new SKBitmap(TileSize, TileSize) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }
}
