/*
 * Turns one recipe into a product, from the row's name to the finished item. List creates the
 * rows, Start reads their three numbers back from the name, and Update refreshes a row when
 * smithy_data_init is set. A press on the button checks again, takes the materials, starts the
 * wait and leaves the roll to LDMakeResult or LQMakeResult. Materials are gone before the roll, so
 * failure returns nothing.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A recipe's row on the alchemy or the forge page, named "Type|Type2|ID". This half is the crafting itself.</summary>
public partial class MakeDataShow : RowTemplate
{
    private bool smithy_data_init = true;
    private int Type, Type2, ID;

    /// <summary>Whether every requirement was met at the last refresh.</summary>
    private bool material_enough = true;

    private bool IsForging => Type == RecipeType.Forging;

    /// <summary>
    /// Depends on the drop-down as it stands now, so DrawProduct must have restored the choice
    /// first.
    /// </summary>
    private int ElementMaterial => weaponMakeNatureMaterial[nature_dropdown.Value];

    /// <summary>Replaces the rows of a list with those of these recipes.</summary>
    public static void List(Node rows, IEnumerable<Smithy> recipes)
    {
        rows.RemoveChildren();
        foreach (var recipe in recipes)
            rows.AddRow<MakeDataShow>($"{recipe.Type}|{recipe.Type2}|{recipe.ID}");
    }

    protected override void Start()
    {
        // The fields come back in the order List wrote them, so a change to the name's format must
        // be made in both places.
        var fields = NameFields();
        (Type, Type2, ID) = (fields[0], fields[1], fields[2]);
    }

    /// <summary>
    /// A row may have been hidden while stocks or stoves changed, so showing it asks for a fresh
    /// check.
    /// </summary>
    protected override void OnShown() => smithy_data_init = true;

    protected override void Update()
    {
        if (smithy_data_init)
            Refresh();
    }

    private void DropDownChange(int element)
    {
        // Stored outside the row because the rows are replaced whenever the forge page opens.
        Main.LQ_nature[ID - 1] = element;
        smithy_data_init = true;
    }

    private void MakeButton()
    {
        // Another row may have used up the same material since this one was drawn.
        Refresh();
        // The recipe is looked up again here, so a missing one is refused with the same message as
        // unmet requirements.
        if (!material_enough || FindSmithy(ID) is not { } recipe)
            Main.TipTextShow("材料或条件不满足");
        else if (IsForging)
            BeginForging(recipe);
        else
            BeginBrewing(recipe);
    }

    /// <summary>
    /// Takes herbs of the recipe's year, the same measure by which RequireMaterial counted them.
    /// </summary>
    private void BeginBrewing(Smithy recipe)
    {
        Main.StorageDec(recipe.Material1, recipe.Num1, 0, Main.Storehouse, recipe.Year, gameItem);
        TimeController.TimeWaitSlider(0, "炼丹中");
        After(0, () => LDMakeResult(recipe));
        gameLevel.LDSumChange(1);
    }

    private void BeginForging(Smithy recipe)
    {
        Main.StorageDec(recipe.Material1, recipe.Num1);
        // The second material follows the element selected at the time of the press.
        Main.StorageDec(ElementMaterial, recipe.Num2);
        TimeController.TimeWaitSlider(0, "炼器中");
        After(0, () => LQMakeResult(recipe));
        gameLevel.LQSumChange(1);
    }

    private void LDMakeResult(Smithy recipe)
    {
        if (RollSuccess(recipe, "炼丹随机数="))
            Main.StorageAddItem(recipe.ID, 1);
        // The brewing has used up herbs, so the held amounts in this row need redrawing.
        smithy_data_init = true;
    }

    private void LQMakeResult(Smithy recipe)
    {
        if (RollSuccess(recipe, "炼器随机数="))
            ForgeArtefact(recipe);
        // Asks LQInit to reopen the forge page, which replaces the rows, this one included.
        Main.LQ_init = true;
    }

    private void ForgeArtefact(Smithy recipe)
    {
        // Candidates must match kind, quality and element. Forging Type2 counts from 0 and weapon
        // types here from 1, so Type2 0 looks for type 1.
        var models = WeaponData.FindAll(model =>
            model.Type == Type2 + 1 && model.Quality == recipe.Type3 && model.Nature == nature_dropdown.Value);
        Log.Info($"weapon_temp = {models.Count}");
        if (models.Count == 0)
            return;
        var id = Dice.Pick(models).ID;
        Log.Info($"武器id = {id}");
        Main.StorageAddWeapon(id);
    }

    private static bool RollSuccess(Smithy recipe, string logLabel)
    {
        var roll = Dice.Percent();
        Log.Info($"{logLabel}{roll}  概率={recipe.PR}");
        // The bound is inclusive: with PR 70 a roll of 70 succeeds and 71 fails.
        var succeeded = roll <= recipe.PR;
        Main.TipTextShow(succeeded ? "炼制成功" : "炼制失败");
        return succeeded;
    }
}
