/*
 * Holds the colour sets that the painting code reads: a Mood bundles eight colours that change
 * with the light of a scene, and Pigment holds single colours that stay the same in each of them.
 * Landscape reads its current Mood whenever it paints, so swapping that one value recolours what
 * follows and leaves what is already on the canvas. Mood is a record, so == compares the eight
 * colours, which RealmMaps relies on when it picks vegetation, and a with expression gives a
 * variant without touching the preset.
 */
namespace Lumora.Art;

/// <summary>The light of a scene: rock runs from the near colour to the far one, and dissolves into the haze.</summary>
internal sealed record Mood(
    SKColor Sky, SKColor Haze, SKColor Far, SKColor Near, SKColor Ink, SKColor Leaf, SKColor Soil, SKColor Water)
{
    /// <summary>
    /// Inside Landscape the name Mood is both this type and a property: Mood.Jade finds the preset
    /// here, while Mood.Haze reads the colour of the current mood.
    /// </summary>
    public static readonly Mood Jade = Of(0xE4DCC4, 0xF3ECDC, 0x8FAEB0, 0x24524F, 0x1A2627, 0x2F5D4E, 0xC2AC7C, 0x8DB4B2);
    /// <summary>
    /// Sky and haze are the same colour, so the gradient that Landscape.Sky paints comes out flat.
    /// </summary>
    public static readonly Mood Faint = Of(0xF3ECDC, 0xF3ECDC, 0xDEDFD2, 0xC3CCBF, 0xA9B2A6, 0xB4C2B2, 0xE4DBC4, 0xDCE1D4);
    public static readonly Mood Spring = Of(0xD8E4D8, 0xF3EFDC, 0x93B8B0, 0x38745C, 0x22332C, 0x4A8050, 0xB7BC82, 0x86B8BA);
    public static readonly Mood Forest = Of(0xC3D3B6, 0xE6EBD2, 0x8FB09A, 0x2B5640, 0x18281F, 0x33623F, 0x99AC76, 0x86B0A4);
    public static readonly Mood Lake = Of(0xC8DADF, 0xEDF0E6, 0x90AFC0, 0x2D5870, 0x1B2A36, 0x3A6A62, 0xB2BBA2, 0x6FA3B8);
    public static readonly Mood Autumn = Of(0xEBCFA0, 0xF5E9D0, 0xB9AA98, 0x635844, 0x2E2720, 0xBE5A2C, 0xCDAA70, 0x9DB5AC);
    public static readonly Mood Desert = Of(0xE9C890, 0xF5E6C4, 0xD4B088, 0x9C6238, 0x4A2F1E, 0x85824A, 0xD9B06C, 0x74B0AA);
    public static readonly Mood Snow = Of(0xAEBCC6, 0xF1F1EC, 0xCAD5DC, 0x8CA2B2, 0x2E3A46, 0x4C6866, 0xDCE2E4, 0x93B0C0);
    /// <summary>
    /// Water is close to Pigment.Fire here, so lakes, pools and rivers painted in this mood come
    /// out a fiery orange.
    /// </summary>
    public static readonly Mood Ember = Of(0x53302C, 0xDCB394, 0x9A6A58, 0x382524, 0x1E1414, 0x4A3228, 0x9A7662, 0xE8642A);
    public static readonly Mood Demonic = Of(0x2E2442, 0xB7A9C2, 0x7A6894, 0x2C2340, 0x171222, 0x4C3660, 0x84769A, 0x9A5CC0);
    /// <summary>
    /// The sky is much darker than the haze, so it brightens towards the horizon.
    /// </summary>
    public static readonly Mood Night = Of(0x16233A, 0x66809A, 0x3E5674, 0x14222F, 0x0C131C, 0x1C3A40, 0x3C5262, 0x3A5C7C);
    public static readonly Mood Spirit = Of(0xD6D2E6, 0xF1ECE8, 0xA6A8D0, 0x35628E, 0x222A48, 0x3E7C86, 0xC4B8C4, 0x8FB4D6);
    public static readonly Mood Dawn = Of(0xBCD8E6, 0xF8F0E2, 0xA9C2D6, 0x3C7490, 0x203444, 0x4E9488, 0xCBD2BE, 0x92C2D6);
    public static readonly Mood Ash = Of(0x3C3234, 0xC6BAB0, 0x8A7E7A, 0x3A3436, 0x1C1818, 0x54484A, 0x948A84, 0xD8602C);
    public static readonly Mood Gilded = Of(0xE6C888, 0xFAF2DE, 0xD2C2A8, 0x8A7A5C, 0x3A3022, 0xC4922E, 0xDECCA0, 0xA8C4C0);
    public static readonly Mood Cavern = Of(0x1A2224, 0x4E5E5C, 0x3A4A4A, 0x1B2527, 0x0D1214, 0x2E5A50, 0x5E5A4C, 0x4E9A98);
    /// <summary>
    /// Shares sky, near, ink, leaf and water with Cavern; only haze, far and soil differ, so a
    /// change to one of the shared colours probably belongs in both.
    /// </summary>
    public static readonly Mood Grotto = Of(0x1A2224, 0x7E9490, 0x4A5E5E, 0x1B2527, 0x0D1214, 0x2E5A50, 0x56645E, 0x4E9A98);
    public static readonly Mood Fen = Of(0x8FA8A0, 0xCFDCD2, 0x86A09A, 0x2A4842, 0x16241F, 0x3A5E4C, 0x6E8C74, 0x54847E);
    public static readonly Mood Azure = Of(0x8CBCE0, 0xE6F0F2, 0x9AB4CC, 0x44607C, 0x222E40, 0x4E9070, 0xB4C4A4, 0x8FB4D6);
    public static readonly Mood Glass = Of(0xC4B4DC, 0xF4E6EA, 0xB4B4D8, 0x3E7490, 0x24364A, 0x3E8C90, 0xC4D4D0, 0x62C0C0);
    public static readonly Mood Storm = Of(0x20283A, 0x9CA8B8, 0x5E6C86, 0x222C40, 0x121824, 0x34505C, 0x5E7080, 0x5C7CA0);
    public static readonly Mood Sunset = Of(0xE0907C, 0xF6DCC4, 0xC89C94, 0x6C4044, 0x34201E, 0x8C8438, 0xC08C74, 0xC8A8A0);
    public static readonly Mood Inkwash = Of(0xDADCD8, 0xF1F0EA, 0xB0B6B6, 0x3A4246, 0x1C2022, 0x44524E, 0xB4B8B2, 0xA4B4B8);
    public static readonly Mood Heaven = Of(0x7C9CD0, 0xFCF4E0, 0xD8C49C, 0x9C7430, 0x4A3618, 0xB8A050, 0xD4DAE6, 0xA8C4E0);

    /// <summary>
    /// The arguments follow the order of the record's own parameters. All eight are plain numbers,
    /// so the compiler can't notice two that have been swapped.
    /// </summary>
    private static Mood Of(uint sky, uint haze, uint far, uint near, uint ink, uint leaf, uint soil, uint water) =>
        new(Palette.Rgb(sky), Palette.Rgb(haze), Palette.Rgb(far), Palette.Rgb(near), Palette.Rgb(ink), Palette.Rgb(leaf),
            Palette.Rgb(soil), Palette.Rgb(water));
}

