using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Adds to the score that the server holds, and has the result uploaded.</summary>
    public static void changeRankScore(int change) =>
        Vrix?.Get(UserRankData.TABLENAME, PlayerId, Answer<UserRankData>(QueryFailed,
            row =>
            {
                if (row.rankScore is { } score)
                    AdoptScore(int.CreateSaturating((long)score.Value + change), row);
            },
            () => Main.TipTextShow("获取服务器信息失败,本次战斗算战败！")));

    /// <summary>Empties the season reward on the server; it is paid only once that is confirmed.</summary>
    public static void rankSeasonRewardGet() =>
        Vrix?.Update(UserRankData.TABLENAME, PlayerId, new UserRankData { rankReward = "" },
            Blocking(Answer<UpdateCallbackData>(UpdateFailed,
                _ => Main.group_rank_season_reward_accord = true,
                () =>
                {
                    Main.TipTextShow("同步服务器失败，请确认网络连接，或加群咨询");
                    Main.group_rank_season_reward_accord = false;
                })));
}
