/*
 * Builds the abyss pages once and later writes the run's state into them. BuildPages keeps the
 * views that change in fields; ShowStatus and ShowEnd fill them when UnderGame.Update finds
 * under_game_update or under_game_end set. The pages start hidden: BuildFloor shows the board and
 * ShowEnd the end dialog, and both close through UnderGameClose, which pays the rewards.
 */
namespace Lumora.Game;

public partial class UnderGame
{
    private const string Rules =
        "地渊共五层，每日可进入一次，全队合为一体出战。\n\n" +
        "每翻开一块石板消耗 1 次，共 100 次。找到钥匙后，再点下层入口即可深入，护盾随之回满。\n\n" +
        "翻出野怪后须点击它交手，直至取胜才能继续。伤害为法力减去防御，先扣护盾，再扣生命。\n\n" +
        "阵盘翻开即生效；回血药可恢复 5% 生命。\n\n" +
        "次数用完或生命耗尽，探索即告结束，也可随时离开，所得材料都会带走。战胜第五层的地渊领主，所有奖励翻倍。";

    private PageView game_page = null!, game_close_page = null!, game_rule_page = null!;
    private GridView Ground_content = null!;
    private BarView game_HP = null!, game_ES_HP = null!;
    private TextView game_floor = null!, game_touch = null!, game_key = null!, game_med = null!, game_blood = null!;
    private TextView game_ATK = null!, game_DEF = null!, game_reward = null!, game_buff = null!, game_close_reward = null!;

    /// <summary>
    /// Lists the amounts as collected. The doubling for a beaten Lord is applied only when
    /// UnderGameClose grants them.
    /// </summary>
    private static string RewardText => "当前已获得奖励：\n" + Haul.Describe(under_game_reward, " x ");

    private void BuildPages()
    {
        // The helpers assign their view fields while these arguments are evaluated, so the fields
        // are set before the first ShowStatus.
        game_page = ScenePage("地渊", "Backdrop/Abyss", UnderGameClose, Column(
            SupplyBar(),
            Ground_content = TileBoard.Create().On(Styles.Dark with { Fill = Palette.Ink.WithAlpha(0.4f) }).Pad(Space.Gap),
            FighterPanel().Grow()).Gap(8).Pad(Space.Margin, 10).Fill());
        // The page's own title serves as the floor label, so ShowStatus replaces the text given
        // above.
        game_floor = game_page.Title;

        game_close_page = Dialog("探索结束", UnderGameClose,
            Icon("abyss", 110).Middle(),
            Well(game_close_reward = Label()),
            PrimaryButton("收取离开", UnderGameClose).Middle());
        game_rule_page = Dialog("地渊规则", UnderRulePageClose, Well(Label(Rules)));
    }

    private Node SupplyBar()
    {
        static TextView Count() => Label().Light().OneLine();
        return Row(
            game_touch = Count().Grow(),
            Icon("key"), game_key = Count().Wide(84),
            Icon("potion"), game_med = Count().Wide(104),
            Button("服药", UnderGameMedCure).With(button => button.MinWidth = 88),
            QuietButton("规则", UnderRulePageOpen)).Gap(Space.Tight).On(Styles.Dark).Pad(Space.Margin, 4, 4, 4);
    }

    private Node FighterPanel() => Panel(
        Row(
            Picture(Pictures.Role(RoleIds.Protagonist)).Size(92),
            Column(
                game_blood = Label().OneLine(),
                game_ES_HP = Bar(Palette.Jade, 10),
                game_HP = Bar(Palette.Cinnabar),
                Row(game_ATK = Label().OneLine().Grow(), game_DEF = Label().OneLine().Grow())).Gap(4).Grow()),
        Divider(),
        Row(game_buff = Note().Tint(Palette.Jade).Wide(350).Top(), Scroll(game_reward = Note().Tint(Palette.Ink))).Gap(0).Grow())
        .Gap(Space.Tight).Pad(20, Space.Gap);

    private void ShowStatus()
    {
        under_game_update = false;
        game_floor.Text = $"地渊{under_game_floor + 1}层";
        game_touch.Text = $"剩余次数:{under_game_touch}";
        game_key.Text = $"钥匙:{under_game_key}";
        game_med.Text = $"回血药:{under_game_med}";
        // The cast keeps the fraction that integer division would drop. The result can pass 1,
        // since a potion heals beyond full health: 1050 of 1000 gives 1.05. The shield's can too,
        // as its formation raises only the current value.
        game_HP.Value = (float)under_us_HP_now / under_us_HP_sum;
        game_ES_HP.Value = (float)under_us_ES_HP_now / under_us_ES_HP_sum;
        game_blood.Text = $"盾:{under_us_ES_HP_now}/血:{under_us_HP_now}";
        game_ATK.Text = $"法力:{under_us_ATK_now}";
        game_DEF.Text = $"防御:{under_us_DEF_now}";
        game_reward.Text = RewardText;
        // The break after odd kinds puts two formations on a line: 0 and 1, then 2 and 3.
        game_buff.Text = "阵盘:\n" + string.Concat(under_buff_name.Select((name, kind) =>
            $"{name}:+{under_game_buff_quality[kind]}%       " + (kind % 2 == 1 ? "\n" : "")));
    }

    private void ShowEnd()
    {
        // Clearing the request keeps the dialog from being shown again on each later update.
        under_game_end = false;
        game_close_reward.Text = RewardText;
        game_close_page.Show();
    }

    private void UnderRulePageOpen() => game_rule_page.Show();

    private void UnderRulePageClose() => game_rule_page.Hide();
}
