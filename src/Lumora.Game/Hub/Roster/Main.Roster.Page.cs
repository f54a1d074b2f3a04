/*
 * Lays out the roster page: a line of counts, three scroll lists for companions, beasts and
 * puppets, and two alternative feet for browsing and for picking the team. BuildRosterPage stores
 * the nodes in fields, and the opening code later switches their visibility. The rows are added to
 * the content columns elsewhere.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private readonly Node Partner_hunter_content = Column(), Partner_spirit_content = Column(), Partner_puppet_content = Column();

    private PageView partner_page = null!;
    private Node partner_hunter_page = null!, partner_spirit_page = null!, partner_puppet_page = null!;
    private TextView partner_space = null!, partner_train = null!;

    /// <summary>The foot of the page, with its own tabs: one while browsing, the other while picking the team.</summary>
    private Node partner_buttons = null!, group_confirm = null!;

    private void BuildRosterPage()
    {
        partner_page = Page("角色", LeaveRoster,
            Well(Row(partner_space = Label(), partner_train = Label()).Spread()),
            partner_hunter_page = ScrollList(Partner_hunter_content),
            partner_spirit_page = ScrollList(Partner_spirit_content, "还没有灵兽。招募处可得灵兽蛋，放进药园即可孵化。", "Garden/Nest"),
            partner_puppet_page = ScrollList(Partner_puppet_content, "还没有傀儡。可去招募处求取。", Pictures.Role(0)),
            partner_buttons = Card(
                Note("点击角色查看详情。每位女修每日可双修一次，境界越高所得越多。").OneLine().Centered(),
                RosterTabs()),
            group_confirm = Card(
                Note("除主角外，最多上阵两名女修、一只灵兽、一具傀儡。").Centered(),
                RosterTabs(),
                PrimaryButton("确定", GroupPubConfirm).Middle()));
        HubEntries.Roster.Bind(PartnerPageOpen);
    }

    /// <summary>
    /// Reads the three list fields, so it must run after they are assigned. Arguments are evaluated
    /// from left to right, which is why the lists stand before both feet in BuildRosterPage.
    /// </summary>
    private Node RosterTabs() => Row(
        Tab("同道", partner_hunter_page, PartnerHunterPageOpen),
        Tab("灵兽", partner_spirit_page, PartnerSpiritPageOpen),
        Tab("傀儡", partner_puppet_page, PartnerPuppetPageOpen));

    private void DrawRosterCounts()
    {
        partner_space.Text = $"洞府空间：{gameRole.Count}/{RosterCapacity}";
        // A full roster is still drawn in ink: 10 of 10 is normal, 11 of 10 turns red.
        partner_space.Color = RosterCapacity < gameRole.Count ? Palette.Cinnabar : Palette.Ink;
        partner_train.Text = $"今日双修：{gameLevel.Train_Together_Daily_Sum}/{RosterCapacity}";
    }
}
