/*
 * Works out and hands over the yield of a decomposed entry. An artefact returns a share of its
 * forging recipe plus a share of each strengthening, all through Pay into the storehouse. Sect
 * gear instead adds to the sect's own gold and iron.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>What decomposing gives back.</summary>
internal static class Salvage
{
    private const int RecipeDivisor = 5, StrengtheningDivisor = 2;
    private const int GearGold = 100, GearGoldPerQuality = 50, GearGoldPerIron = 10;

    /// <summary>The share of its best roll that a strengthening is taken to have added, to tell how many there were.</summary>
    private const float TypicalRoll = 0.7f;

    public static void PayForArtefact(GameItem artefact)
    {
        // The recipe is found by quality alone. Integer division rounds down, so 23 iron in the
        // recipe returns 4. Without a recipe this part pays nothing.
        if (SmithyData.Find(row => row.Type == RecipeType.Forging && row.Type3 == artefact.Quality) is { } recipe)
        {
            PayIron(recipe.Num1 / RecipeDivisor);
            if (FindWeapon(artefact.ID) is { } model)
                PayMaterial(weaponMakeNatureMaterial[model.Nature], recipe.Num2 / RecipeDivisor);
        }
        if (artefact.Level <= 0)
            return;
        foreach (var property in artefact.Property.Where(property => property.Type == PropertyKind.Strengthened))
            PayForStrengthening(property, artefact.Quality);
    }

    public static void PayForSectGear(GameItem gear)
    {
        // Quality 3 gives 100 + 150 = 250 gold and 250 / 10 = 25 iron.
        var gold = GearGold + GearGoldPerQuality * gear.Quality;
        var iron = gold / GearGoldPerIron;
        gameSect.Sect_Gold += gold;
        gameSect.Sect_Iron += iron;
        Main.TipTextShow($"获得宗门灵石 x{gold}");
        Main.TipTextShow($"获得宗门玄铁 x{iron}");
        gameSect.SectSet();
    }

    private static void PayForStrengthening(GameItemProperty property, int quality)
    {
        // The index found here also addresses WeaponStrongData and weaponStrongPropertyMaterialID,
        // so the three must keep the same order.
        var index = Array.IndexOf(weaponStrongPropertyIndex, property.Property_id);
        if (index < 0)
            return;
        var row = WeaponStrongData[index];
        // With a best roll of 10, a value of 30 counts as 30 / 7, cut to 4 strengthenings. A value
        // of 5 would give 0 and is raised to 1.
        var times = Math.Max(1, (int)(property.Value / (Numbers.IntAt(row.Effect_Max, quality) * TypicalRoll)));
        // Halved before multiplying: a cost of 15 over 4 times returns 7 * 4 = 28.
        PayIron(Numbers.IntAt(row.Iron, quality) / StrengtheningDivisor * times);
        PayMaterial(weaponStrongPropertyMaterialID[index], Numbers.IntAt(row.Use, quality) / StrengtheningDivisor * times);
    }

    private static void PayIron(int amount) => Pay(ItemIds.DarkIron, amount, $"获得玄铁 x{amount}");

    private static void PayMaterial(int id, int amount) => Pay(id, amount, $"获得{ItemNameSearch(id)}x{amount}");

    private static void Pay(int id, int amount, string toast)
    {
        // A share that rounds down to nothing would leave an empty stack taking up space.
        if (amount > 0)
            Main.StorageAddItem(id, amount);
        Main.TipTextShow(toast);
    }
}
