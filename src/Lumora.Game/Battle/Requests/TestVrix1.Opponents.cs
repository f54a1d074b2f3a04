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

    /// <summary>Halves of the opponent fetch still unanswered. A request made meanwhile waits for them.</summary>
    private int rank_enemy_halves_due;

    /// <summary>A request waits for a pick; without one, an answer only fills the cache.</summary>
    private bool rank_enemy_pick_wanted;

    /// <summary>The request is waiting on a fetch that has no wait overlay of its own.</summary>
    private bool rank_enemy_overlay_raised;

    /// <summary>Fetches the nearest players at or above, and at or below, the player's score.</summary>
    public void getRankEnemy()
    {
        user_rank_enemy_list.Clear();
        MarkBothHalves(false);
        // Without a link nothing is sent, and nothing must wait for an answer.
        rank_enemy_halves_due = Vrix is null ? 0 : 2;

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

    private VrixCallback<QueryCallbackData<UserRankData>> OpponentsAnswer(Action<bool> markHalf) =>
        Answer<QueryCallbackData<UserRankData>>(QueryFailed,
            found =>
            {
                user_rank_enemy_list.AddRange(found.results.Where(row => TeamText.TryRead(row.battleGroup, out _)));
                markHalf(true);
                HalfAnswered();
            },
            () =>
            {
                markHalf(false);
                if (rank_enemy_pick_wanted)
                    ReportNoOpponent();
                HalfAnswered();
            });

    private void HalfAnswered()
    {
        if (--rank_enemy_halves_due > 0)
            return;
        if (Take(ref rank_enemy_overlay_raised))
            back_page_close = true;
        // A half that failed leaves its rows in the cache for the next request, and this one unanswered.
        if (!(user_rank_more_enemy_success && user_rank_less_enemy_success))
            rank_enemy_pick_wanted = false;
    }

    /// <summary>On a slow line the player may have fetched opponents first, and be in a trial that draws on them.</summary>
    private void PrefetchOpponents()
    {
        if (user_rank_enemy_list.Count == 0 && rank_enemy_halves_due == 0)
            getRankEnemy();
    }

    private void RequestOpponent()
    {
        bool wanted = user_rank_enemy_use != OpponentUse.Prefetch;
        if (rank_enemy_halves_due > 0)
        {
            // Another fetch would pick a second time, and use a second match, when both fetches have answered.
            if (wanted && !rank_enemy_pick_wanted)
                back_page_open = rank_enemy_overlay_raised = true;
            rank_enemy_pick_wanted |= wanted;
            return;
        }
        if (user_rank_enemy_list.Count == 0)
        {
            Log.Info("需要匹配");
            rank_enemy_pick_wanted = wanted;
            getRankEnemy();
            return;
        }
        // The cache answers at once, and the request has its pick, though a prefetch does nothing with it.
        Log.Info("已有,不需要匹配对手");
        rank_enemy_pick_wanted = true;
        MarkBothHalves(true);
    }

    private void PickOpponent()
    {
        MarkBothHalves(false);
        Log.Info($"符合信息的对手数量 = {user_rank_enemy_list.Count}");
        if (!Take(ref rank_enemy_pick_wanted))
            return;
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
