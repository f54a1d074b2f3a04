/*
 * Goes through every fielded role and artefact kind, and forges at most one artefact for each pair
 * in a call. BestRecipe finds the best recipe that the role and the facilities allow,
 * IsAnImprovement decides whether its product is wanted, and Forge checks the materials and works
 * the page. Nothing is put on here.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Forges for whoever has an empty slot, or an artefact below the quality that the realm allows.</summary>
public sealed class ForgingHabit(Player me) : IHabit
{
    public void Practise()
    {
        foreach (var role in Party.Fielded)
        {
            foreach (var kind in Party.ArtefactKinds)
            {
                if (me.HasTime && BestRecipe(role, kind) is { } recipe && IsAnImprovement(recipe, role, kind))
                    Forge(recipe, kind == WeaponType.Attack ? role.Nature : RichestElement);
            }
        }
    }

    private static int RichestElement => Array.IndexOf(weaponMakeNatureMaterial, weaponMakeNatureMaterial.MaxBy(AmountHeld));

    /// <summary>
    /// The quality is capped by the lower of the role's best and the paper's level: 4 and 3 allow
    /// 3. Among what is left, quality counts first and PR only breaks ties. With no recipe the
    /// result is null, and the pair is skipped.
    /// </summary>
    private static Smithy? BestRecipe(GameRole role, int kind) => SmithyData
        .Where(recipe => recipe.Type == RecipeType.Forging && recipe.Type2 == kind - WeaponType.Attack)
        .Where(recipe => recipe.Type3 <= Math.Min(Party.BestQualityFor(role), gameLevel.LQ_Paper))
        .Where(recipe => recipe.Stove <= gameLevel.LQ_Stove && recipe.Limit <= Party.CraftRank(CraftSkill.Forging))
        .MaxBy(recipe => (recipe.Type3, recipe.PR));

    /// <summary>With iron to spare, any grade but the top one is worth another try.</summary>
    private static bool IsAnImprovement(Smithy recipe, GameRole role, int kind)
    {
        const int Plenty = 3, TopGrade = 2;
        var worn = Party.Worn(role, kind);
        // For a recipe that takes 20 iron, plenty begins at 60.
        var isRich = AmountHeld(recipe.Material1) >= Plenty * recipe.Num1;
        return worn.Count < Party.Slots(role) || worn.Exists(artefact => artefact.Quality < recipe.Type3)
            || (isRich && worn.Exists(artefact => artefact.Quality == recipe.Type3 && artefact.Quality2 < TopGrade));
    }

    private void Forge(Smithy recipe, int element)
    {
        // Without the materials it returns before any page is opened, and the next pair gets its
        // chance.
        if (AmountHeld(recipe.Material1) < recipe.Num1 || AmountHeld(weaponMakeNatureMaterial[element]) < recipe.Num2)
            return;
        me.FromHub("洞府", "炼器");
        var row = $"{recipe.Type}|{recipe.Type2}|{recipe.ID}";
        // LQ_nature holds the element set for each recipe, at its ID less one. The element is
        // changed only if it differs, and before the forging, which uses it.
        if (Main.LQ_nature[recipe.ID - 1] != element)
        {
            me.Tap($"{row}/element");
            me.Tap(natureName[element, 1] + "属性");
        }
        me.TapIn(row, "炼制");
        me.Used(Feature.Forge);
    }
}
