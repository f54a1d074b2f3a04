using static Lumora.Game.UnderGame;

namespace Lumora.Playtest;

/// <summary>Plays the abyss by taps, knowing what lies under the tiles.</summary>
public static class AbyssPlay
{
    /// <summary>The position of the floor's first tile of a kind.</summary>
    public static int Find(string kind) => under_game_groud.FindIndex(tile => tile[AbyssTile.Kind] == kind);

    public static void TapTile(this HeadlessGame game, int position) => game.Tap($"tiles/{position}");

    public static void TapTile(this HeadlessGame game, string kind) => game.TapTile(Find(kind));

    /// <summary>Turns a tile over, and fights what lies under it to the end.</summary>
    public static void Clear(this HeadlessGame game, int position)
    {
        do
            game.TapTile(position);
        while (!under_game_touch_open && under_us_HP_now > 0);
    }

    public static void Descend(this HeadlessGame game)
    {
        game.TapTile(AbyssTile.Key);
        game.TapTile(AbyssTile.Exit);
        game.TapTile(AbyssTile.Exit);
    }
}
