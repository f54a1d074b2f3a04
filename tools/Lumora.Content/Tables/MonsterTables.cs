namespace Lumora.Content;

/// <summary>The monsters and the groups they fight in.</summary>
public static class MonsterTables
{
    private const int Variants = 10;
    private const int EggKeeperOffset = 300000;

    public static IEnumerable<Database.Monster> Monster()
    {
        var lairs = Chapters.Garrisons.Concat(Dungeons.Garrisons).Concat(TowerTable.Garrisons);
        var rows = lairs.SelectMany(lair => lair.Foes).Concat(Bestiary.Bands.Select(FoeOf)).Select(foe => foe.Row).ToList();

        // Monsters of one family and rank take the variants of their picture in turn.
        foreach (var lookalikes in rows.GroupBy(row => row.Photo / Variants))
        {
            foreach (var (turn, row) in lookalikes.Index())
                row.Photo = lookalikes.Key * Variants + turn % Variants;
        }

        return rows;
    }

    /// <summary>The chapters come first: the stage page describes the first row that carries its chapter's number.</summary>
    public static IEnumerable<Database.MonsterGroup> MonsterGroup() =>
        [.. Chapters.Groups(), .. Dungeons.Groups(), .. TowerTable.Groups(), .. Bestiary.Bands.SelectMany(Group)];

    /// <summary>A band's monster bears its group's id, but for the egg keepers, whose groups bear the ids of roles.</summary>
    private static Foe FoeOf(Band band)
    {
        var id = Database.spiritID.Contains(band.Group) ? EggKeeperOffset + band.Group : band.Group;
        return new Foe(id, band.Creature, band.Rank, homeStep: 0, band.Might);
    }

    private static IEnumerable<Database.MonsterGroup> Group(Band band) =>
        GroupRows.Of(band.Group, [.. Enumerable.Repeat(FoeOf(band), band.Count)], level: 1, story: "null");
}
