/*
 * Takes the player from the ladder page to the start of a ladder battle. Opening the page pays the
 * daily reward, ends the season where that is due and charges for a battle that was broken off.
 * The match button only leaves a request in TestVrix1; AcceptMatch takes the opponent found, shows
 * both teams and lets StartBattle follow after a short wait. Game_Rank_Doing is 1 from AcceptMatch
 * until the battle is settled, and that is how a later opening recognises an unfinished one.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The team screen's second face: the ladder score, the daily reward and the match.
public partial class Main
{
    private const int LadderRealm = 3;
    private const float MatchScreenSeconds = 2;

    /// <summary>An opponent stands ready in <see cref="Battle.battleGroup_enemy"/>.</summary>
    public static bool group_rank_match_success;

    public void GroupRankPageOpen()
    {
        if (!TestVrix1.user_inf_receive)
        {
            TipTextShow("未获取到竞技场信息,请稍等几分钟后重启游戏");
            return;
        }
        if (Protagonist.Star < LadderRealm)
        {
            TipTextShow($"主角达到[{RealmName(LadderRealm)}]开放");
            return;
        }

        ShowTeamScreen(group_rank_page, LadderBackdrop);
        PayDailyGroupReward();
        // Drawn from the reward held before the season is ended below. A reward set by
        // EndSeasonLocally is marked for immediate payment instead of being offered on the claim
        // button.
        DrawSeasonReward(group_rank_season_reward);
        // The season has to end before the forfeit, so that the stake comes off the new score:
        // 2100 becomes 1800 and then 1780. The other way round, 2080 would still be cut to 1800
        // and the forfeit would cost nothing.
        bool scoreWasReset = EndSeasonLocally();
        ForfeitUnfinishedBattle(scoreWasReset);
        group_init = true;
    }

    public void GroupRankMatchButton()
    {
        if (Battle.battleGroup_us.Count == 0)
        {
            TipTextShow("当前队伍为空,请至少上阵一名角色");
            return;
        }
        if (gameLevel.Game_Rank_Times <= 0)
        {
            TipTextShow("今日匹配次数已用完" + gameLevel.Game_Rank_Times);
            return;
        }

        // This only asks for an opponent. The day's count and the unfinished mark stay as they are
        // until AcceptMatch, so the request by itself costs no match.
        TestVrix1.user_rank_enemy_get = true;
        TestVrix1.user_rank_enemy_use = OpponentUse.Ladder;
        group_match_button.Enabled = false;
    }

    private void PayDailyGroupReward()
    {
        // Zero means that today's reward is still unpaid. The mark is set before paying, so
        // opening the page again pays nothing more.
        if (gameLevel.Game_Rank_Reward != 0)
            return;
        gameLevel.GameRankRewardChange(1);
        gameRes.DiamondChange(rankGroupReward[Game_Rank_Group]);
        TipTextShow("获得每日段位奖励：极品灵石 x" + rankGroupReward[Game_Rank_Group]);
        main_rank_red.Hide();
    }

    private static void ForfeitUnfinishedBattle(bool scoreWasReset)
    {
        if (gameLevel.Game_Rank_Doing != 1)
            return;
        TipTextShow($"天梯战斗时退出算战败 : 天梯积分 -{Battle.LadderStake}");

        // The server has not heard of a reset yet: its row would bring back the old score and wipe the unpaid reward.
        if (scoreWasReset)
            gameLevel.GameRankChange(Game_Rank - Battle.LadderStake);
        else
            TestVrix1.changeRankScore(-Battle.LadderStake);
        // Without this, each later opening of the page would take the stake again.
        gameLevel.GameRankDoingChange(0);
    }

    private void DrawLadderFace()
    {
        group_match_button.Enabled = true;
        group_rank_score.Text = "天梯积分：" + Game_Rank;
        group_rank_group.Text = "段位：" + rankGroupName[Game_Rank_Group];
        group_rank_reward.Text = $"每日段位奖励：{rankGroupReward[Game_Rank_Group]}极品灵石";
        group_rank_times.Text = "今日剩余排位次数：" + gameLevel.Game_Rank_Times;
        group_medal.Text = group_medal_store.Text = "勋章：" + gameRes.Medal;
        group_rank_climber.ShowOnly(Game_Rank_Group);
    }

    private void AcceptMatch()
    {
        group_rank_match_success = false;
        gameLevel.GameRankTimesChange(-1);
        // Marked before the match screen is shown, so quitting during its two seconds already
        // counts as a defeat. The call takes the new value, while GameRankTimesChange above takes
        // a difference.
        gameLevel.GameRankDoingChange(1);

        var opponent = TestVrix1.user_rank_enemy_list[TestVrix1.user_rank_enemy_index];
        group_match_us.Draw(gameLevel.Game_User_Name, Game_Rank, Battle.battleGroup_us);
        group_match_enemy.Draw(opponent.playerName, opponent.rankScore ?? 0, Battle.battleGroup_enemy);
        group_match_page.Show();
        After(MatchScreenSeconds, StartBattle);
    }

    private void StartBattle()
    {
        group_match_page.Hide();
        Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.Ladder);
        // A battle that runs out of time changes neither score nor medals, which would leave the used match on the page.
        group_init = true;
    }
}
