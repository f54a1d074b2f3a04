using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>Alchemy and forging recipes, and the ways to strengthen an artefact.</summary>
public static class RecipeTables
{
    private const int FirstHerb = 201001;
    private const int OptionsPerKind = 4;

    // The old way of forging asks for more skill, spares material and never fails.
    private const int FirstOldWayQuality = 3;
    private const int OldWayExtraRanks = 7;
    private const double OldWayCost = 0.8;

    /// <summary>By tab: the first pill, the herbs it takes, their age as a share of HerbYears, and the best chance.</summary>
    private static readonly (int FirstPill, int Herbs, double Age, int Chance)[] Tabs =
        [(200001, 2, 1, 90), (200101, 2, 0.5, 95), (200201, 1, 0.25, 100)];

    private static int Qualities => Curves.ArtefactRealm.Length;

    public static IEnumerable<Database.Smithy> Smithy()
    {
        var pills = from tab in Enumerable.Range(0, Tabs.Length)
                    from tier in Enumerable.Range(0, Curves.PillRealm.Length)
                    select Pill(tab, tier);
        // Decomposing refunds by the first recipe of a quality, so the plain ones come first.
        var plain = Enumerable.Range(0, Qualities).Select(quality => (Quality: quality, OldWay: false));
        var oldWay = plain.Skip(FirstOldWayQuality).Select(recipe => recipe with { OldWay = true });
        var forgings = plain.Concat(oldWay).SelectMany((recipe, pair) =>
            Enumerable.Range(0, 2).Select(kind => Artefact(pair * 2 + kind + 1, kind, recipe.Quality, recipe.OldWay)));
        return pills.Concat(forgings);
    }

    public static IEnumerable<Database.WeaponStrong> WeaponStrong()
    {
        var names = TableFile.Read<Database.Item>().ToDictionary(item => item.ID, item => item.Name);
        return Database.weaponStrongPropertyMaterialID.Select((material, index) =>
        {
            int Gain(int quality) => Tidy(Curves.StrengthenGain[index] * WeaponTable.Scale(quality));
            return new Database.WeaponStrong
            {
                ID = material,
                Name = names[material],
                Type = index / OptionsPerKind,
                Order = index % OptionsPerKind,
                Property = Database.weaponStrongPropertyIndex[index],
                Use = TableFile.List(Curves.StrengthenMaterial),
                Iron = TableFile.List(Curves.StrengthenIron),
                Effect_Min = TableFile.List(Qualities, Gain),
                Effect_Max = TableFile.List(Qualities, quality => Tidy(Gain(quality) * Curves.RollSpread + 1)),
                PR = TableFile.List(Curves.StrengthenChance),
            };
        });
    }

    private static Database.Smithy Pill(int tab, int tier) => new()
    {
        ID = Tabs[tab].FirstPill + tier,
        Type = RecipeType.Alchemy,
        Type2 = tab,
        Show = RecipeListing.ByRealm,
        // A realm early, so that the herbs can be planted in time.
        Show_para = Math.Max(0, Curves.PillRealm[tier] - 1),
        Stove = tier + 1,
        Limit = Curves.PillRank[tier],
        PR = Tabs[tab].Chance - Curves.PillChanceLostPerTier * tier,
        Material1 = FirstHerb + tier,
        Num1 = Tabs[tab].Herbs,
        Year = Whole(Curves.HerbYears[tier] * Tabs[tab].Age),
    };

    private static Database.Smithy Artefact(int id, int kind, int quality, bool oldWay) => new()
    {
        ID = id,
        Type = RecipeType.Forging,
        Type2 = kind,
        Type3 = quality,
        Show = RecipeListing.ByBlueprint,
        Show_para = quality,
        Stove = quality + 1,
        Limit = Curves.ForgeRank[quality] + (oldWay ? OldWayExtraRanks : 0),
        PR = oldWay ? 100 : Curves.ForgeChance[quality],
        Material1 = ItemIds.DarkIron,
        Num1 = Whole(Curves.ForgeIron[quality] * (oldWay ? OldWayCost : 1)),
        Num2 = Whole(Curves.ForgeElement[quality] * (oldWay ? OldWayCost : 1)),
    };
}
