namespace Lumora.Content;

/// <summary>The monsters and the groups they fight in.</summary>
public static class MonsterTables
{
    private const int FirstBandMonster = 200101;

    public static IEnumerable<Database.Monster> Monster() =>
        Chapters.Garrisons.Concat(Dungeons.Garrisons).Concat(TowerTable.Garrisons).SelectMany(garrison => garrison.Foes)
            .Concat(Bestiary.Bands.Select(FoeOf)).Select(foe => foe.Row);

    /// <summary>The chapters come first: the stage page describes the first row that carries its chapter's number.</summary>
    public static IEnumerable<Database.MonsterGroup> MonsterGroup() =>
        [.. Chapters.Groups(), .. Dungeons.Groups(), .. TowerTable.Groups(), .. Bestiary.Bands.SelectMany(Group)];

    /// <summary>A band's monster bears its group's id, but for the egg keepers, whose groups bear the ids of roles.</summary>
    private static Foe FoeOf(Band band) =>
        new(band.Group < FirstBandMonster ? 300000 + band.Group : band.Group, band.Creature, band.Rank, homeStep: 0, band.Might);

    private static IEnumerable<Database.MonsterGroup> Group(Band band) =>
        GroupRows.Of(band.Group, [.. Enumerable.Repeat(FoeOf(band), band.Count)], level: 1, story: "null");
}
