/*
 * Checks items, artefacts, sect gear, recipes and strengthening rows, both one by one and as
 * complete sets. Check demands the ids that the game asks for, runs the rule of each table over
 * its rows, and adds CheckManuals and CheckWeaponPools, which look for combinations that no row
 * covers. Many rules tie a row to an array in Database or to a row of another table, so a change
 * in one place often needs its partner changed too.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>What the storehouse holds and how it is made: Item, Weapon, Smithy, WeaponStrong.</summary>
internal static class ItemRules
{
    private const int FirstSoul = 400601;
    private const int LastSoul = 400609;
    private const int ForgingSlots = 22;
    private static readonly int[] StarterGoods = [100001, 400401];
    private static readonly int[] StarterArtefacts = [10001, 10002];

    public static void Check(Report report)
    {
        report.Needs(FindItem, [.. StarterGoods, .. RealmItems, .. Materials, .. Span(201001, 201008), .. spiritEggItemID]);
        report.Needs(FindItem, [ItemIds.SweepToken, ItemIds.LureGrass, ItemIds.TrialPill]);
        report.Needs(FindItem, [.. Span(FirstSoul, LastSoul), .. Span(1, ForgingSlots)]);
        report.EachUnique(ItemData, row => row.ID, CheckItem);
        CheckManuals(report);
        report.Needs(FindWeapon, [.. StarterArtefacts, ItemIds.FirstFormation]);
        report.EachUnique(WeaponData, row => row.ID, CheckWeapon);
        CheckWeaponPools(report.Table(nameof(Weapon)));
        report.EachUnique(SmithyData, row => row.ID, CheckRecipe);
        report.EachUnique(WeaponStrongData, row => row.ID, CheckStrengthening);
        // The table and the two arrays are read side by side, so row n must have the nth property
        // and the nth material. SequenceEqual also fails when the table is longer or shorter than
        // the arrays.
        var order = WeaponStrongData.Select(row => (row.Property, row.ID));
        report.Table(nameof(WeaponStrong)).That(
            order.SequenceEqual(weaponStrongPropertyIndex.Zip(weaponStrongPropertyMaterialID)),
            "the rows do not follow weaponStrongPropertyIndex and its materials");
    }

    private static void CheckItem(Item row, RowCheck it)
    {
        it.InRange(row.Type, ItemType.Manual, ItemType.Goods);
        it.Indexes(row.Quality, weaponQualityName);
        // Use means a role only within the soul ids, where the role must exist. Elsewhere Use is
        // an ordinary number, and one that happens to equal a role id would turn the item into
        // that role's soul.
        if (row.ID is >= FirstSoul and <= LastSoul)
            it.Refers(row.Use, FindRole);
        else
            it.That(FindRole(row.Use) == null, $"Use is the id of role {row.Use}, which makes the item that role's soul");
        // A Seed of 0 means none. Refers reports a missing item and returns null, so the ageing
        // check runs only on an item that was found.
        if (row.Seed != 0 && it.Refers(row.Seed, FindItem) is { } herb)
            it.That(herb.Med != 0, "Seed names an item that does not age");
        if (expMedID.Contains(row.ID) || cureMedID.Contains(row.ID))
            it.AtLeast(row.Use, 1);
        // The egg's quality must equal its index in the array: the third id needs quality 2.
        if (spiritEggItemID.Contains(row.ID))
            it.That(row.Quality == Array.IndexOf(spiritEggItemID, row.ID), "Quality is not the egg's place in spiritEggItemID");
        if (row.Type != ItemType.Manual)
            return;
        // A manual has already passed the bound of weaponQualityName. Its quality is also a
        // technique grade and must fit that list as well.
        it.Indexes(row.Quality, kungQualityName);
        it.InRange(row.Skill_Type, ManualKind.Element, ManualKind.Craft);
        // Skill_Type decides which codes are valid: element codes for an element manual, craft
        // codes for any other.
        it.OneOf(row.Skill_Nature, Column(row.Skill_Type == ManualKind.Element ? natureName : skillName, 0));
        // A manual and its technique share one id. RoleRules checks the same link from the Kung
        // side.
        it.Refers(row.ID, FindKung);
    }

    private static void CheckManuals(Report report)
    {
        // The first manuals of the crafts are found by adding the craft's row in skillName to one
        // base id. Reordering skillName or these items breaks the match.
        foreach (var (slot, craft) in Column(skillName, 0).Index())
        {
            report.Row(nameof(Item), ItemIds.FirstCraftManual + slot).That(
                FindItem(ItemIds.FirstCraftManual + slot) is { Quality: 0 } manual && manual.Skill_Nature == craft,
                $"must be the first-grade manual of {craft}");
        }
        foreach (var code in Column(natureName, 0).Concat(Column(skillName, 0)))
        {
            // Collects the grades that exist for one code. Whatever is left of 0 to TopGrade after
            // taking them away has no manual, and each gap is reported by itself. Two manuals of
            // the same grade do no harm.
            var grades = ItemData.Where(row => row.Type == ItemType.Manual && row.Skill_Nature == code)
                .Select(row => row.Quality);
            foreach (var grade in Span(0, TopGrade).Except(grades))
                report.Table(nameof(Item)).That(false, $"no manual of {code} has grade {grade}");
        }
    }

    private static void CheckWeapon(Weapon row, RowCheck it)
    {
        // Items and weapons must not share an id, although they are separate tables.
        it.That(FindItem(row.ID) == null, "shares its id with an item");
        it.InRange(row.Type, WeaponType.Attack, WeaponType.SacredBeast);
        // Types below Formation use the artefact qualities, and the rest use the technique grades,
        // so the upper bound changes with the type.
        it.InRange(row.Quality, 0, row.Type < WeaponType.Formation ? TopQuality : TopGrade);
        it.Indexes(row.Star_Limit, starName);
        it.Indexes(row.Nature, natureName);
        it.OneOf(row.Property1, PropertyCodes);
        // One call checks two rules, that the minimum is at least 1 and that it does not exceed
        // the maximum. With 5 and 3 the report says that 5 is outside 1 to 3.
        it.InRange(row.Min1, 1, row.Max1);
        if (row.Property2 != None && it.OneOf(row.Property2, PropertyCodes))
            it.InRange(row.Min2, 1, row.Max2);
        if (row.Type == WeaponType.Attack)
            it.AtLeast(row.CD, 1);
        string[] properties = [row.Property1, row.Property2];
        // Works both ways: a formation must carry ES_HP, and the row with the id FirstFormation
        // must be a formation.
        if (row.Type == WeaponType.Formation || row.ID == ItemIds.FirstFormation)
            it.That(row.Type == WeaponType.Formation && properties.Contains("ES_HP"), "must be a formation with ES_HP");
        if (properties.Contains("ES_HP"))
            it.That(properties.Contains("ES_DEF"), "gives a shield without ES_DEF");
    }

    private static void CheckWeaponPools(RowCheck it)
    {
        // Builds every combination of type, quality and element that needs at least one artefact.
        // Two types, five qualities and five elements would need 50. Tuples compare by value, so
        // Except leaves just the gaps.
        var artefacts =
            from type in Span(WeaponType.Attack, WeaponType.Defence)
            from quality in Span(0, TopQuality)
            from element in Span(0, natureName.GetLength(0) - 1)
            select (type, quality, element);
        foreach (var kind in artefacts.Except(WeaponData.Select(row => (row.Type, row.Quality, row.Nature))))
            it.That(false, $"no artefact has (type, quality, element) {kind}");
        // Sect gear is asked for by type and grade alone, so one element is enough for each pair.
        var gear =
            from type in Span(WeaponType.Formation, WeaponType.SacredBeast)
            from grade in Span(0, TopGrade)
            select (type, grade);
        foreach (var kind in gear.Except(WeaponData.Select(row => (row.Type, row.Quality))))
            it.That(false, $"no sect gear has (type, grade) {kind}");
    }

    private static void CheckRecipe(Smithy row, RowCheck it)
    {
        it.Refers(row.ID, FindItem);
        it.InRange(row.Type, RecipeType.Alchemy, RecipeType.Forging);
        it.InRange(row.Show, RecipeListing.Always, RecipeListing.ByBlueprint);
        it.InRange(row.Limit, 0, kungQualityName.Length * LayersPerRealm - 1);
        it.InRange(row.PR, 1, 100);
        it.AtLeast(row.Num1, 1);
        // Both sides must agree: an ageing material needs a Year above 0, and one with Med 0 must
        // not have it.
        if (it.Refers(row.Material1, FindItem) is { } material)
            it.That((material.Med != 0) == (row.Year > 0), "Year must be above 0 for a herb and 0 for anything else");
        // Type2 and Stove have other bounds for alchemy than for forging, so alchemy returns
        // before the forging rules.
        if (row.Type == RecipeType.Alchemy)
        {
            it.InRange(row.Type2, 0, 2);
            it.Indexes(row.Stove, LDstoveQualityName);
            return;
        }
        // A forging recipe's id is also its slot, the same 1 to ForgingSlots range that Check
        // demands as items.
        it.InRange(row.ID, 1, ForgingSlots);
        it.InRange(row.Type2, 0, 1);
        it.Indexes(row.Type3, weaponQualityName);
        it.Indexes(row.Stove, LQstoveQualityName);
    }

    private static void CheckStrengthening(WeaponStrong row, RowCheck it)
    {
        var qualities = weaponQualityName.Length;
        it.InRange(row.Type, 0, 1);
        // The count includes the row itself, so 1 means unique. When two rows of a type share an
        // Order, both are reported.
        it.That(WeaponStrongData.Count(other => (other.Type, other.Order) == (row.Type, row.Order)) == 1, "shares its Order");
        it.Positives(row.Use, qualities);
        it.Positives(row.Iron, qualities);
        // These lists hold one entry per quality. A faulty list comes back empty, and All is true
        // for an empty list, so it is not reported a second time.
        it.That(it.Positives(row.PR, qualities).All(chance => chance <= 100), "PR is not a percentage");
        var gains = it.Positives(row.Effect_Min, qualities).Zip(it.Positives(row.Effect_Max, qualities));
        it.That(gains.All(gain => gain.First <= gain.Second), "Effect_Min is above Effect_Max");
    }
}
