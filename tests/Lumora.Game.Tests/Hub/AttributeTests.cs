/*
 * Checks the arithmetic that turns a role's template, growth, talents, gear and account bonuses
 * into battle values, and the score taken from them. Each test adjusts the shared template, role
 * and account fields, and Compute runs RoleAttributes.Fill on them. The rows added to ItemData,
 * KungData, WeaponData and BodyStrengthData must be there before Compute, because Fill looks them
 * up.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class AttributeTests : DataFixture
{
    private readonly Role template = new() { Name = "弟子", Grow_HP = 105, Grow_ATK = 200, Grow_DEF = 9 };
    private readonly GameRole role = new() { ID = 2 };
    private readonly GameRes account = new();

    [Theory]
    [InlineData(0, 0, 0, 110)]
    [InlineData(0, 9, 0, 200)]
    [InlineData(1, 0, 0, 200 + 165)]
    [InlineData(2, 0, 4, 400 + 600 + 385)]
    public void GrowthIsSummedRealmByRealm(int star, int level, int quality, int life)
    {
        (role.Star, role.Level, role.Quality) = (star, level, quality);
        // A growth of 105 counts as 10, multiplied by 10 plus the layers reached: 10 x 11 = 110 at
        // the first layer and 10 x 20 = 200 at the tenth. Finished realms keep their full sum, so
        // realm 1 starts from 200. A growth of 9 is cut to 0.
        var at = Compute();
        Assert.Equal((life, 0), (at.HP, at.DEF));
    }

    [Fact]
    public void TheProtagonistGrowsByBloodlineMindAndBodyNotByAptitude()
    {
        (role.ID, role.Level, role.Quality) = (RoleIds.Protagonist, 9, 5);
        account.Blood[0] = 50;
        (account.Mountain[1, 6], account.Mountain[2, 6]) = (7, 600);
        (account.Skill[CraftSkill.Body, CraftColumn.Manual], account.Skill[CraftSkill.Body, CraftColumn.Level]) = (77, 3);
        ItemData.Add(new Item { ID = 77, Quality = 2 });
        // The row is found by the manual: quality 2 and level 3 give level 23.
        BodyStrengthData.Add(new BodyStrength { Level = 23, HP = 40, DEF = 6 });

        var at = Compute("道友");

        // Growth alone would give 200 life; 50 points of bloodline raise the rate from 10 to 15,
        // hence 15 x 20 = 300. The body row then adds 40 life and 6 defence.
        Assert.Equal(("道友", 300 + 40, 400 + 100, 6), (at.Name, at.HP, at.ATK, at.DEF));
        // The mountain values count double, up to 1000: 7 becomes 14, and 600 stops at the limit.
        Assert.Equal([0, 14, 1000, 0, 0, 0], at.Nature_ATK);
        Assert.Equal(at.Nature_ATK, at.Nature_DEF);
    }

    [Fact]
    public void BodyRefiningAndEveryLifeTalentAreLogged()
    {
        (role.ID, role.Level) = (RoleIds.Protagonist, 9);
        (account.Skill[CraftSkill.Body, CraftColumn.Manual], account.Skill[CraftSkill.Body, CraftColumn.Level]) = (77, 3);
        ItemData.Add(new Item { ID = 77, Quality = 2 });
        BodyStrengthData.Add(new BodyStrength { Level = 23, HP = 40, DEF = 6 });
        // The locked life talent adds nothing but is still logged, so the total of 260 appears
        // twice in each run. The attack talent leaves no line.
        foreach (var (code, unlocked) in ((string, int)[])[("HP", 1), ("ATK", 1), ("HP", 0)])
            role.Talent.Add(new GameRoleTalent { Proprety = code, Value = 2, Lock = unlocked });

        Compute("道友");

        // 200 from growth and 40 from the body, then 2 x 10 from the one unlocked talent.
        string[] once =
        [
            "炼体术 HP+40", "炼体术 DEF+6", "RoleSumLevel = 10", "battleAt.HP = 260", "RoleSumLevel = 10", "battleAt.HP = 260",
        ];
        Assert.Equal([.. once, .. once], Game.LogTail.TakeLast(2 * once.Length));
    }

    [Theory]
    [InlineData(4, 1, 35)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 0, 17)]
    public void TalentsCountByStepOnceUnlocked(int quality, int unlocked, int amount)
    {
        (role.Star, role.Level, role.Quality) = (1, 3, quality);
        foreach (var (type, code) in ((int, string)[])[(0, "ES_HP"), (0, TauntTalent), (1, "0|2"), (1, "1|4")])
            role.Talent.Add(new GameRoleTalent { Type = type, Proprety = code, Value = 2.5, Lock = unlocked });

        // Realm 1 with level 3 makes 10 + 4 = 14 layers, and 2.5 x 14 = 35. Quality 5 gets 17 from
        // talents that are still locked. The codes 0|2 and 1|4 address attack element 2 and
        // defence element 4.
        var at = Compute();

        Assert.Equal((amount, amount, amount, 0), (at.ES_HP, at.Nature_ATK[2], at.Nature_DEF[4], at.Nature_DEF[2]));
    }

    [Fact]
    public void ArtefactsAddThenTheirSpiritsAndTheSwordArrayMultiply()
    {
        KungData.Add(new Kung { ID = 55, Value = "10|125|300" });
        WeaponData.Add(new Weapon { ID = 66, Nature = 3, Nature_Num = 75 });
        role.Skill = [new(), new() { ID = 55, Level = 2 }];
        // Each counted spirit (type 3) adds 2%, so two make the 1.04 below. The attack spirit in
        // Weapon1 and the life spirit do not change the totals.
        role.Weapon = [Artefact((0, "ATK", 93), (0, "0|1", 9), (3, "ATK", 0), (3, "ATK", 0), (3, "0|1", 0), (3, "HP", 0))];
        role.Weapon1 = [Artefact((1, "ES_HP", 50), (3, "1|3", 0), (3, "ATK", 0))];
        account.Sward[2] = 150;

        var at = Compute();

        // 220 + 93 = 313, x 1.04 = 325, x 1.15 = 373.
        Assert.Equal((373, 110, 50), (at.ATK, at.HP, at.ES_HP));
        // The technique at level 2 gives its second value, 125, and the artefacts' 75 counts once
        // although both share an ID. A 2% spirit makes 127.5 and 76.5, both cut down.
        Assert.Equal((127, 76), (at.Nature_ATK[1], at.Nature_DEF[3]));
    }

    [Fact]
    public void TheScoreWeighsEverythingButTheElements()
    {
        var at = new Battle.BattleAt { HP = 1000, ATK = 100, DEF = 50, Nature_ATK = [9, 9, 9, 9, 9, 9] };
        Assert.Equal(325, PubRoleDataShow.ScoreCalcualte(at));

        (at.ES_HP, at.ES_DEF, at.PF, at.MZ, at.SB, at.BJ, at.KB) = (100, 2, 4, 8, 16, 32, 65);
        // The shield counts a tenth, 10. The other six add up to 127 and count half, cut to 63.
        Assert.Equal(325 + 10 + 63, PubRoleDataShow.ScoreCalcualte(at));
    }

    private static GameItem Artefact(params (int Type, string Code, int Value)[] properties) => new()
    {
        ID = 66,
        Property = [.. properties.Select(p => new GameItemProperty { Type = p.Type, Property_id = p.Code, Value = p.Value })],
    };

    /// <summary>Twice into one record, as a roster row does.</summary>
    private Battle.BattleAt Compute(string? playerName = null)
    {
        var at = new Battle.BattleAt();
        // The second pass must replace the first; a Fill that added to the record would double
        // every value.
        for (var run = 0; run < 2; run++)
            new RoleAttributes(template, role, account).Fill(at, role.Star, role.Level, role.Quality, playerName);
        return at;
    }
}
