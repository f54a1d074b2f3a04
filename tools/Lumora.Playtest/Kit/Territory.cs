using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Finds and presses the cells of the sect's territory.</summary>
public static class Territory
{
    /// <summary>Every cell, the nearest to the main city first.</summary>
    public static IEnumerable<TerritoryCell> Cells =>
        from x in Enumerable.Range(0, GameSect.MapSize)
        from y in Enumerable.Range(0, GameSect.MapSize)
        orderby Math.Max(x, y)
        select TerritoryCell.At(x, y);

    /// <summary>Lifts the fog from the nearest cell of a kind.</summary>
    public static TerritoryCell Reveal(Func<TerritoryCell, bool> wanted)
    {
        var cell = Cells.First(wanted);
        gameSect.Sect_Map[cell.X, cell.Y] = 1;
        Game.Sect.SaveTerritory();
        return cell;
    }

    public static void Tap(this HeadlessGame game, TerritoryCell cell) => game.Tap($"{cell.X}|{cell.Y}");

    public static void FinishSectBattle(this HeadlessGame game)
    {
        game.Settle();
        game.WaitUntil(() => !Game.Sect.sect_battle_start);
    }
}
