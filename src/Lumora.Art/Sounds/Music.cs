namespace Lumora.Art;

/// <summary>
/// The background piece, for a zither in the pentatonic mode on D: a theme, its answer, a climb and a
/// homecoming.
/// </summary>
internal static class Music
{
    private const float Beat = 0.92f;
    private const int BeatsInBar = 4;
    private const float Tonic = 293.66f;

    /// <summary>The strings from the lowest: digits are cipher notation, "sl" lie below them and "DRM" above.</summary>
    private const string Strings = "sl12356DRM";

    private static readonly int[] Semitones = [-5, -3, 0, 2, 4, 7, 9, 12, 14, 16];

    /// <summary>
    /// Each phrase is four bars of eight half beats, with the string of each bar's bass. A dash holds the note, a slash
    /// after it presses it up from below, and a tilde after it plays it tremolo.
    /// </summary>
    private static readonly (string Tune, string Bass)[] Phrases =
    [
        ("3--56-5- 3/212--- 1-l-1235 2-------", "1ls2"),
        ("3--56-D- 6/535--- 2-3-21l- 1-------", "1l21"),
        ("6--DR-D- M/-RD-6- 5-6DR~~- 6-------", "l1sl"),
        ("D-R-M~~- R-D-6/-- 5-36532- 5-------", "1l2s"),
        ("3--56-5- 3/212-3- l-1-2/ls 1-------", "1ls1"),
    ];

    public static float[] Play()
    {
        const float phraseLength = 4 * BeatsInBar * Beat;
        var track = new Track(Phrases.Length * phraseLength);
        foreach (var (index, (tune, bass)) in Phrases.Index())
        {
            Melody(track, index * phraseLength, tune.Replace(" ", ""));
            foreach (var (bar, root) in bass.Index())
                Accompany(track, index * phraseLength + bar * BeatsInBar * Beat, Pitch(root), isCadence: bar == bass.Length - 1);
        }
        return track.Echo().Mix(0.26f);
    }

    private static float Pitch(char note) => Tonic * MathF.Pow(2, Semitones[Strings.IndexOf(note)] / 12f);

    private static void Melody(Track track, float start, string tune)
    {
        foreach (var (step, note) in tune.Index().Where(each => Strings.Contains(each.Item)))
        {
            // The phrase swells towards its middle and lingers towards its end, and no two notes fall quite alike.
            var along = (float)step / tune.Length;
            var time = start + step * Beat / 2 + 0.3f * along * along + 0.02f * (1 + Grain.Smooth(start + step));
            var level = (0.7f + 0.3f * MathF.Sin(along * MathF.PI)) * (step % 2 == 0 ? 1 : 0.75f);
            var mark = tune.ElementAtOrDefault(step + 1);
            track.Pluck(time, Pitch(note), level, 3.4f, bend: mark == '/' ? 2 : 0);
            for (var repeat = 1; mark == '~' && repeat < 10; repeat++)
                track.Pluck(time + repeat * Beat / 7, Pitch(note), level * (0.42f - repeat * 0.025f), 0.7f);
        }
    }

    /// <summary>A low open fifth under each bar; where the tune rests, a soft sweep up the strings leads on.</summary>
    private static void Accompany(Track track, float start, float root, bool isCadence)
    {
        track.Pluck(start + 0.02f, root / 2, 0.55f, 5);
        track.Pluck(start + Beat * 1.5f, root * 0.75f, 0.24f, 3);
        for (var sweep = 0; isCadence && sweep < 5; sweep++)
            track.Pluck(start + Beat * 3 + sweep * 0.11f, Pitch(Strings[sweep]), 0.12f + sweep * 0.03f, 1.8f);
    }
}
