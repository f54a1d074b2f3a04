/*
 * Maps resource paths to functions that synthesise the sound when called, so filling the
 * dictionary renders nothing. An effect starts a Track of fixed length, chains its tones, rushes
 * and plucks onto it, and ends with Mix, which takes the peak and returns the samples. Music.Play
 * fits the same shape and supplies the long piece.
 */
namespace Lumora.Art;

/// <summary>Every sound by resource path. The peaks are low enough for a volley of skills to play over one another.</summary>
internal static class SoundLibrary
{
    /// <summary>
    /// Shared by the skill sounds so that they balance; tap, thunder and music set levels of their
    /// own.
    /// </summary>
    private const float SkillPeak = 0.24f;

    /// <summary>
    /// Each effect's parts end within its track: thunder's last rush starts at 0.4 and lasts 2.15,
    /// ending at 2.55 of 2.6. Lengthen the track along with its parts. A repeated key here silently
    /// replaces the earlier entry instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        ["Audio/music"] = Music.Play,
        ["Audio/tap"] = () => new Track(0.09f).Tone(0, 0.08f, 880, 830, 1).Tone(0, 0.03f, 2350, 2300, 0.3f).Mix(0.14f),
        ["Audio/slash"] = () => new Track(0.4f).Rush(0, 0.18f, 5200, 1500, 1, attack: 0.04f)
            .Tone(0.05f, 0.33f, 2349, 2349, 0.2f).Tone(0.05f, 0.22f, 3520, 3520, 0.12f).Mix(SkillPeak),
        ["Audio/whoosh"] = () => new Track(0.42f).Rush(0, 0.4f, 350, 2600, 1, attack: 0.16f).Mix(SkillPeak),
        ["Audio/flame"] = () => new Track(0.7f).Rush(0, 0.68f, 220, 700, 1, attack: 0.07f, flutter: 24)
            .Rush(0.05f, 0.55f, 3800, 2600, 0.2f, flutter: 90).Mix(SkillPeak),
        ["Audio/rock"] = () => new Track(0.65f).Tone(0, 0.3f, 140, 45, 1).Rush(0, 0.2f, 700, 200, 1)
            .Rush(0.12f, 0.5f, 900, 300, 0.4f, flutter: 45).Mix(SkillPeak),
        ["Audio/ice"] = () => new Track(0.6f).Rush(0, 0.1f, 6000, 4000, 1).Tone(0, 0.4f, 2637, 2637, 0.5f)
            .Tone(0.06f, 0.4f, 3951, 3951, 0.35f).Tone(0.13f, 0.45f, 2960, 2960, 0.3f).Mix(SkillPeak),
        ["Audio/wave"] = () => new Track(0.95f).Rush(0, 0.9f, 300, 1100, 1, attack: 0.3f, flutter: 7)
            .Rush(0.25f, 0.68f, 3600, 1800, 0.4f, attack: 0.1f).Tone(0.4f, 0.08f, 500, 1100, 0.15f).Mix(SkillPeak),
        ["Audio/roar"] = () => new Track(0.8f).Rush(0, 0.78f, 520, 240, 1, attack: 0.1f, flutter: 60)
            .Tone(0.03f, 0.7f, 150, 82, 0.3f).Tone(0.03f, 0.7f, 181, 104, 0.3f).Mix(SkillPeak),
        ["Audio/heal"] = () => new Track(1.1f).Pluck(0, 587, 1, 0.7f).Pluck(0.09f, 740, 0.9f, 0.7f)
            .Pluck(0.18f, 880, 0.8f, 0.7f).Pluck(0.27f, 1175, 0.8f, 0.8f).Mix(SkillPeak),
        ["Audio/thunder"] = () => new Track(2.6f).Rush(0, 0.25f, 3600, 600, 0.8f, flutter: 70)
            .Rush(0.02f, 1.3f, 320, 90, 1, flutter: 18).Rush(0.4f, 2.15f, 130, 55, 0.9f, attack: 0.25f, flutter: 8).Mix(0.4f),
    };
}
