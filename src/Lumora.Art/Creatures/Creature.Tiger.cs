/*
 * Paints one big cat, or a lion when the name calls for it, from the tail forward to the head. The
 * Rearing scope holds for the whole method, so legs, trunk and head tip together when the breed is
 * roused. Stripes on the tail and body are laid inside clips taken from the forms just painted, in
 * the colour that Stripe picks.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    private bool IsLion => Named("狮猊兽");

    private SKColor Stripe => IsLion ? Dark.Thinned(0.15f) : Ink.Thinned(0.85f);

    public void Tiger()
    {
        using var pose = Rearing();
        Form tail = "M200,130 C250,130 244,84 224,72 S216,36 236,40";
        // Each bar is 22 long at a scale of 0.9, nearly 20 across a tail at most 15 wide, so the
        // clip trims its ends.
        using (b.Inside(b.Limb(tail, Coat, 15, 13, 12, 11, 4)))
            Bars(tail, 9);
        Legs(Coat.Darker(0.25f));
        // Mass is used and not Trunk, because Trunk would also tile the hide's own marking beneath
        // the stripes placed by hand here.
        using (b.Inside(Mass(Prowler)))
        {
            b.Wash("M110,170 Q150,164 176,150 L174,170 L116,186Z", Belly, 3);
            b.Stroke("M122,96 Q138,120 128,150 M140,102 Q152,130 144,162 M158,106 Q168,126 160,152 M178,108 Q188,120 184,140 " +
                "M200,114 Q204,130 192,150 M216,146 Q206,160 190,164 M218,178 L198,184 M228,206 l-14,2 " +
                "M84,186 l22,4 M84,204 l18,3",
                7, Stripe);
        }
        b.Stroke("M174,162 Q168,140 176,130 M118,180 Q124,164 120,150", 2, Dark);
        Claws(78, 232);
        Claws(205, 232);
        Fur("M54,130 H108 Q106,166 82,186 Q58,166 54,130Z", Belly, 5);
        // The head's turn adds to that of the pose: roused, 17 - 10 leaves 7 degrees, close to the
        // 5 at rest.
        using var head = b.At(72, 116, 0.94f, breed.Roused ? -10 : 5);
        TigerHead();
    }

    private void Bars(Form spine, int count)
    {
        foreach (var (x, y, degrees) in spine.Along(count))
        {
            using (b.At(x, y, 0.9f, degrees))
                b.Stroke("M0,-11 Q3,0 0,11", 6, Stripe);
        }
    }

    private void TigerHead()
    {
        if (IsLion)
            Fur(Form.Oval(0, 4, 58, 60), Dark, 10);
        SpreadHorns(10, -32);
        Fur("M0,-34 C40,-34 50,0 46,16 Q26,42 0,42 Q-26,42 -46,16 C-50,0 -40,-34 0,-34Z", Belly, 5);
        b.Mirrored(() =>
        {
            b.Shape("M16,-32 C30,-48 44,-40 35,-18Z", Coat);
            b.Wash("M23,-31 C31,-41 39,-37 33,-25Z", Dark);
        });
        b.Shape(Form.Symmetric("M0,-37 Q30,-37 37,-10 Q42,14 18,28 Q12,42 0,42"), Coat, 1.2f);
        b.Shape("M-14,20 H14 Q13,38 0,38 Q-13,38 -14,20Z", Maw);
        Spikes("M19,22 H-19", 2, 13, White);
        b.Mirrored(() =>
        {
            b.Wash(Form.Oval(17, -8, 11, 8), Belly);
            b.Shape("M0,10 Q16,2 20,16 Q14,28 0,20Z", Belly, 0.8f);
            Eye(17, -6, 1.1f);
            b.Stroke("M38,-4 Q32,6 23,7 M37,10 Q30,17 23,17 M30,-26 Q22,-24 16,-19", 4.4f, Stripe);
            b.Stroke("M13,15 Q32,12 50,20 M13,18 Q30,20 44,30", 0.9f, White);
        });
        b.Shape("M-7,5 H7 L0,14Z", Maw);
        b.Stroke("M-10,-31 H10 M-8,-25 H8 M-11,-18 H11 M0,-33 V-15", 3.2f, Stripe);
    }
}
