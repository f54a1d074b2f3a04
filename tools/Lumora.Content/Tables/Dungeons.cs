namespace Lumora.Content;

/// <summary>The side lines: five stages each, of which only the last pays.</summary>
public static class Dungeons
{
    private const int Stages = 5;
    private const int FirstSeed = 202001;
    private const int FirstMountainStone = 304001;
    private const int FirstBlood = 305001;

    /// <summary>The realm that each dungeon is meant for, and its prize: so many of each of some items.</summary>
    private static readonly (int Realm, int[] Items, int Amount)[] Plans =
    [
        (2, [ItemIds.DarkIron], 15),
        (4, Database.weaponStrongPropertyMaterialID[..4], 5),
        (7, Database.weaponStrongPropertyMaterialID[4..], 8),
        (9, Database.weaponMakeNatureMaterial, 7),
        (13, [.. Enumerable.Range(FirstMountainStone, 6)], 1),
        (17, [.. Enumerable.Range(FirstBlood, 8)], 1),
    ];

    public static readonly Garrison[] Garrisons =
        [.. Bestiary.Dungeons.Select((lair, i) => new Garrison(210100 + 100 * i, lair, Steps.FirstOf(Plans[i].Realm)))];

    public static IEnumerable<Database.MonsterGroup> Groups() =>
        from dungeon in Enumerable.Range(0, Plans.Length)
        from order in Enumerable.Range(1, Stages)
        from row in Stage(dungeon, order)
        select row;

    private static Database.MonsterGroup[] Stage(int dungeon, int order)
    {
        var garrison = Garrisons[dungeon];
        var step = Steps.FirstOf(Plans[dungeon].Realm) + (order - 1) * Steps.Layers / Stages;
        var leader = order == Stages ? Rank.Boss : order == Stages - 1 ? Rank.Elite : Rank.Common;
        var lineup = garrison.Lineup(leader, Curves.MonstersAt(step), order - 1);
        var rows = GroupRows.Of(garrison.Id + order, lineup, Fight.LevelFor(lineup, step, Curves.DungeonStrain), garrison.Story);

        // In the last stage the first row pays, outside every chapter, and the second is listed and shows the prize.
        var listed = rows[order == Stages ? 1 : 0];
        (listed.Type, listed.Mainline, listed.Order) = (GroupRows.DungeonStage, dungeon + 1, order);
        if (order < Stages)
            return rows;
        rows[0].Type = GroupRows.Paying;
        listed.Secline_End = 1;
        AddPrize(rows[0], dungeon);
        AddPrize(listed, dungeon);
        return rows;
    }

    /// <summary>The dungeon's materials, and a seed of its realm's herb.</summary>
    private static void AddPrize(Database.MonsterGroup row, int dungeon)
    {
        var (realm, items, amount) = Plans[dungeon];
        row.Reward_Type = DropKind.Items;
        row.Reward_ID = TableFile.List([.. items, FirstSeed + Steps.Tier(Curves.PillRealm, realm)]);
        row.Reward_Num_Quality = TableFile.List([.. items.Select(_ => amount), 1]);
        row.Reward_PR = TableFile.List(items.Length + 1, _ => 100);
    }
}
