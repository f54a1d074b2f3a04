/*
 * Builds one noise tile when the type is first used and shares it as a repeating shader. Make sums
 * four layers of Noise per pixel, and Noise blends hashed values at the corners of a grid, so the
 * same tile comes out on each run.
 */
namespace Lumora.Art;

/// <summary>The blooms and grain of a wash that has dried unevenly, as a translucent tile to lay over flat colour.</summary>
internal static class Mottle
{
    private const int Side = 160;

    public static readonly SKShader Shader = Make();

    private static SKShader Make()
    {
        using var tile = new SKBitmap(Side, Side);
        var pixels = new SKColor[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Side, i / Side);
            // The weights add up to 1.16, so ink stays below an opacity of about 0.15 and paper
            // below 0.35.
            var pigment = Noise(x, y, 32) * 0.6f + Noise(x, y, 10) * 0.3f + Noise(x, y, 4) * 0.13f + Noise(x, y, 1) * 0.13f;
            pixels[i] = pigment > 0 ? Palette.Ink.Thinned(pigment * 0.13f) : Palette.Paper.Thinned(-pigment * 0.3f);
        }
        tile.Pixels = pixels;
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }

    /// <summary>Smooth noise from -1 to 1 that repeats with the tile.</summary>
    private static float Noise(int x, int y, int cell)
    {
        // The remainder makes the last cell share its far corners with the first, so cell must
        // divide Side. Adding cell * Side gives each layer its own hash rows.
        float Corner(int right, int down) =>
            Hash((x / cell + right) * cell % Side, (y / cell + down) * cell % Side + cell * Side);
        var (across, along) = (Ease((float)(x % cell) / cell), Ease((float)(y % cell) / cell));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y)
    {
        // The products overflow and have to wrap, which relies on unchecked arithmetic.
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 16) / 32768f - 1;
    }
}
