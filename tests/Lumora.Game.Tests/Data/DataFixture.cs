/*
 * Starts a headless game whose scene holds only the layers and a Database, fed from the small
 * tables below. Derived tests use the static Database members directly, and may change Tables and
 * relaunch to load other content. Disposing the fixture ends the game.
 */
namespace Lumora.Game.Tests;

/// <summary>A scene of the database alone, on small tables, so that nothing but the test changes the save.</summary>
public abstract class DataFixture : IDisposable
{
    protected DataFixture()
    {
        // Property initialisers run before this body, so Tables is already filled. The reader
        // looks it up at each call, so later edits count at the next relaunch. A table not listed
        // reads as an empty array, while one set to null reads as null, as a missing file would.
        Game = new HeadlessGame(new GameOptions
        {
            ReadText = path => Tables.GetValueOrDefault(path["Json/".Length..], "[]"),
            BuildScene = DatabaseAlone,
        });
    }

    protected HeadlessGame Game { get; }

    protected Dictionary<string, string?> Tables { get; } = new()
    {
        ["Role"] = """
            [{"ID":1,"Name":"主角"},
             {"ID":2,"Name":"护卫","Talent":"Hate&HP"},
             {"ID":3,"Name":"火狐","Race":1,"Nature":3,"Talent":"0|3&HP"},
             {"ID":4,"Name":"木人","Race":2,"Talent":"HP&HP"}]
            """,
        // A roll runs from Min to Max + 1, so every "0|3" talent is worth 2.35.
        ["Talent"] = """
            [{"Proprety":"HP","Min":"1|2|3|10.5|5|6","Max":"1|2|3|11.5|5|6"},
             {"Proprety":"0|3","Type":1,"Min":"2.35|2.35|2.35|2.35|2.35|2.35","Max":"1.35|1.35|1.35|1.35|1.35|1.35"}]
            """,
        ["Item"] = """
            [{"ID":100,"Name":"锻器诀","Quality":2}, {"ID":100,"Name":"重名"}, {"ID":101,"Name":"化劫经","Quality":4}]
            """,
        ["Friend"] = """[{"ID":1}, {"ID":2}]""",
        ["World"] = """[{"ID":100,"Market":"1|2"}, {"ID":200,"Market":"null"}, {"ID":300,"Market":"-2|-1"}]""",
        ["Market"] = """
            [{"ID":10,"Fall_Quality":0}, {"ID":11,"Fall_Quality":1,"Sell_Limit":5}, {"ID":12,"Fall_Quality":2,"Sell_Limit":5},
             {"ID":13,"Fall_Quality":3}, {"ID":14,"Type":1,"Fall_Quality":0,"Show_Must":1,"Sell_Limit":5},
             {"ID":15,"Type":1,"Fall_Quality":2,"Show_Must":1}, {"ID":100,"Type":2,"Fall_Quality":1}]
            """,
        ["SectBuilding"] = """[{"Level":0,"CK":"100|20|30|40|50"}]""",
        ["SectMap"] = """[{"M0":"0|0","M1":"1|5","M2":"0|0","M29":"0|0"}]""",
    };

    /// <summary>
    /// Stands in for the full scene, so no page acts on the data during a test.
    /// </summary>
    public static void DatabaseAlone(Stage stage)
    {
        Layers.Create(stage.Root);
        stage.Root.Attach(new Database());
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Adds a role the way the game does and returns the live object from the end of the list, so a
    /// test can go on to edit it.
    /// </summary>
    protected static Database.GameRole AddRole(int template, int quality = 0)
    {
        Database.RoleChange("add", template, quality, 0);
        return Database.gameRole[^1];
    }
}
