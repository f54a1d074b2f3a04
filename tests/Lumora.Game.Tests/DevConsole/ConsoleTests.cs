/*
 * Drives the developer console through the headless game as a player would: open it, type into its
 * two fields, press buttons, then compare the static game state. The tests cover who can open it,
 * what each button adds or refuses, the ends of the realm and layer ranges, the presets, a sect
 * battle and the wipe. Open and Press carry the shared steps, and Reenter shows what survived in
 * the save.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class ConsoleTests
{
    private static readonly GameOptions WithConsole = new() { DeveloperConsole = true };

    [Fact]
    public void AnOrdinaryBuildHasNoWayIn()
    {
        using var game = HeadlessGame.NewPlayer();
        Assert.False(game.CanTap("调试"));
    }

    [Fact]
    public void EachLaunchLogsTheSelfTestAndThePlayersId()
    {
        using var game = HeadlessGame.NewPlayer(WithConsole);
        // Entering again must repeat the checks: six lines in all, three for each entry.
        game.Reenter();
        var selfTest = game.LogTail.Where(line => line.StartsWith("自检", StringComparison.Ordinal)).ToList();
        Assert.Equal(6, selfTest.Count);
        Assert.NotEqual("", gameLevel.Game_User_ID);
        Assert.All(selfTest, line => Assert.EndsWith("正常", line, StringComparison.Ordinal));
        game.ExpectLogged("UID = " + gameLevel.Game_User_ID);
    }

    [Fact]
    public void TheFieldsSayWhatToAdd()
    {
        using var game = Open();
        int Tokens() => gameItem.Find(item => item.ID == ItemIds.SweepToken)?.Amount ?? 0;
        int tokens = Tokens();
        // The two buttons read the amount differently: adding gives the typed 7, removing takes
        // one, which leaves 6 more than before.
        Press(game, ItemIds.SweepToken, 7, "添加物品", "减少物品");
        Assert.Equal(tokens + 6, Tokens());

        Press(game, 0, 3, "添加法器", "添加宗门装备", "添加角色");
        Assert.Equal([(ItemType.Artefact, 3), (ItemType.SectGear, 3)], gameItem[^2..].Select(item => (item.Type, item.Quality)));
        Assert.Equal((Race.Beast, 3), (gameRole[1].Race, gameRole[1].Quality));
        // Id 1 picks the second role, so the protagonist must stay at realm 0.
        Press(game, 1, 12, "设定境界");
        Assert.Equal([0, 12], gameRole.Select(role => role.Star));
        Press(game, MonsterData[0].ID, 0, "追加怪物");
        Assert.Equal([MonsterData[0].ID], Battle.battle_monster_group);
    }

    [Fact]
    public void WhatTheTablesLackChangesNothing()
    {
        using var game = Open();
        // The whole inventory and roster are compared as JSON, so a change to any serialised field
        // counts as well as a new entry.
        static string State() => GameJson.Write(gameItem) + GameJson.Write(gameRole) + Battle.battle_monster_group.Count;
        string before = State();
        Press(game, 987654321, 1, "添加物品", "添加法器", "添加宗门装备", "添加角色", "设定境界", "追加怪物", "宗门战斗");
        // Realms end at 19, so -1 and 20 lie just outside the range, and the third value is not a
        // digit at all.
        foreach (var outOfRange in new object[] { -1, 20, "三" })
            Press(game, 0, outOfRange, "添加法器", "添加宗门装备", "添加角色", "设定境界");
        Press(game, ItemIds.SweepToken, -5, "添加物品");
        Press(game, RoleIds.Protagonist, 1, "添加角色");
        // An ordinary attack weapon does exist in the table, but it is not sect gear and has to be
        // refused as such.
        Press(game, WeaponData.Find(row => row.Type == WeaponType.Attack)!.ID, 1, "添加宗门装备");
        Assert.Equal(before, State());
    }

    [Fact]
    public void RealmAndLayerStopAtTheirEnds()
    {
        using var game = Open();
        game.TapThrough("境界-1", "层数-1");
        Assert.Equal((0, 0), (Protagonist.Star, Protagonist.Level));
        // Twenty-one presses overshoot both ranges, which hold 20 realms and 10 layers counted
        // from 0.
        for (var i = 0; i < 21; i++)
            game.TapThrough("境界+1", "层数+1");
        Assert.Equal((19, 9), (Protagonist.Star, Protagonist.Level));
        game.TapThrough("境界-1", "层数-1", "close");
        game.Expect(starName[18, 0] + levelName[8]);
    }

    [Fact]
    public void ThePresetsApplyAndLeaveASaveThatLoads()
    {
        using var game = Saves.WithSect(options: WithConsole);
        var (gold, days, chapter) = (gameRes.Gold, gameLevel.Game_Land_Day, gameLevel.Game_Mainline);
        // Uses up three ladder attempts first, so that the 5 expected below proves a refill by the
        // skipped day.
        gameLevel.GameRankTimesChange(-3);
        game.TapThrough("调试", "增加资源", "模拟跨日", "技艺全满", "解锁主线", "解锁主线", "解锁领地");
        Assert.Equal((gold + 100_000, days + 4, 5), (gameRes.Gold, gameLevel.Game_Land_Day, gameLevel.Game_Rank_Times));

        // The wait and the re-entry make the checks below read loaded state and not what the
        // buttons left in memory.
        game.Wait(61);
        game.Reenter();
        Assert.Equal((101010, 10, chapter + 38), (gameRes.Skill[9, 0], gameRes.Skill[9, 1], gameLevel.Game_Mainline));
        Assert.All(gameSect.Sect_Map.Cast<int>(), cell => Assert.Equal(1, cell));

        var sent = game.Record();
        game.TapThrough("调试", "上传设备号");
        Assert.Contains(sent, request => request.Url == "/classes/UBU" && request.Body!.Contains(UUIDToolExtern.User_UUID));
    }

    [Fact]
    public void ASectBattleIsFoughtOverTheConsole()
    {
        using var game = Saves.WithSect(options: WithConsole);
        game.Tap("调试");
        var console = game.FrontPage;
        Press(game, SectMonsterData[^1].ID, 0, "宗门战斗");
        Assert.NotSame(console, game.FrontPage);
        // The battle takes an unknown time, so the close button is tried until it appears. Closing
        // must uncover the same console page, not a new one.
        game.WaitUntil(() => game.TryTap("close"));
        Assert.Same(console, game.FrontPage);
    }

    [Fact]
    public void TheWipeEndsTheGameAfterItsToastAndNothingIsWrittenBack()
    {
        using var game = Saves.WithSect(options: WithConsole);
        game.TapThrough("调试", "增加资源", "清空存档");
        game.Expect("游戏重置");
        game.ExpectLogged("游戏重置");
        // The quit may come only after the toast has been shown; by then the toast queue must be
        // empty.
        Assert.False(game.Stage.QuitRequested);
        game.WaitUntil(() => game.Stage.QuitRequested, seconds: 20);
        Assert.Empty(Main.tip_information);

        // Gives a late save the chance to write the old state back before the game is entered
        // again.
        game.Wait(61);
        game.Reenter();
        Assert.Equal((0, 1, 0), (Protagonist.Star, gameRole.Count, gameSect.Sect_ID));
        Assert.Equal(new GameRes().Diamond, gameRes.Diamond);
    }

    private static HeadlessGame Open()
    {
        var game = HeadlessGame.NewPlayer(WithConsole);
        game.Tap("调试");
        return game;
    }

    /// <summary>
    /// Fills both fields once, then presses the buttons in order, all with the same values. The
    /// number is an object so that tests can also type text that is no number.
    /// </summary>
    private static void Press(HeadlessGame game, int id, object num, params string[] buttons)
    {
        game.Tap("id");
        game.Type($"{id}");
        game.Tap("num");
        game.Type($"{num}");
        game.TapThrough(buttons);
    }
}
