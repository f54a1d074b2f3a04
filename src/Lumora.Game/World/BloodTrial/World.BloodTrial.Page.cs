/*
 * Builds the trial's two main pages and redraws the one on which a run is played. The bar button
 * opens the introduction, whose start button leads to BRGameStart. BRInfUpdate copies the whole
 * state of gameBR into the views, keeping none of its own, so it can run after any change. The
 * three choice buttons share one handler, and PlateLine and ListTrialGoods also serve the page of
 * a beaten team's spoils.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The trial's introduction, and the page on which a run is played.
public partial class World
{
    private const string TrialName = "血禁试炼";

    /// <summary>
    /// The index is the stat, as in BR_buff_name and BR_Buff_Quality.
    /// </summary>
    private readonly TextView[] BR_buff_text = Labels(BR_buff_name.Length);
    private PageView BR_introduction_page = null!, BR_page = null!;
    private TextView BR_times_text = null!, BR_people_text = null!, BR_position_text = null!, BR_day_text = null!;
    private TextView BR_walked_text = null!, BR_distance_text = null!, BR_blood_text = null!, BR_inf_text = null!;
    private ButtonView BR_start = null!, BR_advance = null!, BR_hide = null!;
    private BarView BR_distance_slider = null!, BR_blood_slider = null!;
    private ImageView BR_scene = null!;
    private ScrollView BR_log = null!;
    private Node BR_bag_content = null!, BR_log_hint = null!;

    /// <summary>
    /// Worked out from the current ring on each read, so a view must be given it again after the
    /// ring changes.
    /// </summary>
    private static string RingPicture => "BR/" + gameBR.BR_Map;

    private void BuildTrialPages()
    {
        BuildTrialIntroduction();
        BR_page = ScenePage(TrialName, "Backdrop/Paper", BRPageClose, Column(
            TrialScene().Tall(470),
            Divider(),
            Column(TrialBloodRow(), TrialBelongings().Tall(296), TrialLog().Grow(), TrialChoices()).Pad(Space.Margin).Grow())
            .Gap(0).Fill());
        BuildTrialResultPages();
        world_entries.Add(BarButton("trial", TrialName, BRIntroductionPageOpen));
    }

    private void BuildTrialIntroduction()
    {
        static Node Ring(int ring) =>
            Scenery("BR/" + ring, Tag(Label(BR_position_name[ring]).Font(TextSize.Small)).Bottom()).Pad(4).Tall(104).Clipped();
        // The percents and the prize in the rules come from constants, but the hundred entrants
        // are written out: a change to GameBR.Entrants needs the text changed too.
        static Node Rule(string topic, string text) =>
            Row(Label(topic).Tint(Palette.Cinnabar).Bold().Top(), Label(text).Font(22).Grow());

        BR_introduction_page = ScenePage(TrialName, "Backdrop/Trial", BRIntroductionPageClose, Column(Panel(
            Grid(BR_position_name.Length, BR_position_name.Select((_, ring) => Ring(ring))).Gap(Space.Tight),
            Rule("目标", "百名修士同入禁地，一路深入中央塔，击败最后的对手。"),
            Rule("毒气", $"每层逾期未出，每天损失{TrialPoisonLoss}%生命。"),
            Rule("战斗", $"以剩余生命出战，战败损失{TrialDefeatLoss}%，生命耗尽即出局。获胜可夺取对手的阵盘，提升本次试炼的属性。"),
            Rule("奖励", $"按名次得极品灵石，夺魁得{BR_reward_diamond_win}枚；背包中的材料全部带走。中途可离开，须当日完成。"),
            Divider(),
            BR_times_text = Heading().Centered(),
            BR_start = PrimaryButton("开始试炼", BRGameStart).Middle())).Pad(Space.Margin).Bottom().FillWidth());
    }

    /// <summary>
    /// Built without a picture; BRInfUpdate supplies the one for the current ring.
    /// </summary>
    private ImageView TrialScene() => BR_scene = Scenery(null,
        Row(Tag(BR_position_text = Label()), Tag(BR_people_text = Label())).Spread().Top().FillWidth(),
        DarkCard(
            Row(BR_walked_text = Label().Light().OneLine(), BR_day_text = Label().Tint(Palette.PaleGold).OneLine()).Spread(),
            Row(BR_distance_slider = Bar(Palette.PaleGold).On(new BoxStyle(Palette.Card.WithAlpha(0.25f), 14)).Grow(),
                BR_distance_text = Note().Light().OneLine()))
            .Gap(0).Pad(Space.Margin, Space.Tight).Bottom().FillWidth()).Pad(Space.Margin, Space.Gap).Clipped();

    private Node TrialBloodRow() => Row(
        Label("队伍生命").Bold(),
        BR_blood_slider = Bar(Palette.Cinnabar, 22).Grow(),
        BR_blood_text = Label().Bold().OneLine().Centered().Wide(72),
        Button("服药", BRCureButton));

    private Node TrialBelongings() => Row(
        Card([Section("阵盘"), .. BR_buff_text.Select(line => line.Font(TextSize.Small).OneLine())])
            .Gap(0).Spread().Grow(3).FillHeight(),
        Card(Section("背包"), ScrollList(BR_bag_content = Column().Gap(2))).Gap(Space.Tight).Grow(2).FillHeight());

    /// <summary>
    /// The hint lies over the log and shows only while the log is empty.
    /// </summary>
    private Node TrialLog() => Overlay(
        BR_log = Scroll(BR_inf_text = Label().Font(22)),
        BR_log_hint = Note("禁地已开，今日如何行事？").Font(TextSize.Body)).On(Styles.Well).Pad(Space.Margin, Space.Tight);

    private Node TrialChoices()
    {
        // All the choices call BRChooseButton, so the number given as a name is what tells them
        // apart.
        ButtonView Choice(int choice, string icon, string caption, string hint) => Pressable(BRChooseButton,
            Row(Overlay(Icon(icon, 44)).On(Styles.Medallion).Size(58),
                Column(Heading(caption).Light(), Note(hint).Tint(Palette.PaleGold)).Gap(0)))
            .On(Styles.Jade).Tall(92).Grow().Named(choice);

        // Replaces the jade style set in Choice, to make advancing stand out.
        return Row(
            BR_advance = Choice(TrialChoice.Advance, "flag", "前进", "赶往下层").On(Styles.Primary),
            Choice(TrialChoice.Explore, "explore", "探索", "搜寻宝物"),
            BR_hide = Choice(TrialChoice.Hide, "cave", "隐匿", "设伏待敌"));
    }

    private void BRInfUpdate()
    {
        var (ring, walked) = (gameBR.BR_Map, gameBR.BR_Map_Distance);
        BR_scene.Source = RingPicture;
        BR_people_text.Text = $"存活:{gameBR.BR_People}";
        BR_position_text.Text = "当前位置：" + BR_position_name[ring];
        BR_walked_text.Text = $"本层已前进:{walked}里";
        // Days left are the ring's limit less the days spent in it: a limit of 5 with 2 spent
        // shows 3. The tower needs an entry in BR_day_num as well, since this line makes no
        // exception for it.
        BR_day_text.Text = $"本层关闭剩余时间：{BR_day_num[ring] - gameBR.BR_Day}天";
        // The cast comes before the division: 30 of 120 li gives 0.25, where whole numbers would
        // give 0. In the tower the bar is simply full and BR_distance_num is not read.
        BR_distance_slider.Value = InCentralTower ? 1 : (float)walked / BR_distance_num[ring];
        BR_distance_text.Text = InCentralTower ? "已至终点" : $"{walked}/{BR_distance_num[ring]}";
        BR_blood_slider.Value = (float)gameBR.BR_Blood / GameBR.FullHealth;
        BR_blood_text.Text = $"{gameBR.BR_Blood}%";
        // Only exploring is left in the tower, where it leads straight to a fight.
        BR_advance.Enabled = BR_hide.Enabled = !InCentralTower;

        // Each day's entry begins with a line break, so the first would otherwise leave a blank
        // line on top.
        BR_inf_text.Text = gameBR.BR_Inf.TrimStart('\n');
        BR_log_hint.Visible = gameBR.BR_Inf == "";
        // Follows the new text, so that the latest day is in view.
        BR_log.ScrollToBottom();
        // Index gives the position first and the value second, hence stat before tier.
        foreach (var (stat, tier) in gameBR.BR_Buff_Quality.Index())
        {
            // Tier 0 means no plate and shows no bonus; tier 3 reads BR_buff_quality[3] and shows
            // +20%.
            var bonus = tier == 0 ? "" : $"{PropertyNameShow(BR_buff_property[stat])}+{BR_buff_quality[tier]}%";
            BR_buff_text[stat].Text = PlateLine(stat, tier) + bonus;
            BR_buff_text[stat].Color = tier == 0 ? Palette.SoftInk : Palette.Ink;
        }
        ListTrialGoods(BR_bag_content, gameBR.BR_Bag, side: 36);
    }

    private static string PlateLine(int stat, int tier) => $"{BR_buff_name[stat]}:{BR_buff_quality_name[tier]}";

    /// <summary>
    /// Clears the list before filling it, so it can be called again for the same view. The side
    /// sets the icon size: 36 for the player's bag, 88 for the spoils.
    /// </summary>
    private static void ListTrialGoods(Node list, int[,] bag, float side)
    {
        list.RemoveChildren();
        foreach (var (id, count) in TrialGoods(bag))
            list.Add(Row(MaterialTile.Of(id, side).Pad(2), Label($"{ItemNameSearch(id)} x{count}").Font(22).OneLine().Grow()));
    }
}
