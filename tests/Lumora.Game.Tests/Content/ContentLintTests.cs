/*
 * Checks ContentLint in two ways: the tables on disk must give no breach, and tables spoilt on
 * purpose must give the expected ones. Rows parses a table into an editable array kept in spoilt,
 * a test changes cells there, and Read then hands the lint the edited text, or the text on disk
 * for tables left alone. Edits must therefore come before the call to Lint. Expected messages are
 * matched by their start, which names table and row, and by a telling phrase.
 */
using System.Text.Json.Nodes;
using Lumora.Content;

namespace Lumora.Game.Tests;

public sealed class ContentLintTests : IDisposable
{
    /// <summary>A cell to spoil, in the first row with the key, and what the lint must then report.</summary>
    private record Fault(string Table, int Key, string Column, JsonNode Value, string ReportedAt, string Saying);

    /// <summary>
    /// Builds new values at each call, because a JsonNode can have only one parent and is taken
    /// over by the row it is assigned to. The place reported may differ from the cell changed:
    /// clearing Seed of item 202008 is reported at item 201008. An entry that changes an ID hides
    /// its row from later entries that look for the old key.
    /// </summary>
    private static Fault[] Faults() =>
    [
        new("Item", 200101, "Use", 1001, "Item [200101]", "that role's soul"),
        new("Item", 101002, "Skill_Nature", "LD", "Item [101002]", "first-grade manual of LQ"),
        new("Item", 22, "ID", 23, "Item [22]", "is missing"),
        new("Item", 202008, "Seed", 0, "Item [201008]", "nothing yields it"),
        new("Train", 19, "Uplevel", "1|1|1|1|1|1|1|1|1|800000000", "Train [19]", "overflows"),
        new("Train", 3, "Speed_Min", "1|2|3", "Train [3]", "3 entries, not 10"),
        new("Kung", 100001, "Time", "0|1|1|1|1|1|1|1|1|1", "Kung [100001]", "Time holds a number below 1"),
        new("Weapon", 1000001, "Property1", "ATK", "Weapon [1000001]", "formation with ES_HP"),
        new("Weapon", 10001, "Nature", 1, "Weapon [*]", "(1, 0, 0)"),
        new("WeaponStrong", 303001, "Property", "PF", "WeaponStrong [*]", "weaponStrongPropertyIndex"),
        new("Buff", 3001, "ID", 3002, "Buff [3001]", "is missing"),
        new("Monster", 200101, "DEF", 0, "Monster [200101]", "DEF is 0"),
        new("Role", 1, "Grow_PF", 3000, "MonsterGroup [", "out of step"),
        new("MonsterGroup", 300201, "Type", 0, "Explore [1036]", "would pay as a stage"),
        new("MonsterGroup", 300202, "ID", 300102, "MonsterGroup [300102]", "number of rows"),
        new("SectJob", 2, "Daily_Gold", -1, "SectJob [2]", "Daily_Gold is -1"),
        new("Tower", 7, "Monster_Group", 9, "Tower [7]", "MonsterGroup 9, which does not exist"),
        new("World", 300, "Fall_Quality", "6|7", "World [300]", "Fall_Quality is 7"),
        new("World", 350, "SecLine", 99, "World [350]", "no last stage"),
        new("Market", 500302, "Show_para", 5, "Market [*]", "Storage_Space"),
        new("Explore", 1002, "Result_Type", "1|2001|1", "Explore [1002]", "consumes the requirement"),
        new("Explore", 1037, "Result_Type", "1037|1037", "Explore [1037]", "closes the page"),
        new("Explore", 1008, "Reward_1", "1|0|-5|0-0|0|0|0", "Explore [1008]", "negative"),
        new("Explore", 1060, "PR", 1, "Explore [1060]", "PR is 1"),
        new("Achieve", 10, "Value", "0|5", "Achieve [10]", "only tier must be 0"),
        new("SectBuilding", 4, "Time", 1, "SectBuilding [4]", "never end"),
        new("SectEnemy", 1002, "Mine", "40|48", "SectEnemy [1002]", "shares a mine"),
        new("Weapon", 10003, "Name", "无名之物", "Weapon [10003]", "no picture"),
        new("Monster", 200101, "Photo", 9900, "Monster [200101]", "no picture"),
        new("Explore", 1002, "Role", "nobody", "Explore [1002]", "no picture"),
        new("Skill", 10011, "Effect", "burning", "Skill [10011]", "plays once"),
        new("Skill", 10011, "Audio", "hush", "Skill [10011]", "no sound"),
        new("Buff", 1001, "Effect", "nothing", "Buff [1001]", "no effect"),
    ];

