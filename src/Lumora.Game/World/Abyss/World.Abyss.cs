/*
 * Raises UnderGame.under_game_init and uses up the day's entry, but only from star 13 up and while
 * Game_Under_Daily is still 0.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class World
{
    private const int AbyssRealm = 13;

    private static void UnderPageOpen()
    {
        if (Protagonist.Star < AbyssRealm)
            Main.TipTextShow("[炼虚初期]开启");
        else if (gameLevel.Game_Under_Daily != 0)
            Main.TipTextShow("今日已进入过地渊,请明日再来");
        else
        {
            UnderGame.under_game_init = true;
            gameLevel.GameUnderDailyChange(1);
        }
    }
}
