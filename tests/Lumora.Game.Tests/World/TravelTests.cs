/*
 * Travels the two maps and checks who may enter a city, what the journey costs and what the city
 * page shows on arrival. A tap on a marker either gives a refusal or opens the travel dialog,
 * whose confirm button charges the fare held in World.deliver_gold. The limits are tested by
 * placing the player one step short and then adding that step. Player, market and table state is
 * shared, so a test sets what it depends on before the tap that reads it.
 */
using System.Numerics;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class TravelTests
{
    /// <summary>
    /// Parts of a unit are not charged: 10.9 costs 20 where twice the exact distance would be 21.8,
    /// and 0.9 costs nothing. The same distance is dearer in the spirit realm.
    /// </summary>
    [Theory]
    [InlineData(10.9f, false, 20)]
    [InlineData(10.9f, true, 34)]
    [InlineData(0.9f, false, 0)]
    public void TheFareFollowsTheDistance(float distance, bool inSpiritRealm, int fare) =>
        Assert.Equal(fare, World.Fare(distance, inSpiritRealm));

    [Fact]
    public void TheMapIsClosedToAnUnarmedLeader()
    {
        using var game = Saves.AtRealm(0);
        Battle.battleGroup_us[0].group_role.Weapon.Clear();
        // With no opponents stored, the tap has reason to ask for some. The use must read Prefetch
        // even though the player is kept in the hub.
        TestVrix1.user_rank_enemy_list.Clear();
        game.Tap("世界");
        game.Expect("请先给主角穿上一件攻击法器");
        Assert.Equal(("hub", OpponentUse.Prefetch), (game.FrontPage!.Name, TestVrix1.user_rank_enemy_use));
    }

    [Fact]
    public void ACityOpensByChapterThenByRealmThenForItsFare()
    {
        using var game = Saves.AtRealm(0);
        // Gives the city a realm limit, so that at first the player fails both conditions and only
        // the chapter is reported.
        FindWorld(200)!.Limit_star = 1;
        game.TapThrough("世界", "map/200");
        Assert.Equal(["需要通关主线：" + FindWorld(100)!.Name], game.Toasts);

        gameLevel.GameMainlineChange(1);
        game.Tap("map/200");
        Assert.Equal(["主角境界需满足：筑基初期"], game.Toasts);

        Protagonist.Star = 1;
        game.Tap("map/200");
        // The fare is known only once the marker has been tapped. One stone less is refused, and
        // one more pays it exactly.
        gameRes.GoldChange(World.deliver_gold - 1 - gameRes.Gold);
        game.Tap("传送");
        game.Expect("灵石不足");
        gameRes.GoldChange(1);
        game.Tap("传送");
        game.Expect(FindWorld(200)!.Intruduction);
        Assert.Equal((200, 0), (gameLevel.Game_City_Now, gameRes.Gold));

        // No stones are left, so this also shows that the city the player is already in opens
        // without a fare.
        game.TapThrough("close", "map/200");
        Assert.Equal("城市", game.FrontPage!.Name);
    }

    [Fact]
    public void EveryPlaceCanBeReachedAndOnlyTheFirstCrossingRestocksTheMarkets()
    {
        using var game = Saves.AtRealm(19);
        gameLevel.GameMainlineChange(19);
        game.Tap("世界");
        // Both places at the ends of the crossing, 1100 and 1200, are left out here and reached
        // through the node instead.
        VisitAll(game, "map/", WorldData.Where(place => place.ID is > 100 and < 1200));

        // An empty shelf serves as the mark: it must be filled after the first crossing and still
        // be empty after the later ones.
        gameMarket[0].Item_Num[0] = 0;
        game.TapThrough("空间节点", "前往");
        Assert.Equal(1200, gameLevel.Game_City_Now);
        Assert.NotEqual(0, gameMarket[0].Item_Num[0]);
        VisitAll(game, "map1/", WorldData.Where(place => place.ID > 1200));

        gameMarket[0].Item_Num[0] = 0;
        game.TapThrough("空间节点", "前往");
        Assert.Equal(1100, gameLevel.Game_City_Now);
        game.TapThrough("空间节点", "前往");
        Assert.Equal((1200, 0), (gameLevel.Game_City_Now, gameMarket[0].Item_Num[0]));
    }

    [Fact]
    public void TheCrossingNeedsThePeakOfTheRealmAndItsToll()
    {
        using var game = Saves.AtRealm(10);
        // Level 8 is one short of the peak. The toll of 2000 is tested the same way, with 1999
        // stones and then one more.
        Protagonist.Level = 8;
        game.TapThrough("世界", "空间节点");
        game.Expect("方可前往灵界");

        Protagonist.Level = 9;
        gameRes.GoldChange(1999 - gameRes.Gold);
        game.TapThrough("空间节点", "前往");
        game.Expect("灵石不足");
        gameRes.GoldChange(1);
        game.Tap("前往");
        Assert.Equal((1200, 0), (gameLevel.Game_City_Now, gameRes.Gold));
    }

    [Fact]
    public void DraggingFromAMarkerPansTheMapWithoutOpeningIt()
    {
        using var game = Saves.AtRealm(0);
        game.Tap("世界");
        var start = game.Locate("map/100")!.Value;
        game.Drag(start, start + new Vector2(-100, 50));
        Assert.Equal("世界", game.FrontPage!.Name);
        // Half the dragged distance is enough, so the check does not depend on how closely the map
        // follows the finger.
        Assert.True(game.Locate("map/100")!.Value.X < start.X - 50);
    }

    /// <summary>
    /// Both limits are 20. Karma of 20 or -20 already changes the hint, while 19 and -19 count as
    /// neutral, and luck turns good at 20.
    /// </summary>
    [Theory]
    [InlineData(20, 19, "善良的人", "机缘过低")]
    [InlineData(19, 20, "非善非恶", "机缘不错")]
    [InlineData(-19, 20, "非善非恶", "机缘不错")]
    [InlineData(-20, 20, "已被通缉", "机缘不错")]
    public void TheCityHintsAtKarmaAndLuck(int karma, int luck, string karmaHint, string luckHint)
    {
        using var game = Saves.AtRealm(0);
        // Karma is the difference between good and evil, so good is set relative to whatever evil
        // the save has.
        gameRes.Property[PersonalProperty.Good] = gameRes.Property[PersonalProperty.Evil] + karma;
        gameRes.Property[PersonalProperty.Luck] = luck;
        game.TapThrough("世界", "map/100");
        game.Expect(karmaHint, luckHint);
    }

    [Fact]
    public void TheFirstRefillOfADayIsFreeAndTheNextCostsAStoneAPoint()
    {
        using var game = Saves.AtRealm(10);
        // The 19 stones must survive the free refill. The next one restores 20 points for 20
        // stones, so it fails by one until a stone is added.
        gameRes.DiamondChange(19 - gameRes.Diamond);
        game.TapThrough("世界", "恢复灵力", "恢复", "恢复灵力");
        game.Expect("当前灵力已满", "150/150");

        gameRes.EnergyChange(-20);
        game.TapThrough("恢复灵力", "恢复");
        game.Expect("花费20极品灵石", "极品灵石不足");
        gameRes.DiamondChange(1);
        game.Tap("恢复");
        Assert.Equal((150, 0), (gameRes.Energy, gameRes.Diamond));
    }

    /// <summary>
    /// Each journey starts from the map, so the city page is closed again before the next marker is
    /// tapped.
    /// </summary>
    private static void VisitAll(HeadlessGame game, string map, IEnumerable<Database.World> places)
    {
        foreach (var place in places)
        {
            game.TapThrough(map + place.ID, "传送");
            game.Expect(place.Name);
            Assert.Equal(place.ID, gameLevel.Game_City_Now);
            game.Tap("close");
        }
    }
}
