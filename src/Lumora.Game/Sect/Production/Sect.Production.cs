using static Lumora.Game.Database;

namespace Lumora.Game;

// The hourly production, driven by the game clock whatever the player's sect is.
public partial class Sect
{
    /// <summary>Applies <paramref name="times"/> hours of production and saves the sect, which caps the stocks.</summary>
    public static void SectProduceOnce(int times)
    {
        var sect = gameSect;
        Produce(ref sect.Sect_Gold, sect.Sect_Mine * sectMineProduceGold);
        Produce(ref sect.Sect_Iron, sect.Sect_Mine * sectMineProduceIron);
        Produce(ref sect.Sect_Wood, sect.Sect_Wood_Forest);
        Produce(ref sect.Sect_Train, BuildingRow(SectBuildings.AlchemyRoom)?.LD ?? 0);
        Produce(ref sect.Sect_Cure, BuildingRow(SectBuildings.HerbGarden)?.YY ?? 0);
        if (BuildingRow(SectBuildings.WarRoom) is { } warRoom)
        {
            Produce(ref sect.Sect_ES, warRoom.ZZ);
            sect.Sect_ES = Math.Min(sect.Sect_ES, FormationShieldCap());
        }

        sect.SectSet();

        // Years of absence can come to more than an int holds.
        void Produce(ref int stock, int hourly) => stock = int.CreateSaturating(stock + (long)times * hourly);
    }

    /// <summary>The shield points of the deployed formation; 0 without one.</summary>
    public static int FormationShieldCap() =>
        DeployedGear(FormationSlot)?.Property.Find(property => property.Property_id == "ES_HP")?.Value ?? 0;

    /// <summary>The table row of the building's current level.</summary>
    private static SectBuilding? BuildingRow(int building) => FindSectBuilding(gameSect.Sect_Building[building]);
}
