/*
 * Paints one small emblem at the upper left, picked by the characters in the breed's name, in
 * coordinates centred on (24,44). The tests run in order and the first match wins; a name that
 * matches none paints nothing.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal sealed partial class Creature
{
    /// <summary>The thing that a monster is named for, if any, hanging in the air beside it.</summary>
    public void Token()
    {
        using var at = b.At(24, 44);
        // The last test leaves out names with 骨 or 鱼, even if they also have 剑 or 刃.
        if (Named("灯烛"))
        {
            b.Glow(0, 0, 30, BrightGold.Thinned(0.8f));
            b.Limb("M0,-15 V15", Gold, 11);
            b.Shape(Form.Oval(0, 0, 14, 12), Cinnabar);
            b.Glow(0, 0, 11, BrightGold);
            Ornaments.Tassel(b, 0, 8, Cinnabar);
        }
        else if (Named("酒醉药"))
        {
            b.Shape(Form.Symmetric("M0,-22 H3 V-17 Q14,-10 5,-2 C22,6 14,22 0,22"), Rgb(0xC88C3C));
            b.Stroke("M-7,-2 H7 Q16,0 18,12", 3, Cinnabar);
        }
        else if (Named("雷电擂"))
        {
            b.Glow(0, 0, 28, Light.Thinned(0.7f));
            b.Shape("M10,-30 L-10,-2 L0,0 L-8,28 L12,-6 L3,-8Z", Light.Lighter(0.6f), 0.8f);
        }
        else if (Named("星月"))
            Ornaments.Sparkle(b, 0, 0, 20, BrightGold);
        else if (Named("剑刃") && !Named("骨鱼"))
            b.Placed(2, -30, 0.72f, 186, Props.Blade);
    }
}
