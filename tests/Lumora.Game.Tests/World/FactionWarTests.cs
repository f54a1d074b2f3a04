/*
 * Plays the daily war between humans and demons on a shared map, partly against the playtest
 * server and partly against canned answers. For a canned map, Entry builds the rows, ShowMap
 * answers the map request with them, and Joined prepares a save that already belongs to a side.
 * These have to be in place before the war is opened, because opening it loads the map. The checks
 * then compare what the page shows with the side, medals and battles left in the save.
 */
using System.Text.Json;
using static Lumora.Game.Database;
using static Lumora.Game.GameBoss;
using static Lumora.Playtest.WarPlay;

namespace Lumora.Game.Tests;

public class FactionWarTests
{
    private const string MapRequest = "GET /classes/GameBoss?";
    /// <summary>
    /// Joined stores this ID in the save, so a row carrying it is taken for the player's own.
    /// </summary>
    private const string OwnId = "own0000000";

    [Theory]
    [InlineData(Human, "人族")]
    [InlineData(Demon, "古魔")]
    public void TheRivalsAreFoughtFromEitherSideAndTheWinnersArePaidOnceNextDay(int side, string sideName)
    {
        using var game = Saves.AtRealm(8);
        game.OpenWarOnDayOf(side);
        // Today's rivals are already chosen, so the player now outclasses them all.
        gameRole.ForEach(role => role.Star = 19);
        RoleSet();
        game.Reenter();
        game.OpenWar();
        game.Tap("加入战场");
        game.Expect($"作为[{sideName}]进入昆灵山脉", "今日剩余战斗次数：5");

        // The strongest scores come first; five of these rivals use up the day's battles, and the
        // next one is kept to test the refusal.
        var targets = Fighters(1 - side).OrderByDescending(entry => (int?)entry.Score).ToList();
        foreach (var target in targets.Take(5))
        {
            game.Attack(target);
            // A human beaten by a demon turns demon and stays on the map, while a demon beaten by
            // a human disappears. Either way the target ends as a demon.
            Assert.Equal(side == Demon, game.CanTap(RowOf(target)));
            Assert.Equal(Demon, (int?)target.Race);
        }
        game.Tap(RowOf(targets[5]));
        game.Expect("今日战斗次数已用完", $"今日已获得勋章：{gameRes.Medal}");
        int earned = gameRes.Medal;

        game.Reenter();
        game.OpenWar();
        // After a relaunch the server's record has to agree with the medals earned, and the five
        // beaten rivals must be missing from the other side.
        Assert.Equal((earned, targets.Count - 5), ((int?)TestVrix1.OwnWarEntry!.Score, Fighters(1 - side).Count));

        game.Reenter(TimeSpan.FromDays(1));
        game.OpenWar();
        game.Expect($"昨日{sideName}成为获胜方,你获得50勋章", "加入战场");
        // The second opening on the same day must not pay the 50 medals again.
        game.Reenter();
        game.OpenWar();
        Assert.Equal(earned + 50, gameRes.Medal);
    }

    /// <summary>
    /// The save says the player joined today, so a result from yesterday leaves the medals at 0 and
    /// keeps the side for the next payout.
    /// </summary>
    [Fact]
    public void YesterdaysResultDoesNotPayTheSideJoinedToday()
    {
        using var game = Joined(Human, Entry(Human, OwnId));
        game.Answer(TestVrix1.notice2_key, """{"bossWin":0}""");
        game.OpenWar();
        Assert.Equal((0, Human), (gameRes.Medal, gameLevel.Game_Boss_Reward_Race));
    }

    [Fact]
    public void TheMapOpensByRealmAndHourAndNotToAHiddenPlayer()
    {
        using var game = Saves.AtRealm(7);
        game.OpenWar();
        game.Expect("主角[元婴中期]方可进入");

        Protagonist.Star = 8;
        // The first minute of 8 o'clock is inside the opening hours and the first of 21 is
        // outside.
        foreach (var (hour, minute, opens) in new[] { (7, 59, false), (8, 0, true), (20, 59, true), (21, 0, false) })
        {
            TestVrix1.time_now = TestVrix1.time_now.Date + new TimeSpan(hour, minute, 0);
            game.Tap(MapName);
            game.Expect(opens ? "加入战场" : "昆灵山脉开放时间为北京时间8-21点");
            if (opens)
                game.Tap("close");
        }

        // A hidden player gets no page and no message either.
        TestVrix1.rank_show = 1;
        game.Tap(MapName);
        Assert.Empty(game.Toasts);
    }

    /// <summary>
    /// One demon to nine humans still makes a human, and one to ten makes a demon. An empty map
    /// also counts as short of demons.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Demon)]
    [InlineData(9, 1, Human)]
    [InlineData(10, 1, Demon)]
    public void ANewcomerIsADemonOnlyWhenDemonsAreScarce(int humans, int demons, int side)
    {
        using var game = Saves.AtRealm(8);
        ShowMap(game, Enumerable.Range(0, humans + demons).Select(i => Entry(i < humans ? Human : Demon, $"row{i}")));
        game.OpenWar();
        game.Tap("加入战场");
        Assert.Equal(side, gameLevel.Game_Boss_Race);
    }

