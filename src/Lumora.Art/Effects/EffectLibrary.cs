/*
 * Maps each effect path to an Animation whose callback draws one frame from a progress value. Once
 * and Loop wrap a method of Moment in that callback, so the table holds no drawing of its own and
 * a Moment exists only while a frame is being painted. Adding an effect takes a path here and a
 * method on Moment.
 */
namespace Lumora.Art;

/// <summary>Every effect by resource path: a skill's plays once, a buff's loops for as long as the buff lasts.</summary>
internal static class EffectLibrary
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All would otherwise copy
    /// empty sizes into its animations.
    /// </summary>
    private static readonly SKSize Fighter = new(140, 150);
    private static readonly SKSize Side = new(380, 250);

    /// <summary>
    /// An entry that repeats a path silently replaces the earlier one, as the initialiser assigns
    /// by index.
    /// </summary>
    public static IReadOnlyDictionary<string, Animation> All { get; } = new Dictionary<string, Animation>
    {
        ["Effect/sword_slash"] = Once(0.45f, Fighter, m => m.SwordSlash()),
        ["Effect/claw_swipe"] = Once(0.45f, Fighter, m => m.ClawSwipe()),
        ["Effect/shadow_claw"] = Once(0.65f, Fighter, m => m.ShadowClaw()),
        ["Effect/flame_burst"] = Once(0.65f, Fighter, m => m.FlameBurst()),
        ["Effect/vine_lash"] = Once(0.65f, Fighter, m => m.VineLash()),
        ["Effect/rock_fall"] = Once(0.7f, Fighter, m => m.RockFall()),
        ["Effect/thunder_strike"] = Once(0.5f, Fighter, m => m.ThunderStrike()),
        ["Effect/ice_lance"] = Once(0.65f, Fighter, m => m.IceLance()),
        ["Effect/water_splash"] = Once(0.65f, Fighter, m => m.WaterSplash()),
        ["Effect/poison_cloud"] = Once(0.8f, Fighter, m => m.PoisonCloud()),
        ["Effect/healing_light"] = Once(0.9f, Fighter, m => m.HealingLight()),
        ["Effect/dread_roar"] = Once(0.7f, Fighter, m => m.DreadRoar()),

        ["Effect/sword_rain"] = Once(0.85f, Side, m => m.SwordRain()),
        ["Effect/fire_storm"] = Once(0.9f, Side, m => m.FireStorm()),
        ["Effect/tidal_wave"] = Once(0.9f, Side, m => m.TidalWave()),
        ["Effect/landslide"] = Once(0.9f, Side, m => m.Landslide()),
        ["Effect/miasma"] = Once(0.9f, Side, m => m.Miasma()),
        ["Effect/ghost_wail"] = Once(0.9f, Side, m => m.GhostWail()),

        ["Effect/burning"] = Loop(1.2f, m => m.Burning()),
        ["Effect/war_cry"] = Loop(1.4f, m => m.WarCry()),
        ["Effect/stun_stars"] = Loop(1.6f, m => m.StunStars()),
        ["Effect/regrowth"] = Loop(2.2f, m => m.Regrowth()),
        ["Effect/golden_shield"] = Loop(2.4f, m => m.GoldenShield()),
        ["Effect/thorn_aura"] = Loop(2, m => m.ThornAura()),
        ["Effect/killing_intent"] = Loop(1.5f, m => m.KillingIntent()),
        ["Effect/mist_veil"] = Loop(3.2f, m => m.MistVeil()),

        ["Effect/thunder"] = Once(3, new(360, 640), m => m.Tribulation()),
    };

    private static Animation Once(float seconds, SKSize reach, Action<Moment> paint) =>
        new(seconds, Loops: false, reach, (canvas, progress) =>
        {
            // Each frame gets its own Moment, and disposing it releases the native paint it holds.
            using var moment = new Moment(canvas, progress);
            paint(moment);
        });

    /// <summary>
    /// Changes just the Loops flag of a Once animation. Painters used here must look alike at
    /// progress 0 and 1, or the loop jumps at its seam.
    /// </summary>
    private static Animation Loop(float seconds, Action<Moment> paint) =>
        Once(seconds, new(90, 100), paint) with { Loops = true };
}
