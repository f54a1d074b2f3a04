/*
 * Builds and fills the two dialogs. BRResultPageOpen serves both a day's event and the end of a
 * run, telling them apart by BR_result_type, and only the end shows a reward. ShowRivalSpoils
 * lists a beaten team's plates and bag from BR_enemy_buff_quality and BR_enemy_bag. Both read
 * shared state, so callers must set it before opening a page.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The dialogs over the trial: the day's event or the run's end, and a beaten team's spoils. Neither can be dismissed.
public partial class World
{
    private PageView BR_result_page = null!, BR_battle_result_page = null!;
    private ImageView BR_result_scene = null!, BR_result_figure = null!;
    private TextView BR_result_text = null!, BR_result_win_text = null!, BR_result_reward_text = null!;
    private TextView BR_enemy_buff_text = null!;
    private ButtonView BR_result_button = null!;
    private Node BR_result_reward = null!, BR_enemy_bag_content = null!;

    private void BuildTrialResultPages()
    {
        BR_result_page = Dialog("试炼见闻", null,
            BR_result_scene = Scenery(null, BR_result_figure = Picture().Size(220).Bottom()).Tall(260).Clipped(),
            BR_result_text = Label().Centered().Pad(0, Space.Gap),
            BR_result_win_text = Heading().Font(48).Tint(Palette.Cinnabar).Centered(),
            BR_result_reward = Well(Row(Icon("gift", 64), BR_result_reward_text = Label()).Centered()),
            BR_result_button = PrimaryButton("", BRResultChooseButton).Middle());

        BR_battle_result_page = Dialog("战利品", null,
            Row(Well(Section("对手的阵盘"), BR_enemy_buff_text = Label().Middle()).Grow().FillHeight(),
                Well(Section("对手的背包"), BR_enemy_bag_content = Column()).Grow().FillHeight()),
            Note("同种阵盘只留品级较高的一个").Centered(),
            PrimaryButton("拾取", BRBattleResultGet).Middle());
    }

    private void BRResultPageOpen(string inf, string button_inf, string win_inf)
    {
        // The type has to be set by now: it decides the title, the reward box and whether a prize
        // is worked out.
        var isOver = BR_result_type == TrialResult.Over;
        BR_result_page.Title.Text = isOver ? "试炼结束" : $"第{gameBR.BR_Day_Sum}天";
        BR_result_scene.Source = RingPicture;
        (BR_result_text.Text, BR_result_text.Visible) = (inf, inf != "");
        (BR_result_win_text.Text, BR_result_win_text.Visible) = (win_inf, win_inf != "");
        BR_result_button.Caption.Text = button_inf;
        BR_result_reward.Visible = isOver;
        if (isOver)
        {
            // The prize is fixed as the page opens, so BR_result_win and the number of survivors
            // must be final before the call. A win pays the set sum; any other end pays by how
            // many are left.
            BR_result_reward_diamond = BR_result_win ? BR_reward_diamond_win : TrialConsolation(gameBR.BR_People);
            BR_result_reward_text.Text = $"奖励：背包中获得的材料\n             极品灵石 x {BR_result_reward_diamond}";
        }
        // The statement after this counts the pages below BR_page to find its index, then adds
        // one: with four below it, the dialog goes to index 5, directly above the trial page.
        BR_result_page.Show();
        // A defeat is reported while the battle is still on screen, so the page waits under it.
        BR_result_page.SetSiblingIndex(Layers.Pages.Children.TakeWhile(page => page != BR_page).Count() + 1);
    }

    private void ShowRivalSpoils()
    {
        // Select gives the value first and the position second, so tier precedes stat here, the
        // reverse of Index in BRInfUpdate. Stats without a plate are listed too.
        BR_enemy_buff_text.Text = string.Join('\n', BR_enemy_buff_quality.Select((tier, stat) => PlateLine(stat, tier)));
        ListTrialGoods(BR_enemy_bag_content, BR_enemy_bag, side: 88);
        foreach (var (id, _) in TrialGoods(BR_enemy_bag))
            Log.Info($"掉落id = {id}");
        BR_battle_result_page.Show();
    }
}
