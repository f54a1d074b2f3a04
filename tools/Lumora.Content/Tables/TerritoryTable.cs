namespace Lumora.Content;

/// <summary>
/// Lays out the sect's territory in rings around the own city: ring n holds the cells n steps away. Enemy sects and beasts
/// grow stronger ring by ring, each enemy sits among its mines, and the free mines thin out with distance.
/// </summary>
public sealed class TerritoryTable
{
    private const int Side = 30;
    private const int City = 1;
    private const int Mine = 2;
    private const int Lair = 3;
    private const int LairsPerBeast = 3;

    /// <summary>Stepping along a ring by the golden ratio spreads things evenly without making a pattern.</summary>
    private const double GoldenStep = 0.6180339887;

    private readonly Dictionary<(int X, int Y), string> cells = new()
    {
        [(0, 0)] = TableFile.List(City, 0),
        [(1, 1)] = TableFile.List(Mine, 0),
    };

    private double bearing = 0.15;

    public static IEnumerable<object> SectMap()
    {
        var enemies = TableFile.Read<Database.SectEnemy>();
        var territory = new TerritoryTable();
        foreach (var (index, enemy) in enemies.Index())
            territory.PlaceEnemy(enemy, ring: 6 + 2 * index);
        for (var lair = 0; lair < SectTables.BeastNames.Length * LairsPerBeast; lair++)
        {
            var beast = lair / LairsPerBeast;
            territory.Place(2 + 2 * beast + lair % LairsPerBeast, Lair + beast % 2, SectTables.FirstBeast + beast);
        }
        for (var mine = 1; mine < Numbers.IntAt(enemies[0].Mine, 0); mine++)
            territory.Place(2 + mine / 3 + mine * mine / 70, Mine, mine);
        return Enumerable.Range(0, Side).Select(territory.Row);
    }

    private Dictionary<string, string> Row(int x) =>
        Enumerable.Range(0, Side).ToDictionary(y => $"M{y}", y => cells.GetValueOrDefault((x, y), "0|0"));

    private void PlaceEnemy(Database.SectEnemy enemy, int ring)
    {
        var city = Place(ring, City, enemy.ID);
        var nearby =
            from x in Enumerable.Range(0, Side)
            from y in Enumerable.Range(0, Side)
            where !cells.ContainsKey((x, y))
            // The last term roughens the circle, so that no two domains look alike.
            orderby Math.Abs(x - city.X) + Math.Abs(y - city.Y) + (x * x + 3 * y + x * y) % 4
            select (x, y);
        var first = Numbers.IntAt(enemy.Mine, 0);
        foreach (var (offset, cell) in nearby.Take(Numbers.IntAt(enemy.Mine, 1) - first + 1).ToList().Index())
            cells[cell] = TableFile.List(Mine, first + offset);
    }

    private (int X, int Y) Place(int ring, int type, int id)
    {
        var length = 2 * ring + 1;
        var start = (int)(bearing * length);
        bearing = (bearing + GoldenStep) % 1;
        var cell = Enumerable.Range(start, length).Select(place => place % length)
            .Select(place => place <= ring ? (ring, place) : (2 * ring - place, ring))
            .First(free => !cells.ContainsKey(free));
        cells[cell] = TableFile.List(type, id);
        return cell;
    }
}
