/*
 * Checks that the setters of the account, level and sect objects apply their limits and side
 * effects: clamped amounts, toasts, titles, recounts and the values written to Prefs. Each test
 * calls a setter on the shared Database statics and then reads the result back from the object,
 * from Prefs or from Main.tip_information.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SetterTests : DataFixture
{
    [Fact]
    public void EachCurrencyHasItsOwnBounds()
    {
        gameRes.GoldChange(-2000);
        gameRes.MedalChange(-50);
        gameRes.DiamondChange(150);
        gameLevel.GameRankTimesChange(10000);
        Assert.Equal((-1000, 0, "c8", 5), (Prefs.GetInt("Gold"), gameRes.Medal, gameEagle.Eagle1, gameLevel.Game_Rank_Times));
    }

    [Fact]
    public void EnergyIsCappedByTheRealmEvenBeforeThereIsAProtagonist()
    {
        // No role exists yet, so the cap must fall back to 100 without reading a realm. Realm 19
        // then lifts it to 200, where the gain of 1000 stops.
        gameRes.EnergyChange(1);
        Assert.Equal(100, gameRes.Energy);
        AddRole(RoleIds.Protagonist).Star = 19;
        gameRes.EnergyChange(1000);
        Assert.Equal(200, gameRes.Energy);
    }

    [Theory]
    [InlineData(1, 5, 110, "获得10活动积分")]
    [InlineData(1, 0, 100, "获得0活动积分")]
    [InlineData(1, -30, 70, null)]
    [InlineData(0, 5, 100, null)]
    [InlineData(1, 6000, 9999, "获得9899活动积分")]
    public void ActivityGainsAreDoubledWhileTheEventIsOn(int open, int change, int points, string? toast)
    {
        (TestVrix1.activity_open, gameRes.Activity) = (open, 100);
        // While the event is on a gain doubles before the 9999 limit: 100 + 12000 is cut to 9999,
        // and the toast names the 9899 really added. Losses are neither doubled nor announced, and
        // with the event off the gain is dropped.
        gameRes.ActivityChange(change);
        Assert.Equal((points, toast), (gameRes.Activity, Main.tip_information.SingleOrDefault()));
    }

    [Theory]
    [InlineData(PersonalProperty.Evil, 10, new[] { 50, 0, 100, 0, 0, 0 }, "邪恶+10", 1)]
    [InlineData(PersonalProperty.Good, -20, new[] { 50, 0, 100, 0, 0, 0 }, "善良-20", 1)]
    [InlineData(PersonalProperty.Good, 3, new[] { 50, 13, 92, 0, 0, 0 }, "善良+3", 0)]
    [InlineData(PersonalProperty.Luck, -7, new[] { 50, 10, 95, 0, 0, 0 }, "机缘-7", 0)]
    [InlineData(PersonalProperty.Fate, -7, new[] { 50, 10, 95, 0, -7, 0 }, "姻缘-7", 0)]
    public void GoodAndEvilPullAgainstEachOther(int index, int change, int[] after, string toast, int villain)
    {
        // Evil + 10 takes 95 to its limit of 100 and pulls good from 10 to 0, which also grants
        // Title[4]. Luck stops at 0 while fate may go negative; the toast shows the requested
        // change, not the clamped one.
        gameRes.Property = [50, 10, 95, 0, 0, 0];
        gameRes.PropertyChange(index, change);
        Assert.Equal(after, gameRes.Property);
        Assert.Equal([toast], Main.tip_information);
        Assert.Equal([0, 0, 0, 0, villain, 0], gameLevel.Title);
    }

    [Fact]
    public void CountersUnlockTitlesAtTheirThresholds()
    {
        gameLevel.TrainSumChange(100);
        gameLevel.ActivityUnTalentSumChange(32);
        Assert.Equal([1, 0, 0, 0, 0, 0], gameLevel.Title);
        gameLevel.TrainSumChange(400);
        gameLevel.ActivityUnTalentSumChange(1);
        Assert.Equal([1, 1, 0, 1, 0, 0], gameLevel.Title);
    }

    [Fact]
    public void OnlyAMasteredManualRaisesTheQualityCap()
    {
        gameRes.SkillChange(CraftSkill.Body, 100, 9, 0);
        gameRes.SkillChange(CraftSkill.Body, 100, 10, 0);
        Assert.Equal(1, Prefs.GetInt("Skill2#3"));
    }

    [Theory]
    [InlineData(1399, 1)]
    [InlineData(1400, 2)]
    [InlineData(2400, 5)]
    [InlineData(100001, 3)]
    public void TheLadderGroupFollowsTheScore(int score, int group)
    {
        // GameRankChange stores the score it is given instead of adding to it. 1399 and 1400 lie
        // on either side of a group boundary, and 100001 falls in a lower group than 2400.
        gameLevel.GameRankChange(1700);
        gameLevel.GameRankChange(score);
        Assert.Equal((score, group), (Game_Rank, Game_Rank_Group));
    }

    [Fact]
    public void SavingTheSectAppliesItsCapsAndRecounts()
    {
        (gameSect.Sect_Gold, gameSect.Sect_Wood, gameSect.Sect_Cure, gameSect.Sect_Mine) = (101, 19, 51, 77);
        (gameSect.Sect_Enemy_Friendship[0], gameSect.Sect_Enemy_ES[11]) = (-5, 130);
        gameSect.Sect_Map[0, 29] = gameSect.Sect_Mine_Hold[128] = 1;
        gameSect.SectSet();

        string[] keys =
            ["Sect_Gold", "Sect_Wood", "Sect_Cure", "Sect_Mine", "Sect_Wood_Forest", "Sect_Enemy_Friendship0", "Sect_Enemy_ES11"];
        // The default of -1 tells a key that was never written from a stored 0, which the clamped
        // friendship expects.
        Assert.Equal([100, 19, 50, 1, 2, 0, 100], keys.Select(key => Prefs.GetInt(key, -1)));
    }

    [Fact]
    public void ARestockDrawsFromTheCitysBandAndTheStaples()
    {
        var seen = new SortedSet<int>();
        for (int i = 0; i < 20; i++)
        {
            // Twenty restocks gather the random draws, so the set proves both what can appear and
            // what cannot. The final amounts of 5 show that a restock replaces the stock instead
            // of adding to it.
            MarketUpdate();
            seen.UnionWith(gameMarket[0].Item_ID);
        }
        Assert.Equal([11, 12, 14], seen);
        Assert.Equal([5, 5, 5, 5, 5, 5], gameMarket[0].Item_Num);
    }
}
