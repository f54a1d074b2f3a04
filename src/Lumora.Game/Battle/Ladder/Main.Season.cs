/*
 * Keeps, shows and pays the reward for the last season, and can start the new season on the
 * player's side. The reward waits as text in group_rank_season_reward, and
 * group_rank_season_reward_accord asks for it to be paid. EndSeasonLocally sets both and lowers
 * the score; PaySeasonReward uses both up. SeasonPrize turns a group and place into amounts.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The season's reward, and the season's end on a backend that did not settle it for the player.
public partial class Main
{
    private const int TopLadderGroup = 5;

    /// <summary>With this many days left, a new season has only just begun.</summary>
    private const int NewSeasonFewestDays = 16, NewSeasonMostDays = 21;

    /// <summary>Last season's "group|place" as <see cref="RowText.TryReadReward"/> reads it, or empty.</summary>
    public static string group_rank_season_reward = "";

    /// <summary>Pay the season reward now.</summary>
    public static bool group_rank_season_reward_accord;

    public void GroupSeasonRewardOpen() => group_season_page.Show();

    public void GroupSeasonRewardClose() => group_season_page.Hide();

    public static void GroupSeasonRewardGet() => TestVrix1.rankSeasonRewardGet();

    /// <summary>
    /// The button and both red marks follow one condition, whether the text reads as a reward. The
    /// place is added only for the top group, where it decides the prize.
    /// </summary>
    private void DrawSeasonReward(string reward)
    {
        bool claimable = RowText.TryReadReward(reward, out int group, out int place);
        group_season_reward_get.Enabled = group_season_red.Visible = group_season_entry_red.Visible = claimable;
        group_season_reward.Text = claimable ? "上赛季段位:" + rankGroupName[group] : "上赛季段位奖励已领取";
        if (claimable && group == TopLadderGroup)
            group_season_reward.Text += $"  第{place}名\n(奖励请参考上方对应内容)";
    }

    /// <returns>Whether the season was ended now.</returns>
    private static bool EndSeasonLocally()
    {
        // Both ends of the range count: 16 and 21 days left end the season, 15 and 22 don't.
        // Game_Season is no longer 0 afterwards, which keeps the score from being lowered twice.
        if (gameLevel.Game_Season != 0 || TestVrix1.season_last_day is < NewSeasonFewestDays or > NewSeasonMostDays)
            return false;
        // Taken before the score is lowered, so that the reward is for the group reached last
        // season. The place is written as 1, which matters only in the top group, where it selects
        // the band holding first place.
        group_rank_season_reward = Game_Rank_Group + "|1";
        group_rank_season_reward_accord = true;
        gameLevel.GameRankChange(ScoreInNewSeason(Game_Rank));
        gameLevel.GameSeasonChange(1);
        return true;
    }

    /// <summary>
    /// The cases are tested from the top, so their order matters: 2350 gives 1800, 1650 gives 1450,
    /// 1300 gives 1200 and 1100 stays. No player overtakes another, as 1999 gives 1799 and 1400
    /// gives 1200.
    /// </summary>
    private static int ScoreInNewSeason(int score) => score switch
    {
        >= 2000 => 1800,
        >= 1400 => score - 200,
        >= 1200 => 1200,
        _ => score,
    };

    private void PaySeasonReward()
    {
        group_rank_season_reward_accord = false;
        DrawSeasonReward("");
        Log.Info("赛季奖励 =" + group_rank_season_reward);
        // The pattern matches only when SeasonPrize finds a prize. Otherwise nothing is paid, but
        // the reward text is still cleared below, so it isn't tried again.
        if (RowText.TryReadReward(group_rank_season_reward, out int group, out int place)
            && SeasonPrize(group, place) is var (stones, medals))
        {
            gameRes.DiamondChange(stones);
            TipTextShow("赛季奖励: 极品灵石x " + stones);
            gameRes.MedalChange(medals);
            TipTextShow("赛季奖励: 勋章x " + medals);
        }
        group_rank_season_reward = "";
    }

    private static (int Stones, int Medals)? SeasonPrize(int group, int place)
    {
        if (group < TopLadderGroup)
            return (rankGroupSeasonRewardType1[group, 0], rankGroupSeasonRewardType1[group, 1]);

        var bands = rankGroupSeasonRewardType2;
        for (int band = 0; band < bands.GetLength(0); band++)
        {
            // Both bounds belong to the band, and the first match wins. A place outside all bands
            // falls through to null.
            if (place >= bands[band, 0] && place <= bands[band, 1])
                return (bands[band, 2], bands[band, 3]);
        }
        return null;
    }
}
