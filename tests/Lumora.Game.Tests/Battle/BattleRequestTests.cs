/*
 * Tests what the game asks of the backend about opponents, boards, the ladder score and the
 * faction war, and what it does with sound, unsound and refused answers. Answer and Refuse reply
 * in the backend's place, and Record captures what is sent. A request starts from a static flag on
 * TestVrix1 or from a direct call, and Serve then runs the game until the backend link has dealt
 * with it. When two answers match a request, the one set up later wins.
 */
using System.Text.Json;

namespace Lumora.Game.Tests;

public class BattleRequestTests
{
    private const string FindPlayers = "UserRankData?";

    /// <summary>
    /// Serialized so that it can be placed in the JSON answers without quotes around it.
    /// </summary>
    private static readonly string SoundTeam = JsonSerializer.Serialize(TeamTextTests.OneFighter);

    [Fact]
    public void Unsound_opponents_are_skipped_and_the_cache_is_reused()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Answer(FindPlayers, """{"results":[{"playerName":"无队"},{"playerName":"乱码","battleGroup":"[{"}]}""");
        // Takes only the half of the search whose condition has $lte; the other half still gets
        // the two unsound rows above.
        game.Answer("$lte", $$"""{"results":[{"playerName":"白露","battleGroup":{{SoundTeam}}}]}""");
        // Entering the game again fills the opponent cache from these answers, so the prefetch
        // below needs no request.
        game.Reenter();
        Battle.battleGroup_enemy.Clear();
        var sent = game.Record();

        AskForOpponent(game, OpponentUse.Prefetch);

