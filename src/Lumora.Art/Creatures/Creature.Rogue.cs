/*
 * Paints a human rogue by turning characters of the name into a face, hair, headwear and weapon
 * for a Person. A name with 你 instead recolours a copy of the protagonist and returns early, so
 * rank has no say there.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Rogue()
    {
        if (Named("你"))
        {
            var sneer = new Face(Jaw.Lean, Gaze.Sly, Lips.Grim) { Iris = Cinnabar };
            (Cast.Protagonist with { Robe = Ink.Lighter(0.1f), Trim = Cinnabar, Face = sneer }).Paint(b);
            return;
        }
        // The first match wins, so a name with both 老 and 魔 gets the flowing beard.
        var (hairline, knot, beard) =
            Named("匪贼盗打恶疯") ? (Hairline.Wild, Knot.None, Beard.Bushy)
            : Named("老仙") ? (Hairline.Swept, Knot.Topknot, Beard.Flowing)
            : Named("魔") ? (Hairline.Parted, Knot.Coiled, Beard.None)
            : (Hairline.Parted, Knot.Ponytail, Beard.Wisp);
        var face = beard == Beard.None ? new Face(Jaw.Fine, Gaze.Sly, Lips.Painted) : new Face(Jaw.Lean, Gaze.Stern, Lips.Grim);
        // 疯 counts in both lists: wild hair, and white.
        var hair = new Hair(hairline, knot, beard != Beard.Bushy, beard) { Colour = Named("老仙疯") ? Hair.Snow : Hair.Black };
        new Person(face with { Iris = Light.Darker(0.2f) }, hair, Coat, Dark.Darker(0.3f))
        {
            // Headwear is tested separately from hair, again with the first match winning.
            Tilt = -4,
            Garment = rank == Rank.Common ? null : brush => Garments.Pauldrons(brush, Dark),
            Headwear = Named("吏") ? brush => Headwear.ScholarCap(brush, Dark)
                : Named("船客驼") ? brush => Headwear.StrawHat(brush, Pigment.Straw)
                : Named("仙长") ? brush => Headwear.Coronet(brush, Gold)
                : brush => Headwear.Band(brush, Coat),
            Holding = beard switch { Beard.Bushy => Props.Sabre, Beard.Flowing => Props.Whisk, _ => Props.Sword },
        }.Paint(b);
    }
}
