/*
 * Draws the effects that cover a whole side, and the breakthrough storm. Most sweeps hand Across a
 * small painter, which it calls with a place and that place's own progress, so hits spread from
 * left to right; TidalWave moves its two waves itself. Tribulation runs three strikes and then
 * paints clouds over them, and Strike does nothing outside its stretch of time. Crash and Fumes
 * are shared with the single-fighter skills.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The skills that sweep a whole side, and the tribulation of a breakthrough.</summary>
internal sealed partial class Moment
{
    private static readonly Form Sword = "M0 50L-7 34L-6-24H-16V-30H-3V-50H3V-30H16V-24H6L7 34Z";
    private static readonly Form Breaker =
        "M-150 0C-80-10-70-170 30-166C90-162 104-104 70-86C72-120 20-124 16-80C12-30 70-6 130 0Z";
    private static readonly Form Foam =
        Form.Ribbon("M-70-70C-30-190 104-180 76-94M-84-14Q-40-40-22-100M-30-10Q-14-30-10-64", 0, 13, 12, 3);
    private static readonly Form Wraith = "M-24-10C-24-46 26-46 26-10C26 20 10 44-30 56Q-10 36-18 26L-34 32Q-22 14-24-10Z";
    private static readonly Form WraithFace = "M-16-22L-3-14L-13-9Z M18-22L5-14L15-9Z M1-6C12-6 8 18 0 18C-8 18-9-6 1-6Z";
    private static readonly Form Lightning = "M150-210L118-150L146-124L96-66L118-44L62 4L74 22L24 58 " +
        "M146-124L204-70L184-34L240 30L218 80L262 170L244 216L276 330 M184-34L160 30L182 66L150 150";
    /// <summary>
    /// Must stay below Lightning, which it reads while the static fields are set in textual order.
    /// </summary>
    private static readonly Form LightningGlow = Form.Ribbon(Lightning, 18, 14, 9, 0);
    private static readonly Form LightningCore = Form.Ribbon(Lightning, 7, 5, 3, 0);

    public void SwordRain() => Across(12, (x, y, progress) =>
    {
        // The sword lands at progress 1 / 2.2, about 0.45. Its sideways shift of 0.36 per unit of
        // height is close to the tangent of the 20 degree tilt, so it flies along its own blade.
        var drop = 110 * (1 - Math.Min(1, progress * 2.2f));
        Stamp(Sword, x + drop * 0.36f, y - drop, 1.05f, 20, Ink, Life(progress));
        Stamp(Sword, x + drop * 0.36f - 2, y - drop, 0.85f, 20, Frost, Life(progress));
        // Sits near the tip of the blade and flashes in the second half, widest at progress 0.75.
        Stamp(Star, x - 17, y + 46, 2.4f * Swell(progress * 2 - 1), 0, Amber, progress > 0.5f ? 1 : 0);
    });

    /// <summary>
    /// The tongue's base is its origin, so scaling makes it grow upwards from y + 60. Adding x to
    /// the sine puts the flames out of step.
    /// </summary>
    public void FireStorm() => Across(9, (x, y, progress) =>
        Lit(Tongue, x, y + 60, 2.9f * Rush(progress), 12 + 8 * MathF.Sin(t * 18 + x), Ember, Blaze, Life(progress) * 0.9f));

    public void Landslide() => Across(7, (x, y, progress) => Crash(x, y, 1.2f, progress));

    public void Miasma() => Across(4, (x, y, progress) => Fumes(x * 0.85f, y, progress));

    public void GhostWail() => Across(9, (x, y, progress) =>
    {
        var (sway, rise) = (x + 18 * MathF.Sin(progress * 7), y + 30 - 70 * progress);
        Stamp(Wraith, sway, rise, 1.35f, 0, Gloom, Life(progress) * 0.85f);
        Stamp(WraithFace, sway, rise, 1.35f, 0, Frost, Life(progress));
    });

    public void TidalWave()
    {
        for (var wave = 0; wave < 2; wave++)
        {
            // The second wave starts at 0.2 and ends with the effect.
            var roll = During(wave * 0.2f, 0.8f);
            var (x, y, height) = (460 * roll - 220, 36 + wave * 110, 0.55f + 0.5f * Swell(roll));
            Stamp(Breaker, x, y, height, 0, Sea.Lighter(wave * 0.14f), Life(roll) * 0.85f);
            Stamp(Foam, x, y, height, 0, White, Life(roll));
            Burst(Drop, x + 60, y - 120, 4, 60, Sea, roll * 2 % 1);
        }
    }

    /// <summary>Clouds close overhead, lightning strikes three times, and the clouds part again.</summary>
    public void Tribulation()
    {
        var gathered = Rush(During(0, 0.1f)) * (1 - During(0.85f, 0.15f));
        // The strikes run over 0.03 to 0.23, 0.31 to 0.56 and 0.59 to 0.89, so no two overlap.
        for (var strike = 0; strike < 3; strike++)
            Strike(During(0.03f + strike * 0.28f, 0.2f + strike * 0.05f), strike);
        for (var cloud = 0; cloud < 4; cloud++)
        {
            var side = cloud % 2 * 2 - 1;
            // Whole-number division pairs the clouds: 0 and 1 rest about 225 from the middle, 2
            // and 3 about 85. Before gathering, each stands 220 further out.
            var x = side * (225 - cloud / 2 * 140 + 220 * (1 - gathered) + 10 * MathF.Sin(t * 9 + cloud));
            var y = -196 - cloud / 2 * 30;
            Cloud(x, y, -side * 1.9f, Gloom.Mix(Ink, 0.6f).Lighter(0.24f - cloud * 0.045f), Violet, gathered * 2);
        }
    }

    private void Strike(float progress, int order)
    {
        if (progress is <= 0 or >= 1)
            return;
        // The cosine makes the light flicker; values above 1 are clamped in Pigment.
        var glare = Life(progress) * (1.1f + 0.3f * MathF.Cos(progress * 30));
        // From the right, from the left, and at last from both sides.
        for (var side = order == 0 ? 1 : -1; side <= (order == 1 ? -1 : 1); side += 2)
        {
            Stamp(LightningGlow, 0, 0, side, 0, Violet, glare * 0.7f);
            Stamp(LightningCore, 0, 0, side, 0, White, glare);
        }
        Lit(Star, 0, 50, 4 * Rush(progress), 0, Blaze, White, glare);
        Burst(Star, 0, 50, 10, 170 + order * 50, Blaze, progress, 0.8f);
    }

    /// <summary>Plays something at places all over a side, one after another from the left.</summary>
    private void Across(int count, Action<float, float, float> play)
    {
        for (var i = 0; i < count; i++)
        {
            // With 12 places the first starts at 0 and the last at 0.4, ending at 1. A count of 1
            // would divide 0 by 0 and draw nothing, so count must be at least 2.
            var along = i / (count - 1f);
            if (During(along * 0.4f, 0.6f) is > 0 and < 1 and var progress)
                play(560 * along - 280, 90 * Scatter(i), progress);
        }
    }
}
