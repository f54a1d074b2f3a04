/*
 * Plays chapter stages, sweeps, a dungeon and the tower from the map to the result of the battle.
 * Most tests start from AtFirstChapter, which sets the next open stage before the list is shown,
 * and then press a stage by the name that Stage builds. Win waits until the battle page has gone,
 * and the checks after it show whether the victory counted. Progress, energy, items and roster are
 * shared state, which the tests set directly to reach a limit without playing up to it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class StageTests
{
    [Fact]
    public void ANewPlayerEquipsAnArtefactWinsTheFirstStageAndSweepsIt()
    {
        using var game = HeadlessGame.NewPlayer();
        var starter = FindWeapon(gameItem.First(entry => entry.Type == ItemType.Artefact).ID)!;
        game.TapThrough("洞府", "角色", HeadlessGame.PlayerName, "attack/0", starter.Name, "选择");
        // The number of pages opened on the way to the weapon does not matter here, as they are
        // closed until the hub is in front.
        while (game.FrontPage!.Name != "hub")
            game.Tap("close");

        game.TapThrough("世界", "map/100", "坊市", "珍品", "购买", "close", "主线", Stage(1));
        Win(game);
        // With a sweep count chosen, the button of a cleared stage sweeps it and starts no battle.
        game.TapThrough("+", Stage(1));
        game.Expect("扫荡中");
    }

    [Fact]
    public void TheLastStageOfAChapterOpensTheRoadToTheNextCity()
    {
        using var game = AtFirstChapter(nextStage: 20);
        // At this much progress the rating offer lies over the stage list and has to be declined
        // first.
        game.TapThrough("不想要", Stage(20));
        Win(game);
        Assert.Equal(20, game.Texts().Count(text => text == "已通关"));
        game.TapThrough("close", "close", "map/200", "传送", "主线");
        Assert.True(game.CanTap("点击挑战", near: "2-1"));
    }

    [Fact]
    public void WinningAStageCostsItsEnergyAndOpensTheNext()
    {
        using var game = AtFirstChapter(nextStage: 1);
        Assert.Equal(20, game.Nodes().Single(node => node.Name == "stages").Children.Count);
        Assert.False(game.CanTap(Stage(2)));

        // One point less than the stage costs, so the first tap is refused and a single added
        // point is just enough. The battle then leaves zero.
        gameRes.EnergyChange(World.city_get.Energy - 1 - gameRes.Energy);
        game.Tap(Stage(1));
        game.Expect("灵力不足");
        gameRes.EnergyChange(1);
        game.Tap(Stage(1));
        Assert.Equal(0, gameRes.Energy);
        Win(game);
        Assert.True(game.CanTap(Stage(2)));
        // A win opens one stage and not the one after it.
        Assert.False(game.CanTap(Stage(3)));
    }

    /// <summary>
    /// A sweep takes at most five tokens, and the choice then drops to what is left. With 7 tokens,
    /// 5 are used and the choice falls to 2; with 3, all are used and it falls to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(7, 5, 2)]
    [InlineData(20, 5, 5)]
    public void SweepsAreBoundedByTheTokensAndPayAtOnce(int tokens, int swept, int chosenAfter)
    {
        using var game = AtFirstChapter(nextStage: 2);
        Main.StorageDec(ItemIds.SweepToken, AmountHeld(ItemIds.SweepToken) - tokens);
        // The minus comes first to try the lower end, and six pluses go beyond the upper limit of
        // five.
        game.TapThrough(["-", .. Enumerable.Repeat("+", 6)]);
        var (energy, gold) = (gameRes.Energy, gameRes.Gold);
        game.Tap(Stage(2));
        // Stage 2 is the next one to fight and not yet cleared, so the sweep is refused. The
        // amounts compared below were read before this tap, which shows that it costs nothing.
        game.Expect("只能扫荡已通关的主线敌人");

        game.Tap(Stage(1));
        game.Expect("扫荡中", $"当前拥有扫荡令：{tokens - swept}", $"{chosenAfter}/5");
        Assert.Equal(energy - swept * World.city_get.Energy, gameRes.Energy);
        Assert.Equal(gold + swept * FirstRow(1).Gold, gameRes.Gold);
        Assert.Equal(swept, gameLevel.Battle_Sum);
    }

    [Fact]
    public void ADungeonForgetsTheSweepCountAndPaysThePrizeThatItShows()
    {
        using var game = AtFirstChapter(nextStage: 1);
        var dungeon = WorldData.First(place => place.Type == PlaceType.Dungeon);
        // The dungeon's last stage is the row of its SecLine that is marked as the end, and its
        // first reward is the prize announced on the page.
        var last = MonsterGroupData.First(row => row.Mainline == dungeon.SecLine && row.Secline_End == 1);
        var (prize, amount) = (Numbers.IntAt(last.Reward_ID, 0), Numbers.IntAt(last.Reward_Num_Quality, 0));
        var held = AmountHeld(prize);
        // Progress is set to the dungeon's own number so that the map lets the player in.
        gameLevel.GameMainlineChange(dungeon.Number);

        // A sweep count is chosen in the chapter first. If it were carried along, the stage tapped
        // below would be swept, and Win would find no battle.
        game.TapThrough("+", "close", "close", $"map/{dungeon.ID}", "传送");
        game.Expect($"副本通关奖励：{ItemNameSearch(prize)}x{amount}、");
        Assert.False(game.CanTap("+"));
        game.Tap($"1|{last.ID}");
        Win(game);
        Assert.Equal(held + amount, AmountHeld(prize));
    }

    [Fact]
    public void AnOverfullStorehouseOrRosterKeepsTheStagesShut()
    {
        using var game = Saves.AtRealm(0);
        gameLevel.StorageSpaceChange(0);
        // The loop stops at one item more than the storehouse holds, so it is over its limit and
        // not merely full. The roster below is filled the same way.
        while (gameItem.Count <= storageSpaceSum[0])
            Main.StorageAddWeapon(0);
        game.TapThrough("世界", "map/100", "主线");
        game.Expect("储物已满");

        // With room for the items again, the same tap gets as far as the roster check, which shows
        // that the storehouse is checked first.
        gameLevel.StorageSpaceChange(1);
        while (gameRole.Count <= gardenSpaceSum[0])
            RoleChange("add", RoleIds.RandomCompanion, 0, 0);
        game.Tap("主线");
        game.Expect("角色已满");

        gameLevel.GardenSpaceChange(1);
        game.Tap("主线");
        game.Expect("战斗获胜概率掉落");
    }

    [Theory]
    [InlineData(new[] { "不想要" }, 0)]
    [InlineData(new[] { "去评价", "领取" }, 300)]
    public void TheRatingOfferComesOnceAndPaysOnlyForAVisit(string[] taps, int reward)
    {
        using var game = AtFirstChapter(nextStage: 15);
        var diamonds = gameRes.Diamond;
        // The page is closed and opened again, because the offer would come back on opening if it
        // had not been settled.
        game.TapThrough([.. taps, "close", "主线"]);
        Assert.Equal(diamonds + reward, gameRes.Diamond);
        Assert.False(game.Sees("评价有礼"));
    }

    [Fact]
    public void TheRatingRewardWaitsForAPlayerWhoQuitBeforeClaimingIt()
    {
        using var game = AtFirstChapter(nextStage: 15);
        game.Tap("去评价");
        game.Reenter();
        // Read after the return, so that only the claim itself can account for the 300. The claim
        // button must come up without a second visit.
        var before = gameRes.Diamond;
        game.TapThrough("世界", "map/100", "主线", "领取");
        Assert.Equal(before + 300, gameRes.Diamond);
    }

    [Fact]
    public void TheTowerShowsFiveFloorsAndMovesUpWithAWin()
    {
        using var game = Saves.AtRealm(7);
        gameLevel.GameTowerFloorChange(9);
        game.TapThrough("世界", "登天塔");
        var floors = game.Nodes().Single(node => node.Name == "floors").Children;
        // Floor 9 is the next to fight and stands at the top, with the four cleared ones below it.
        Assert.Equal(["9", "8", "7", "6", "5"], floors.Select(row => row.Name));
        Assert.Equal(4, game.Texts().Count(text => text == "已通关"));

        game.Tap("挑战");
        Assert.All(Battle.battle_monster_level, level => Assert.Equal(FindTower(9)!.Monster_Level, level));
        Win(game);
        // The page moves on by a whole group of five, from 5 to 9 up to 10 to 14, and floor 10 is
        // the one that can be fought.
        game.Expect(FindTower(14)!.Name);
        Assert.True(game.CanTap("挑战", near: FindTower(10)!.Name));

        Protagonist.Star = 0;
        game.TapThrough("close", "登天塔");
        game.Expect("主角[筑基初期]方可进入");
    }

    private static HeadlessGame AtFirstChapter(int nextStage)
    {
        var game = Saves.AtRealm(7);
        gameLevel.GameMainlineOrderChange(nextStage);
        game.TapThrough("世界", "map/100", "主线");
        return game;
    }

    /// <summary>
    /// A stage can have several monster rows of the same order. The first one stands for the stage,
    /// and its ID is part of the button's name.
    /// </summary>
    private static MonsterGroup FirstRow(int order) =>
        MonsterGroupData.First(row => row is { Type: StageKind.Main, Mainline: 1 } && row.Order == order);

    private static string Stage(int order) => $"0|{FirstRow(order).ID}";

    private static void Win(HeadlessGame game)
    {
        // Without this check, a tap that started no battle would pass the wait below at once.
        Assert.Equal("战斗", game.FrontPage!.Name);
        game.WaitUntil(() => game.FrontPage!.Name != "战斗");
        game.Settle();
    }
}
