/*
 * Photographs the team and ladder pages for a player alone, a first visit at realm 3 and a ranked
 * player at realm 12. The first two games are disposed before the next one opens. For the last,
 * season, rank and medals are written to the data and the game is re-entered before any page is
 * opened.
 */
namespace Lumora.Playtest;

public sealed class LadderTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using (var novice = HeadlessGame.NewPlayer())
        {
            novice.Tap("队伍");
            gallery.Shot(novice, "team-alone");
        }

        using (var beginner = Saves.AtRealm(3))
        {
            beginner.TapThrough("队伍", "天梯");
            gallery.Shot(beginner, "standing-first");
            beginner.Tap("赛季奖励");
            gallery.Shot(beginner, "season-first");
        }

        using var game = Saves.AtRealm(12);
        Database.gameLevel.GameSeasonChange(1);
        Database.gameLevel.GameRankChange(2390);
        Database.gameRes.MedalChange(680);
        game.Settle();
        game.Reenter();
        // Set after Reenter, so that re-entering cannot replace it before the season page is
        // shown.
        Main.group_rank_season_reward = "5|12";

        game.Tap("队伍");
        gallery.Shot(game, "team");
        game.Tap("天梯");
        gallery.Shot(game, "standing");
        foreach (var (entry, name) in new[] { ("排行榜", "board"), ("赛季奖励", "season"), ("勋章商店", "store") })
        {
            game.Tap(entry);
            gallery.Shot(game, name);
            game.Tap("close");
        }

        // The board is opened a second time with this flag off, which gives its covered form.
        Main.group_rank_board_open = false;
        game.Tap("排行榜");
        gallery.Shot(game, "board-covered");
        game.TapThrough("close", "开始匹配");
        gallery.Shot(game, "match");
    }
}
