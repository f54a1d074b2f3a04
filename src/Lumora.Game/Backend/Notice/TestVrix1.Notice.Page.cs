/*
 * Builds the notice page once and keeps its views in fields, which the notice and server clock
 * code then fills, shows and hides.
 */
namespace Lumora.Game;

public partial class TestVrix1
{
    private const float TallestNoticeText = 560;

    /// <summary>Keeps the notice clear of the start page's title.</summary>
    private const float GameTitleRoom = 310;

    /// <summary>
    /// BuildNoticePage assigns all of these views, so it must run before DrawNotice,
    /// BlockWithNotice or GameServeInit, which use them without a null check.
    /// </summary>
    private PageView notice_page = null!;
    private TextView notice_information = null!;
    private TextView notice_v = null!;
    private TextView notice_update_reward_inf = null!;
    private ButtonView notice_update_reward = null!;
    private ButtonView notice_store = null!;
    private ButtonView notice_reconnect = null!;

    private void BuildNoticePage()
    {
        notice_page = Alert("公告", NoticePageClose,
            Well(Scroll(notice_information = Label("正在连接服务器……")).With(text => text.FitsUpTo = TallestNoticeText)),
            notice_store = Button("前往商店", OpenAppstore).Size(200, 68).Middle().Hidden(),
            notice_update_reward_inf = Label($"版本更新奖励：极品灵石 x{UpdateRewardStones}").Centered().Hidden(),
            notice_update_reward = PrimaryButton("领取更新奖励", UpdateRewardGet).Middle().Hidden(),
            notice_reconnect = PrimaryButton("重连游戏", GameServeInit).Middle().Hidden(),
            notice_v = Note().Centered()).Pad(0, GameTitleRoom, 0, 0);
        // Starts hidden, so the page stays up while connecting; DrawNotice shows the button once
        // no update is forced.
        notice_page.CloseButton.Hide();
    }
}
