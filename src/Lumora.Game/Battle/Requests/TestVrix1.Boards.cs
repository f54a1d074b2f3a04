/*
 * Fetches two leaderboards from the backend and keeps their rows in static lists. Each public
 * method builds a query with its own columns, score limits and order, and hands it to FetchBoard
 * together with a row check and an action that raises that board's success flag. FetchBoard
 * empties the list, adds the filters both boards share and sends the query. The list is filled
 * before the flag goes up, so whoever waits for the flag finds the rows in place.
 */
using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    private const int BoardLength = 100;
    private const int LadderBoardStage = 1;
    private const int LadderBoardActiveDays = 30;
    private const int SectBoardStage = 7;
    private const int SectBoardActiveDays = 15;
    private const int SectBoardLowestScore = 100;

    public static bool user_rank_board_get;
    public static bool user_sect_board_get;

    /// <summary>The best of the player's ladder group. Every row has a name, a score and a valid realm.</summary>
    public static readonly List<UserRankData> user_rank_board_list = [];

    /// <summary>The strongest sects. Every row has a player's name, a sect's name and a score.</summary>
    public static readonly List<UserRankData> user_sect_board_list = [];

    public static void getRankBoard()
    {
        const string score = nameof(UserRankData.rankScore);
        // The group picks the row of rankGroupScore whose columns 0 and 1 are the lowest and
        // highest score, both included, so it must be a valid row index.
        int group = Database.Game_Rank_Group;
        var query = new VrixQuery()
            .Select(nameof(UserRankData.playerName), score, nameof(UserRankData.starLevel))
            .OrderByDescending(score)
            .WhereGreaterThanOrEqualTo(score, Database.rankGroupScore[group, 0])
            .WhereLessThanOrEqualTo(score, Database.rankGroupScore[group, 1])
            .WhereGreaterThanOrEqualTo(nameof(UserRankData.starLevel), RealmCode.Of(LadderBoardStage))
            .WhereEqualTo(nameof(UserRankData.rankGroup), group);
        FetchBoard(query, LadderBoardActiveDays, user_rank_board_list,
            row => row is { playerName: not null, rankScore: not null } && RealmCode.IsValid(row.starLevel),
            () => Main.group_rank_board_success = true);
    }

    public static void getSectBoard()
    {
        const string score = nameof(UserRankData.sectScore);
        var query = new VrixQuery()
            .Select(nameof(UserRankData.playerName), score, nameof(UserRankData.sectName))
            .OrderByDescending(score)
            .WhereGreaterThanOrEqualTo(nameof(UserRankData.starLevel), RealmCode.Of(SectBoardStage))
            .WhereGreaterThanOrEqualTo(score, SectBoardLowestScore)
            .WhereNotEqualTo(nameof(UserRankData.cheat), 1);
        FetchBoard(query, SectBoardActiveDays, user_sect_board_list,
            row => row is { playerName: not null, sectName: not null, sectScore: not null },
            () => Sect.group_sect_board_success = true);
    }

    private static void FetchBoard(
        VrixQuery query, int activeDays, List<UserRankData> board, Func<UserRankData, bool> isSound, Action arrived)
    {
        // Emptied before sending, so a failed fetch leaves an empty board and not the rows of an
        // earlier one.
        board.Clear();
        // The return value is dropped: this counts on the Where calls changing the query object
        // itself, which is sent below. With 30 active days, a row passes if its lastDate is later
        // than 30 days before time_now.
        InPlay(query).WhereGreaterThan(nameof(UserRankData.lastDate), new VrixDate(time_now.AddDays(-activeDays)));
        Vrix?.Find(UserRankData.TABLENAME, query.Limit(BoardLength), Blocking(Answer<QueryCallbackData<UserRankData>>(QueryFailed,
            found =>
            {
                // The limit counts rows before this check, so a board can end up shorter than
                // BoardLength.
                board.AddRange(found.results.Where(isSound));
                arrived();
            },
            () => Main.TipTextShow("获取排行榜信息失败"))));
    }
}
