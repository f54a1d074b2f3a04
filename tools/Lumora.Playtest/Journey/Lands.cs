using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>What the player knows of the own sect's land and gear, and how to act on its map.</summary>
public static class Lands
{
    public static IEnumerable<int> GearSlots => Enumerable.Range(0, gameSect.Sect_Weapon.GetLength(0));

    public static IEnumerable<TerritoryCell> Explored => Territory.Cells.Where(cell => cell.IsExplored);

    public static GameItem? Deployed(int slot) => FindEntry(gameSect.Sect_Weapon[slot, 0], gameSect.Sect_Weapon[slot, 1]);

    public static void PressCell(this Player me, TerritoryCell cell, params string[] buttons)
    {
        if (me.Page != "领地")
        {
            me.OpenSect();
            me.Tap("领地");
        }
        me.Tap([$"{cell.X}|{cell.Y}", .. buttons]);
    }

    public static void WatchSectBattle(this Player me)
    {
        me.WaitUntil(() => !Game.Sect.sect_battle_start);
        if (me.Page == "宗门战")
            me.Tap("close");
    }
}
