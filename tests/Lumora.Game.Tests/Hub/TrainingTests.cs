/*
 * Checks the experience roles gain while the game runs and while it is away, then the hub's texts.
 * A test edits the shared tables or the save, lets time pass, and reads the roles, the stored text
 * or the screen.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class TrainingTests : HubFixture
{
    [Fact]
    public void EveryoneTrainsAtTheirOwnSpeedUpToTheCap()
    {
        var genius = Recruit("天才", quality: 4);
        gameLevel.TrainSpeedChange(6);
        Protagonist.Exp = 0;

        Game.Wait(5);
        Assert.Equal((20, 15), (Protagonist.Exp, genius.Exp));
        Game.Expect("总修为：20", "修炼效率：（20~20）/ 5秒", "消耗修为:1001");

        // Already past the cap, so training must neither add to this value nor trim it back.
        genius.Exp = Cap + 500;
        Game.Away(TimeSpan.FromHours(1));
        Game.Wait(5);
        Assert.Equal((Cap, Cap + 500), (Protagonist.Exp, genius.Exp));
        Game.Expect("总修为：3003(已满)");
    }

    [Fact]
    public void TimeAwayIsTrainedOnceAndSaved()
    {
        TrainData[0].Uplevel = EveryLayer(1_000_000);
        Protagonist.Exp = 0;

        Game.Away(TimeSpan.FromHours(8));
        var gained = Protagonist.Exp;
        // Eight hours are 5,760 periods of 5 seconds, and at 10 a period that makes 57,600.
        Assert.InRange(gained, 57_590, 57_610);
        Assert.Contains($"\"Exp\":{gained},", Prefs.GetString(RoleKey, ""));

        Game.Wait(5);
        Assert.Equal(gained + 10, Protagonist.Exp);
    }

    /// <summary>
    /// The cap is three times the layer's cost: 500,000,000 gives 1,500,000,000, while
    /// 1,000,000,000 would give more than an int holds and stops at int.MaxValue. Sixty days at
    /// 5,000 or more a period exceed an int as well.
    /// </summary>
    [Theory]
    [InlineData(500_000_000, 1_500_000_000)]
    [InlineData(1_000_000_000, int.MaxValue)]
    public void NoAbsenceWrapsTheExperience(int cost, int expected)
    {
        var realm = TrainData[0];
        (realm.Speed_Min, realm.Speed_Max, realm.Uplevel) = (EveryLayer(5000), EveryLayer(7000), EveryLayer(cost));
        Protagonist.Exp = 1_000_000_000;

        Game.Away(TimeSpan.FromDays(60));

        Assert.Equal(expected, Protagonist.Exp);
    }

    [Fact]
    public void TheHubShowsTheSaveAndTheCraftSlots()
    {
        Game.Expect(HeadlessGame.PlayerName, "境界：炼气期一层", "宗門：无", "灵力：100/100", "化劫: 点击配置");

        var manual = ItemData.First(item => item.Skill_Nature == "LD" && FindKung(item.ID) is not null);
        gameRes.SkillChange(CraftSkill.Alchemy, manual.ID, 0, 0);
        gameLevel.GameUserTitleChange(0);
        gameRes.GoldChange(234);
        Game.Settle();
        Game.Expect($"炼丹: {manual.Name}(点击领悟)", TitleData[0].Name, "灵石：1234");

        gameRes.SkillChange(CraftSkill.Alchemy, manual.ID, 10, 0);
        Game.Settle();
        Game.Expect($"炼丹: {manual.Name}巅峰");
    }
}
