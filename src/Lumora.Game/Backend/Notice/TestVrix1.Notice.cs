using System.Globalization;

namespace Lumora.Game;

public partial class TestVrix1
{
    private const int UpdateRewardStones = 500;
    private const int SeasonClosingDays = 5;
    private const int LongestSeasonDays = 3650;
    private const string WelcomeText = "欢迎道友归来，愿仙途顺遂。";
    private const string ForcedUpdateText =
        "当前游戏<color=#FF0000FF>版本过低 \n</color>请点击上方按钮跳转商店<color=#FF0000FF>更新\n</color>"
        + "每次更新后都有<color=#FF0000FF>极品灵石奖励!</color>\n\n";

    /// <summary>1 while the activity event is on.</summary>
    public static int activity_open;

    /// <summary>Days left in the ladder season.</summary>
    public static int season_last_day = 10;

    /// <summary>Shown while the event is on. The hub's page supplies it.</summary>
    public static Node? activity_button;

    /// <summary>The season's last second. The ladder's page supplies it.</summary>
    public static TextView? season_end_time;

    private readonly string notice_key = BuildSettings.MainNoticeId;

    /// <summary>The operator's row; blank until it arrives.</summary>
    private GameNotice notice = new();

    /// <summary>The page reports a lost connection, and cannot be closed until the server's clock is read again.</summary>
    private bool notice_blocked;

    /// <summary>The app's version a.b.c as 100 a + 10 b + c.</summary>
    public static int VersionCode =>
        Database.game_bangbeng.Split('.').Aggregate(0, (code, part) => code * 10 + int.Parse(part, CultureInfo.InvariantCulture));

    public void getNotice() =>
        Vrix?.Get(GameNotice.TABLENAME, notice_key, Answer<GameNotice>("查询公告失败, 失败原因为： ", OnNotice));

    public void NoticePageClose() => notice_page.Hide();

    public void UpdateRewardGet()
    {
        RecordRewardedVersion();
        notice_update_reward.Hide();
        Database.gameRes.DiamondChange(UpdateRewardStones);
        Main.TipTextShow($"获得{UpdateRewardStones}极品灵石");
    }

    public static void OpenAppstore() => JumpMarketShop(BuildSettings.StorePageLink);

    public static void JumpMarketShop(string storePage) => Device.OpenLink(storePage);

    private void OnNotice(GameNotice row)
    {
        notice = row;
        JoinGroup.IOS_group = row.groupJoin2 ?? "";
        GameSet.key_open = row.KO ?? 0;
        activity_open = row.Activity ?? 0;
        activity_button?.Visible = activity_open == 1;
        Log.Info($"客户端版本号 = {VersionCode}");
        Log.Info($"服务端强制最低版本号：{row.MG}");
        Log.Info($"服务端非强制最低版本号：{row.MGShow}");
        if (!notice_blocked)
            DrawNotice();
        OfferUpdateReward();
        if (row.seasonDay is { } daysLeft)
            SetSeason(daysLeft);
        if (row.RO == 1)
            Main.group_rank_board_open = false;
    }

    private bool MustUpdate => VersionCode < notice.MG;

    private void DrawNotice()
    {
        notice_information.Text = MustUpdate ? ForcedUpdateText + notice.notice : notice.notice ?? WelcomeText;
        notice_page.CloseButton.Visible = !MustUpdate;
        notice_store.Visible = MustUpdate || VersionCode < notice.MGShow;

        // The player may have closed the page before a slow answer came.
        if (MustUpdate)
            notice_page.Show();
    }

    private void OfferUpdateReward()
    {
        // A fresh install earns nothing for the version it starts with.
        if (!MustUpdate && Database.gameLevel.Game_V_Reward.Count == 0)
            RecordRewardedVersion();
        bool due = !MustUpdate && !Database.gameLevel.Game_V_Reward.Contains(VersionCode);
        notice_update_reward_inf.Visible = due || MustUpdate;
        notice_update_reward.Visible = due;
    }

    private static void RecordRewardedVersion()
    {
        Database.gameLevel.Game_V_Reward.Add(VersionCode);
        Database.gameLevel.GameVRewardSet();
    }

    private static void SetSeason(int daysLeft)
    {
        var end = time_now.AddDays(Math.Clamp(daysLeft, -LongestSeasonDays, LongestSeasonDays) - 1);
        season_end_time?.Text = $"本赛季截止时间:{end.Year}年{end.Month}月{end.Day}日 23:59:59";
        season_last_day = daysLeft;
        if (daysLeft is >= 0 and <= SeasonClosingDays)
            Database.gameLevel.GameSeasonChange(0);
    }

    private void BlockWithNotice(string text)
    {
        notice_blocked = true;
        notice_information.Text = text;
        notice_page.CloseButton.Hide();
        notice_page.Show();
    }

    private void UnblockNotice()
    {
        notice_blocked = false;
        DrawNotice();
    }
}
