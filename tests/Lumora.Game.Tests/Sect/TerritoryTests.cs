/*
 * Checks the territory map: which tile a press reaches, exploring with parties, what forests hold,
 * taking mines and dealing with enemy cities. OnTheMap opens the map on a sect that has been
 * founded, and Territory.Reveal or a direct write to Sect_Map makes a wanted cell reachable. Tiles
 * are tapped by their "x|y" names or as cell objects. Timed actions finish only after Wait, Away
 * or a slot's seconds being set to zero. The sect's stocks are overwritten before the step they
 * are meant to allow or forbid.
 */
using System.Numerics;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class TerritoryTests
{
    internal static HeadlessGame OnTheMap(int buildingLevel = 9)
    {
        var game = Saves.WithSect(buildingLevel);
        game.TapThrough("宗门", "领地");
        return game;
    }

    [Fact]
    public void The_map_opens_on_the_main_city_and_a_press_goes_to_the_diamond_under_it()
    {
        using var game = OnTheMap();
        var tiles = game.Nodes().OfType<ButtonView>().Where(button => button.Name.Contains('|')).ToDictionary(tile => tile.Name);
        // Turns a point given relative to a tile's own middle into canvas coordinates and asks the
        // pointer which button lies there, as a real press would.
        string? Under(string tile, float x, float y) => game.Stage.Pointer.ButtonAt(tiles[tile].ToCanvas(new(x, y)))?.Name;

        // Positions are only valid after a layout pass, which is why one comes before the points
        // are measured here and again after reopening and dragging.
        game.Stage.LayOut();
        Assert.Equal(900, tiles.Count);
        Assert.Equal("0|0", Under("0|0", 0, 0));
        // Along the horizontal axis (95, 0) is still inside 1|1, yet (54, 27) already belongs to
        // 2|1 because it lies past the slanted edge, while (48, 24) lies just within. The last
        // three points cross the other edges.
        Assert.Equal<IEnumerable<string?>>(["1|1", "1|1", "2|1", "1|2", "1|0", "0|1"],
            [Under("1|1", 95, 0), Under("1|1", 48, 24), Under("1|1", 54, 27), Under("1|1", -54, 27), Under("1|1", 54, -27),
                Under("1|1", -54, -27)]);
        Assert.All(["29|0", "0|29", "29|29"], corner => Assert.True(game.CanTap(corner)));

        game.TapThrough("close", "领地");
        game.Stage.LayOut();
        var before = tiles["0|0"].ToCanvas(Vector2.Zero);
        Assert.Equal("0|0", Under("0|0", 0, 0));
        game.Drag(before, before + new Vector2(150, 0));
        game.Stage.LayOut();
        Assert.Equal(before.X + 150, tiles["0|0"].ToCanvas(Vector2.Zero).X, 1f);
    }

    [Fact]
    public void A_party_explores_a_neighbouring_cell_through_an_absence()
    {
        using var game = OnTheMap();
        // Makes cell 2|0 a forest before it is explored, so that the find and the forest count are
        // certain.
        SectMapData[2].M0 = GameSect.ForestCell;
        int forests = gameSect.Sect_Wood_Forest;

        game.Tap("2|2");
        game.Expect("请先探索已探索区域的临近区域");
        game.Tap("2|0");
        game.Expect("探索此区域需要消耗时间：" + TimeController.TimeSplit(15000));
        game.TapThrough("出发", "2|0");
        game.Expect("探索中");
        game.TapThrough("0|2", "出发");
        game.Expect("探索队列已满(坊市-珍藏可购买)");
        // With one slot the second party is refused; a second slot lets the very same page send it
        // off without being reopened.
        gameLevel.SectExploreChange(2);
        game.Tap("出发");
        game.Expect("探索队列：2/2", "行动力：10");

        game.Away(TimeSpan.FromSeconds(15000));
        game.Wait(1);
        game.Expect("探索结束");
        game.Tap("2|0");
        game.Expect("发现一片蛮荒古林");
        game.Relaunch();
        Assert.Equal((1, forests + 1), (gameSect.Sect_Map[2, 0], gameSect.Sect_Wood_Forest));
        // Opening the find at 2|0 has freed the first slot. The second is still held by the party
        // at 0|2, whose cell nobody has tapped, and the relaunch must keep that.
        Assert.Equal([false, true, false], ExploreSlot.All.Select(slot => slot.IsBusy));
    }

    [Fact]
    public void A_far_cell_takes_no_longer_than_the_cap_and_only_forests_hold_a_find()
    {
        using var game = OnTheMap();
        var mine = Territory.Cells.First(cell => cell is { Type: CellType.Mine, X: > 11 });
        // Marking a neighbour as explored makes the distant mine reachable without exploring the
        // way there.
        gameSect.Sect_Map[mine.X - 1, mine.Y] = 1;

        game.Tap(mine);
        game.Tap("出发");
        // The cap is 25200 seconds, or seven hours; one second is allowed for the time that passes
        // while tapping.
        Assert.InRange(ExploreSlot.All[0].Seconds, 25199, 25200);
        ExploreSlot.All[0].Seconds = 0;
        game.Tap(mine);

        Assert.True(mine.IsExplored);
        // A mine holds no find, so the territory stays in front and no reward page opens.
        Assert.Equal("领地", game.FrontPage!.Name);
    }

    [Fact]
    public void A_find_pays_what_it_shows_or_wakes_the_ancient_beast()
    {
        using var game = OnTheMap(buildingLevel: 0);
        var forest = Territory.Cells.First(cell => cell.Type == CellType.Land);
        var kinds = new HashSet<string>();
        // The kind of find is left to chance, so forty draws are made to meet the three outcomes:
        // a resource, a material and the beast.
        for (int find = 0; find < 40; find++)
        {
            // With the stocks emptied before a draw, the single entry above zero tells what was
            // paid and how much.
            gameSect.Sect_Gold = gameSect.Sect_Wood = gameSect.Sect_Iron = gameSect.Sect_Train = gameSect.Sect_Cure = 0;
            Array.Clear(gameSect.Sect_Material);
            Sect.SectUnlockRewardPageOpen(forest.X, forest.Y);
            game.Settle();
            string text = game.Text("蛮荒古林");
            kinds.Add(game.CanTap("领取") ? Collect(text) : Fight());
        }
        Assert.Equal(3, kinds.Count);

        string Collect(string text)
        {
            game.Tap("领取");
            int[] stocks = [gameSect.Sect_Gold, gameSect.Sect_Wood, gameSect.Sect_Iron, gameSect.Sect_Train, gameSect.Sect_Cure];
            var (index, amount) = Assert.Single(stocks.Concat(gameSect.Sect_Material).Index(), stock => stock.Item > 0);
            Assert.EndsWith($"{sectResName.Concat(sectMaterialName).ElementAt(index)}x{amount}", text);
            // The bounds run from 80% up to just below 120% of a base of 200, 40 or 20, such as
            // 160 to 239 for gold. Materials come singly.
            var (low, high) = index switch { 0 => (160, 239), 1 => (32, 47), < 5 => (16, 23), _ => (1, 1) };
            Assert.InRange(amount, low, high);
            return index < 5 ? "resource" : "material";
        }

        string Fight()
        {
            game.Tap("战斗");
            game.Expect(FindSectMonster(2000)!.Name);
            game.FinishSectBattle();
            game.Tap("close");
            return "beast";
        }
    }

    [Fact]
    public void A_mine_is_taken_from_an_enemy_once_a_day_and_returned_at_any_time()
    {
        using var game = OnTheMap();
        var mine = Territory.Reveal(cell => cell.Type == CellType.Mine && EnemySect.Claiming(cell.Id) is not null);
        var owner = EnemySect.Claiming(mine.Id)!;

        // Taking a mine costs 2 action points, so 1 is refused and 2 are used up.
        gameSect.Sect_Daily_Energy = 1;
        Act("占领", "行动力不足");
        gameSect.Sect_Daily_Energy = 2;
        Act("占领", "占领中");
        // The mine changes hands only when the three seconds are over, not when the button is
        // pressed.
        Assert.False(mine.IsHeldMine);
        game.Wait(3.1);
        game.Expect("已占领此矿脉,友好度降低", "战斗伤员：", "行动力：0");
        Assert.Equal((1, 40), (gameSect.Sect_Mine, owner.Friendship));
        Assert.Single(game.Nodes(), node => node.Name == "flag");

        // Returning works with no action points left and gives back the 10 friendship lost. The
        // later attempt is refused for the daily limit, although the points had run out too.
        Act("归还", "归还中");
        game.Wait(3.1);
        game.Expect("已归还此矿脉,友好度增加");
        Assert.Equal((0, 50), (gameSect.Sect_Mine, owner.Friendship));
        Assert.DoesNotContain(game.Nodes(), node => node.Name == "flag");
        Act("占领", "今日已占领过一次矿脉");

        void Act(string button, string answer)
        {
            game.Tap(mine);
            game.Tap(button);
            game.Expect(answer);
        }
    }

    [Fact]
    public void A_weak_shield_forbids_war_but_not_the_day_s_gift()
    {
        using var game = OnTheMap();
        gameSect.Sect_ES = 0;
        var city = Territory.Reveal(cell => cell.Enemy is not null);
        var wish = city.Enemy!.Row;
        // A reference into the material array: changing tokens changes the sect's stock at once,
        // and the asserts read what the game has left there. It holds only as long as the array
        // itself is not replaced.
        ref int tokens = ref gameSect.Sect_Material[wish.Prefer];
        tokens = wish.Prefer_Num - 1;

        game.Tap(city);
        game.Tap("战斗");
        game.Expect("宗门护盾值小于50%无法进行此行为");
        game.Tap("送礼");
        game.Expect("信物不足");
        tokens++;
        game.Tap("送礼");
        game.Expect("送礼成功,友好度增加", "友好52 盾100%", "行动力：10");
        Assert.Equal(0, tokens);

        // Enough tokens are put back so that the second gift can fail only because of the daily
        // limit.
        tokens = wish.Prefer_Num;
        game.Tap(city);
        game.Tap("送礼");
        game.Expect("每日只能送礼一次");

        // Taking the formation out of its slot closes the whole territory, not just war, which
        // shows when the page is next opened.
        gameSect.Sect_Weapon[0, 0] = 0;
        game.TapThrough("close", "close", "领地");
        game.Expect("需要先装备护山大阵");
    }
}
