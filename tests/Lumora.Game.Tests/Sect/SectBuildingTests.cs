/*
 * Checks the pages of the sect's buildings: upgrades, daily affairs, recruiting, healing,
 * cultivation and the war room's shield reading. The cases start from Saves.WithSect, write
 * prices, limits and stocks straight into the Database rows and gameSect, and then tap through the
 * pages. Levels are stored from zero and shown from one, so a stored 3 appears as 4级. Stock checks
 * after a refusal matter as much as the message, since a refused action must not charge anything.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SectBuildingTests
{
    [Fact]
    public void Each_building_opens_its_own_page_and_takes_the_upgrade_panel_away_with_it()
    {
        using var game = Saves.WithSect();
        game.Tap("宗门");
        foreach (string building in sectBuilding)
        {
            // The bracket opens the level part of a label such as 大殿[4级], which ties the tap to
            // the building's own button.
            game.Tap(building + "[");
            Assert.Equal((building, true), (game.FrontPage!.Name, game.CanTap("升级")));
            game.Tap("close");
            Assert.Equal(("宗门", false), (game.FrontPage!.Name, game.CanTap("升级")));
        }
    }

    [Fact]
    public void An_upgrade_waits_for_the_hall_a_free_slot_and_the_price()
    {
        using var game = Saves.WithSect(buildingLevel: 3);
        // The hall costs twice the row: 100 gold, 10 wood and 600 seconds become 200, 20 and 20
        // minutes. With 19 wood it is one short, and with 30 the upgrade leaves 100 gold and 10
        // wood.
        var row = FindSectBuilding(3)!;
        (row.Gold, row.Wood, row.Time) = (100, 10, 600);
        (gameSect.Sect_Gold, gameSect.Sect_Wood) = (300, 19);
        // The war room is put below the hall's level, so that its refusal can come only from the
        // full queue and not from the hall.
        gameSect.Sect_Building[SectBuildings.WarRoom] = 2;
        gameLevel.SectBuildSpeedChange(5);

        game.TapThrough("宗门", "仓库", "升级");
        game.Expect("不能超过大殿的等级");
        game.TapThrough("close", "大殿", "升级");
        game.Expect("资源不足", "宗门灵石：200\n宗门灵木：20\n时间:0时:20分:0秒");
        gameSect.Sect_Wood = 30;
        game.TapThrough("升级", "大殿[4级]");
        Assert.False(game.CanTap("升级"));
        game.TapThrough("close", "作战室", "升级");
        game.Expect("建造队列已满");
        Assert.Equal((100, 10), (gameSect.Sect_Gold, gameSect.Sect_Wood));

        game.Tap("close");
        // At build speed 5 the 1200 seconds shown run out between 590 and 602: the hall is still
        // at 4级 after the absence and at 5级 after the short wait.
        game.Away(TimeSpan.FromSeconds(590));
        game.Expect("大殿[4级]");
        game.Wait(12);
        game.Expect("大殿[5级]");

        // A stored 59 is level 60, where the hall offers no further upgrade.
        gameSect.Sect_Building[SectBuildings.Hall] = 59;
        game.TapThrough("大殿[", "升级");
        game.Expect("已达最高等级", "当前建筑已升至满级");
    }

    [Fact]
    public void The_halls_affairs_are_paid_once()
    {
        using var game = Saves.WithSect();
        gameSect.Sect_Gold = gameSect.Sect_Iron = gameSect.Sect_Cure = 0;
        // A row holds the kind, a detail and the amount: 129 gold, 7 healing pills and 2 of
        // material 5. The 12 iron on screen matches a tenth of the gold with the fraction dropped.
        // Material 5 must end at 22, so the save is expected to hold 20 already.
        gameSect.Sect_Event = new[,] { { 1, 0, 129 }, { 2, 4, 7 }, { 3, 5, 2 }, { 0, 0, 0 } };
        game.TapThrough("宗门", "大殿");
        game.Expect("今日收礼：129宗门灵石   12宗门玄铁", "宗门疗伤丹x7", "净灵花x2");
        game.Tap("领取");
        Assert.False(game.CanTap("领取"));
        Assert.Equal((129, 12, 7, 22), (gameSect.Sect_Gold, gameSect.Sect_Iron, gameSect.Sect_Cure, gameSect.Sect_Material[5]));
    }

    [Fact]
    public void Recruiting_stops_at_a_full_abode_and_after_six_a_day()
    {
        using var game = Saves.WithSect();
        var row = FindSectBuilding(9)!;
        (row.ZM, row.DF) = ("3|4|5|0|10", 10);
        Array.Clear(gameSect.Sect_People);
        gameSect.Sect_hurt_People[0] = 2;
        var (gold, diamonds) = (gameSect.Sect_Gold, gameRes.Diamond);

        game.TapThrough("宗门", "招募处", "招募", "招募", "招募", "招募");
        game.Expect("宗门洞府人口已满", "结丹中期(50%)", "元婴中期(5%)", "极品灵石x40");
        row.DF = 100;
        game.TapThrough("招募", "招募", "招募", "招募");
        game.Expect("今日招募次数已用完");
        // Three recruitings before the limit is raised and three after make the six of the day: 6
        // x 3 = 18 disciples and 60 gold. Diamonds fall by 5 x 40 = 200, since the first one is
        // free.
        Assert.Equal((18, gold - 60, diamonds - 200), (gameSect.Sect_People[5..9].Sum(), gameSect.Sect_Gold, gameRes.Diamond));
    }

    [Fact]
    public void The_wounded_are_cured_together_or_not_at_all()
    {
        using var game = Saves.WithSect();
        (gameSect.Sect_hurt_People[5], gameSect.Sect_Cure) = (2, 11);
        // Healing the two takes 12 pills. With 11 nobody is healed and nothing is spent, rather
        // than one being healed with part of the stock.
        game.TapThrough("宗门", "药园", "治愈");
        game.Expect("结丹中期:2人(12)", "宗门疗伤药不足");
        gameSect.Sect_Cure = 12;
        game.TapThrough("治愈", "治愈");
        game.Expect("当前没有受伤弟子");
        Assert.Equal((2, 0), (gameSect.Sect_People[5], gameSect.Sect_Cure));
    }

    [Fact]
    public void The_daily_cultivation_is_worth_an_hour()
    {
        using var game = Saves.WithSect();
        var train = FindTrain(7)!;
        // Equal minimum and maximum take the chance out of the speed, so the gain can be given
        // exactly.
        train.Speed_Min = train.Speed_Max = "2";
        gameLevel.TrainSpeedChange(6);
        game.TapThrough("宗门", "练功房", "闭关修炼");
        game.Wait(10.5);
        game.Expect("经过一番修炼,获得 2880 修为");
        // A lower bound is used because experience may also come in by other ways during the wait.
        Assert.True(Protagonist.Exp >= 2880);
        game.Tap("练功房");
        Assert.False(game.CanTap("闭关修炼"));
    }

    [Theory]
    [InlineData(2000, 999, "999/2000(49.95%)", false)]
    [InlineData(2000, 1000, "1000/2000(50.00%)", true)]
    [InlineData(0, 1500, "1500/0(0.00%)", true)]
    public void The_shield_is_measured_against_the_formation(int cap, int shield, string shown, bool enough)
    {
        using var game = Saves.WithSect();
        var formation = FindEntry(ItemIds.FirstFormation, gameSect.Sect_Weapon[0, 1])!;
        // The cap belongs to the very formation piece that is deployed, found by its number, not
        // to the weapon's table row.
        formation.Property.Find(line => line.Property_id == "ES_HP")!.Value = cap;
        gameSect.Sect_ES = shield;
        game.TapThrough("宗门", "作战室");
        game.Expect(shown);
        // Half the cap is enough: 1000 of 2000 passes and 999 does not. A cap of zero shows 0.00%
        // without a division by zero and still counts as enough.
        Assert.Equal(enough, Game.Sect.sect_ES_enough);
    }
}
