using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// Paints the body families, each facing left or the viewer in a 256 square and standing at a height of 236.
/// This file holds the anatomy that they share.
/// </summary>
internal sealed partial class Creature(Brush b, Hide hide, Breed breed)
{
    private static readonly SKColor Maw = Rgb(0x521C22);

    private readonly Rank rank = breed.Rank;

    private SKColor Coat => hide.Coat;
    private SKColor Belly => hide.Belly;
    private SKColor Dark => hide.Dark;
    private SKColor Light => hide.Light;
    private SKColor Horn => rank == Rank.Boss ? BrightGold : Bone;

    private bool Named(string characters) => breed.Named(characters);

    /// <summary>Turns what is painted about a joint, if the creature is roused, until the scope is disposed.</summary>
    private Brush.Scope Swung(float x, float y, float degrees)
    {
        var scope = b.At(x, y, 1, breed.Roused ? degrees : 0);
        b.Canvas.Translate(-x, -y);
        return scope;
    }

    /// <summary>Sets a roused beast on its hind feet.</summary>
    private Brush.Scope Rearing()
    {
        var scope = breed.Roused ? b.At(172, 236, 0.94f, 17) : b.At(205, 236);
        b.Canvas.Translate(-205, -236);
        return scope;
    }

    /// <summary>A main mass of the body, which carries the hide's markings.</summary>
    private Form Trunk(Form form)
    {
        Mass(form);
        if (hide.Marking == Marking.None)
            return form;
        using var inside = b.Inside(form);
        Tile(form, hide.Marking == Marking.Scrolls ? 40 : 21, hide.Marking == Marking.Spots ? 19 : 38, () =>
        {
            if (hide.Marking == Marking.Stripes)
                b.Stroke("M0,-20 Q9,-2 0,18", 6, Coat.Darker(0.7f).Thinned(0.6f));
            else if (hide.Marking == Marking.Spots)
                b.Stroke("M-3,4 Q-8,-4 0,-5 M2,-4 Q8,1 1,5", 3.4f, Coat.Darker(0.7f).Thinned(0.6f));
            else
                b.Stroke("M0,0 C6,3 7,-7 -1,-8 C-12,-7 -11,8 0,9 Q10,9 17,0", 3, Light.Lighter(0.3f));
        });
        return form;
    }

    /// <summary>The coat with ink run into it along the back, so that it pales towards the belly.</summary>
    private Form Mass(Form form)
    {
        b.Shade(form, Coat);
        var ink = Coat.Darker(Coat.Green > 200 ? 0.3f : 0.75f);
        b.Fade(form, ink.Thinned(0.75f), Coat.Thinned(0.1f), Belly.Thinned(0.4f), ink.Thinned(0.55f));
        b.Outline(form, 1.4f, Coat.Darker(0.86f));
        return form;
    }

    /// <summary>Repeats a small painting over a form's bounds in staggered, slightly uneven rows.</summary>
    private void Tile(Form form, float across, float down, Action paint)
    {
        var box = form.Path.TightBounds;
        for (var row = 0; row * down < box.Height; row++)
        {
            for (var x = box.Left + row % 2 * across / 2; x < box.Right + across / 2; x += across)
            {
                using (b.At(x, box.Top + (row + 0.4f) * down + MathF.Sin(x) * down / 8, 1, MathF.Sin(x + row) * 14))
                    paint();
            }
        }
    }

    /// <summary>A long scaled body with a plated belly along its left-hand side.</summary>
    private void Coil(Form spine, params ReadOnlySpan<float> widths)
    {
        var body = Trunk(Form.Ribbon(spine, widths));
        using var inside = b.Inside(body);
        using var measure = new SKPathMeasure(spine.Path);
        using var underside = new SKPath(spine.Path);
        underside.Offset(-11, 9);
        b.Wash(Form.Ribbon(underside, 15), Belly);
        Form plates = "M0,-7 Q2,0 0,7";
        Form scales = "M0,-12 q6,3.5 0,7 q6,3.5 0,7 q6,3.5 0,7 q6,3.5 0,7";
        foreach (var (x, y, degrees) in spine.Along((int)(measure.Length / 8)))
        {
            using (b.At(x - 11, y + 9, 1, degrees))
                b.Line(plates, 0.8f, Dark.Thinned(0.6f));
            using (b.At(x + 5, y - 4, 0.8f, degrees))
                b.Line(scales, 0.9f, Dark.Thinned(0.55f));
        }
        b.Line(body, 2, Coat.Darker(0.84f));
    }

