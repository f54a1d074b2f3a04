/*
 * Paints a jointed puppet facing the viewer, built from separate limbs, plates and round joints.
 * Most pieces are drawn once for the right half and mirrored, with the trunk laid over the inner
 * ends. The name decides the material and whether it holds a polearm, and rank adds shoulder
 * spikes.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    public void Puppet()
    {
        using var centre = Facing();
        var timber = Named("石陶玉金") ? Coat.Darker(0.2f) : Wood.Mix(Coat, 0.25f);
        // Held only while the puppet is not roused. It stands outside Mirrored, so there is just
        // one, and the hand drawn later closes over the shaft at x = 90.
        if (Named("将卫俑") && !breed.Roused)
        {
            b.Limb("M90,238 V56", Maw, 6);
            b.Shape("M86,62 Q80,30 96,2 Q110,34 100,50 L106,56 L94,62Z", Steel);
        }
        b.Mirrored(() =>
        {
            b.Limb("M20,160 L36,196 L36,224", timber, 20, 18);
            b.Shape("M24,198 H50 L52,222 L62,236 H20Z", Coat);
            b.Shape(Form.Circle(36, 195, 8), Dark);
            b.Limb("M52,96 L78,136", timber, 17);
            using (Swung(78, 136, -150))
            {
                b.Shape("M66,144 Q76,134 92,136 Q94,160 102,180 L72,188 Q74,164 66,144Z", Coat, 1.2f);
                b.Shape("M74,188 L100,181 Q110,204 84,208 Q70,204 74,188Z", timber);
                b.Line("M84,194 l3,11 M93,191 l3,11 M71,172 l27,-7", 1.4f);
            }
            // Covers the elbow after the forearm's scope has closed. It shares its centre with the
            // pivot of Swung, so it fits at any angle.
            b.Shape(Form.Circle(78, 136, 8), Dark);
            b.Shape("M4,152 H30 L46,182 L12,188Z", Dark);
        });
        Trunk(Form.Symmetric("M0,80 H40 Q56,104 36,128 Q26,138 26,150 H0"));
        b.Limb("M-30,152 H30", Gold, 11);
        b.Shape("M-10,156 H10 V194 L0,202 L-10,194Z", Cinnabar);
        Spikes(Form.Circle(0, 114, 16), 10, 7, Gold);
        Ornaments.Gem(b, 0, 114, 17, Gold);
        Ornaments.Gem(b, 0, 114, 11, Light);
        b.Mirrored(() =>
        {
            // Rank is the count here: none, one or two spikes.
            Spikes("M44,76 L80,84", (int)rank, 22, Horn);
            b.Shape("M34,78 Q62,64 80,88 L92,92 Q74,114 44,104Z", Dark, 1.3f);
            Ornaments.Beads(b, "M46,96 Q66,104 82,94", 4, 2.4f, BrightGold);
        });
        SpreadHorns(14, 36);
        b.Shape(Form.Symmetric("M0,44 H22 V72 L12,86 H0"), timber.Lighter(0.25f));
        b.Shape(Form.Symmetric("M0,18 L5,28 Q20,32 26,42 L38,42 Q30,54 0,50"), Coat);
        b.Shape("M-18,56 H18 V66 H-18Z", Ink);
        b.Mirrored(() => Eye(10, 62, 0.8f));
        b.Line("M-9,85 V74 H9 V85 M-3,74 v6 M3,74 v6", 1.3f);
    }
}