/// <summary>The colours of the scenery that keep their hue in any light.</summary>
internal static class Pigment
{
    /// <summary>
    /// Serves as the white of moving water: ripples, surf, river highlights and the body of a
    /// waterfall.
    /// </summary>
    public static readonly SKColor Plaster = Palette.Rgb(0xF6F0E0);
    public static readonly SKColor Slate = Palette.Rgb(0x4A5560);
    public static readonly SKColor Stone = Palette.Rgb(0xBDB6A4);
    /// <summary>
    /// One colour, unlike Mood.Jade, which is a whole set; the same goes for Azure. The types
    /// differ, so one can't be passed for the other.
    /// </summary>
    public static readonly SKColor Jade = Palette.Rgb(0x35706A);
    public static readonly SKColor Azure = Palette.Rgb(0x3E6C9C);
    public static readonly SKColor Violet = Palette.Rgb(0x74509C);
    public static readonly SKColor Gold = Palette.Rgb(0xCFA348);
    public static readonly SKColor Timber = Palette.Rgb(0x7A5236);
    public static readonly SKColor Straw = Palette.Rgb(0xBE9E5E);
    public static readonly SKColor Blossom = Palette.Rgb(0xE0909A);
    /// <summary>
    /// Landscape.Lava lays this over the dark crack and Lamplight over this, so the two need to
    /// stay distinct for the core to show.
    /// </summary>
    public static readonly SKColor Fire = Palette.Rgb(0xEE7A2C);
    public static readonly SKColor Lamplight = Palette.Rgb(0xFFDC8A);
    public static readonly SKColor Aura = Palette.Rgb(0x7FDCD0);
}
