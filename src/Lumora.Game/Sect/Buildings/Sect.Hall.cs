/*
 * Runs the hall's page, which differs for a founder and a member. The founder sees what the day
 * has put into Sect_Event, and DDEventReward pays it out, clears the table and draws the page
 * again. The member sees a note instead and earns contribution with DDHelloButton. BuildHallPage
 * makes the views, so it must run before DDPageOpen.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The hall: the day's affairs for a founder, the daily greeting for a member.
public partial class Sect
{
    private const int GreetingContribution = 20;
    private const int GiftStonesPerIron = 10;

    private PageView DD_page = null!;
    private TextView DD_chairman = null!, DD_event = null!, DD_event_tip = null!;
    private ButtonView DD_event_confirm = null!;

    private void DDPageOpen()
    {
        OpenBuilding(SectBuildings.Hall);
        bool own = gameSect.IsOwn;
        // Gathered before the views are set because the claim button depends on it as well as the
        // text.
        string finds = FindLine(SectAffair.Resource, sectResName) + FindLine(SectAffair.Material, sectMaterialName);
        DD_chairman.Text = own ? RichText.Escape(gameLevel.Game_User_Name) : sect_get?.Chairman ?? "";
        DD_event.Text = GiftLine() + finds;
        DD_event.Visible = own;
        DD_event_tip.Visible = !own;
        DD_event_confirm.Visible = own && finds != "";
    }

    private void DDPageClose() => CloseBuilding(DD_page);

    private static (int Kind, int Index, int Amount) Affair(int row) => (
        gameSect.Sect_Event[row, SectAffair.KindColumn],
        gameSect.Sect_Event[row, SectAffair.IndexColumn],
        gameSect.Sect_Event[row, SectAffair.AmountColumn]);

    /// <summary>
    /// The row counts as a gift just when its kind column says so; otherwise the line for a day
    /// without gifts is shown. A gift of 57 stones is listed with 5 iron.
    /// </summary>
    private static string GiftLine() => Affair(SectAffair.Row(SectAffair.Gifts)) is (SectAffair.Gifts, _, var stones)
        ? $"今日收礼：{stones}宗门灵石   {stones / GiftStonesPerIron}宗门玄铁"
        : "今日收礼：\n今日没有其他宗门来送礼（友好度大于70且越高送礼概率越大,或者已征服的宗门也会来送礼）";

    /// <summary>
    /// Returns an empty string when the row holds no find of this kind, which DDPageOpen relies on
    /// to hide the claim button.
    /// </summary>
    private static string FindLine(int kind, string[] names)
    {
        var find = Affair(SectAffair.Row(kind));
        return find.Kind == kind ? $"\n宗门成员意外在宗外巡逻时发现：\n{names[find.Index]}x{find.Amount}" : "";
    }

    private void DDEventReward()
    {
        for (int row = 0; row < gameSect.Sect_Event.GetLength(0); row++)
        {
            var (kind, index, amount) = Affair(row);
            // Goes by the kind stored in the row, not by the row's position, and passes over rows
            // of other kinds.
            switch (kind)
            {
                case SectAffair.Gifts:
                    gameSect.Sect_Gold += amount;
                    // Whole division, as in GiftLine, so the iron paid matches the iron shown.
                    gameSect.Sect_Iron += amount / GiftStonesPerIron;
                    break;
                case SectAffair.Resource:
                    gameSect.SectResIndexAdd(index, amount);
                    break;
                case SectAffair.Material:
                    gameSect.Sect_Material[index] += amount;
                    break;
            }
        }
        // Zeroes the amounts once they are paid, so that claiming again adds nothing.
        Array.Clear(gameSect.Sect_Event);
        gameSect.SectSet();
        Main.TipTextShow("已领取宗门事务资源");
        DDPageOpen();
    }

    private static void DDHelloButton()
    {
        // The greeting button is there for a founder too, so he is turned away here, as is a
        // member whose Sect_Hello is already set.
        if (gameSect.IsOwn || gameSect.Sect_Hello != 0)
        {
            Main.TipTextShow(gameSect.IsOwn ? "你已是宗门主" : "今天已经请安过了");
            return;
        }

        gameSect.Sect_Hello = 1;
        gameSect.Sect_Contribution += GreetingContribution;
        Main.TipTextShow($"获得{GreetingContribution}宗门贡献值");
        gameSect.SectSet();
        sect_update = true;
    }

    private PageView BuildHallPage() => DD_page = BuildingPage(SectBuildings.Hall, DDPageClose,
        "宗门议事之所。每日的收礼与巡逻所获在此领取，其余建筑的等级不能超过大殿。",
        Row(Tag(Label("宗主")), DD_chairman = Heading().OneLine().Grow(), Button("请安", DDHelloButton)),
        Scenery("Scene/0").Clipped().Grow(),
        Section("宗门事务"),
        Well(
            DD_event = Label(),
            DD_event_tip = Label($"宗门事务由宗主打理。\n每日向宗主请安，可得{GreetingContribution}贡献。").Centered()),
        DD_event_confirm = PrimaryButton("领取", DDEventReward).Middle());
}
