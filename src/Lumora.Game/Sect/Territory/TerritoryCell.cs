using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The first half of a cell's text in the SectMap table. Beasts live on two kinds of ground.</summary>
public enum CellType { Land, City, Mine, Lair, OtherLair }

/// <summary>A cell of the territory. Its id is an enemy sect's (0 for the main city), a mine's number or a beast's.</summary>
public readonly record struct TerritoryCell(int X, int Y, CellType Type, int Id)
{
    public const string MainCityPicture = "Sect/MainCity";

    public bool IsExplored => IsExploredAt(X, Y);
    public bool IsMainCity => Type == CellType.City && Id == 0;
    public bool IsHeldMine => Type == CellType.Mine && gameSect.Sect_Mine_Hold[Id] == 1;
    public EnemySect? Enemy => Type == CellType.City ? EnemySect.WithId(Id) : null;
    public SectMonster? Beast => Type is CellType.Lair or CellType.OtherLair ? FindSectMonster(Id) : null;

    public bool BordersExplored =>
        IsExploredAt(X - 1, Y) || IsExploredAt(X + 1, Y) || IsExploredAt(X, Y - 1) || IsExploredAt(X, Y + 1);

    public string Picture =>
        !IsExplored ? "Sect/0" : Type == CellType.City ? Enemy?.Picture ?? MainCityPicture : "Sect/Ground/" + (int)Type;

    public static TerritoryCell At(int x, int y)
    {
        string text = SectMapData[x][y];
        return new(x, y, (CellType)Numbers.IntAt(text, 0), Numbers.IntAt(text, 1));
    }

    private static bool IsExploredAt(int x, int y) =>
        x is >= 0 and < GameSect.MapSize && y is >= 0 and < GameSect.MapSize && gameSect.Sect_Map[x, y] == 1;
}
