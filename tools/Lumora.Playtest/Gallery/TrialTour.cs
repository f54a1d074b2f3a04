/*
 * Photographs the trial in one game: the introduction, five days with fixed rolls, the battles up
 * to a win, and a second trial that ends in death. SpendTrialDay takes the rolls as arguments, so
 * the wanted event comes up without luck. The days run on from each other, so an event is left by
 * its own button before the next day starts.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class TrialTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = Saves.AtRealm(12);
        game.TapThrough("世界", "血禁试炼");
        gallery.Shot(game, "introduction");
        game.Tap("开始试炼");
        gallery.Shot(game, "start");

        (string Name, string Choice, int[] Rolls, string Button)[] days =
        [
            ("pill", "探索", [20], "关闭"), ("plate", "探索", [40], "关闭"), ("trap", "隐匿", [40], "关闭"),
            ("spring", "前进", [55, 1], "离开"), ("ghosts", "前进", [55, 99], "逃离"),
        ];
        // The rolls decide the event together with the choice. "spring" and "ghosts" share the
        // choice and the first roll of 55; only the second, 1 or 99, parts them.
        foreach (var (name, choice, rolls, button) in days)
        {
            game.SpendTrialDay(choice, rolls);
            gallery.Shot(game, name);
            game.Tap(button);
        }

        game.SpendTrialDay("隐匿", 1);
        gallery.Shot(game, "rivals");
        game.FightTrialBattle();
        gallery.Shot(game, "spoils");
        (gameBR.BR_Map, gameBR.BR_Map_Distance, gameBR.BR_Day, gameBR.BR_People) = (3, 0, 0, 2);
        foreach (var id in weaponMakeNatureMaterial)
            Game.World.MaterialChange("add", id, 12);
        game.Tap("拾取");
        gallery.Shot(game, "tower");
        // BR_People was set to 2 above, so the battle after this day leads to the winner's page.
        game.SpendTrialDay("探索");
        game.FightTrialBattle();
        gallery.Shot(game, "won");

        game.TapThrough("离开试炼", "血禁试炼", "开始试炼");
        // The choice and rolls are those of "ghosts", but with BR_Blood lowered to 10 first the
        // day ends in death.
        gameBR.BR_Blood = 10;
        game.SpendTrialDay("前进", 55, 99);
        gallery.Shot(game, "dead");
    }
}
