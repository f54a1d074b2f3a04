
/*
 * Drives ranked matches through the real screens, from pressing the match button to the score, the
 * board and the medal shop. LadderPlay.Climber prepares the player and its other helpers open the
 * ladder, fight a match out and read a board row. Game state such as Database, Battle and
 * TestVrix1 is static, so two players run one after the other rather than side by side. Calling
 * Reenter between steps checks that a result outlives the session.
 */
namespace Lumora.Game.Tests;

public class LadderTests
{
    /// <summary>
    /// The realm decides the fight: realm 7 beats rivals near 1000 and gains 20, while realm 3
    /// loses to rivals near 2600 and drops 20.
    /// </summary>
    [Theory]
    [InlineData(7, 1000, 1020)]
    [InlineData(3, 2600, 2580)]
    public void A_match_against_a_rival_of_like_score_moves_the_score_and_shows_on_the_board(int realm, int before, int after)
    {
        using var game = LadderPlay.Climber(realm, before);
        game.OpenLadder();
        game.Tap("开始匹配");
        var rival = TestVrix1.user_rank_enemy_list[TestVrix1.user_rank_enemy_index];
        Assert.InRange(rival.rankScore!.Value.Value, before - 100, before + 100);
        game.Expect($"青云子    {before}积分", $"{rival.playerName}    {rival.rankScore?.Value}积分");

        game.FightMatchOut();
        game.Expect($"天梯积分：{after}", "今日剩余排位次数：4");

        game.Reenter();
        game.OpenLadder();
        // A match fought to its end must not be charged again as a match that was left.
        Assert.False(game.Sees("退出算战败"));
        game.Tap("排行榜");
        var row = game.BoardRow("青云子");
        // The row holds place, name, realm and score, so the slice from index 2 compares realm and
        // score. The place depends on the other entries and is checked against the page's own rank
        // line instead.
        Assert.Equal([Database.RealmName(realm, 0), $"{after}"], row[2..]);
        game.Expect("你的段位排名:" + row[0]);
    }

