/*
 * Supplies the colours, text sizes, distances and box styles that the Kit builders and the pages
 * read. Colours are properties that build their value at each read, sizes are constants, and
 * styles are built once from the colours and then shared. A page that needs a variant copies a
 * style by "with", as the dialogs do to drop the panel's shadow, so the shared one stays
 * unchanged.
 */
namespace Lumora.Game;

/// <summary>Ink wash on rice paper.</summary>
public static class Palette
{
    public static Color Paper => Color.Hex(0xF3ECDC);
    public static Color Card => Color.Hex(0xFBF7EC);
    public static Color Well => Color.Hex(0xE9E0CA);
    public static Color Ink => Color.Hex(0x23262B);
    public static Color SoftInk => Color.Hex(0x6B675F);
    public static Color Jade => Color.Hex(0x2F5D5A);
    public static Color DeepJade => Color.Hex(0x1F3B3C);
    public static Color Cinnabar => Color.Hex(0xB5382A);
    public static Color Gold => Color.Hex(0xB8934A);
    public static Color PaleGold => Color.Hex(0xEBD49A);
}

public static class TextSize
{
    public const float Title = 36;
    public const float Heading = 28;
    public const float Body = 24;
    public const float Small = 20;
}

public static class Space
{
    public const float Margin = 16;
    public const float Gap = 12;
    public const float Tight = 6;
    /// <summary>
    /// A page header keeps ControlHeight + Gap, 56 + 12 = 68, free at both ends of its title, so
    /// that the title stays centred and clear of the close button.
    /// </summary>
    public const float ControlHeight = 56;
}

/// <summary>The grounds of panels and controls.</summary>
public static class Styles
{
    public static readonly BoxStyle Panel = new(Palette.Card, 14, Inlay: Palette.Gold.WithAlpha(0.6f), Shadow: true);
    public static readonly BoxStyle Card = new(Palette.Card, 10, Palette.Gold.WithAlpha(0.55f));
    public static readonly BoxStyle Well = new(Palette.Well, 10);
    public static readonly BoxStyle Dark = new(Palette.DeepJade.WithAlpha(0.88f), 10, Palette.Gold.WithAlpha(0.6f), 1);
    public static readonly BoxStyle Toast = new(Palette.DeepJade.WithAlpha(0.96f), 24, Palette.Gold, 1);
    public static readonly BoxStyle Primary = new(Palette.Cinnabar, 10, Inlay: Palette.PaleGold.WithAlpha(0.55f));
    public static readonly BoxStyle Jade = new(Palette.Jade, 10, Inlay: Palette.PaleGold.WithAlpha(0.4f));
    public static readonly BoxStyle Quiet = new(Palette.Card, 10, Palette.Jade.WithAlpha(0.75f));
    public static readonly BoxStyle Medallion = new(Palette.Card, 999, Palette.Gold, Shadow: true);
}
