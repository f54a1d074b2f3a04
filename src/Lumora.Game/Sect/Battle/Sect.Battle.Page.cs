/*
 * Builds and updates the page on which a sect battle is watched. BuildBattlePage fills the view
 * fields, so it has to run before any other method here. OpenBattlePage then resets the page for a
 * new battle, each blow reaches it through DrawShields and LogBattle, and ShowBattleResult ends
 * the show. The shields and the opponent's name are state of the battle itself; this code just
 * reads them.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The two camps face each other above the battle's log.
public partial class Sect
{
    private readonly SectCampView ownCamp = new(Color.Hex(0x3E8E5A)), enemyCamp = new(Palette.Cinnabar);

    private PageView battle_page = null!;
    private TextView battle_inf = null!, battleResult = null!;
    private ButtonView battle_close_button = null!;
    private ScrollView battleLog = null!;

    /// <summary>By <see cref="SectGroup"/>: shown on the group whose round it is.</summary>
    private Node[] battleGroupMarks = null!;

    /// <summary>
    /// Escaped because the name is put into log lines that carry colour tags, where markup in it
    /// would be read as tags.
    /// </summary>
    private static string OwnName => RichText.Escape(gameSect.Sect_Name);

    /// <summary>
    /// A beast's picture path is built from its id, while a sect's comes from its record and is
    /// null if no sect has that id.
    /// </summary>
    private static string? OpponentPicture => Battle.sectbattle_enemy.Type == SectSide.Beast
        ? "Beast/" + sect_battle_id
        : EnemySect.WithId(sect_battle_id)?.Picture;

    private void SectBattlePageClose() => battle_page.Hide();

    /// <summary>
    /// SetUpBattle calls this last, since the shields and enemy_name must already belong to the new
    /// battle.
    /// </summary>
    private void OpenBattlePage()
    {
        ownCamp.Enter(OwnName, TerritoryCell.MainCityPicture);
        enemyCamp.Enter(enemy_name, OpponentPicture);
        DrawShields();
        battle_inf.Text = battleResult.Text = "";
        // No group has the index -1, so no mark is lit until PlayRound passes the striking group.
        battleGroupMarks.ShowOnly(-1);
        battle_close_button.Hide();
        battle_page.Show();
    }

    private void DrawShields()
    {
        ownCamp.DrawShield(us_blood, Battle.sectbattle_us.DZ_ES_HP);
        enemyCamp.DrawShield(enemy_blood, Battle.sectbattle_enemy.DZ_ES_HP);
    }

    private void LogBattle(string line)
    {
        battle_inf.Text += "\n" + line;
        battleLog.ScrollToBottom();
    }

    private void ShowBattleResult(bool won)
    {
        battleResult.Text = won ? "胜 利" : "战 败";
        battleResult.Color = won ? Palette.PaleGold : Palette.Card;
        battle_close_button.Show();
    }

    private void BuildBattlePage()
    {
        battleGroupMarks = [.. GroupNames.Select(name => Tag(Label(name).Bold()).On(Styles.Primary).Fill().Hidden())];
        // Each cell lays the hidden bright mark over a plain label. The cells follow GroupNames,
        // whose order is that of SectGroup, so tip_times lights the right one.
        var order = GroupNames.Zip(battleGroupMarks,
            (name, mark) => Overlay(Label(name).Tint(Palette.SoftInk), mark).On(Styles.Well).Tall(48).Grow());
        battle_page = ScenePage("宗门战", "Backdrop/Battle/0", SectBattlePageClose, Column(
            battleResult = Label().Font(72).Bold().Outlined().OneLine().Centered().Tall(170),
            Row(ownCamp.Node, enemyCamp.Node).Spread(),
            Panel(
                Row(order),
                Note($"四路人马依次出手，{RoundLimit}回合内击破对方护盾即为胜利。").Centered(),
                Divider(),
                battleLog = Scroll(battle_inf = Label())).Gap(Space.Tight).Grow()).Pad(Space.Margin).Fill());
        battle_close_button = battle_page.CloseButton;
    }
}
