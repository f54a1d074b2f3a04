using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    private const int OpponentsPerHalf = 5;

    /// <summary>Pick an opponent for the purpose in <see cref="user_rank_enemy_use"/>.</summary>
    public static bool user_rank_enemy_get;

    /// <summary>One of <see cref="OpponentUse"/>.</summary>
    public static int user_rank_enemy_use;

    /// <summary>Kept for the whole run and refilled only when empty. <see cref="TeamText"/> accepts every row's team.</summary>
    public static readonly List<UserRankData> user_rank_enemy_list = [];

    /// <summary>The entry of the list that was picked last.</summary>
    public static int user_rank_enemy_index;

    private bool rank_enemy_first_get = true;
    private bool user_rank_more_enemy_success;
    private bool user_rank_less_enemy_success;

    /// <summary>Fetches the nearest players at or above, and at or below, the player's score.</summary>
    public void getRankEnemy()
    {
        user_rank_enemy_list.Clear();
        MarkBothHalves(false);

        var upper = OpponentsAnswer(arrived => user_rank_more_enemy_success = arrived);
        Vrix?.Find(UserRankData.TABLENAME,
            Opponents(new VrixQuery().WhereGreaterThanOrEqualTo(nameof(UserRankData.rankScore), Database.Game_Rank))
                .OrderBy(nameof(UserRankData.rankScore)),
            Take(ref rank_enemy_first_get) ? upper : Blocking(upper));
        Vrix?.Find(UserRankData.TABLENAME,
            Opponents(new VrixQuery().WhereLessThanOrEqualTo(nameof(UserRankData.rankScore), Database.Game_Rank))
                .OrderByDescending(nameof(UserRankData.rankScore)),
            OpponentsAnswer(arrived => user_rank_less_enemy_success = arrived));
    }

    private static VrixQuery Opponents(VrixQuery byScore) =>
        InPlay(byScore).WhereNotEqualTo(nameof(UserRankData.objectId), PlayerId).Limit(OpponentsPerHalf);

    /// <summary>Leaves out hidden players and those who field nobody.</summary>
    private static VrixQuery InPlay(VrixQuery query) =>
        query.WhereNotEqualTo(nameof(UserRankData.rankShow), 1).WhereNotEqualTo(nameof(UserRankData.battleGroup), TeamText.Empty);

    private static VrixCallback<QueryCallbackData<UserRankData>> OpponentsAnswer(Action<bool> markHalf) =>
        Answer<QueryCallbackData<UserRankData>>(QueryFailed,
            found =>
            {
                user_rank_enemy_list.AddRange(found.results.Where(row => TeamText.TryRead(row.battleGroup, out _)));
                markHalf(true);
            },
            () =>
            {
                markHalf(false);
                ReportNoOpponent();
            });

    /// <summary>On a slow line the player may have fetched opponents first, and be in a trial that draws on them.</summary>
    private void PrefetchOpponents()
    {
        if (user_rank_enemy_list.Count == 0)
            getRankEnemy();
    }

    private void RequestOpponent()
    {
        if (user_rank_enemy_list.Count == 0)
        {
            Log.Info("需要匹配");
            getRankEnemy();
            return;
        }
        Log.Info("已有,不需要匹配对手");
        MarkBothHalves(true);
    }

    private void PickOpponent()
    {
        MarkBothHalves(false);
        Log.Info($"符合信息的对手数量 = {user_rank_enemy_list.Count}");
        if (user_rank_enemy_list.Count == 0)
        {
            ReportNoOpponent();
            return;
        }
        user_rank_enemy_index = Dice.Range(0, user_rank_enemy_list.Count);
        string? picked = user_rank_enemy_list[user_rank_enemy_index].battleGroup;
        Log.Info("对手信息 = " + picked);
        if (!TeamText.TryRead(picked, out var team))
        {
            ReportNoOpponent();
            return;
        }
        Battle.battleGroup_enemy = team;
        if (user_rank_enemy_use == OpponentUse.Ladder)
            Main.group_rank_match_success = true;
        else if (user_rank_enemy_use == OpponentUse.BloodTrial)
            World.BR_init = true;
    }

    private void MarkBothHalves(bool answered) => user_rank_more_enemy_success = user_rank_less_enemy_success = answered;

    private static void ReportNoOpponent()
    {
        if (user_rank_enemy_use == OpponentUse.Ladder)
            Main.TipTextShow("匹配对手失败,请检查网络");
        else if (user_rank_enemy_use == OpponentUse.BloodTrial)
            Main.TipTextShow("获取其他玩家失败,无法开启试炼,请检查网络");
    }
}
