using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    private const int NewPlayerScore = 1000;

    /// <summary>What the save holds for the player's id and name until they exist.</summary>
    private const string Unset = "null";

    /// <summary>The player's own row has been read in this launch.</summary>
    public static bool user_inf_receive;

    /// <summary>1 when the operator hides the player from boards, matches and the faction war.</summary>
    public static int rank_show;

    /// <summary>Upload the player's row.</summary>
    public static bool user_data_update;

    /// <summary>Upload the integrity code <see cref="user_black_type"/>.</summary>
    public static bool user_black_update;
    public static int user_black_type;

    /// <summary>The save failed an integrity check: no upload of the player's row for the rest of the run.</summary>
    public static bool user_data_update_black;

    private static string PlayerId => Database.gameLevel.Game_User_ID;

    private static bool HasPlayerRecord => PlayerId != Unset;

    /// <summary>Creates a row for the player; its id replaces the saved one.</summary>
    public static void InsertData() =>
        Vrix?.Create(UserRankData.TABLENAME, new UserRankData { cheat = 0, rankShow = 0 },
            Answer<CreateCallbackData>(InsertFailed, row =>
            {
                Log.Info("玩家创建成功" + row.createdAt);
                Database.gameLevel.GameUserIDChange(row.objectId);
                time_new_day = true;
            }));

    /// <param name="answered">Runs after the answer, whether the row was read or not.</param>
    public static void getRankInf(Action? answered = null) =>
        Vrix?.Get(UserRankData.TABLENAME, PlayerId,
            Answer<UserRankData>(QueryFailed, OnOwnRow, () => user_inf_receive = false) + ((_, _) => answered?.Invoke()));

    public static void updateData()
    {
        user_data_update = false;
        if (Database.gameRole.Count == 0)
            return;
        var row = new UserRankData
        {
            playerName = Database.gameLevel.Game_User_Name,
            diamond = Database.gameRes.Diamond,
            battleGroup = TeamText.Write(Battle.battleGroup_us),
            starLevel = RealmCode.Of(Database.gameRole[0]),
            lastDate = time_now,
            sectName = Database.gameSect.Sect_Name,
            sectScore = Database.SectScoreCalculate(),
        };

        // The score lives on the server alone. Until it has been read, the default here would overwrite it.
        if (user_inf_receive)
        {
            row.rankScore = Database.Game_Rank;
            row.rankGroup = Database.Game_Rank_Group;
        }
        Vrix?.Update(UserRankData.TABLENAME, PlayerId, row, LogUpdate());
    }

    public static void updateBlack()
    {
        user_black_update = false;
        Vrix?.Update(UserRankData.TABLENAME, PlayerId, new UserRankData { black = user_black_type }, LogUpdate());
    }

    private static void OnOwnRow(UserRankData row)
    {
        user_inf_receive = true;
        if (row.cheat == 1)
            cheat_page_open = user_black_UUID_cheat = true;
        if (row.rankShow == 1)
            rank_show = 1;
        user_black_UUID = true;

        if (row.rankScore is not { Value: not 0 } score)
        {
            Log.Info("天梯分获取服务端新号无分数");
            Database.gameLevel.GameRankChange(NewPlayerScore);
            return;
        }
        AdoptScore(score, row);
        if (Main.group_rank_season_reward.Length > 0)
            Database.gameLevel.GameSeasonChange(1);
        Log.Info($"天梯分获取服务端 ={score}分");
        Log.Info($"天梯赛季奖励 ={row.rankReward}");
    }

    private static void AdoptScore(int score, UserRankData row)
    {
        Database.gameLevel.GameRankChange(score);
        Main.group_rank_season_reward = RowText.TryReadReward(row.rankReward, out _, out _) ? row.rankReward : "";
    }
}
