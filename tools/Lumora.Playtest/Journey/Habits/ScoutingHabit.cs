/*
 * Sees to each usable party, first revealing the cell of one whose time is up and then sending out
 * one that is free, so a party released by the first step can leave again at once. The mine comes
 * last, so that cells just explored are among the choices.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Keeps every party exploring the territory towards the nearest mine, lair or sect, and takes a mine a day.</summary>
public sealed class ScoutingHabit(Player me) : IHabit
{
    private const int OccupationCost = 2;

    public void Practise()
    {
        if (!gameSect.IsOwn)
            return;
        foreach (var party in ExploreSlot.Usable)
        {
            if (party is { IsBusy: true, Seconds: <= 0 })
                Reveal(TerritoryCell.At(party.X, party.Y));
            if (!party.IsBusy && NextCell() is { } cell)
            {
                me.PressCell(cell, "出发");
                me.Used(Feature.Territory);
            }
        }
        var mines = Lands.Explored.Where(cell => cell is { Type: CellType.Mine, IsHeldMine: false }).ToList();
        if (mines.Count > 0 && gameSect is { Sect_Daily_Mine: 0, Sect_Daily_Energy: >= OccupationCost })
        {
            me.PressCell(mines.MinBy(mine => mine.Id), "占领");
            me.Used(Feature.SectMine);
        }
    }

    private static TerritoryCell? NextCell()
    {
        var fog = Territory.Cells.Where(cell => !cell.IsExplored && ExploreSlot.SentTo(cell.X, cell.Y) is null).ToList();
        var goals = fog.FindAll(cell => cell.Type != CellType.Land);
        // Steps along both axes to the nearest goal, or 0 when no goal is left in the fog.
        int Detour(TerritoryCell cell) => goals.Select(goal => Math.Abs(goal.X - cell.X) + Math.Abs(goal.Y - cell.Y))
            .DefaultIfEmpty().Min();

        // The lowest score wins: cell (2, 3) with its nearest goal at (4, 4) scores 2 + 1 + 3 = 6.
        // The cast makes an empty result null.
        return fog.Where(cell => cell.BordersExplored).OrderBy(cell => Detour(cell) + Math.Max(cell.X, cell.Y))
            .Cast<TerritoryCell?>().FirstOrDefault();
    }

    private void Reveal(TerritoryCell cell)
    {
        me.PressCell(cell);
        // On plain land, a reward that cannot be claimed means a fight comes first.
        if (cell.Type != CellType.Land || me.TryTap("领取"))
            return;
        me.Tap("战斗");
        me.WatchSectBattle();
    }
}
