using static Lumora.Game.Database;

namespace Lumora.Game;

// The territory: its requests, and the way in.
public partial class Sect
{
    /// <summary>Redraw the tiles.</summary>
    public static bool map_init;

    /// <summary>Show, for the chosen cell: the offer to explore it, what its party found, what it holds.</summary>
    public static bool map_unlock_page_open, map_unlock_reward_page_open, map_inf_page_open;

    /// <summary>The chosen cell.</summary>
    public static int map_unlock_x, map_unlock_y;

    private static TerritoryCell ChosenCell => TerritoryCell.At(map_unlock_x, map_unlock_y);

    public static void SectUnlockPageOpen(int distance, int x, int y) =>
        (map_unlock_distance, map_unlock_x, map_unlock_y, map_unlock_page_open) = (distance, x, y, true);

    public static void SectUnlockRewardPageOpen(int x, int y) =>
        (map_unlock_x, map_unlock_y, map_unlock_reward_page_open) = (x, y, true);

    public static void SectInfPageOpen(int x, int y) => (map_unlock_x, map_unlock_y, map_inf_page_open) = (x, y, true);

    /// <summary>Saves the sect after a change that the map shows.</summary>
    public static void SaveTerritory()
    {
        gameSect.SectSet();
        map_init = true;
    }

    private void SectMapInit()
    {
        if (map_init)
            DrawMap();
        if (map_unlock_page_open)
            OfferExploration();
        if (map_unlock_reward_page_open)
            ShowFind();
        if (map_inf_page_open)
            ShowCell();
    }

    private void SectMapPageOpen()
    {
        if (!gameSect.IsOwn)
            Main.TipTextShow("自创宗门解锁");
        else if (gameSect.Sect_Weapon[FormationSlot, 0] == 0)
            Main.TipTextShow("需要先装备护山大阵");
        else
            ShowMap();
    }

    private void SectMapPageClose() => map_page.Hide();
}
