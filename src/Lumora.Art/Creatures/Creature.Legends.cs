/*
 * Paints a human rogue and a horned bust. Rogue draws no shapes itself: it turns the hide's
 * marking and the rank into a Person and has that paint. AncientDemon draws its own layers, from
 * the collar behind the shoulders to the head.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Rogue()
    {
        // The marking settles the whole look at once, since the beard chosen here also decides
        // face and weapon below. Stripes, for example, give a bushy beard, a lean face and a
        // sabre. The last arm takes every other marking, so the switch can't fail.
        var (hairline, knot, beard) = hide.Marking switch
        {
            Marking.Stripes => (Hairline.Wild, Knot.None, Beard.Bushy),
            Marking.Spots => (Hairline.Parted, Knot.Coiled, Beard.None),
            Marking.Scrolls => (Hairline.Swept, Knot.Topknot, Beard.Flowing),
            _ => (Hairline.Parted, Knot.Ponytail, Beard.Wisp),
        };
        var face = beard == Beard.None ? new Face(Jaw.Fine, Gaze.Sly, Lips.Painted) : new Face(Jaw.Lean, Gaze.Stern, Lips.Grim);
        var hair = new Hair(hairline, knot, beard != Beard.Bushy, beard) { Colour = rank == Rank.Boss ? Hair.Snow : Hair.Black };
        new Person(face with { Iris = Light.Darker(0.2f) }, hair, Coat, Dark.Darker(0.3f))
        {
            // The properties are set before Paint runs. Common wears no pauldrons and a plain
            // band, Elite adds pauldrons, and Boss also has the tiara and snow-white hair.
            Tilt = -4,
            Garment = rank == Rank.Common ? null : brush => Garments.Pauldrons(brush, Dark),
            Headwear = rank == Rank.Boss
                ? brush => Headwear.Tiara(brush, BrightGold, Light)
                : brush => Headwear.Band(brush, Coat),
            Holding = beard switch { Beard.Bushy => Props.Sabre, Beard.Flowing => Props.Whisk, _ => Props.Sword },
        }.Paint(b);
    }

    public void AncientDemon() => b.Dissolving(226, 257, () =>
    {
        using var centre = Facing();
        b.Mirrored(() =>
        {
            b.Shape("M30,150 Q70,110 84,30 Q122,70 126,150 L112,136 L104,180Z", Maw, 1.3f);
            b.Stroke("M84,32 Q104,90 112,138 M84,32 Q88,100 78,150", 3.4f);
        });
        Trunk(Form.Symmetric("M0,130 Q80,130 100,190 L112,258 H0"));
        b.Mirrored(() =>
        {
            b.Stroke("M2,196 Q16,232 66,212 M72,196 Q76,230 70,256", 3, Ink);
            b.Stroke("M10,216 L24,206 L32,212 L50,196 M12,230 L26,240 L44,234", 2.4f, Light);
            Spikes("M62,150 Q96,146 112,176", 3, 26, Bone);
            b.Shape("M48,152 Q96,134 118,190 L122,212 Q84,190 56,194Z", Dark, 1.4f);
            b.Stroke("M57,189 Q86,184 120,206 M54,170 Q88,160 114,184", 3.4f, BrightGold);
        });
        // Skulls go on after the shoulder plates so that the chain hangs over them.
        foreach (var (x, y, _) in ((Form)"M-52,158 C-40,214 40,214 52,158").Along(7))
        {
            using var skull = b.At(x, y);
            b.Shape(Form.Symmetric("M0,-9 C11,-9 10,4 5,5 V10 H0"), Bone, 0.7f);
            b.Mirrored(() => b.Dot(3.5f, 0, 2.3f, Ink));
        }
        b.Glow(0, 224, 26, Light);
        Ornaments.Gem(b, 0, 224, 8, Light);
        // The head is drawn about its own origin; this sets it on the shoulders, enlarged, and
        // over the top of the chest.
        using var head = b.At(0, 116, 1.36f);
        DemonHead();
    });
}