    /// <summary>A slanted, glaring eye whose inner corner is to the left; a negative scale turns it round.</summary>
    private void Eye(float x, float y, float scale = 1)
    {
        using var at = b.At(x, y, scale);
        b.Glow(1, -1, 13, Ink.Thinned(0.55f));
        b.Wash("M-9,4 Q-3,-6 14,-8 Q8,6 -9,4Z", Ink);
        b.Wash("M-5,2.4 Q0,-2.4 8,-3.6 Q5,3.2 -5,2.4Z", Light.Lighter(rank == Rank.Boss ? 0.8f : 0.35f));
        if (rank == Rank.Boss)
            b.Stroke("M6,-3 Q14,-4 20,-13", 3, Light.Lighter(0.4f));
        else
            b.Wash(Form.Oval(1, 0, 0.9f, 2.6f), Ink);
    }

    /// <summary>Spikes standing on the left-hand side of a line: teeth, claws or a dorsal ridge.</summary>
    private void Spikes(Form line, int count, float length, SKColor colour)
    {
        foreach (var (x, y, degrees) in line.Along(count))
        {
            using (b.At(x, y, length / 10, degrees))
                b.Shape("M-2.6,1 Q-2.2,-6 1.8,-10 Q0.8,-4 2.6,1Z", colour, 6.5f / length);
        }
    }

    private void Claws(float x, float y, float scale = 1, float degrees = 0)
    {
        using var at = b.At(x, y, scale, degrees);
        b.Shape("M0,-5 Q-8,-5 -10,4 L0,0Z M7,-4 Q-1,-4 -2,5 L7,1Z M14,-4 Q6,-4 5,5 L14,1Z", Horn, 0.6f);
    }

    /// <summary>The horns that an elite or a boss has grown, swept back from a head in profile.</summary>
    private void SweptHorns(float x, float y, float scale = 1)
    {
        if (rank == Rank.Common)
            return;
        using var at = b.At(x, y, rank == Rank.Boss ? scale : scale * 0.68f);
        b.Limb("M-8,2 C-12,-20 6,-26 6,-46", Horn.Darker(0.2f), 10, 8, 0);
        if (rank == Rank.Boss)
            b.Limb("M16,-20 Q14,-32 20,-42", Horn, 7, 0);
        b.Limb("M3,4 C4,-22 30,-16 40,-42", Horn, 12, 9, 0);
    }

    /// <summary>The same for a head seen from the front, centred on x = 0.</summary>
    private void SpreadHorns(float apart, float y)
    {
        if (rank == Rank.Common)
            return;
        b.Mirrored(() =>
        {
            using var at = b.At(apart, y, rank == Rank.Boss ? 1 : 0.62f);
            if (rank == Rank.Boss)
                b.Limb("M12,-8 Q6,-20 8,-32", Horn, 8, 0);
            b.Limb("M0,2 C22,-4 32,-18 26,-42", Horn, 13, 10, 0);
        });
    }

    /// <summary>A shaggy mass, its edge made of separate flicks of the brush.</summary>
    private void Fur(Form clockwise, SKColor colour, float tuft = 7)
    {
        Bristle(b.Shape(clockwise.Shaggy(tuft * 0.8f), colour, 0.6f), colour);
        using var measure = new SKPathMeasure(clockwise.Path);
        var flick = Form.Ribbon("M0,5 Q1,-2 6,-8", 0, 2.2f, 0);
        foreach (var (x, y, degrees) in clockwise.Along((int)(measure.Length / tuft)))
        {
            var downhill = MathF.Sin(float.DegreesToRadians(degrees)) < 0 ? -1 : 1;
            using (b.At(x, y, downhill * tuft / 6 * (1 + 0.4f * Grain.Smooth(x + y)), degrees + downhill * 20))
                b.Wash(flick, colour.Darker(0.75f).Thinned(0.75f));
        }
    }

    /// <summary>Quick dry strokes over a furry form.</summary>
    private void Bristle(Form form, SKColor colour)
    {
        using var inside = b.Inside(form);
        var hairs = Form.Ribbon("M-3,-7 Q-3,2 1,8 M2,-5 Q2,1 6,5", 0.3f, 1.3f, 0);
        Tile(form, 17, 17, () => b.Wash(hairs, colour.Darker(0.7f).Thinned(0.4f)));
    }

    private Brush.Scope Facing() => b.At(128, 0);
}
