/*
 * Checks the roster in the cave and the team built from it, including limits, sorting, dismissals
 * and joint cultivation. HubFixture provides the player and Recruit, which appends to gameRole, so
 * the first recruit has index 1. Battle.battleGroup_us holds the team and refers to the same role
 * objects as gameRole. Refresh requests go through PubRoleDataShow by race and index and are
 * worked off as frames pass.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class RosterTests : HubFixture
{
    private static IEnumerable<string> TeamNames => Battle.battleGroup_us.Select(member => member.group_role.Name);

    [Fact]
    public void TheFirstTeamIsTheNamedProtagonist()
    {
        var member = Assert.Single(Battle.battleGroup_us);
        Assert.Same(Protagonist, member.group_role);
        Assert.Equal((HeadlessGame.PlayerName, 1), (member.battleAt.Name, Protagonist.Group));
        Assert.True(member.battleAt.HP > 0);
    }

    [Fact]
    public void TheTeamIsPickedWithinItsLimitsAndStaysLiveAfterARelaunch()
    {
        foreach (var name in (string[])["甲", "乙", "丙"])
            Recruit(name);
        Recruit("虎", Race.Beast);
        Recruit("鹤", Race.Beast);
        Game.TapThrough("队伍", "调整阵容");

        // The protagonist does not count towards the two places for companions. The third name is
        // refused, and fits only once the first has been taken out.
        Field("甲", "乙", "丙");
        Game.Expect("队伍中只能有2名女修");
        Game.Tap("下阵", near: "甲");
        Field("丙");
        Game.Tap("灵兽");
        Field("虎", "鹤");
        Game.Expect("队伍中已满1只灵兽");
        Game.Tap("傀儡");
        Game.Expect("灵界开启傀儡玩法");
        Game.Tap("确定");

        Game.Reenter();
        Assert.Equal([HeadlessGame.PlayerName, "乙", "丙", "虎"], TeamNames);
        Assert.Equal(gameRole.Where(role => role.Group == 1), Battle.battleGroup_us.Select(member => member.group_role));

        // The reference is taken before the level rises. The refresh must therefore update this
        // same object, not put a new one in its place; index 2 of the roster is the member at team
        // index 1.
        var attributes = Battle.battleGroup_us[1].battleAt;
        var life = attributes.HP;
        gameRole[2].Level++;
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 2);
        Game.Settle();
        Assert.True(attributes.HP > life);
    }

    [Fact]
    public void RowsFollowTheScoreBehindTheProtagonist()
    {
        Recruit("弱");
        // Recruited last but expected second, so the order cannot come from the order of
        // recruiting.
        Recruit("强", quality: 5);
        Game.Wait(5);
        Game.TapThrough("洞府", "角色");

        string[] order = [HeadlessGame.PlayerName, "强", "弱"];
        Assert.Equal(order, Game.Texts().Where(order.Contains));
    }

    [Fact]
    public void ARefreshForADismissedRoleIsForgotten()
    {
        Recruit("甲");
        Recruit("乙");
        // The first request gets one frame and the second none before the dismissal. Both name
        // index 2, which is gone once the other companion has moved up to 1.
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 2);
        Game.Frames(1);
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 2);

        RoleChange("dec", 0, 0, 1);
        Game.TapThrough("洞府", "角色");

        Assert.False(PubRoleDataShow.pub_role_update);
        Assert.DoesNotContain("甲", Game.Texts());
        Game.Expect("乙", "洞府空间：2/6");
    }

    [Fact]
    public void TheRowOfADismissedRoleTakesNoPressBeforeItIsGone()
    {
        Recruit("甲");
        Game.OpenRole(1);
        Game.TapThrough("聚魂", "确认聚魂");

        // No frame passes between the dismissal and the next press, so the old row can still be
        // hit. It must not count as a session, hence 0/6 below.
        Game.PressInThisFrame("确认聚魂");
        Game.PressInThisFrame("双修");
        Game.Tap("0|1");

        Game.Expect("洞府空间：1/6", "今日双修：0/6");
    }

    [Fact]
    public void EachCompanionCultivatesTogetherOnceADayWithinTheCavesLimit()
    {
        // With the passive gain at zero, experience changes only through the joint session, and
        // both must end at exactly 8605.
        StopTraining();
        var partner = Recruit("甲");
        Recruit("乙");
        (partner.Star, Protagonist.Exp) = (2, 0);
        // Five sessions are booked in advance, so the first tap fills the limit of 6 and the
        // second is refused although that companion has not had her turn.
        gameLevel.TrainTogetherDailySumChange(5);
        Game.TapThrough("洞府", "角色");

        Game.Tap("双修", near: "甲");
        Game.Wait(0.2);
        Game.Expect("主角和她均获得8605修为", "今日双修：6/6");
        Assert.Equal((8605, 8605), (Protagonist.Exp, partner.Exp));
        Assert.Single(Game.Texts(), "双修");

        Game.Tap("双修");
        Game.Expect("每日双修次数不能大于洞府容量");
        Assert.Equal(1, gameLevel.Train_Sum);

        Game.Reenter(TimeSpan.FromDays(1));
        Game.TapThrough("洞府", "角色");
        Assert.Equal(2, Game.Texts().Count(text => text == "双修"));
    }

    private void Field(params string[] names)
    {
        foreach (var name in names)
            Game.Tap("上阵", near: name);
    }
}