    /// <summary>
    /// Edited tables by path, such as "Json/Item". xUnit makes a new instance for each test, so
    /// edits do not carry over.
    /// </summary>
    private readonly Dictionary<string, JsonArray> spoilt = [];

    [Fact]
    public void TheShippedTablesAreSound()
    {
        var breaches = ContentLint.Run(Assets.ReadFromDisk);

        // Joins the breaches into the failure message, so that one run shows them all.
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    [Fact]
    public void OneRunReportsEveryFaultWithItsTableAndRow()
    {
        // Rows are found by the value of their first column, whatever its name; a key that no row
        // has makes First throw.
        foreach (var fault in Faults())
            Rows(fault.Table).First(row => (int)row![0]! == fault.Key)![fault.Column] = fault.Value;

        var report = Lint();

        // Other lines may appear in the report, since one spoilt cell can break several rules.
        Assert.All(Faults(), fault =>
            Assert.Contains(report, line => line.StartsWith(fault.ReportedAt) && line.Contains(fault.Saying)));
    }

    [Fact]
    public void FaultsOfAWholeTableAreReported()
    {
        foreach (var skill in Rows("Skill"))
            skill!["PR"] = 50;
        foreach (var realm in Rows("Train"))
            realm!["Uplevel"] = "9|9|9|9|9|9|9|9|9|9";
        // Only groups whose Mainline lies outside 1 to 20 are changed.
        foreach (var group in Rows("MonsterGroup").Where(row => (int)row!["Mainline"]! is < 1 or > 20))
            group!["Type"] = 2;

        var report = Lint();

        Assert.Contains("Skill [*]: the rare pool is empty", report);
        Assert.Contains(report, line => line.StartsWith("Train [*]") && line.Contains("cheating"));
        Assert.Contains(report, line => line.StartsWith("World [350]") && line.Contains("pays nothing"));
    }

    [Fact]
    public void AMisspeltColumnAndAMissingTableAreReported()
    {
        // Index 1 is the second row, which the report calls row 2, counting from 1. Renaming the
        // column gives two breaches, one for the unknown name and one for the value now absent.
        var title = Rows("Title")[1]!.AsObject();
        title.Remove("Value");
        title["Valeu"] = 500;

        // A null text stands for a table that does not exist.
        var report = ContentLint.Run(path => path == "Json/Buff" ? null : Read(path)).Select(breach => breach.ToString());

        Assert.Equal(
            ["Buff [*]: is missing", "Title [row 2]: has the unknown column Valeu", "Title [row 2]: Value is not an integer"],
            report);
    }

    /// <summary>
    /// Database is static, so the tables on disk are loaded again to keep a test's spoilt rows from
    /// outlasting it.
    /// </summary>
    public void Dispose() => Database.LoadTables(Assets.ReadFromDisk);

    private JsonArray Rows(string table)
    {
        var path = "Json/" + table;
        // Parses the table at the first request and returns the same array afterwards, so several
        // faults in one table add up.
        return spoilt[path] = spoilt.GetValueOrDefault(path) ?? JsonNode.Parse(Assets.ReadFromDisk(path)!)!.AsArray();
    }

    private string? Read(string path) => spoilt.TryGetValue(path, out var rows) ? rows.ToJsonString() : Assets.ReadFromDisk(path);

    private List<string> Lint() => ContentLint.Run(Read).ConvertAll(breach => breach.ToString());
}
