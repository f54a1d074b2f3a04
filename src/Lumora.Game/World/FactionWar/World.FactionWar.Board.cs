/*
 * Works out and shows the war's scores from user_boss_enemy_list each time the board is opened.
 * BossRankBoardPageOpen keeps the entries still on the map, sorts them by score, and fills the
 * text and the balance bar. BuildWarBoardPage must have run before, as it creates both.
 */
namespace Lumora.Game;

// The war's score board: the medals that each side's survivors have earned today.
public partial class World
{
    private static readonly string WarBoardGap = new(' ', 21);

    private PageView boss_rank_board_page = null!;
    private TextView boss_rank_board_inf = null!;
    private BarView boss_rank_board_balance = null!;

    public void BossRankBoardPageOpen()
    {
        // The player's own score has moved since the list was fetched in order.
        var survivors = TestVrix1.user_boss_enemy_list
            .Where(entry => entry.condition == GameBoss.OnMap).OrderByDescending(entry => (int?)entry.Score).ToList();
        // Summed as long so that many scores cannot overflow an int. An entry without a race
        // counts for neither side, though it is still listed.
        long Total(int race) => survivors.Where(entry => entry.Race == race).Sum(entry => (long)(entry.Score ?? 0));
        long demons = Total(GameBoss.Demon), humans = Total(GameBoss.Human);

        boss_rank_board_inf.Text = $"古魔：总{demons}分     人族：总{humans}分\n\n" + string.Concat(survivors.Select(WarBoardLine));
        // Demons with 300 against humans with 100 fill 0.75 of the bar. Equal totals are set to
        // half directly, which also avoids dividing by zero when nobody has scored.
        boss_rank_board_balance.Value = demons == humans ? 0.5f : (float)demons / (demons + humans);
        boss_rank_board_page.Show();
    }

    public void BossRankBoardPageClose() => boss_rank_board_page.Hide();

    /// <summary>
    /// The player's name is escaped because the label reads colour tags. An entry without a score
    /// shows 0.
    /// </summary>
    private static string WarBoardLine(GameBoss entry)
    {
        string side = TestVrix1.SideName(entry.Race ?? 0);
        string line = $"{side}：{RichText.Escape(entry.playerName)}{WarBoardGap}{entry.Score ?? 0}分";
        return (entry == TestVrix1.OwnWarEntry ? ColorTag.Red(line) : line) + "\n";
    }

    /// <summary>
    /// The bar fills in the demons' colour over a jade ground, so the part left unfilled is the
    /// humans' share.
    /// </summary>
    private void BuildWarBoardPage() =>
        boss_rank_board_page = TallDialog("积分榜", BossRankBoardPageClose,
            Row(
                WarEmblem(GameBoss.Demon),
                Column(
                    Row(Heading("古魔").Tint(Palette.Cinnabar), Icon("war", 48), Heading("人族").Tint(Palette.Jade)).Spread(),
                    boss_rank_board_balance = Bar(Palette.Cinnabar, 22).On(new BoxStyle(Palette.Jade, 22))).Grow(),
                WarEmblem(GameBoss.Human)),
            Well(Scroll(boss_rank_board_inf = Label().Font(26).Pad(40, 0, 0, 0))).Grow(),
            Note("只计存活者的积分。总分较高的一方，次日进入可得50勋章。").Centered());
}
