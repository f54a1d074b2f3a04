/*
 * Shows the sect's formation, artefact and beast in a dialog each, with the piece in use at the
 * head and the stored pieces on shelves below. BuildGearPages makes the dialogs, and each GearPage
 * call appends its head views to deployedGear. BattleInfUpdate later has DrawDeployedGear fill
 * those views by position, so the two orders must agree.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The three gear pages. They list what the storehouse holds; deploying and strengthening belong to the item panel.
public partial class Sect
{
    private PageView ZF_page = null!, SQ_page = null!, SS_page = null!;

    /// <summary>By gear slot: the piece in use, at the head of its page.</summary>
    private readonly List<(ImageView Quality, ImageView Picture, TextView Name, TextView Figures)> deployedGear = [];

    private void ZFPageOpen() => OpenGearPage(ZF_page);

    private void SQPageOpen() => OpenGearPage(SQ_page);

    private void SSPageOpen() => OpenGearPage(SS_page);

    private void ZFPageClose() => ZF_page.Hide();

    private void SQPageClose() => SQ_page.Hide();

    private void SSPageClose() => SS_page.Hide();

    /// <summary>
    /// Turns away a player who is a member of someone else's sect: the tip appears and the page
    /// stays hidden.
    /// </summary>
    private static void OpenGearPage(PageView page)
    {
        if (!gameSect.IsOwn)
        {
            Main.TipTextShow("自创宗门解锁");
            return;
        }

        page.Show();
        Main.storage_init = true;
    }

    /// <summary>
    /// Expects figures in slot order, with an entry for each page, even where the slot is empty.
    /// </summary>
    private void DrawDeployedGear(string[] figures)
    {
        foreach (var (slot, view) in deployedGear.Index())
        {
            var piece = DeployedGear(slot);
            view.Quality.Source = piece is null ? Pictures.EmptyFrame : Pictures.Quality(piece.Quality);
            view.Picture.Source = piece is null ? null : Pictures.Weapon(piece.ID);
            // If FindWeapon knows no such ID, the name is left blank and the level still shows.
            view.Name.Text = piece is null ? NoGear : $"已上阵：{FindWeapon(piece.ID)?.Name} +{piece.Level}";
            view.Figures.Text = figures[slot];
            view.Figures.Visible = piece is not null;
        }
    }

    private void BuildGearPages()
    {
        // The order of these calls sets the slots: formation 0, artefact 1, beast 2, as in
        // Sect_Weapon. Swapping two would show a piece on the wrong page.
        ZF_page = GearPage("护山大阵", WeaponType.Formation, ZFPageClose, "大阵撑起宗门的护盾，护盾耗尽即告战败。");
        SQ_page = GearPage("宗门神器", WeaponType.SacredArtefact, SQPageClose, "宗门战中，神器在每四回合的第一回合出手。");
        SS_page = GearPage("宗门神兽", WeaponType.SacredBeast, SSPageClose, "宗门战中，神兽在每四回合的第二回合出手。");
    }

    private PageView GearPage(string title, int weaponType, Action close, string purpose)
    {
        var (picture, name, figures) = (Picture(), Heading().OneLine(), Figure().Tint(Palette.Jade));
        var frame = Frame(picture).Size(100);
        deployedGear.Add((frame, picture, name, figures));
        return TallDialog(title, close,
            Row(frame, Column(name, figures, Note(purpose)).Gap(2).Grow()).Gap(Space.Margin),
            Section("点击物品，上阵或强化"),
            Overlay(Main.StorageShelves(Main.SectGearRows(weaponType), $"还没有{title}\n征讨领地上的妖兽与宗门，有机会获得"))
                .Clipped().Grow());
    }
}
