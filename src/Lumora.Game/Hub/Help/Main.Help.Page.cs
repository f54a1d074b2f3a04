namespace Lumora.Game;

public partial class Main
{
    private static readonly (string Icon, string Title, string Text)[] FirstSteps =
    [
        ("sword", "一、佩戴法器", "在「洞府 → 角色」里点开主角，把随身的两件法器配置上。赤手空拳，可打不过妖兽。"),
        ("talent", "二、打坐突破", "主角每5秒自行增长修为，离线也不停歇。修为够了便点「突破」；修为最多存到所需的三倍。"),
        ("battle", "三、外出历练", "在「世界」点开所在的城镇，挑战「主线」，赢取灵石与材料。历练消耗灵力，灵力会慢慢恢复。"),
        ("recruit", "四、结伴同行", "在「招募」结识同道，再到「队伍」让她们上阵。一队最多五位：主角、两名女修、一只灵兽、一具傀儡。"),
        ("book", "五、研习功法", "点主页下方的十个技艺栏配置功法，再逐层领悟。五行功法则在各角色的详情里修习。"),
        ("alchemy", "六、经营洞府", "药园种草，丹炉炼丹，器炉铸器。每日还可与每位女修双修一次，两人都得修为。"),
    ];

    private static readonly (int Star, int Level, string Opens)[] RealmGates =
    [
        (0, TitlesLayer, "称号"),
        (0, 7, "活动抽奖（活动期间）"),
        (1, 0, "登天塔"),
        (LadderRealm, 0, "天梯竞技"),
        (4, 0, "第二组法器栏、封魔谷探索"),
        (7, 0, "自创宗门"),
        (8, 0, "昆灵山脉争夺（每日8-21点）"),
        (10, 0, "第三组法器栏"),
        (10, TopLayer, "经空间节点前往灵界"),
        (SpiritTalentsRealm, 0, "灵界天赋、傀儡、采矿"),
        (BloodlineRealm, 0, "血脉、器灵、地渊"),
        (SwordArrayRealm, 0, "剑阵"),
    ];

    private PageView introduction_page = null!;
    private Node tip_page = null!;

    public void IntroductionPageOpen()
    {
        TipPageClose();
        introduction_page.Show();
    }

    public void IntroductionPageClose() => introduction_page.Hide();

    public void TipPageClose() => tip_page.Hide();

    private void BuildHelpPage()
    {
        introduction_page = Page("修行指南", IntroductionPageClose, Scroll(Column([
            Section("初入仙途"),
            .. FirstSteps.Select(step => HelpCard(step.Icon, step.Title, step.Text)),
            Section("修行须知"),
            HelpCard("gift", "每日次数", "新一天的次数与奖励，在零点（北京时间）后首次启动游戏时刷新。"),
            HelpCard("potion", "渡劫失败了怎么办",
                "炼气期巅峰之前突破必定成功。此后失败会损失一半所需修为并重伤闭关，但下次成功率增加5%。突破丹药可提高成功率，疗伤丹药可缩短闭关。"),
            Section("境界与玩法"),
            Card(RealmGates.Select(gate => Row(
                Label(Database.RealmName(gate.Star, gate.Level)).Tint(Palette.Jade).Bold().Wide(190),
                Label(gate.Opens).Grow())))])));
        HubEntries.Help.Bind(IntroductionPageOpen);
    }

    private static Node HelpCard(string icon, string title, string text) => Card(Row(
        Overlay(Icon(icon, 54)).On(Styles.Well with { Radius = 999 }).Size(80),
        Column(Label(title).Bold().Tint(Palette.Jade), Label(text).Font(22)).Gap(2).Grow()).Gap(Space.Margin));

    /// <summary>Points a player who has yet to break through to the help, without blocking the hub.</summary>
    private void GreetNewcomer() => tip_page.Visible = !Database.HasProtagonist || Database.Protagonist is { Star: 0, Level: 0 };

    private Node FirstTip() => tip_page = DarkCard(Row(
        Label("初入仙途，可先看左侧「帮助」").Font(22).Light().OneLine().Grow(),
        QuietButton("知道了", TipPageClose))).Pad(Space.Margin, Space.Tight, Space.Tight, Space.Tight).Hidden();
}
