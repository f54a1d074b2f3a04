/*
 * Builds query strings from fixed parameters and a JSON filter. The private members hold fragments
 * of conditions without outer braces, which the callers join with commas and pass to Where.
 */
namespace Lumora.Playtest;

/// <summary>The query strings that the game sends.</summary>
public static class GameQueries
{
    private const string Visible = """ "rankShow":{"$ne":1},"battleGroup":{"$ne":"[]"} """;

    public static string WarMap { get; } =
        "limit=100&keys=playerName,Race,condition,starLevel,blood,Score&order=-Score&" + Where(""" "condition":0 """);

    /// <summary>
    /// Adds the outer braces and escapes the whole: the condition of WarMap becomes
    /// where=%7B%20%22condition%22%3A0%20%7D.
    /// </summary>
    public static string Where(string conditions) => "where=" + Uri.EscapeDataString($"{{{conditions}}}");

    public static string OpponentsAbove(int score, string self) => Opponents("rankScore", "$gte", score, self);

    public static string OpponentsBelow(int score, string self) => Opponents("-rankScore", "$lte", score, self);

    public static string LadderBoard(int group, int low, int high, string since) =>
        "limit=100&keys=playerName,rankScore,starLevel&order=-rankScore&" + Where($$"""
            "rankScore":{"$gte":{{low}},"$lte":{{high}}},"starLevel":{"$gte":100},"rankGroup":{{group}},
            {{Visible}},{{Seen(since)}}
            """);

    public static string SectBoard(string since) => "limit=100&keys=playerName,sectScore,sectName&order=-sectScore&" + Where($$"""
        "starLevel":{"$gte":700},"sectScore":{"$gte":100},"cheat":{"$ne":1},{{Visible}},{{Seen(since)}}
        """);

    /// <summary>
    /// Both comparisons include an equal score, so the player's own row would match and is left out
    /// by its objectId.
    /// </summary>
    private static string Opponents(string order, string comparison, int score, string self) =>
        $"limit=5&order={order}&" + Where($$"""
            "rankScore":{"{{comparison}}":{{score}}},{{Visible}},"objectId":{"$ne":"{{self}}"}
            """);

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's closing double
    /// braces stay as text.
    /// </summary>
    private static string Seen(string since) => $$$""" "lastDate":{"$gt":{"__type":"Date","iso":"{{{since}}}"}} """;
}
