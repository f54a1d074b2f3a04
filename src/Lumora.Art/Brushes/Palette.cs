namespace Lumora.Art;

/// <summary>The pigments that all pictures share, and ways to mix them.</summary>
internal static class Palette
{
    public static readonly SKColor Paper = Rgb(0xF3ECDC);
    public static readonly SKColor White = Rgb(0xFDFAF2);
    public static readonly SKColor Ink = Rgb(0x23262B);
    public static readonly SKColor SoftInk = Rgb(0x6B675F);
    public static readonly SKColor Jade = Rgb(0x2F5D5A);
    public static readonly SKColor DeepJade = Rgb(0x1F3B3C);
    public static readonly SKColor PaleJade = Rgb(0x9CC5B4);
    public static readonly SKColor Cinnabar = Rgb(0xB5382A);
    public static readonly SKColor Gold = Rgb(0xB8934A);
    public static readonly SKColor BrightGold = Rgb(0xE8C469);
    public static readonly SKColor Wood = Rgb(0x8A5F3C);
    public static readonly SKColor Steel = Rgb(0xC5D0D6);
    public static readonly SKColor Bone = Rgb(0xEDE3C8);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>Moves a colour towards another by an amount from 0 to 1, keeping its own opacity.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        from.Alpha);

    public static SKColor Lighter(this SKColor colour, float amount) => colour.Mix(White, amount);

    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(Ink, amount);

    /// <summary>The colour thinned with water: 1 leaves it as it is, 0 is clear.</summary>
    public static SKColor Thinned(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));
}
