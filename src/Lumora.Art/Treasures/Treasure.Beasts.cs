/*
 * Paints guardian beasts in two ways. Hound, Lion, Dragon and Roc go through Beast, which shrinks
 * a ready-made Creature into the picture. Deer and Qilin go through Antlered, which draws a common
 * body and takes the coat and a callback for the markings.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

// The beasts that guard a sect.
internal sealed partial class Treasure
{
    public void Hound() => Beast(creature => creature.Wolf(), 0xD8A858);

    public void Lion() => Beast(creature => creature.Tiger(), 0xD06038, "狮");

    public void Dragon() => Beast(creature => creature.Dragon(), 0x48989C);

    public void Roc() => Beast(creature => creature.Bird(), 0xE0B040);

    public void Deer() => Antlered(Rgb(0x78B8A0), () => Beads(b, "M-4 6Q14 0 34 8", 4, 2.6f, White));

    public void Qilin() => Antlered(BrightGold, () =>
    {
        b.Line("M-14 6q4 7 8 0q4 7 8 0q4 7 8 0q4 7 8 0q4 7 8 0M-10 13q4 7 8 0q4 7 8 0q4 7 8 0q4 7 8 0", 1.4f, Cinnabar);
        Flame(b, -4, -2, 0.7f, tint);
        Flame(b, 44, 6, 0.75f, tint);
    });

    private void Antlered(SKColor coat, Action markings)
    {
        b.Rod("M-24-28Q-18-42-2-50M-18-39L-20-52M-10-45L0-40M-30-28Q-38-40-36-52M-35-39L-45-44", 2.6f, Bone);
        Band("M-10 16L-28 26L-22 40M24 16L22 32L14 47", coat.Darker(0.2f), 11, 6, 4);
        Band("M-8 16L-8 48M30 12L39 30L37 48", coat, 14, 6, 4);
        b.Part("M-48-16L-34-28Q-24-32-19-26L-8-31Q-10-20-17-20Q-14-2 0-2Q34-8 44-2L39 6Q40 26 8 24Q-28 30-30-11Q-46-8-48-16Z",
            coat);
        b.Stroke("M-28-8Q-26 16-10 20", 6, White);
        b.Dot(-32, -21, 2.2f, Ink);
        // Runs after the coat, so the markings lie on it, and before the cloud at the hooves.
        markings();
        Cloud(b, 4, 49, 0.5f);
    }

    /// <summary>
    /// At 0.46 the shift brings the creature's own point (126, 130) to the centre.
    /// </summary>
    private void Beast(Action<Creature> body, uint coat, string name = "") =>
        b.Placed(-58, -60, 0.46f, 0, _ => body(new Creature(b, new(Rgb(coat), Bone, BrightGold), new(Name: name))));
}
