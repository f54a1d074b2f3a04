using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Turns the abyss's tiles in order once a day, fights what it meets, and goes down as soon as it can.</summary>
public sealed class AbyssHabit(Player me) : IHabit
{
    private const int OpeningRealm = 13;

    /// <summary>Against a defence above its attack, the fighter takes one point a blow, and is better off leaving.</summary>
    private const int MostTaps = 400;

    public void Practise()
    {
        if (Protagonist.Star < OpeningRealm || gameLevel.Game_Under_Daily != 0)
            return;
        me.OpenWorld();
        me.Tap("地渊");
        for (var taps = 0; taps < MostTaps && me.Page == "地渊" && NextTile() is >= 0 and var tile; taps++)
            me.Drum(UnderGame.under_game_med > 0 ? "服药" : $"tiles/{tile}", 1);
        me.Tap("close");
        me.Used(Feature.Abyss);
    }

    private static int NextTile()
    {
        if (!UnderGame.under_game_touch_open)
            return UnderGame.under_game_touch_index;
        var tiles = UnderGame.under_game_groud;
        var exit = tiles.FindIndex(tile => tile is [AbyssTile.FaceUp, AbyssTile.Exit, ..]);
        if (exit >= 0 && UnderGame.under_game_key == 1)
            return exit;
        return tiles.FindIndex(tile => tile[AbyssTile.Face] == AbyssTile.FaceDown);
    }
}
