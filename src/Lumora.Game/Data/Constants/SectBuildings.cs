/*
 * Positions 0 to 8 run without gaps, and renumbering a constant makes it select another building's
 * entry in both the sect's list and the table.
 */
namespace Lumora.Game;

/// <summary>The indexes of GameSect.Sect_Building and Database.sectBuilding.</summary>
public static class SectBuildings
{
    public const int Hall = 0;
    public const int Library = 1;
    public const int TrainingRoom = 2;
    public const int RecruitingOffice = 3;
    public const int CaveAbode = 4;
    public const int Storehouse = 5;
    public const int AlchemyRoom = 6;
    public const int HerbGarden = 7;
    public const int WarRoom = 8;
}
