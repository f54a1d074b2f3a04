/*
 * Draws the looping buff effects, whose movements close on themselves as t runs from 0 to 1. Some
 * pieces take staggered turns through Turn and fade by Swell, which is 0 at both ends, so their
 * jump back to the start is unseen. Others travel round by a full circle, or by a step that leaves
 * the picture looking the same.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// The marks of buffs. Each keeps to its own part of the fighter and off the face, as several can show
/// at once.
/// </summary>
internal sealed partial class Moment
{
    private static readonly Form Chevron = "M-13 6L0-8L13 6V14L0 2L-13 14Z";

    public void Burning()
    {
        for (var flame = 0; flame < 5; flame++)
        {
            // At t 0.7 flame 2 has (0.7 + 0.4) % 1, or 0.1, and is just starting again from below.
            var rise = Turn(flame, 5);
            Lit(Tongue, 50 * Scatter(flame), 66 - 28 * rise, 0.85f - 0.4f * rise, 0, Ember, Blaze, Swell(rise) * 1.3f);
        }
    }

    public void WarCry()
    {
        for (var mark = 0; mark < 4; mark++)
        {
            var rise = Turn(mark, 4);
            // Even marks climb at x -62 and odd ones at 62.
            Stamp(Chevron, mark % 2 * 124 - 62, 40 - 80 * rise, 1, 0, Ember.Mix(Amber, 0.4f), Swell(rise));
        }
    }

    public void StunStars()
    {
        Ring(0, -64, 42, 11, 2, Ink, 0.45f);
        for (var star = 0; star < 3; star++)
        {
            var (sine, cosine) = MathF.SinCos(Turn(star, 3) * MathF.Tau);
            // A positive sine is the near, lower side of the ring, where the star grows to 1.2; at
            // the far side it is 0.7. Half a turn per loop leaves the four-pointed star looking
            // the same.
            Lit(Star, 42 * cosine, -64 + 11 * sine, 0.95f + 0.25f * sine, t * 180, Amber.Darker(0.2f), Blaze, 1);
        }
    }

    public void Regrowth()
    {
        for (var leaf = 0; leaf < 5; leaf++)
        {
            var rise = Turn(leaf, 5);
            var sway = MathF.Sin(rise * 7 + leaf);
            Lit(Leaf, leaf % 2 * 100 - 50 + 12 * sway, 60 - 110 * rise, 0.8f, 40 * sway, Sap, Venom, Swell(rise) * 1.3f);
        }
    }

    public void GoldenShield()
    {
        Ring(0, 0, 78, 78, 6, Amber, 0.45f + 0.3f * Swell(t));
        var (sine, cosine) = MathF.SinCos(t * MathF.Tau);
        Lit(Star, 78 * sine, -78 * cosine, 0.8f, 0, Amber, White, 1);
    }

    public void ThornAura()
    {
        const int thorns = 12;
        for (var thorn = 0; thorn < thorns; thorn++)
        {
            // The wreath moves on by one place, 30 degrees, in a loop, so each thorn ends where
            // its neighbour began.
            var angle = (thorn + t) * MathF.Tau / thorns;
            var (sine, cosine) = MathF.SinCos(angle);
            Stamp(Shard, 66 * sine, -66 * cosine, 0.72f, float.RadiansToDegrees(angle), Jade, 0.85f);
        }
    }

    public void KillingIntent()
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Stamp(Crescent, side * (62 + 5 * Swell(t)), 0, 0.6f, side * 90, Cinnabar, 0.5f + 0.4f * Swell(t));
            // A negative scale mirrors the shape left to right, since Stamp keeps the vertical
            // scale positive.
            Stamp(Tongue, side * 46, -36 - 24 * t, side * 0.55f, side * 14, Cinnabar.Darker(0.4f), Swell(t));
        }
    }

    public void MistVeil()
    {
        for (var wisp = 0; wisp < 3; wisp++)
        {
            var drift = Turn(wisp, 3);
            Cloud(60 * drift - 36, 6 + wisp * 24, 0.8f, Steel, Jade, Swell(drift) * 0.85f);
        }
    }
}
