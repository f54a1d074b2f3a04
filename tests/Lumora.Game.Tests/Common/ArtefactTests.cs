/*
 * Checks how Main.StorageAddWeapon rolls artefacts and sect gear: grades, property bands, skills
 * and the count that guarantees a top grade. The constructor replaces the weapon and skill tables
 * with tiny ones, so a result can be traced to its model. Tests steer the random rolls through
 * static settings in Main and through gameLevel.Make_Times, and Make returns the item just added.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class ArtefactTests : IDisposable
{
    private const int Quality = 3;
    private const int PlainSkill = 10011, RareSkill = 10050;

    private readonly HeadlessGame game = new();

    /// <summary>One model of each type, whose id is its type.</summary>
    public ArtefactTests()
    {
        WeaponData = [.. Enumerable.Range(1, 5).Select(type => new Weapon
        {
            ID = type, Type = type, Name = "宝", Quality = Quality, CD = 200,
            Property1 = "ATK", Min1 = 100, Max1 = 160, Property2 = "null",
        })];
        SkillData = [new() { ID = 1, PR = 0 }, new() { ID = PlainSkill, PR = 100_000 }, new() { ID = RareSkill, PR = 1 }];
        // Make takes the last item and the numbering test expects to start at 0, so the storage
        // has to be empty.
        gameItem.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void RollsStayInTheBandsOfTheirGrade()
    {
        var made = Enumerable.Range(0, 200).Select(_ => Make(WeaponType.Attack)).ToList();
        Assert.Equal(Enumerable.Range(0, 200), made.Select(item => item.Number));
        // The grade is random, so the share of grade 1 among 200 is held to a wide range and not
        // to a figure.
        Assert.InRange(made.Count(item => item.Quality2 == 1), 35, 75);
        Assert.All(made.Where(item => item.Quality2 == 1), item =>
        {
            Assert.Equal(3, item.Property.Count);
            Assert.InRange(item.Property[0].Value, 130, 159);
            // WATK rolls at twice the size of the other extra properties: 40 to 45 against 20 to
            // 22.
            Assert.All(item.Property.Skip(1), extra =>
                Assert.True(extra.Property_id == "WATK" ? extra.Value is >= 40 and < 46 : extra.Value is >= 20 and < 23));
            Assert.InRange(item.Multiply, 85, 99);
            Assert.InRange(item.CD, 165, 198);
        });
    }

    [Theory]
    [InlineData(WeaponType.Formation, "ATK KB SB", 12, 14)]
    [InlineData(WeaponType.SacredBeast, "ATK PF BJ MZ", 69, 77)]
    public void SectGearHasFixedPropertiesAndNoSkill(int model, string codes, int lowest, int highest)
    {
        // Forces the top grade, so one band of values fits the whole row.
        Main.weapon_quality2_2 = true;
        var gear = Make(model, Main.MakeSectGear);
        Assert.Equal((ItemType.SectGear, 0, 0), (gear.Type, gear.Skill, gear.Multiply));
        Assert.Equal(codes, string.Join(' ', gear.Property.Select(property => property.Property_id)));
        // The first property is skipped because its value comes from the model's own range.
        Assert.All(gear.Property.Skip(1), extra => Assert.InRange(extra.Value, lowest, highest));
    }

    [Fact]
    public void TheSixtiethAttackArtefactIsTopGradeWithARareSkill()
    {
        // Starts two short of sixty. The shield does not count, so the next attack artefact is the
        // 59th and the one after it the 60th, which resets the count.
        gameLevel.MakeTimesChange(Quality, 58);
        var shield = Make(WeaponType.Defence);
        Assert.Equal((0, 2), (shield.Skill, shield.Property.Count));
        Assert.Equal((PlainSkill, 59), (Make(WeaponType.Attack).Skill, gameLevel.Make_Times[Quality]));

        var sword = Make(WeaponType.Attack);
        Assert.Equal((2, 102, RareSkill, 0), (sword.Quality2, sword.Multiply, sword.Skill, gameLevel.Make_Times[Quality]));
        Assert.InRange(sword.Property[0].Value, 160, 189);
        Assert.Equal("获得:[顶阶][原品]宝", game.Toasts[^1]);
    }

    [Fact]
    public void AGiftCodeShapesOnlyTheNextArtefact()
    {
        (Main.weapon_quality2_2, Main.weapon_quality2_2_skill) = (true, 1);
        // Model 0 leaves the choice open and yields an attack artefact. The skill setting 1 gives
        // 10023, which is not in the skill table above, so it cannot come from an ordinary roll.
        var gift = Make(0);
        Assert.Equal((WeaponType.Attack, 2, 10023), (gift.ID, gift.Quality2, gift.Skill));

        // Both settings were used up by the gift, so this roll is an ordinary one.
        Assert.Equal(PlainSkill, Make(WeaponType.Attack).Skill);
    }

    [Fact]
    public void ALuckyArtefactRestartsThePityCount()
    {
        // With RareSkill as the only skill, the forced top grade is sure to carry it. The count
        // then falls from 21 to 0 long before the sixtieth.
        SkillData = [new() { ID = RareSkill, PR = 1 }];
        gameLevel.MakeTimesChange(Quality, 20);
        Main.weapon_quality2_2 = true;
        Make(WeaponType.Attack);
        Assert.Equal(0, gameLevel.Make_Times[Quality]);
    }

    /// <summary>
    /// Relies on new items being appended, so the last entry is the one just made.
    /// </summary>
    private static GameItem Make(int model, int type = Main.MakeArtefact)
    {
        Main.StorageAddWeapon(model, Quality, type);
        return gameItem[^1];
    }
}
