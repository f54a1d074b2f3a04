/*
 * An RGBA colour of four bytes, with conversions from hex and to Skia; fractional results are
 * truncated to bytes, not rounded.
 */
using SkiaSharp;

namespace Lumora.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color Black => Hex(0x000000);
    public static Color White => Hex(0xFFFFFF);
    public static Color Red => Hex(0xFF0000);
    public static Color Green => Hex(0x00FF00);
    public static Color Blue => Hex(0x0000FF);
    public static Color Yellow => Hex(0xFFEB04);
    public static Color Magenta => Hex(0xFF00FF);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Lightness => (0.299f * R + 0.587f * G + 0.114f * B) / 255;

    /// <summary>
    /// Takes red from the high byte, so 0xFFEB04 gives 255, 235, 4, with alpha left at 255.
    /// </summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Replaces the alpha instead of scaling it: 0.5 gives 127.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)(255 * alpha) };

    /// <summary>Moves the hue towards another colour and keeps the alpha.</summary>
    public Color Toward(Color other, float amount) => new(
        (byte)float.Lerp(R, other.R, amount), (byte)float.Lerp(G, other.G, amount), (byte)float.Lerp(B, other.B, amount), A);

    /// <summary>
    /// Scales the colour's own alpha by the inherited opacity, so 127 at 0.5 becomes 63.
    /// </summary>
    internal SKColor ToSkia(float opacity) => new(R, G, B, (byte)(A * opacity));
}
