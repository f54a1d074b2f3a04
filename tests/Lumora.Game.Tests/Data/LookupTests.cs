/*
 * Checks the Database lookups, counts, draws and scores against hand-made state. Each test writes
 * the statics or tables it needs, calls the lookup and compares whole tuples, so a wrong neighbour
 * shows up together with the value in question.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class LookupTests : DataFixture
{
    [Fact]
    public void NamesComeFromTheFirstMatchAndUnknownCodesAreBlank()
    {
        Assert.Equal(("锻器诀", ""), (ItemNameSearch(100), ItemNameSearch(7)));
        Assert.Equal(("  抗爆", " "), (PropertyNameShow("KB"), PropertyNameShow("XYZ")));
        Assert.Equal(("金", "炼丹", ""), (FindSkillName(1, "Jin"), FindSkillName(2, "LD"), FindSkillName(3, "LD")));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(100, 2)]
    [InlineData(301, 0)]
    public void AStackCountsByAmountAndHerbsByAge(int year, int count)
    {
        // Year 0 yields the stack's Amount, 5. A positive year counts entries of the wanted ID
        // that are at least that old: 100 finds two, 301 none, and the 500-year herb of ID 2 stays
        // out.
        List<GameItem> held =
        [
            new() { ID = 2, Year = 500 }, new() { ID = 1, Year = 99, Amount = 5 },
            new() { ID = 1, Year = 100 }, new() { ID = 1, Year = 300 },
        ];
        Assert.Equal(count, ItemAmountSearch(1, held, year));
    }

    [Fact]
    public void ACraftLevelCountsItsManualAndTribulationShortensInjuries()
    {
        gameRes.SkillChange(CraftSkill.Forging, 100, 3, 0);
        gameRes.SkillChange(CraftSkill.Alchemy, 0, 3, 0);
        gameRes.SkillChange(CraftSkill.Tribulation, 101, 1, 0);
        // Manual 100 has quality 2, so level 3 reads as 2 x 10 + 3 = 23; without a manual, level 3
        // reads as 0.
        Assert.Equal((23, 2, 0), (FindSkillLevel("LQ"), FindSkillQuality("LQ"), FindSkillLevel("LD")));

        AddRole(RoleIds.Protagonist);
        CureTimeAdd(0, 600);
        Assert.Equal(480, Protagonist.Cure);
    }

    [Fact]
    public void AWeightedDrawSkipsWeightlessAndUnmarkedRows()
    {
        RandomItemData =
        [
            new() { ID = 1, Random = 1, PR = 1 }, new() { ID = 2, Random = 1 }, new() { ID = 3, Random = 1, PR = 1 },
            new() { ID = 4, Auction = 1, PR = 9 },
        ];
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => RandomItemRandom(0)).Distinct().Order());
        Assert.Equal((4, 0), (RandomItemRandom(1), RandomItemRandom(2)));
    }

    [Fact]
    public void ARandomManualIsGrantedOnlyWhenItsQualityHasOne()
    {
        SkillRandomGet(2);
        SkillRandomGet(1);
        Assert.Equal(1, AmountHeld(100));
        Assert.Equal(["获得功法:锻器诀"], Main.tip_information);
    }

    [Fact]
    public void TheSectScoreWeighsShieldAndAttack()
    {
        Battle.sectbattle_us = new() { DZ_ES_HP = 1004, DZ_KB = 7, SQ_ATK = 21, CY_MZ = 2, DW_ATK = 1, DW_PF = 3 };
        // 123 matches a tenth of the shield (100), half of the attack 21 + 1 (11) and 7 + 2 + 3 at
        // face value.
        Assert.Equal(123, SectScoreCalculate());
    }
}
