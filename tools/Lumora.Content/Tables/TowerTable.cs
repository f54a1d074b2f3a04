namespace Lumora.Content;

/// <summary>The tower: five tiers of forty floors, climbed from realm 1 to the last step, with a warden on every fifth.</summary>
public static class TowerTable
{
    private const int FloorsPerTier = 40;
    private const int FloorsPerBlock = 5;
    private const int WardenDiamondMultiple = 3;
    private const int WardenPills = 3;

    /// <summary>A floor's row has room for three portraits.</summary>
    private const int MonstersPerFloor = 3;

    private static readonly string[] TierNames = ["砺石境", "听澜境", "长明境", "照心境", "摘星境"];

    /// <summary>The floors that give one of the two finest eggs, by egg quality.</summary>
    private static readonly Dictionary<int, int> EggFloors = new() { [79] = 4, [159] = 4, [199] = 5 };

    public static readonly Garrison[] Garrisons =
        [.. Bestiary.TowerTiers.Select((lair, tier) => new Garrison(220100 + 100 * tier, lair, StepOf(tier * FloorsPerTier)))];

    private static int Floors => FloorsPerTier * Bestiary.TowerTiers.Length;

    public static IEnumerable<Database.Tower> Rows() => Enumerable.Range(0, Floors).Select(Floor);

    /// <summary>Each tier has one group for each floor of a block; the floor gives the level.</summary>
    public static IEnumerable<Database.MonsterGroup> Groups() =>
        from garrison in Garrisons
        from place in Enumerable.Range(0, FloorsPerBlock)
        from row in GroupRows.Of(garrison.Id + place + 1, Lineup(garrison, place), level: 1, garrison.Story)
        select row;

    private static int StepOf(int floor) => Steps.Layers + floor * (Steps.Last - Steps.Layers) / (Floors - 1);

    private static Foe[] Lineup(Garrison garrison, int place) =>
        garrison.Lineup(place switch { FloorsPerBlock - 1 => Rank.Boss, FloorsPerBlock - 2 => Rank.Elite, _ => Rank.Common },
            MonstersPerFloor, place);

    private static Database.Tower Floor(int floor)
    {
        var (tier, place) = (floor / FloorsPerTier, floor % FloorsPerBlock);
        var hasWarden = place == FloorsPerBlock - 1;
        var strain = hasWarden ? Curves.TowerWardenStrain : Curves.TowerStrain;
        return new Database.Tower
        {
            Floor = floor,
            Name = $"{TierNames[tier]}·第{floor + 1}层",
            Photo = tier,
            Monster_Group = Garrisons[tier].Id + place + 1,
            Monster_Level = Fight.LevelFor(Lineup(Garrisons[tier], place), StepOf(floor), strain),
            Reward_Diamond = Curves.TowerDiamonds(floor) * (hasWarden ? WardenDiamondMultiple : 1),
            Reward_Material = hasWarden ? WardenPrize(floor) : Materials(floor),
        };
    }

    /// <summary>The realm's breakthrough pills and experience pills by turns.</summary>
    private static string WardenPrize(int floor)
    {
        if (EggFloors.TryGetValue(floor, out var quality))
            return TableFile.List(Database.spiritEggItemID[quality], 1);
        var pill = floor / FloorsPerBlock % 2 == 0 ? RealmGood.BreakthroughPill : RealmGood.ExperiencePill;
        return TableFile.List(Database.RealmItem(Steps.Realm(StepOf(floor)), pill), WardenPills);
    }

    private static string Materials(int floor)
    {
        var pool = Database.weaponStrongMaterial;
        var row = (floor - floor / FloorsPerBlock) % pool.GetLength(0);
        return TableFile.List(pool[row, 0], pool[row, 1] * Curves.TowerMaterials(floor));
    }
}