    [Fact]
    public void JoiningAgainAfterAFailedReloadMakesNoSecondRecord()
    {
        using var game = Saves.AtRealm(8);
        game.OpenWar();
        // Joining itself goes through and only the reload of the map fails, so the second tap has
        // to find the record the first one made.
        game.Refuse(MapRequest);
        game.Tap("加入战场");
        game.Network.Intercept = null;
        game.Tap("加入战场");
        game.Expect("今日剩余战斗次数：5");
        Assert.Single(TestVrix1.user_boss_enemy_list, entry => entry.playerName == HeadlessGame.PlayerName);
    }

    [Fact]
    public void TheMapAndTheBoardShowThePlayersAndWrongTargetsCostNothing()
    {
        using var game = Joined(Human,
            Entry(Demon, "甲", 30, "0|35"), Entry(Human, OwnId, 25), Entry(Demon, "乙", 10), Entry(Human, "丙"),
            Entry(Human, BuildSettings.HiddenFactionWarName), Entry(Demon, "丁", 0, "120|80"));
        game.OpenWar();
        // A row is named by its place in the answer and its side, 0 for human and 1 for demon. Row
        // 4 is left out for its hidden name, and row 5, with blood "120|80", does not appear
        // either.
        Assert.Equal(["1|0", "3|0", "0|1", "2|1"], game.Nodes().Select(node => node.Name).Where(name => name.Contains('|')));
        game.Expect("盾0%|血35%");
        game.Tap("1|0");
        game.Expect("不能攻击自己");
        game.Tap("3|0");
        game.Expect("人族只能攻击古魔", "今日剩余战斗次数：5");
        game.Tap("积分榜");
        // The demons' total is 30 + 10.
        Assert.StartsWith($"古魔：总40分     人族：总25分\n\n古魔：甲{new string(' ', 21)}30分\n人族：", game.Text("古魔：总"));
    }

    /// <summary>
    /// The save still says human but the player's record on the map says demon. The record wins,
    /// and the side that will be rewarded changes with it.
    /// </summary>
    [Fact]
    public void APossessedHumanChangesSides()
    {
        using var game = Joined(Human, Entry(Demon, OwnId), Entry(Demon, "甲"));
        game.OpenWar();
        game.Expect("你已被古魔夺舍，成为古魔");
        game.Tap("1|1");
        Assert.Equal(["古魔只能感染人族"], game.Toasts);
        Assert.Equal(Demon, gameLevel.Game_Boss_Reward_Race);
    }

    /// <summary>
    /// The player's row is missing from the map in each case. On a short list that means killed; on
    /// a list of 100 it may only have been crowded out, so the record fetched by ID decides.
    /// </summary>
    [Theory]
    [InlineData(1, OnMap, true)]
    [InlineData(100, Beaten, true)]
    [InlineData(100, OnMap, false)]
    public void AKilledPlayerCannotAttackButOneCrowdedOffTheListCan(int listed, int condition, bool killed)
    {
        using var game = Joined(Demon, [.. Enumerable.Range(0, listed).Select(i => Entry(Human, $"row{i}"))]);
        game.Answer("GameBoss/" + OwnId, JsonSerializer.Serialize(Entry(Demon, OwnId, condition: condition)));
        game.OpenWar();
        var sent = game.Record();
        game.Tap("0|0");
        // A killed player is stopped before any request goes out, while one merely off the list
        // does send something.
        Assert.Equal((killed, killed), (game.Toasts.Contains("你已被击杀,无法战斗"), sent.Count == 0));
        Assert.Equal(5, gameLevel.Game_Boss_Battle_Times);
    }

    /// <summary>
    /// The property names are serialized as written and have to match what the game reads, mixed
    /// capitals included.
    /// </summary>
    private static object Entry(int race, string id, int score = 0, string blood = FullBlood, int condition = OnMap) =>
        new { objectId = id, playerName = id, Race = race, Score = score, blood, condition, starLevel = 805 };

    private static void ShowMap(HeadlessGame game, IEnumerable<object> results) =>
        game.Answer(MapRequest, JsonSerializer.Serialize(new { results }));

    /// <summary>
    /// Stands for a player who joined earlier today and has all five battles left. The map is
    /// answered here, so call it before opening the war.
    /// </summary>
    private static HeadlessGame Joined(int side, params object[] map)
    {
        var game = Saves.AtRealm(8);
        gameLevel.GameBossUserIDChange(OwnId);
        gameLevel.GameBossDailyChange(1);
        gameLevel.GameBossRaceChange(side);
        gameLevel.GameBossRewardRaceChange(side);
        gameLevel.GameBossBattleTimesChange(5);
        ShowMap(game, map);
        return game;
    }
}
