/*
 * Pins down the exact text that GameJson writes and what it accepts back. Since saves and teams
 * are kept as this text, the tests compare whole strings, so a change in field order, number form
 * or escaping fails here.
 */
using System.Text.Json;

namespace Lumora.Game.Tests;

public class GameJsonTests
{
    /// <summary>
    /// Whole doubles keep a ".0" up to 1e14, and from 1e15 the exponent form is used. A float
    /// widened to double shows its error at 15 digits, so 2.35f becomes 2.34999990463257. Control
    /// and non-ASCII characters are escaped, but "/" and "&lt;" are not.
    /// </summary>
    [Theory]
    [InlineData(2.41, "2.41")]
    [InlineData(22.0, "22.0")]
    [InlineData(0.0, "0.0")]
    [InlineData(-0.0001, "-0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1e14, "100000000000000.0")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1e20, "1E+20")]
    [InlineData((double)2.35f, "2.34999990463257")]
    [InlineData("\"\\/<\b\t\n\f\r\v~\u007f修", @"""\""\\/<\b\t\n\f\r\u000B~\u007F\u4FEE""")]
    public void ValuesHaveOneExactForm(object value, string text) => Assert.Equal(text, GameJson.Write(value));

    [Fact]
    public void TheTeamFormatIsStable()
    {
        const string team = """
            [{"group_role":{"ID":2,"Race":0,"Level":0,"Quality":0,"Star":0,"Talent_Star":0,"Energy":0,"Score":-7,"Name":"\u4FEE",
            "Condition":0,"Number":0,"Group":0,"Exp":0,"Nature":0,"Train":0,"Cure":0,"Talent_Soul":0,"Train_Fail":0,"Show":0,
            "Skill":[{"ID":0,"Level":0,"Learn":0,"Time":0,"Quality":0}],
            "Weapon":[{"ID":0,"Type":0,"Quality":0,"Amount":1,"Number":0,"Year":0,"Lock":0,"Show":0,"Equip":0,"Level":0,"Value":0,
            "Quality2":0,"Multiply":0,"CD":0,"Skill":10033,"Property":[{"Type":0,"Property_id":"0|1","Value":0}]}],"Weapon1":[],
            "Talent":[{"Type":0,"Proprety":"HP","Value":3.0,"Lock":0}]},
            "battleAt":{"Name":null,"Occupation":0,"Physical_Magic":0,"HP":0,"DEF":0,"ES_HP":0,"ES_DEF":0,"ATK":0,
            "Nature_ATK":[1,2,3,4,5,6],"Nature_DEF":[0,0,0,0,0,0],"PF":0,"SB":0,"MZ":0,"BJ":0,"KB":0}}]
            """;
        // Fields come in another order and many are absent. Reading ignores the unknown key, turns
        // the null Weapon1 into an empty list and leaves absent fields at their defaults, such as
        // Amount 1 and Skill 10033.
        const string sparse = """
            [{"battleAt":{"Nature_ATK":[1,2,3,4,5,6]}, "unknown":{"ID":[9]},
              "group_role":{"Name":"修","ID":2,"Score":-7,"Skill":[{}],"Weapon":[{"Property":[{"Property_id":"0|1"}]}],
                            "Weapon1":null,"Talent":[{"Proprety":"HP","Value":3}]}}]
            """;
        // The line breaks in the expected text are only layout and are removed before comparing.
        Assert.Equal(team.ReplaceLineEndings(""), GameJson.Write(GameJson.Read<List<Battle.BattleGroup>>(sparse)));
    }

    [Fact]
    public void ListsAreArraysOfObjectsAndTheSectsStatisticsOneObject()
    {
        var friends = new List<Database.GameFriend> { new() { ID = 1, Friendship = 5, Daily_Talk = 1 } };
        Assert.Equal("""[{"ID":1,"Friendship":5,"Gift":0,"Daily_Talk":1}]""", GameJson.Write(friends));
        Assert.Equal("""{"ID":100,"Item_ID":[],"Item_Num":[]}""", GameJson.Write(new Database.GameMarket { ID = 100 }));
        Assert.StartsWith("""{"Type":0,"ID":0,"DZ_ES_HP":0,""", GameJson.Write(new Battle.SectBattle()));
    }

    /// <summary>
    /// Row by row, the last index moving fastest; the dimensions themselves are not written.
    /// </summary>
    [Fact]
    public void AGridIsWrittenFlatInRowOrder() => Assert.Equal("[1,2,3,4]", GameJson.Write(new[,] { { 1, 2 }, { 3, 4 } }));

    /// <summary>
    /// Empty text, null, an object in place of the list, a null element, broken brackets and values
    /// of the wrong type must all throw, rather than give an empty or partly filled list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("[]]")]
    [InlineData("""[{"ID":1}""")]
    [InlineData("""[{"ID":"1"}]""")]
    [InlineData("""[{"ID":1.5}]""")]
    [InlineData("""[{"Name":5}]""")]
    public void TextThatDoesNotFitIsRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => GameJson.Read<List<Database.GameRole>>(json));
}
