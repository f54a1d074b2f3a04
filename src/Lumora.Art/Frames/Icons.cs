/*
 * Holds the icon colours, the table of icon painters and the motifs they share. All maps a short
 * key to a method, and FramePictures adds the "Icon/" prefix and the picture size. A new icon
 * needs both a method and an entry here. The motifs draw around their own origin, and callers
 * move, scale and turn them with Placed.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// Pictograms, painted within 44 of the origin. Their light fills show on deep jade and their ink outlines on paper.
/// </summary>
internal static partial class Icons
{
    private static readonly SKColor Brass = BrightGold;
    private static readonly SKColor Red = Rgb(0xD4523E);
    private static readonly SKColor Green = Rgb(0x6FB49A);
    private static readonly SKColor Blue = Rgb(0x7CBCE0);
    private static readonly SKColor Purple = Rgb(0xA984D0);
    private static readonly SKColor Pink = Rgb(0xEC9CA6);
    private static readonly SKColor Tan = Rgb(0xC49460);

    /// <summary>
    /// The values are painters and not finished pictures. A key repeated in this initialiser would
    /// replace the earlier entry without an error.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Brush>> All { get; } = new Dictionary<string, Action<Brush>>
    {
        ["cave"] = Cave,
        ["storehouse"] = Storehouse,
        ["team"] = Team,
        ["recruit"] = Recruit,
        ["sect"] = Sect,
        ["world"] = World,
        ["achievement"] = Achievement,
        ["title"] = Title,
        ["activity"] = Activity,
        ["settings"] = Settings,
        ["help"] = Help,
        ["alchemy"] = Alchemy,
        ["forge"] = Forge,
        ["garden"] = Garden,
        ["talent"] = Talent,
        ["blood"] = Blood,
        ["sword"] = Sword,
        ["ladder"] = Ladder,
        ["tower"] = Tower,
        ["trial"] = Trial,
        ["war"] = War,
        ["mine"] = Mine,
        ["abyss"] = Abyss,
        ["adventure"] = Adventure,
        ["friend"] = Friend,
        ["explore"] = Explore,
        ["battle"] = Battle,
        ["gold"] = Gold,
        ["diamond"] = Diamond,
        ["energy"] = Energy,
        ["medal"] = Medal,
        ["lock"] = Lock,
        ["flag"] = Flag,
        ["key"] = Key,
        ["potion"] = Potion,
        ["book"] = Book,
        ["gift"] = Gift,
    };

    /// <summary>
    /// The roof reaches 42 to each side and from 18 above y to 3 below it, before scaling. At a
    /// scale of 0.8 it is therefore 67.2 wide.
    /// </summary>
    public static void Eaves(Brush brush, float y, float scale, SKColor tiles) => brush.Placed(0, y, scale, 0, b =>
    {
        b.Even("M0-18H20Q26-5 42-6Q38 3 28 3H0", tiles);
        b.Line("M-14-14L-19 0M-5-14L-6 0M5-14L6 0M14-14L19 0", 1.2f, Ink.Thinned(0.5f));
    });

    private static void Bust(Brush brush, SKColor robe)
    {
        brush.Even("M0 4Q26 6 29 38H0", robe);
        brush.Line("M-9 9L4 27M9 9L-7 34", 3, White);
        // The topknot goes before the face, which covers its lower part, and the hairline goes
        // after it to lie on the forehead.
        brush.Disc(0, -30, 7, SoftInk);
        brush.Disc(0, -9, 16, Rgb(0xF4DCBC));
        brush.Even("M0-26Q17-25 17-7Q6-10 0-18", SoftInk);
        brush.Rod("M-12-29H12", 1.6f, Brass);
    }

    private static void Blade(Brush brush)
    {
        brush.Even("M0-50L7-39L6 20H0", Steel.Lighter(0.4f));
        brush.Line("M0-40V18", 1.2f, SoftInk);
        brush.Rod("M0 26V41", 5, Red);
        // The guard spans y = 15 to 28, so it hides the foot of the blade at 20 and the start of
        // the grip at 26.
        brush.Even("M0 15L7 19L15 16Q15 27 0 28", Brass);
        brush.Disc(0, 45, 4.5f, Brass);
    }

    private static void Spark(Brush brush, float x, float y, float scale) =>
        brush.Placed(x, y, scale, 0, b => b.Shape("M0-10Q2-2 10 0Q2 2 0 10Q-2 2-10 0Q-2-2 0-10Z", Brass.Lighter(0.3f)));
}
