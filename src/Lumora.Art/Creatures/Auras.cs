using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>What surrounds a creature and tells its element and rank.</summary>
internal static class Auras
{
    public static void PaintBehind(Brush b, Hide hide, Element element, Rank rank)
    {
        using var centre = b.At(128, 128);
        if (rank == Rank.Boss)
            PaintMandorla(b, hide);
        else
            b.Glow(0, 0, 126, hide.Light.Lighter(0.3f).Thinned(0.45f));
        if (rank == Rank.Elite)
            PaintInkRing(b, hide);
        b.Wash(Form.Ribbon("M-108,106 Q0,110 110,104", 0, 20, 16, 0), Ink.Thinned(0.2f));
        if (rank == Rank.Boss)
            return;
        foreach (var (x, y, degrees) in ((Form)"M-112,44 A116,116 0 1 1 112,44").Along(9))
        {
            var drift = 0.92f + 0.06f * MathF.Sin(x);
            using (b.At(x * drift, y * drift - 8, 0.8f + 0.25f * MathF.Sin(degrees), element == Element.Wood ? degrees : 0))
                PaintMote(b, element);
        }
    }

    /// <summary>The element gathered about the creature's feet.</summary>
    public static void PaintInFront(Brush b, Element element) => b.Dissolving(238, 256, () => b.Mirrored(() =>
    {
        foreach (var (x, scale) in new[] { (232, 0.95f), (206, 0.62f), (184, 0.4f) })
        {
            using (b.At(x, 252, -scale))
                PaintGround(b, element);
        }
    }, 128));

    /// <summary>A circle swept with a drying brush.</summary>
    private static void PaintInkRing(Brush b, Hide hide)
    {
        var ink = hide.Coat.Darker(0.35f);
        b.Wash(Form.Ribbon("M-80,66 A104,104 0 1 1 92,48", 6, 20, 15, 8, 0), ink.Thinned(0.55f));
        b.Stroke("M-98,56 A113,113 0 1 1 92,66 M-82,44 A93,93 0 1 1 84,40 M-100,26 A103,103 0 0 1 98,-32", 3, ink.Thinned(0.7f));
    }

    private static void PaintMandorla(Brush b, Hide hide)
    {
        var dusk = hide.Coat.Darker(0.78f);
        for (var degrees = -144; degrees <= 144; degrees += 24)
        {
            using (b.At(0, 0, degrees > 0 ? -1 : 1, degrees))
                b.Fade("M-22,-90 C-26,-110 0,-108 -2,-128 C14,-118 6,-108 12,-104 L19,-114 Q28,-102 22,-90Z", hide.Light, dusk,
                    Ink);
        }
        b.Wash(Form.Circle(0, 0, 98), Ink);
        b.Fade(Form.Circle(0, 0, 92), hide.Light.Lighter(0.75f), hide.Light.Lighter(0.3f), hide.Light.Darker(0.3f));
        b.Line(Form.Circle(0, 0, 94), 2.5f, BrightGold);
    }

    /// <summary>A spark, leaf, drop or pebble drifting in the air.</summary>
    private static void PaintMote(Brush b, Element element)
    {
        switch (element)
        {
            case Element.Metal:
                Sparkle(b, 0, 0, 8, Rgb(0xD9A830));
                break;
            case Element.Wood:
                b.Fade("M-9,4 Q-3,-8 10,-4 Q4,6 -9,4Z", Rgb(0x9CC060), Jade);
                break;
            case Element.Water:
                b.Fade("M0,-8 C9,4 3,6 0,6 C-3,6 -9,4 0,-8Z", Rgb(0xA8DCEC), Rgb(0x3F7FB4));
                break;
            case Element.Earth:
                b.Fade("M-6,-2 L0,-6 L6,-1 L3,5 L-4,4Z", Rgb(0xC8AC7C), Wood);
                break;
            default:
                Flame(b, 0, 8, 0.4f, FlameColour(element));
                break;
        }
    }

    private static void PaintGround(Brush b, Element element)
    {
        switch (element)
        {
            case Element.Metal:
                b.Shape("M-4,0 L-16,-18 L-18,-34 L-6,-22Z M4,0 L9,-22 L19,-30 L17,-14Z", Steel, 0.8f);
                b.Shape("M-3,0 L-6,-34 L1,-52 L7,-34 L3,0Z", BrightGold, 0.8f);
                break;
            case Element.Wood:
                b.Stroke("M0,0 Q-2,-36 -20,-48 M0,0 Q0,-36 10,-58 M2,0 Q10,-28 26,-32 M-2,0 Q-10,-22 -22,-22", 6, Rgb(0x3F7A52));
                break;
            case Element.Water:
                b.Shape("M-22,0 C-26,-36 2,-52 18,-34 Q20,-22 9,-22 Q12,-31 3,-30 C-8,-24 4,-6 34,0Z", Rgb(0x5A9CC8), 0.7f);
                b.Stroke("M-15,-4 C-18,-30 0,-45 14,-34 M-7,-4 Q-12,-24 -2,-34", 2.4f, White);
                break;
            case Element.Earth:
                b.Shape("M-22,0 L-18,-26 L-6,-44 L6,-36 L10,-22 L20,-18 L26,0Z", Rgb(0xA08A68), 0.9f);
                b.Stroke("M-6,-42 Q-2,-24 -8,-6 M10,-22 L6,-4", 2, Wood.Darker(0.5f));
                break;
            default:
                Flame(b, 0, 0, 1.3f, FlameColour(element));
                break;
        }
    }

    private static SKColor FlameColour(Element element) => Rgb(element == Element.Fire ? 0xE8662Cu : 0x7A3C9Cu);
}
