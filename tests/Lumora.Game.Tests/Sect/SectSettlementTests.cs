/*
 * Checks what happens when the sect page is first opened on a day, and the hourly production.
 * Unsettled prepares a sect with the day open, and tapping 宗门 then settles ascents, wounded and
 * raids in one go and shows the report. Odds and caps are overwritten in row 9 of the building
 * table, so they must be set before that tap. Production is driven directly through
 * SectProduceOnce.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SectSettlementTests
{
    /// <summary>A sect without disciples whose day is still to be settled.</summary>
    private static HeadlessGame Unsettled(string odds)
    {
        var game = Saves.WithSect();
        FindSectBuilding(9)!.LG = odds;
        Array.Clear(gameSect.Sect_People);
        // Zero marks the day as unsettled; without it the first tap on the sect would bring no
        // report.
        gameSect.Sect_Open = 0;
        return game;
    }

    [Fact]
    public void Disciples_who_rise_try_again_and_the_day_is_settled_once()
    {
        using var game = Unsettled("1|51|200");
        (gameSect.Sect_People[0], gameSect.Sect_Train) = (20, 45);
        (gameSect.Sect_hurt_People[3], gameSect.Sect_hurt_People[4]) = (9, 10);

        game.Tap("宗门");
        game.Expect("炼气期:成功10 失败0\n筑基初期:成功5 失败0\n筑基中期:无", "宗门战事：\n今日未被其他宗门攻击\n今日受伤弟子死亡：1");
        game.Reenter();
        game.Tap("宗门");
        // An ascent costs one pill more with each realm: 10 x 1 + 5 x 2 = 20 of the 45 pills. Had
        // the same day been settled again, these numbers would have moved on.
        Assert.Equal([10, 5, 5, 25], [.. gameSect.Sect_People[..3], gameSect.Sect_Train]);

        game.Reenter(TimeSpan.FromDays(1));
        game.Tap("宗门");
        game.Expect("宗门日报");
    }

    [Theory]
    [InlineData("5|103|0", 3, 40, "筑基后期:成功0 失败10", 0, 9)]
    [InlineData("5|103|200", 3, 39, "渡劫丹不足\n今日无人渡劫", 10, 0)]
    [InlineData("19|119|200", 19, 200, "大乘期:无", 10, 0)]
    public void Those_who_do_not_rise_stay(string odds, int realm, int pills, string report, int healthy, int wounded)
    {
        using var game = Unsettled(odds);
        (gameSect.Sect_People[realm], gameSect.Sect_Train) = (10, pills);
        game.Tap("宗门");
        game.Expect(report);
        Assert.Equal((healthy, wounded), (gameSect.Sect_People[realm], gameSect.Sect_hurt_People[realm]));
    }

    [Fact]
    public void A_hostile_sect_raids_unless_it_has_been_conquered()
    {
        using var game = Unsettled("0|0|0");
        // Both sects are hostile, but the second has no shield left and counts as conquered, so
        // only the first may appear in the report. The raid takes 50 of the 1010 shield.
        gameSect.Sect_Enemy_Friendship[0] = gameSect.Sect_Enemy_Friendship[1] = gameSect.Sect_Enemy_ES[1] = 0;
        gameSect.Sect_ES = 1010;
        game.Tap("宗门");
        game.Expect($"宗门战事：\n[{SectEnemyData[0].Name}]攻击了你的宗门、(弟子和大阵护盾均受到一定的损伤)", "战斗伤员：0人");
        Assert.Equal(960, gameSect.Sect_ES);
    }

    [Fact]
    public void Production_adds_up_by_the_hour_and_stops_at_the_caps_however_long_the_absence()
    {
        using var game = Saves.WithSect();
        var row = FindSectBuilding(9)!;
        (row.LD, row.YY, row.CK) = (5, 2, "9000|800|700|600|500");
        Array.Fill(gameSect.Sect_Mine_Hold, 1, 0, 3);
        gameSect.Sect_Gold = gameSect.Sect_Iron = gameSect.Sect_Train = gameSect.Sect_Cure = 0;
        gameSect.SectSet();
        static int[] Stocks() => [gameSect.Sect_Gold, gameSect.Sect_Iron, gameSect.Sect_Train, gameSect.Sect_Cure];

        Game.Sect.SectProduceOnce(12);
        Assert.Equal([3600, 360, 60, 24], Stocks());
        // At 300 gold an hour this many hours would overflow an int if simply multiplied, so the
        // caps have to hold without the product wrapping round. The shield fills up to its own cap
        // as well.
        Game.Sect.SectProduceOnce(int.MaxValue);
        Assert.Equal([9000, 700, 600, 500], Stocks());
        Assert.Equal(Game.Sect.FormationShieldCap(), gameSect.Sect_ES);
    }
}
