/*
 * Asks for the sect ranking and shows it once it has come. The button only raises
 * user_sect_board_get; SectRankBoardInit, polled on each fixed step, waits for
 * group_sect_board_success and then rebuilds the rows from user_sect_board_list.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Sect
{
    /// <summary>
    /// Levels are stored from 0, so 9 is the level that the screen shows as 10.
    /// </summary>
    private const int RankingHallLevel = 9;

    /// <summary>The sect ranking has arrived.</summary>
    public static bool group_sect_board_success;

    private PageView group_sect_board_page = null!;
    private Node Rank_Player_content = null!;

    private static void SectRankBoardPageOpen()
    {
        if (gameSect.Sect_Building[SectBuildings.Hall] < RankingHallLevel)
            Main.TipTextShow("自创宗门且大殿达到10级后开启");
        else
            TestVrix1.user_sect_board_get = true;
    }

    private void SectRankBoardPageClose() => group_sect_board_page.Hide();

    private void SectRankBoardInit()
    {
        if (!group_sect_board_success)
            return;
        group_sect_board_page.Show();
        // The old rows go first, or a second opening would add to them. Each new row is named by
        // its index, which RankSectDataShow uses to find its entry.
        Rank_Player_content.RemoveChildren();
        for (int index = 0; index < TestVrix1.user_sect_board_list.Count; index++)
            Rank_Player_content.AddRow<RankSectDataShow>($"{index}");
        group_sect_board_success = false;
    }

    private void BuildRankingPage() =>
        group_sect_board_page = TallDialog("宗门排行", SectRankBoardPageClose,
            RankSectDataShow.Columns(Note("名次"), Note("宗门"), Note("宗主"), Note("战力")).Pad(Space.Margin + 4, 0),
            ScrollList(Rank_Player_content = Column().Gap(Space.Tight), "尚无宗门上榜"));
}
