/*
 * Builds and fills the three pages of the spirit talents: strengthening, choosing and the table of
 * chances. A line stands for a kind of stone and a column for a talent, and both run from 0 to
 * TalentLines - 1. The build method places the controls once and binds the entry; the draw methods
 * later write values from gameRes.Mountain, the current picks and the chances into the stored
 * labels and buttons.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private readonly TextView[] mountain_telent_inf = Labels(TalentLines), mountain_cost = Labels(TalentLines);
    private readonly TextView[] mountain_telent_pr = Labels(TalentLines);

    /// <summary>By line and column.</summary>
    private readonly ButtonView[,] mountain_telent_choose = new ButtonView[TalentLines, TalentLines];

    private PageView mountain_page = null!, mountain_choose_page = null!, mountain_introduction_page = null!;
    private TextView mountain_telent_choose_tip = null!;

    /// <summary>There are as many columns as lines, so this counts either.</summary>
    private static IEnumerable<int> EachTalent => Enumerable.Range(0, TalentLines);

    private void BuildSpiritTalentPages()
    {
        mountain_page = UpgradePage("灵界天赋", "Backdrop/Abyss", MountainPageClose,
            "每次强化随机提升一项天赋，并增加该系属性与抗性。\n每种山石可为主角选择一项天赋，离开本页后生效。\n山石可在「世界 → 采矿」采得。",
            EachTalent.Select(line => UpgradeRow(line, StoneOf(line), MountainStrong, mountain_cost[line],
                StoneTitle(line), mountain_telent_inf[line])),
            Row(
                Button("查看概率", MountainintroductionPageOpen).Size(200, 68),
                PrimaryButton("选择天赋", MountainChoosePageOpen)).Gap(32).Centered());
        mountain_choose_page = Page("天赋选择", MountainChoosePageClose,
            Scroll(Column(EachTalent.Select(TalentPickCard)).Gap(8)),
            DarkCard(mountain_telent_choose_tip = Label().Font(22).Light().Centered()),
            PrimaryButton("确定", MountainChoosePageConfirm).Middle());
        mountain_introduction_page = Dialog("强化概率", MountainintroductionPageClose,
            EachTalent.Select(TalentChanceCard));
        HubEntries.SpiritTalents.Bind(MountainPageOpen);
    }

    /// <summary>
    /// Makes new nodes at each call, because both the strengthening page and the chance page show
    /// this title.
    /// </summary>
    private static Node StoneTitle(int line) =>
        Row(Picture(Pictures.Nature(line)).Size(30), Label(mountainTalentName[line, 0]).Bold()).Gap(Space.Tight);

    private Node TalentChanceCard(int line) =>
        Card(Row(StoneTitle(line).Wide(160), mountain_telent_pr[line].Font(TextSize.Small).Grow()));

    private Node TalentPickCard(int line) => Card(Row(
        Column(MaterialTile.Of(StoneOf(line), 80).Middle(), Note(mountainTalentName[line, 0]).Centered()).Gap(2),
        Grid(columns: 3, EachTalent.Select(column => TalentPickButton(line, column))).Gap(Space.Tight).Grow()))
        .Pad(Space.Gap, Space.Gap);

    /// <summary>
    /// The buttons share one press handler, so the name carries line and column: "2|4" is talent 4
    /// of stone 2. The assignment also keeps the button for DrawTalentPicks and passes it on to the
    /// grid.
    /// </summary>
    private Node TalentPickButton(int line, int column) =>
        mountain_telent_choose[line, column] = QuietButton("", MountainChoosePageChooseButton)
            .Named($"{line}|{column}").Pad(4, 0).With(button => button.Caption.FontSize = 22);

    private void DrawTalentLine(int line)
    {
        var element = natureName[line, 1];
        // One bonus per line serves as both the attribute and the resistance of its element.
        var bonus = gameRes.MountainBonus(line);
        mountain_telent_inf[line].Text = InTwoRows(column => SpiritTalentText(line, column) + " ")
            + $"\n  {element}属性:{bonus}   {element}抗性:{bonus}";
        mountain_cost[line].Text = $"{mountainTalentName[line, 0]}:{AmountHeld(StoneOf(line))}/{mountainTalentCost}";
    }

    private void DrawTalentPicks()
    {
        // This walks the lines and shows the picked column of each, whereas the other uses of
        // InTwoRows walk the columns of one line.
        mountain_telent_choose_tip.Text = "当前已选择的主角天赋\n" + InTwoRows(line => SpiritTalentText(line, PickOf(line)) + "   ");
        // Restyles the whole grid, so that the button picked before loses its highlight when the
        // choice in its line changes.
        for (var line = 0; line < TalentLines; line++)
        {
            for (var column = 0; column < TalentLines; column++)
            {
                var button = mountain_telent_choose[line, column];
                button.Caption.Text = SpiritTalentText(line, column).TrimStart();
                button.Style = column == PickOf(line) ? Styles.Jade : Styles.Well;
                button.Caption.Color = column == PickOf(line) ? Palette.Card : Palette.Ink;
            }
        }
    }

    private void DrawTalentChances(int line) => mountain_telent_pr[line].Text =
        "概率\n" + InTwoRows(column => $"{SpiritTalentName(column)}:{(column == line ? OwnTalentChance : OtherTalentChance)}%   ");

    private static string SpiritTalentText(int line, int column) =>
        $"{SpiritTalentName(column)}:{Numbers.TwoDecimals(gameRes.Mountain[line, column])}";

    /// <summary>
    /// Splits the entries into chunks of half the count, so six would make two rows of three. An
    /// odd count would spill into a third row, and a count below 2 would make Chunk throw. Entries
    /// are joined without a separator, so each caller adds its own trailing spaces.
    /// </summary>
    private static string InTwoRows(Func<int, string> entry) =>
        string.Join('\n', EachTalent.Select(entry).Chunk(TalentLines / 2).Select(row => string.Concat(row)));
}
