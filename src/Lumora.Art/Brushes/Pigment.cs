/*
 * Names fixed, opaque colours for scenery materials and lights. Palette.Rgb sets the alpha, so a
 * translucent shade has to be made from these with Thinned.
 */
namespace Lumora.Art;

/// <summary>The colours of materials and lights, which keep their hue in any mood.</summary>
internal static class Pigment
{
    public static readonly SKColor Plaster = Palette.Rgb(0xF6F0E0);
    public static readonly SKColor Slate = Palette.Rgb(0x4A5560);
    public static readonly SKColor Stone = Palette.Rgb(0xBDB6A4);
    /// <summary>
    /// Jade and Gold differ from the Palette colours of the same names, so code that imports both
    /// classes statically must qualify them.
    /// </summary>
    public static readonly SKColor Jade = Palette.Rgb(0x35706A);
    public static readonly SKColor Azure = Palette.Rgb(0x3E6C9C);
    public static readonly SKColor Violet = Palette.Rgb(0x74509C);
    public static readonly SKColor Gold = Palette.Rgb(0xCFA348);
    public static readonly SKColor Timber = Palette.Rgb(0x7A5236);
    public static readonly SKColor Straw = Palette.Rgb(0xBE9E5E);
    public static readonly SKColor Blossom = Palette.Rgb(0xE0909A);
    public static readonly SKColor Fire = Palette.Rgb(0xEE7A2C);
    public static readonly SKColor Lamplight = Palette.Rgb(0xFFDC8A);
    public static readonly SKColor Aura = Palette.Rgb(0x7FDCD0);
}
