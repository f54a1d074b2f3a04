namespace Lumora.Service;

internal static class Season
{
    public const int Days = 21;

    /// <summary>A player who has been away longer than this is not on the ladder board.</summary>
    private const int BoardDays = 30;

    private const string ScoreAfterReset = """
        CASE WHEN rankScore >= 2000 THEN 1800 WHEN rankScore >= 1400 THEN rankScore - 200 ELSE min(rankScore, 1200) END
        """;

    // Places follow the board that the players saw, ties included; those who were not on it come after all who were.
    private static readonly string CloseSql = $"""
        UPDATE UserRankData
        SET rankReward = iif(standing.isBarred, rankReward, standing.ladderGroup || '|' || standing.place),
            rankScore = standing.newScore,
            rankGroup = {GroupOf("standing.newScore")}
        FROM (
            SELECT rowid AS player, {GroupOf("rankScore")} AS ladderGroup, {ScoreAfterReset} AS newScore,
                cheat IS 1 OR rankShow IS 1 AS isBarred,
                row_number() OVER (
                    PARTITION BY {GroupOf("rankScore")}
                    ORDER BY (rankShow IS NOT 1 AND hasTeam AND starLevel >= 100 AND lastDate > @0) IS TRUE DESC,
                        rankScore DESC, lastDate DESC, objectId) AS place
            FROM UserRankData WHERE rankScore IS NOT NULL) AS standing
        WHERE UserRankData.rowid = standing.player AND NOT isRival
        """;

    /// <summary>Gives each player the reward "group|place" and resets the score. Rivals take places and are not reset.</summary>
    public static void Close(Connection db, DateTimeOffset end) =>
        db.Execute(CloseSql, BeijingTime.Format(end.AddDays(-BoardDays)));

    /// <summary>SQL for the ladder group, 0 to 5, of a score.</summary>
    public static string GroupOf(string score) =>
        $"(({score} >= 1200) + ({score} >= 1400) + ({score} >= 1700) + ({score} >= 2000) + ({score} >= 2400))";
}
