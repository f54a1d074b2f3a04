namespace Lumora.Game;

/// <summary>Where each place lies on the map of its realm, and which pictures show it.</summary>
public static class Atlas
{
    public const int MapWidth = 1440, MapHeight = 1920;

    /// <summary>The two ends of the crossing. Every place from the spirit realm's gate upwards lies in that realm.</summary>
    public const int HumanGate = 1100, SpiritGate = 1200;

    /// <param name="X">In pixels from the left of the map.</param>
    /// <param name="Y">In pixels from its top.</param>
    /// <param name="Look">The number of its city or dungeon picture.</param>
    /// <param name="Field">The number of the landscape behind its stages and its battles.</param>
    public sealed record Site(int ID, int X, int Y, int Look, int Field)
    {
        /// <summary>From the centre of the map, y upwards.</summary>
        public Vector2 Position => new(X - MapWidth / 2, MapHeight / 2 - Y);
    }

    public static readonly Site[] Sites =
    [
        new(100, 260, 1700, 0, 0), new(200, 660, 1640, 1, 2), new(300, 1060, 1690, 2, 6), new(350, 1130, 1350, 0, 9),
        new(400, 730, 1290, 3, 1), new(500, 300, 1360, 4, 4), new(550, 240, 1010, 1, 4), new(600, 660, 950, 5, 2),
        new(700, 1090, 1010, 6, 7), new(800, 1150, 670, 7, 3), new(850, 760, 610, 2, 17), new(900, 320, 670, 8, 8),
        new(1000, 290, 330, 9, 19), new(1050, 700, 280, 3, 2), new(1100, 1110, 330, 10, 10),

        new(1200, 260, 1700, 11, 11), new(1300, 660, 1640, 12, 12), new(1400, 730, 1290, 13, 13), new(1450, 1130, 1350, 4, 10),
        new(1500, 300, 1360, 14, 14), new(1600, 660, 950, 15, 15), new(1700, 1090, 1010, 16, 3), new(1800, 760, 610, 17, 16),
        new(1850, 1150, 670, 5, 5), new(1900, 320, 670, 18, 17), new(2000, 700, 280, 19, 18),
    ];

    public static bool InSpiritRealm(int id) => id >= SpiritGate;

    public static Site? Find(int id) => Array.Find(Sites, site => site.ID == id);

    /// <summary>A place that is on neither map counts as lying at the centre.</summary>
    public static float Distance(int from, int to) =>
        Vector2.Distance(Find(from)?.Position ?? Vector2.Zero, Find(to)?.Position ?? Vector2.Zero);

    public static string Marker(Database.World place) =>
        (place.Type == PlaceType.Dungeon ? "Map/Dungeon/" : "Map/City/") + (Find(place.ID)?.Look ?? 0);

    public static string Streets(Database.World city) => "Backdrop/City/" + (Find(city.ID)?.Look ?? 0);

    public static string Landscape(Database.World place) => Pictures.Battlefield(Find(place.ID)?.Field ?? 0);
}