    [Fact]
    public void Two_players_on_one_service_meet_in_a_match_and_on_the_board()
    {
        string folder = Directory.CreateTempSubdirectory("lumora-ladder-").FullName;
        using (var service = new ServiceProcess(Assets.Folder, Path.Combine(folder, "service.db")))
        {
            // Both players share the service's address but keep separate save folders, so they
            // meet only through the service.
            GameOptions Player(string save) => new() { SaveFolder = Path.Combine(folder, save), BackendAddress = service.Root };

            // This game must be disposed before the second starts, because both would use the same
            // static state. Reentering after the rename sends the new name to the service, where
            // the second player finds it.
            using (var first = LadderPlay.Climber(realm: 3, options: Player("first")))
            {
                Database.gameLevel.GameUserNameChange("白露");
                first.Reenter();
            }
            using (var second = LadderPlay.Climber(realm: 7, options: Player("second")))
            {
                second.OpenLadder();
                second.Tap("开始匹配");
                second.Expect("白露    1000积分");
                second.FightMatchOut();
            }

            using var firstAgain = HeadlessGame.NewPlayer(Player("first"));
            firstAgain.OpenLadder();
            firstAgain.Tap("排行榜");
            // The second player won, 1000 + 20 = 1020, and so stands above the first, whose 1000
            // gives place 2.
            Assert.Equal(["1", "青云子", "元婴初期一层", "1020"], firstAgain.BoardRow("青云子"));
            firstAgain.Expect("你的段位排名:2");
        }
        // Deleted only after the service block has ended, since the service keeps its database in
        // this folder.
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_ladder_needs_the_players_record_and_the_fourth_realm()
    {
        using var game = Saves.AtRealm(2);
        game.OpenLadder();
        game.Expect("主角达到[筑基后期]开放", "全部下阵");

        // Only the player's own record is refused. The opponent list checked at the end is filled,
        // so the message is due to the missing record and not to missing opponents.
        game.Refuse("GET /classes/UserRankData/");
        game.Reenter();
        game.OpenLadder();
        game.Expect("未获取到竞技场信息");
        Assert.NotEmpty(TestVrix1.user_rank_enemy_list);
    }

    [Fact]
    public void A_day_has_one_reward_and_five_matches_and_leaving_one_loses_it()
    {
        using var game = LadderPlay.Climber(score: 1210);
        int stones = Database.gameRes.Diamond;
        // Uses up four of the day's five matches, so the one started below is the last.
        Database.gameLevel.GameRankTimesChange(-4);
        game.OpenLadder();
        game.Expect("获得每日段位奖励：极品灵石 x20", "段位：白银");

        game.Tap("开始匹配");
        // Reentering in the middle of the match forfeits it: 1210 − 20 = 1190, which also drops
        // the rank from 白银 to 青铜.
        game.Reenter();
        game.OpenLadder();
        game.Expect("天梯战斗时退出算战败 : 天梯积分 -20", "天梯积分：1190", "段位：青铜");

        game.TapThrough("天梯", "开始匹配");
        game.Expect("今日匹配次数已用完0", "天梯积分：1190");
        // The ladder was opened twice that day, yet the reward of 20 came once.
        Assert.Equal(stones + 20, Database.gameRes.Diamond);
    }

    [Fact]
    public void A_match_pressed_while_the_launchs_opponents_are_on_their_way_waits_for_them_and_is_played_once()
    {
        using var game = LadderPlay.Climber();
        // The hold has to be in place before Reenter, because the launch sends the fetch that it
        // keeps waiting.
        var release = game.Hold(Wire.OpponentFetch);
        var sent = game.Record();
        game.Reenter();
        game.OpenLadder();
        game.Tap("开始匹配");
        Assert.True(game.IsWaiting());

        release();
        game.FightMatchOut();

        // One logged opponent team and one logged damage total show that a single battle was
        // played, although the opponents were fetched twice.
        Assert.Equal(2, sent.Count(request => request.Url.Contains(Wire.OpponentFetch)));
        Assert.Single(game.Logged("对手信息 = [{\"group_role\":"));
        Assert.Single(game.Logged("累计血量伤害"));
        game.Expect("今日剩余排位次数：4");
    }

    [Fact]
    public void A_match_that_runs_out_of_time_still_shows_as_used()
    {
        using var game = LadderPlay.Climber();
        game.OpenLadder();
        game.Tap("开始匹配");
        game.WaitUntil(() => Battle.Battle_Start);
        // Cuts the clock short only once the battle runs, so the match ends by time and not by a
        // winner. The score stays at 1000 and Game_Rank_Doing stays 1, but the attempt is spent.
        Battle.Battle_time = 1;
        game.WaitUntil(() => game.FrontPage!.Name == "队伍");
        game.Expect("今日剩余排位次数：4", "天梯积分：1000");
        Assert.Equal(1, Database.gameLevel.Game_Rank_Doing);
    }

    [Fact]
    public void Medals_buy_an_artefact_of_the_chosen_quality_down_to_the_last_one()
    {
        using var game = LadderPlay.Climber();
        Database.gameRes.MedalChange(250);
        // Remembers how many items were there, so that Skip(held) leaves just the purchase.
        int held = Database.gameItem.Count;
        game.OpenLadder();
        game.Tap("勋章商店");

        game.Tap("兑换", near: "350勋章");
        game.Expect("勋章不足", "勋章：250");
        game.Tap("兑换", near: "250勋章");

        game.Expect("勋章：0");
        Assert.Equal(4, Assert.Single(Database.gameItem.Skip(held)).Quality);
    }

    [Fact]
    public void A_name_of_six_numerals_keeps_its_place_but_gets_no_row_and_tags_are_shown_as_typed()
    {
        using var game = LadderPlay.Climber();
        game.OpenLadder();
        // The first name has six numerals once full-width, Roman and circled ones are counted, and
        // loses its row; 乙12345 has five and stays. The third entry carries this player's ID,
        // which marks it as their own. The hundreds of starLevel give the realm and the rest the
        // level, so 300 reads 筑基后期一层.
        game.Answer("order=-rankScore", $$"""
            {"results":[
              {"objectId":"a","playerName":"群12３Ⅳ⑤6","rankScore":1100,"starLevel":100},
              {"objectId":"b","playerName":"<color=#FF0000FF>甲","rankScore":1090,"starLevel":409},
              {"objectId":"{{Database.gameLevel.Game_User_ID}}","playerName":"乙12345","rankScore":1000,"starLevel":300}]}
            """);

        // Opening the board a second time must not double its rows, which the Single check below
        // would notice.
        game.TapThrough("排行榜", "close", "排行榜");

        Assert.False(game.Sees("群12"));
        Assert.Single(game.Texts(), text => text.Contains("FF0000FF"));
        Assert.Equal(["3", "乙12345", "筑基后期一层", "1000"], game.BoardRow("乙12345"));
        game.Expect("青铜组排行榜", "结丹初期巅峰", "你的段位排名:3");
    }
}