        Assert.Empty(sent);
        Assert.Equal("白露", Assert.Single(TestVrix1.user_rank_enemy_list).playerName);
        Assert.Equal("散修", Assert.Single(Battle.battleGroup_enemy).battleAt.Name);
    }

    [Theory]
    [InlineData(OpponentUse.Ladder, 200, "匹配对手失败,请检查网络")]
    [InlineData(OpponentUse.BloodTrial, 500, "获取其他玩家失败,无法开启试炼,请检查网络")]
    public void Finding_nobody_is_reported_and_costs_no_match(int purpose, int status, string toast)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Answer(FindPlayers, """{"results":[{"battleGroup":"[{}]"}]}""", status);
        game.Reenter();
        // The search made on entering the game fails silently; the one asked for below has to
        // report it.
        Assert.False(game.Sees(toast));

        AskForOpponent(game, purpose);

        game.Expect(toast);
        Assert.False(game.IsWaiting());
        Assert.Equal((5, 0), (Database.gameLevel.Game_Rank_Times, Battle.battleGroup_enemy.Count));
    }

    [Fact]
    public void The_lists_are_asked_for_with_their_conditions_and_keep_only_sound_rows()
    {
        using var game = HeadlessGame.NewPlayer();
        // A starLevel is the star times 100 plus the level. Row a, star 19 and level 9, passes; b
        // has star 20, c level 10, d a blood of -1 and e a race of 2.
        game.Answer("?", """
            {"results":[
              {"objectId":"a","playerName":"甲","rankScore":1,"starLevel":1909,"sectName":"宗","sectScore":1,
               "Race":1,"condition":0,"Score":0,"blood":"0|100"},
              {"objectId":"b","playerName":"乙","rankScore":1,"starLevel":2000,"Race":1,"condition":0,"Score":0,"blood":"0|100"},
              {"objectId":"c","playerName":"丙","rankScore":1,"starLevel":110,"Race":1,"condition":0,"Score":0,"blood":"0|100"},
              {"objectId":"d","playerName":"丁","starLevel":100,"Race":0,"condition":0,"Score":0,"blood":"-1|100"},
              {"objectId":"e","playerName":"戊","starLevel":100,"Race":2,"condition":0,"Score":0,"blood":"100|100"}]}
            """);
        var sent = game.Record();
        TestVrix1.time_now = new DateTime(2027, 3, 31, 9, 0, 0);

        // The second opening must not add the rows again, which Assert.Single would notice.
        for (int opening = 0; opening < 2; opening++)
            game.Serve(() => TestVrix1.user_rank_board_get = TestVrix1.user_sect_board_get = TestVrix1.user_boss_get = true);

        const string InPlaySince = """
            "rankShow":{"$ne":1},"battleGroup":{"$ne":"[]"},"lastDate":{"$gt":{"__type":"Date","iso":
            """;
        // The date lies 30 days before the clock set above; the sect board's condition goes back
        // only 15.
        Assert.Contains(
            """order=-rankScore&where={"rankScore":{"$gte":0,"$lte":1199},"starLevel":{"$gte":100},"rankGroup":0,"""
            + InPlaySince + "\"2027-03-01 09:00", sent[0].Url);
        Assert.Contains(
            """order=-sectScore&where={"starLevel":{"$gte":700},"sectScore":{"$gte":100},"cheat":{"$ne":1},"""
            + InPlaySince + "\"2027-03-16 09:00", sent[1].Url);
        Assert.Equal("a", Assert.Single(TestVrix1.user_rank_board_list).objectId);
        Assert.Equal("a", Assert.Single(TestVrix1.user_sect_board_list).objectId);
        Assert.Equal("a", Assert.Single(TestVrix1.user_boss_enemy_list).objectId);
    }

    [Fact]
    public void A_score_change_starts_from_the_servers_score_and_failures_change_nothing()
    {
        using var game = HeadlessGame.NewPlayer();
        // A wrong local score on purpose: the result has to be the server's 1000 less 20, not 5
        // less 20.
        Database.Game_Rank = 5;
        game.Serve(() => TestVrix1.changeRankScore(-20));
        Assert.Equal(980, Database.Game_Rank);

        game.Refuse("UserRankData");
        game.Serve(() => TestVrix1.changeRankScore(20));
        game.Serve(TestVrix1.rankSeasonRewardGet);

        game.Expect("本次战斗算战败", "同步服务器失败");
        Assert.Equal((980, false, false), (Database.Game_Rank, Main.group_rank_season_reward_accord, game.IsWaiting()));
    }

    [Fact]
    public void Joining_the_war_puts_the_player_on_the_map_and_the_winning_side_is_paid_once()
    {
        using var game = HeadlessGame.NewPlayer();

        game.Serve(() => TestVrix1.InsertBossData(GameBoss.Demon));

        game.Expect("作为[古魔]进入昆灵山脉");
        var level = Database.gameLevel;
        Assert.Equal((1, 1, 5), (level.Game_Boss_Race, level.Game_Boss_Daily, level.Game_Boss_Battle_Times));
        Assert.Equal("100|100", TestVrix1.user_boss_enemy_list.Single(row => row.objectId == level.Game_Boss_User_ID).blood);

        // The medals are a running total. Winner 0 pays nothing, 1 is the player's own side and
        // pays 50, and neither a repeat nor -1 adds more.
        foreach (var (winner, medals) in new[] { (0, 0), (1, 50), (1, 50), (-1, 50) })
        {
            game.Answer("GameNotice", $$"""{"bossWin":{{winner}}}""");
            game.Serve(TestVrix1.getNotice2);
            Assert.Equal(medals, Database.gameRes.Medal);
        }
    }

    [Fact]
    public void A_write_back_sends_only_what_changed_and_the_realm_only_for_the_own_entry()
    {
        using var game = HeadlessGame.NewPlayer();
        Database.gameLevel.GameBossUserIDChange("mine");
        (Database.gameRole[0].Star, Database.gameRole[0].Level) = (8, 3);
        var sent = game.Record();

        // A number of -1 and a blood of "0" mean unchanged and stay out of the body. Only the own
        // entry gets a starLevel, here 8 * 100 + 3 = 803.
        TestVrix1.updateBossData("theirs", 0, "0|40", -1, -1, "0");
        TestVrix1.updateBossData("mine", -1, "0", 1, 70, "0");

        Assert.Equal(
            ["""{"blood":"0|40","condition":0}""", """{"starLevel":803,"Race":1,"Score":70}"""],
            sent.Select(request => request.Body));
    }

    /// <summary>
    /// The empty team is refused with the count still at 5; the sound one takes it to 4 within a
    /// single frame.
    /// </summary>
    [Fact]
    public void Only_a_sound_team_costs_an_attack()
    {
        using var game = HeadlessGame.NewPlayer();
        Database.gameLevel.GameBossRaceChange(GameBoss.Human);
        Database.gameLevel.GameBossBattleTimesChange(5);
        game.Answer("GameBoss/broken", """{"battleGroup":"[]"}""");
        game.Answer("GameBoss/sound", $$"""{"battleGroup":{{SoundTeam}}}""");

        game.Serve(() => TestVrix1.getBossEnemyBattleGroup("broken"));
        game.Expect("获取敌方信息失败,请检查网络");
        Assert.Equal(5, Database.gameLevel.Game_Boss_Battle_Times);

        TestVrix1.getBossEnemyBattleGroup("sound");
        game.Frames(1);
        Assert.Equal(4, Database.gameLevel.Game_Boss_Battle_Times);
        Assert.Equal((1, 7), (Battle.battle_monster_type, Battle.battle_reward_type));
    }

    /// <summary>
    /// Stores the purpose before raising the flag that the backend link acts on.
    /// </summary>
    private static void AskForOpponent(HeadlessGame game, int purpose) =>
        game.Serve(() => (TestVrix1.user_rank_enemy_use, TestVrix1.user_rank_enemy_get) = (purpose, true));
}
