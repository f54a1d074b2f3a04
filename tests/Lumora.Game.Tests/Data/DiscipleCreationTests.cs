/*
 * Covers what Database.RoleChange gives a new role: talents, announcement, starting realm and
 * serial number. The small tables of DataFixture leave few templates and fixed talent values, so
 * random picks have results that can be checked.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class DiscipleCreationTests : DataFixture
{
    [Fact]
    public void TheProtagonistHasNoTalentsAndNoToast()
    {
        specialRole1 = true;
        var role = AddRole(RoleIds.Protagonist);
        Assert.Equal((0, 6, 0), (role.Number, role.Skill.Count, role.Talent.Count));
        Assert.Empty(Main.tip_information);
        Assert.True(specialRole1);
    }

    [Fact]
    public void ACompanionGetsItsTemplatesTalentsThenRandomOnes()
    {
        // Template 2 is the only companion besides the protagonist, so the random pick must land
        // on it.
        var role = AddRole(RoleIds.RandomCompanion, quality: 3);
        Assert.Equal((2, 6, 1), (role.ID, role.Talent.Count, role.Talent_Star));
        Assert.Equal([("Hate", 1), ("HP", 0)], role.Talent.Take(2).Select(talent => (talent.Proprety, talent.Lock)));
        // Quality 3 reads the fourth entry: Min 10.5, and Max 11.5 plus 1.
        Assert.InRange(role.Talent[1].Value, 10.5, 12.5);
    }

    [Fact]
    public void ABeastIsAnnouncedWithItsElementAndSaved()
    {
        AddRole(RoleIds.RandomBeast, quality: 1);
        Assert.Equal(["获得 <color=#00BA3FFF>聪颖</color>资质 [火]火狐"], Main.tip_information);
        Assert.Contains("""[{"Type":1,"Proprety":"0|3","Value":2.34999990463257,"Lock":0}""", Prefs.GetString("game_role"));
    }

    [Fact]
    public void TheLowestSpecialFlagGivesItsTalentsOnce()
    {
        specialRole3 = specialRole8 = true;
        // Skips the two talents that come from the template.
        Assert.Equal(
            [(0, "BJ", 2.82), (0, "ATK", 4.13), (0, "ATK", 4.61), (1, "1|3", 1.82)],
            AddRole(4, quality: 4).Talent.Skip(2).Select(talent => (talent.Type, talent.Proprety, talent.Value)));
        Assert.Equal(4, AddRole(4).Talent.Count);
    }

    [Fact]
    public void ANewcomerStartsAtTheFourthHighestRealmWithTheNextSerial()
    {
        // A step is ten times the realm plus the level. In falling order these are 53, 40, 31, 12
        // and 7, so the newcomer starts at 12, as realm 1, level 2.
        int[] steps = [53, 12, 40, 7, 31];
        gameRole.AddRange(steps.Select(step => new GameRole { Star = step / 10, Level = step % 10, Number = step }));
        var role = AddRole(2);
        Assert.Equal((1, 2, 54), (role.Star, role.Level, role.Number));

        // Removing index 1 three times takes out 12, 40 and 7. Three roles remain, too few for a
        // fourth highest, so the next one starts at zero.
        for (int i = 0; i < 3; i++)
            RoleChange("dec", 0, 0, 1);
        role = AddRole(2);
        Assert.Equal((0, 0), (role.Star, role.Level));
        Assert.Equal([53, 31, 54, 55], gameRole.Select(other => other.Number));
    }
}
