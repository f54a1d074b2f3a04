/*
 * Shows what an explored cell holds in a dialog. SectMapInit calls ShowCell once map_inf_page_open
 * is raised; ShowCell reads ChosenCell, takes title, text and button caption from Describe and
 * adds the gift card for an enemy sect. The button leads to SectInfPageConfirm, which sorts the
 * cell again by itself, so its cases must keep the same order as those in Describe. BuildCellPage
 * has to run first, as it creates the nodes.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The pop-up of an explored cell.
public partial class Sect
{
    private PageView map_inf_page = null!;
    private ImageView map_inf_photo = null!, cellScene = null!;
    private TextView map_inf_text = null!, map_inf_gift = null!;
    private ButtonView map_inf_button = null!;
    private Node giftCard = null!;

    private void SectInfPageClose() => map_inf_page.Hide();

    private void ShowCell()
    {
        // Lowered before the early return, or a cell with nothing to describe would be tried again
        // at each SectMapInit.
        map_inf_page_open = false;
        var cell = ChosenCell;
        if (Describe(cell) is not { } about)
            return;
        (map_inf_page.Title.Text, map_inf_text.Text, map_inf_button.Caption.Text) = about;
        map_inf_photo.Source = cell.Beast is { } beast ? "Beast/" + beast.ID : cell.Picture;
        cellScene.Source = cell.Type switch { CellType.Mine => "Scene/6", CellType.City => "Scene/0", _ => "Scene/1" };
        giftCard.Visible = cell.Enemy is not null;
        if (cell.Enemy?.Row is { } enemy)
        {
            map_inf_gift.Text = $"宗门送礼\n信物：{sectMaterialName[enemy.Prefer]}\n送礼数量：{enemy.Prefer_Num}\n"
                + $"当前拥有：{gameSect.Sect_Material[enemy.Prefer]}\n（送礼可以增加宗门友好度）";
        }
        map_inf_page.Show();
    }

    /// <summary>
    /// The order of the arms counts: a held mine also matches the plain mine arm, so it must be
    /// tested first. Land gets null, and ShowCell then returns without showing the page.
    /// </summary>
    private static (string Title, string Text, string Action)? Describe(TerritoryCell cell) => cell switch
    {
        { Enemy: { } enemy } => ("宗门外交", EnemyText(enemy), "战斗"),
        { IsHeldMine: true } => ("矿脉", "矿脉\n已被自己占领\n(若是抢夺来的矿脉，归还会增加友好度)", "归还"),
        { Type: CellType.Mine } => ("矿脉", FreeMineText(EnemySect.Claiming(cell.Id)), "占领"),
        { Beast: { } beast } => ("妖兽巢穴", BeastText(beast), "战斗"),
        _ => null,
    };

    private static string EnemyText(EnemySect enemy) => $"{enemy.Row.Name}\n友好度:{enemy.Friendship}   护盾:{enemy.Shield}%\n"
        + $"(战斗消耗{AttackCost}点行动力,胜利则削弱对方大阵护盾,护盾为0时灭门,获得对方全部矿脉)";

    /// <summary>
    /// The owner is the sect whose range includes the mine's number, and null means that no range
    /// does.
    /// </summary>
    private static string FreeMineText(EnemySect? owner) => owner is null
        ? $"矿脉\n无人占领\n消耗{OccupationCost}行动力占领(每日一次)"
        : $"矿脉\n已被{ColorTag.Red($"[{owner.Row.Name}]")}占领\n(强行占领此地将会降低和此宗门的友好度,友好度越低越容易被攻击)";

    private static string BeastText(SectMonster beast) =>
        $"{beast.Name}\n战斗可概率获得：\n【{weaponQualityName[GearQualityOf(beast)]}】神器、神兽、护山大阵\n每次消耗{HuntCost}行动力";

    private void BuildCellPage() =>
        map_inf_page = Dialog("领地详情", SectInfPageClose,
            cellScene = Vignette("Scene/0", map_inf_photo = Picture().Size(320, 280)),
            Well(map_inf_text = Label().Centered()),
            map_inf_button = PrimaryButton("战斗", SectInfPageConfirm).Middle(),
            giftCard = Card(Row(Icon("gift", 96), map_inf_gift = Label().Font(22).Grow(), Button("送礼", SectGiftGive))));
}
