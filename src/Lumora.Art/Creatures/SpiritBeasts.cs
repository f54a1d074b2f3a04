/*
 * Paints the party's tame creatures by giving the shared Creature bodies a fixed hide and adding
 * gear around them. Each public method hands Tamed a hide and a callback; Tamed lays the moon and
 * one cloud, runs the callback, then covers the foot of the picture with two more clouds. Within a
 * callback order is depth: what comes before the body lies behind it, and what follows lies over
 * it.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The party's creatures. A moon, clouds and a token of their bond tell them from their wild kin.</summary>
internal static class SpiritBeasts
{
    public static void Tiger(Brush b) => Tamed(b, new(White, White, Rgb(0xF0B830)), creature =>
    {
        creature.Tiger();
        Collar(b, "M44,150 Q76,180 112,140", 76, 170);
    });

    public static void Turtle(Brush b) => Tamed(b, new(Rgb(0x58A8A6), Bone, Rgb(0xBFEFF4)), creature =>
    {
        creature.Turtle();
        b.Stroke("M130,66 C104,56 116,24 140,30 Q152,40 138,46 M162,66 C190,58 186,30 168,32", 7, Rgb(0x5AAAD8));
        b.Glow(150, 62, 30, White);
        Gem(b, 150, 64, 12, Rgb(0xBFEFF4));
        Collar(b, "M42,166 Q60,166 68,148", 52, 174);
    });

    public static void Firebird(Brush b) => Tamed(b, new(Rgb(0xD2402C), Rgb(0xFCE8B8), Rgb(0xFFC040)), creature =>
    {
        creature.Bird();
        // Holds until the callback ends, so the plume, flame and collar all share it: the limb's
        // start at (44, 118) lands near (53, 126).
        using var head = b.At(12, 16, 0.93f);
        b.Limb("M44,118 L40,82", White, 7);
        Flame(b, 40, 82, 0.8f, Rgb(0xF58A28));
        Collar(b, "M72,108 Q88,116 104,102", 84, 120);
    });

    public static void Ape(Brush b) => Tamed(b, new(Rgb(0xD9A548), Rgb(0xFBE3C4), Rgb(0xF08A30)), creature =>
    {
        b.Fade("M24,130 Q40,70 58,52 Q70,56 80,84 Q110,60 150,80 Q172,30 188,34 Q212,60 232,130Z", Jade, Jade.Thinned(0));
        creature.Ape();
        Collar(b, "M92,120 Q128,160 164,120", 128, 148);
    });

    public static void Puppet(Brush b) => Tamed(b, new(Jade.Lighter(0.12f), Bone, Rgb(0x9FF0D0), Marking.Scrolls), creature =>
    {
        // The using ends the tilt before the body is drawn, which then covers part of the blade.
        using (b.At(40, 194, 1.15f, -9))
            Props.Blade(b);
        creature.Puppet();
        Tassel(b, 128, 150, Cinnabar);
    });

    private static void Tamed(Brush b, Hide hide, Action<Creature> paint)
    {
        b.Fade(Form.Circle(128, 124, 114), PaleJade.Thinned(0.85f), Paper.Thinned(0.6f), Paper.Thinned(0));
        b.Wash(Form.Ribbon("M44,202 A114,114 0 1 1 212,202", 0, 3, 3, 3, 0), Gold);
        Cloud(b, 186, 226, 0.85f);
        // The body goes through the loose brush, while the callbacks reach b itself for collars,
        // gems and flames.
        b.Freehand(hide.Dark.Thinned(0.4f), loose => paint(new Creature(loose, hide, new())));
        Cloud(b, 62, 242, -0.72f);
        Cloud(b, 158, 244, 0.6f);
    }

    private static void Collar(Brush b, Form cord, float bellX, float bellY)
    {
        b.Limb(cord, Cinnabar, 4, 7, 4);
        Tassel(b, bellX, bellY, Jade);
        Gem(b, bellX, bellY, 7, BrightGold);
    }
}
