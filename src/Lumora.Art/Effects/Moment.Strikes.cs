/*
 * Draws the skills that hit one fighter, around an origin at (0, 0) with y growing downwards. A
 * skill runs over t as a whole or splits it with During into overlapping stages, and later calls
 * paint over earlier ones. Cut, Crash and Fumes take their progress as an argument instead of
 * reading t, so they can be played several times at different moments, as Across does for
 * Landslide and Miasma.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The skills that land on one fighter.</summary>
internal sealed partial class Moment
{
    private static readonly Form Talons =
        Form.Ribbon("M84-54Q30-96-4-30M92-14Q50-58 10-8M92 22Q56-6 18 14M84 50Q36 88 0 34", 4, 17, 12, 0);
    private static readonly Form Tendril = Form.Ribbon("M0 0C60-20 56-50 0-58C-54-66-50-100 0-108Q34-114 26-140", 13, 12, 8, 0);

    public void SwordSlash()
    {
        Cut(0, 0, 1.3f, -38, Ink, During(0, 0.7f));
        // The second cut starts at 0.22, crossing the first while that one is still visible.
        Cut(0, 0, 1.3f, 42, Sea.Darker(0.3f), During(0.22f, 0.78f));
        Burst(Shard, 0, -8, 7, 84, Amber, During(0.25f, 0.75f));
    }

    public void ClawSwipe()
    {
        // The cuts start at 0, 0.06 and 0.12, so the last one ends at 0.97.
        for (var claw = -1; claw <= 1; claw++)
            Cut(claw * 28, claw * 14, 0.95f, 118, Cinnabar, During(0.06f * (claw + 1), 0.85f));
        Burst(Drop, 0, 0, 6, 80, Cinnabar, During(0.2f, 0.8f), 0.5f);
    }

    public void ShadowClaw()
    {
        // Falls from 36 to 0 over the first half, closing the two mirrored sets of talons on the
        // middle.
        var gap = 36 * (1 - Rush(During(0, 0.5f)));
        Ring(0, 0, 60 + gap, 60 + gap, 18, Violet, Life(t) * 0.45f);
        Stamp(Talons, gap, 0, 1, 0, Gloom, Life(t));
        Stamp(Talons, -gap, 0, -1, 0, Gloom, Life(t));
        Burst(Tongue, 0, 0, 6, 70, Violet, During(0.35f, 0.65f));
    }

    public void FlameBurst()
    {
        Burst(Tongue, 0, 10, 8, 84, Ember, t, 1);
        Stamp(Tongue, 0, 66, 3.3f * Rush(t), 8 * MathF.Sin(t * 16), Ember, Life(t) * 0.9f);
        // The negative scale mirrors the core, so its licks do not line up with the outer flame's.
        Lit(Tongue, 0, 62, -2.3f * Rush(t), 8 * MathF.Sin(t * 20), Blaze, White, Life(t));
    }

    public void VineLash()
    {
        var growth = 1.15f * Rush(During(0, 0.5f));
        var sway = 14 * MathF.Sin(t * 9) * (1 - t);
        Stamp(Tendril, 12, 76, -growth, -sway, DeepJade, Life(t));
        Stamp(Tendril, -12, 76, growth, sway, Sap, Life(t));
        Burst(Leaf, 0, 0, 9, 104, Sap.Lighter(0.15f), During(0.2f, 0.8f), 1.1f);
    }

    public void RockFall() => Crash(0, 20, 1.5f, t);

    public void ThunderStrike()
    {
        // Gives -1 or 1 by turns in seven equal steps: t 0.1 gives -1 and t 0.2 gives 1. Used as a
        // scale, it mirrors the bolt, which seems to jump.
        var fork = (int)(t * 7) % 2 * 2 - 1;
        Ring(0, 50, 100 * Rush(t), 30 * Rush(t), 7, Violet, Life(t));
        Stamp(Bolt, 0, 52, 1.3f * fork, 0, Gloom, Life(t));
        Stamp(Bolt, -4 * fork, 50, 1.3f * fork, 0, Blaze, Life(t));
        Burst(Star, 0, 40, 7, 86, Violet, t, 1);
    }

    public void IceLance()
    {
        var flight = During(0, 0.4f);
        // 215 degrees turns the long end of the shard down and left, along its path from (70,
        // -100) to the middle.
        Lit(Shard, 70 * (1 - flight), -100 * (1 - flight), 3.4f, 215, Sea, Frost, Life(flight));
        var frozen = During(0.25f, 0.75f);
        // Spikes lean 22 degrees further with each step outwards and shrink from 3.6 in the middle
        // to 2.2 at the edges. They start at 0.25, before the lance is gone at 0.4.
        for (var spike = -2; spike <= 2; spike++)
            Lit(Shard, spike * 20, 52, (3.6f - Math.Abs(spike) * 0.7f) * Rush(frozen), spike * 22, Sea, Frost, Life(frozen));
        Burst(Star, 0, 0, 6, 100, Sea.Lighter(0.3f), frozen);
    }

    public void WaterSplash()
    {
        for (var ripple = 0; ripple < 3; ripple++)
        {
            var spread = During(ripple * 0.15f, 0.7f);
            Ring(0, 44, 112 * Rush(spread), 34 * Rush(spread), 6, Sea, Life(spread));
        }
        Lit(Breaker, 0, 50, 0.62f * Rush(t), 0, Sea, Frost, Life(t));
        Burst(Drop, 0, -10, 10, 100, Sea.Lighter(0.2f), t, 1);
    }

    public void PoisonCloud() => Fumes(0, 0, t);

    public void HealingLight()
    {
        Ring(0, 60, 72, 20, 6, Sap, Life(t));
        // Climbs from 60 to -70 while narrowing from 72 to 48.
        Ring(0, 60 - 130 * t, 72 - 24 * t, 18, 5, Amber, Swell(t));
        for (var mote = 0; mote < 9; mote++)
        {
            var rise = During(mote * 0.045f, 0.6f);
            Lit(Star, 64 * Scatter(mote), 56 - 140 * rise, 1.4f, 0, Sap, White, Swell(rise) * 1.5f);
        }
    }

    public void DreadRoar()
    {
        for (var wave = 0; wave < 3; wave++)
        {
            // The waves start 0.18 apart, and the last one ends with the effect.
            var spread = During(wave * 0.18f, 0.64f);
            Ring(0, 0, 30 + 92 * spread, 30 + 92 * spread, 12 - 9 * spread, wave == 1 ? Ink : Cinnabar, Life(spread) * 0.85f);
        }
        Burst(Shard, 0, 0, 12, 106, Ink, t, 1.1f);
    }

    private void Cut(float x, float y, float scale, float degrees, SKColor colour, float progress)
    {
        // Reaches full length at progress 0.4; after that the cut only fades.
        var length = scale * Rush(Math.Min(1, progress * 2.5f));
        Stamp(Crescent, x, y, length, degrees, colour, Life(progress));
        Stamp(Crescent, x, y - 2, length * 0.72f, degrees, White, Life(progress));
    }

    private void Crash(float x, float y, float scale, float progress)
    {
        const float landing = 0.4f;
        var fall = Math.Min(1, progress / landing);
        // Squaring makes the fall speed up: halfway through its time, the rock is still 90 of its
        // 120 above the landing point.
        var height = y - 120 * (1 - fall * fall);
        Stamp(Boulder, x, height, scale, 50 * fall, Soil.Darker(0.4f), Life(progress));
        Stamp(Facet, x, height, scale, 50 * fall, Soil.Lighter(0.35f), Life(progress));
        // Stays at 0 until the landing, and Life of 0 hides the ring and rubble until then;
        // progress 0.7 gives 0.5.
        var after = Math.Max(0, (progress - landing) / (1 - landing));
        Ring(x, y + 26 * scale, 70 * scale * Rush(after), 15 * scale * Rush(after), 8, Soil, Life(after) * 0.6f);
        Burst(Boulder, x, y + 16, 6, 62 * scale, Soil, after, 0.28f * scale);
    }

    private void Fumes(float x, float y, float progress)
    {
        var spread = Rush(progress);
        Cloud(x - 34 * spread, y + 26, -0.6f - 0.6f * spread, Gloom.Lighter(0.2f), Venom, Life(progress) * 0.75f);
        Cloud(x + 20 * spread, y - 30 * spread, 0.7f + 0.7f * spread, Venom, Sap.Darker(0.3f), Life(progress) * 0.85f);
        // Turned over, the drop has its round end below, and each one falls further than the one
        // before: 24, 38, then 52.
        for (var bubble = 0; bubble < 3; bubble++)
            Stamp(Drop, x + 60 * Scatter(bubble), y + 30 + (24 + 14 * bubble) * progress, 0.7f, 180, Sap, Life(progress));
    }
}
