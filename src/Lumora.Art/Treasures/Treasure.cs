/*
 * Holds what the pictures of treasures have in common: the brush, the tint, the quality, the
 * shades derived from them and small building blocks such as Orb, Motif and Band. Radiance belongs
 * before the object and Glints after it, since later paint covers earlier paint. Helpers that move
 * or turn the brush do so in a scope or through Placed, so the change ends with the helper; Aslant
 * instead hands its scope to the caller, who must dispose it.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Paints one object within 56 of the origin, in a tint and with the ornament due to its quality.</summary>
internal sealed partial class Treasure(Brush b, SKColor tint, int quality)
{
    private static readonly SKColor Leaf = Rgb(0x5C9C62);
    private static readonly SKColor Stone = Rgb(0xA0A098);
    private static readonly SKColor Straw = Rgb(0xD8BC80);
    private static readonly SKColor Fire = Rgb(0xF07C28);

    private SKColor Pale => tint.Lighter(0.6f);
    private SKColor Deep => tint.Darker(0.4f);
    private SKColor Trim => quality switch { 0 => Rgb(0xA88860), 1 => Rgb(0xC8A860), _ => BrightGold };
    private SKColor Edge => Rgb(0xE2F0FA).Mix(tint, 0.08f);
    private bool IsFine => quality >= 3;

    public void Radiance()
    {
        if (IsFine)
            b.Glow(0, 0, 60, tint.Lighter(0.2f).Thinned(0.1f * quality));
        if (quality >= 5)
            b.Stroke("M-30 42A52 52 0 0 1 14-50 M34-39A52 52 0 0 1-10 51", 3.5f, BrightGold);
    }

    public void Glints()
    {
        (float X, float Y, float Radius)[] places = [(-42, -38, 9), (44, 34, 8), (-48, -18, 5), (30, 47, 5)];
        // Quality 3 gets one glint and 6 gets all four. Take yields nothing for a count of zero or
        // less, so lower grades need no check.
        foreach (var (x, y, radius) in places.Take(quality - 2))
            Sparkle(b, x, y, radius, White);
    }

    /// <summary>Lays an upright object of up to 68 either way along the diagonal.</summary>
    private Brush.Scope Aslant() => b.At(0, 0, 1, 45);

    private void Around(int count, Action paint)
    {
        for (var i = 0; i < count; i++)
        {
            // The scope closes before the next turn, so angles are counted from the start: a count
            // of 3 gives 0, 120 and 240.
            using (b.At(0, 0, 1, i * 360f / count))
                paint();
        }
    }

    private void Oval(float x, float y, float across, float down, SKColor colour) =>
        b.Part(Form.Oval(x, y, across, down), colour);

    private void Hoop(float x, float y, float radius, float width, SKColor colour) =>
        b.Rod(Form.Circle(x, y, radius), width, colour);

    private void Band(Form spine, SKColor colour, params ReadOnlySpan<float> widths) =>
        b.Shape(Form.Ribbon(spine, widths), colour, 1.4f);

    private void Motif(float x, float y, float scale, SKColor colour) => b.Placed(x, y, scale, 0, _ => Scroll(b, colour));

    private void Shine(Form lines) => b.Stroke(lines, 4, White.Thinned(0.75f));

    private void Orb(float x, float y, float radius, SKColor colour)
    {
        b.Disc(x, y, radius, colour);
        // The highlights below are drawn for a radius of 20, and the scale fits them to the real
        // one: 34 gives 1.7. The disc above is already in the caller's units, so it stays outside
        // this scope.
        using var at = b.At(x, y, radius / 20);
        b.Glow(-4, -5, 15, colour.Lighter(0.75f));
        Shine("M-14-2Q-13-13-2-15");
    }

    private void Frond(float x, float y, float scale, float degrees, SKColor colour) => b.Placed(x, y, scale, degrees, _ =>
    {
        // Dividing by the scale keeps the outline 1.2 wide at any size: at 0.6 it is 2 before
        // scaling. The scale must not be zero.
        b.Shape("M0 0C-14-10-10-26 0-38C10-26 14-10 0 0Z", colour, 1.2f / scale);
        b.Stroke("M0-2V-30", 1.6f, colour.Darker(0.4f));
    });
}
