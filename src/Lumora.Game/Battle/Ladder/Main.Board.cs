/*
 * Shows the ranking of the player's ladder group in a dialog. GroupRankBoardOpen only raises a
 * request flag in TestVrix1. Once the list is there, FillLadderBoard shows the page, rebuilds the
 * rows from it and clears group_rank_board_success. BuildLadderBoardPage has to run before that,
 * because it assigns the views that filling writes to.
 */
using System.Text;
using static Lumora.Game.Database;

namespace Lumora.Game;

// The board of the player's ladder group.
public partial class Main
{
    /// <summary>A name with more numerals than this is likely an advertised contact number, and gets no row.</summary>
    private const int MostNumeralsOnBoard = 5;

    /// <summary>The ladder board has arrived.</summary>
    public static bool group_rank_board_success;

    /// <summary>False when the server's notice covers the board.</summary>
    public static bool group_rank_board_open = true;

    private readonly StackView Rank_Player_content = Column().Gap(Space.Tight);

    private PageView group_rank_board_page = null!;
    private Node group_rank_board_shadow_page = null!;
    private TextView group_rank_board_name = null!, group_rank_player_place = null!;

    public static void GroupRankBoardOpen() => TestVrix1.user_rank_board_get = true;

    public void GroupRankBoardClose() => group_rank_board_page.Hide();

    private void FillLadderBoard()
    {
        group_rank_board_page.Show();
        // The notice only covers the list and catches the pointer; the rows beneath are filled
        // either way.
        group_rank_board_shadow_page.Visible = !group_rank_board_open;

        var board = TestVrix1.user_rank_board_list;
        Rank_Player_content.RemoveChildren();
        for (int index = 0; index < board.Count; index++)
        {
            // The row is named by its index in the unfiltered list, since RankPlayerDataShow looks
            // its entry up by that number. If entry 1 is left out, the rows are named 0 and 2 and
            // show places 1 and 3. A missing name counts as having no numerals.
            if ((board[index].playerName ?? "").EnumerateRunes().Count(Rune.IsNumber) <= MostNumeralsOnBoard)
                Rank_Player_content.AddRow<RankPlayerDataShow>(index.ToString());
        }

        group_rank_board_name.Text = rankGroupName[Game_Rank_Group] + "组排行榜";
        // Searched in the full list, so a player whose own row was left out still reads the right
        // place. Index 4 reads as 5, and -1 means not on the board.
        int own = board.FindIndex(entry => entry.objectId == gameLevel.Game_User_ID);
        group_rank_player_place.Text = own < 0 ? "你的组内排名:未上榜" : "你的段位排名:" + (own + 1);
        group_rank_board_success = false;
    }

    private void BuildLadderBoardPage()
    {
        group_rank_board_page = TallDialog("排行榜", GroupRankBoardClose,
            RankPlayerDataShow.Columns(Note("名次").Centered(), Note("道号"), Note("境界"), Note("积分")).Pad(14, 0, 20, 0),
            Overlay(
                ScrollList(Rank_Player_content, "本段位还没有道友上榜"),
                group_rank_board_shadow_page = Scenery("Backdrop/Tower",
                        Panel(Icon("lock", 96).Middle(), Heading("排行榜暂未开放")).Pad(48, 32))
                    .With(cover => cover.CatchesPointer = true)).Grow(),
            DarkCard(group_rank_player_place = Heading().Tint(Palette.PaleGold).Centered()));
        // The dialog's own title doubles as the group's name, so filling the board replaces the
        // caption given above.
        group_rank_board_name = group_rank_board_page.Title;
    }
}
