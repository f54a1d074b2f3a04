/*
 * Checks which team texts TeamText.TryRead accepts, since it has to return false for a bad text
 * instead of throwing. OneFighter is the smallest accepted team here, and the refusal cases are
 * made by altering it.
 */
namespace Lumora.Game.Tests;

public class TeamTextTests
{
    /// <summary>
    /// Star 19 is the highest accepted, as 20 is refused below. The replacement rows search for
    /// fragments of this text, so a change here must be matched there.
    /// </summary>
    public const string OneFighter = """[{"group_role":{"ID":1,"Star":19,"Level":9},"battleAt":{"Name":"散修","HP":100}}]""";

    [Fact]
    public void A_team_survives_the_trip()
    {
        Assert.True(TeamText.TryRead(OneFighter, out var team));
        // Three weapons are still accepted; four are refused further down.
        team[0].group_role.Weapon.AddRange([new() { CD = 300 }, new(), new()]);
        team.AddRange(Enumerable.Repeat(team[0], 4));

        Assert.True(TeamText.TryRead(TeamText.Write(team), out var again));
        Assert.Equal((5, "散修", 300), (again.Count, again[4].battleAt.Name, again[4].group_role.Weapon[0].CD));

        // A sixth fighter is one too many. Write still produces the text and TryRead turns it
        // down.
        team.Add(team[0]);
        Assert.False(TeamText.TryRead(TeamText.Write(team), out _));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("[{\"group_role\":")]
    public void A_text_without_a_fighter_is_refused(string? text) => Assert.False(TeamText.TryRead(text, out _));

    /// <summary>
    /// If the first fragment did not occur in OneFighter, Replace would leave a valid text and the
    /// row would fail, so a stale fragment cannot pass unnoticed.
    /// </summary>
    [Theory]
    [InlineData("\"Star\":19", "\"Star\":20")]
    [InlineData("\"Level\":9", "\"Level\":-1")]
    [InlineData("\"ID\":1", "\"Quality\":6")]
    [InlineData("\"ID\":1", "\"Race\":3")]
    [InlineData("\"ID\":1", "\"Nature\":6")]
    [InlineData("\"ID\":1", "\"Weapon\":[{},{},{},{}]")]
    [InlineData("\"ID\":1", "\"Weapon1\":[{\"Quality\":7}]")]
    [InlineData("\"ID\":1", "\"Weapon\":[{\"CD\":-5}]")]
    [InlineData("\"ID\":1", "\"Weapon\":[{\"Property\":[{}]}]")]
    [InlineData("\"HP\":100", "\"HP\":0")]
    [InlineData("\"HP\":100", "\"HP\":100,\"Nature_DEF\":[1,2]")]
    public void A_value_out_of_range_is_refused(string sound, string unsound) =>
        Assert.False(TeamText.TryRead(OneFighter.Replace(sound, unsound), out _));
}
