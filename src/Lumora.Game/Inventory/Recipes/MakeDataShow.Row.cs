/*
 * Lays out a recipe's row and refreshes what it shows. Refresh finds the recipe by ID, draws the
 * product, then checks stove, skill and materials through the Require methods. Each check writes
 * its line and can turn material_enough false, so after Refresh that field tells MakeButton
 * whether crafting may start. Alchemy and forging share the same controls, with the second
 * material and the element list used for forging alone.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What a recipe's row shows: the product, and a line for each requirement, red where it is not met.
public partial class MakeDataShow
{
    private const int LayersPerGrade = 10;

    private readonly ImageView picture = Picture();
    private readonly TextView name = Heading().OneLine(), information = Note(), PR = Line().Tint(Palette.Jade).Bold();
    private readonly TextView stove = Line(), LD = Line(), material1 = Line(), material2 = Line();
    private ImageView quality = null!;
    private DropDownView nature_dropdown = null!;
    private ButtonView make = null!;

    protected override Node Build()
    {
        // The list follows the order of weaponMakeNatureMaterial, so the selected position also
        // serves as the index of the element's material.
        string[] elements = [.. weaponMakeNatureMaterial.Select((_, element) => natureName[element, 1] + "属性")];
        return Card(
            Row(quality = Frame(picture).Size(92), Column(Row(name.Grow(), PR), information).Gap(2).Grow()),
            Row(Column(stove, LD, material1, material2).Gap(2).On(Styles.Well).Pad(Space.Gap, Space.Tight).Grow(),
                Column(nature_dropdown = DropDown(elements, DropDownChange).Named("element"),
                    make = Button("炼制", MakeButton).Named("make"))
                    .Gap(Space.Tight).Wide(144))).Gap(Space.Tight).Pad(Space.Gap);
    }

    private static TextView Line() => Label().Font(22).OneLine();

    private void Refresh()
    {
        smithy_data_init = false;
        // Starts true because Require can only lower it; without this reset one unmet requirement
        // would block the row for good.
        material_enough = true;
        if (FindSmithy(ID) is not { } recipe)
        {
            Node.Hide();
            return;
        }

        // Must precede the requirement checks: for forging it restores the chosen element, from
        // which ElementMaterial finds the second material.
        DrawProduct();
        PR.Text = $"成功率：{recipe.PR}%";
        if (IsForging)
            RequireForForging(recipe);
        else
            RequireForAlchemy(recipe);
        // Unmet requirements change the button's style but do not disable it. A press is tested
        // again in MakeButton, which tells the player.
        make.Style = material_enough ? Styles.Primary : Styles.Jade with { Fill = Palette.SoftInk };
        Node.Visible = IsListed(recipe);
    }

    /// <summary>
    /// Decides whether the player sees the recipe yet, by realm or by blueprint grade. An unlisted
    /// recipe keeps its row, hidden, and an unknown Show value hides it too.
    /// </summary>
    private static bool IsListed(Smithy recipe) => recipe.Show switch
    {
        RecipeListing.Always => true,
        RecipeListing.ByRealm => Protagonist.Star >= recipe.Show_para,
        RecipeListing.ByBlueprint => gameLevel.LQ_Paper >= recipe.Show_para,
        _ => false,
    };

    private void DrawProduct()
    {
        information.Visible = !IsForging;
        material2.Visible = nature_dropdown.Visible = IsForging;
        // Recipe IDs start at 1 and the array at 0, hence the subtraction.
        if (IsForging)
            nature_dropdown.Value = Main.LQ_nature[ID - 1];
        if (FindItem(ID) is not { } product)
            return;
        quality.Source = Pictures.Quality(product.Quality);
        picture.Source = Pictures.Item(ID);
        name.Text = product.Name;
        information.Text = product.Introduction;
    }

    private void RequireForAlchemy(Smithy recipe)
    {
        RequireStove(recipe, LDstoveQualityName, Main.LD_stove_quality, Main.LD_opoen_source, sectJoiner: "炼丹炉：");
        RequireSkill(recipe, "炼丹术", FindSkillLevel("LD"));
        // The year goes to the count as well as the label, and BeginBrewing passes the same year
        // when it takes the herbs.
        RequireMaterial(material1, recipe.Material1, recipe.Num1, recipe.Year, prefix: $"{recipe.Year}年份");
    }

    private void RequireForForging(Smithy recipe)
    {
        RequireStove(recipe, LQstoveQualityName, Main.LQ_stove_quality, Main.LQ_opoen_source, sectJoiner: "：");
        RequireSkill(recipe, "炼器术", FindSkillLevel("LQ"));
        RequireMaterial(material1, recipe.Material1, recipe.Num1);
        RequireMaterial(material2, ElementMaterial, recipe.Num2);
    }

    /// <summary>
    /// Shows the grade the recipe needs, followed by the stove in use. The sectJoiner goes between
    /// them only for the sect's stove.
    /// </summary>
    private void RequireStove(Smithy recipe, string[] names, int grade, int source, string sectJoiner)
    {
        var isMet = grade >= recipe.Stove;
        var inUse = source == StoveSource.Sect ? $"{sectJoiner}宗门({names[grade]})" : "：" + names[grade];
        Require(stove, isMet, names[recipe.Stove] + inUse + (isMet ? "" : "(不满足)"));
    }

    /// <summary>
    /// The LD line carries the skill requirement of both crafts.
    /// </summary>
    private void RequireSkill(Smithy recipe, string craft, int level)
    {
        var isMet = level >= recipe.Limit;
        // Limit packs grade and layer into one number: 23 splits into grade 2 and layer 3.
        var (grade, layer) = Math.DivRem(recipe.Limit, LayersPerGrade);
        Require(LD, isMet, $"{craft}({kungQualityName[grade]}{layer}层)：{(isMet ? "满足" : "不满足")}");
    }

    private void RequireMaterial(TextView line, int id, int needed, int year = 0, string prefix = "")
    {
        // An id without an item row leaves the line and material_enough as they were.
        if (FindItem(id) is not { } material)
            return;
        var held = ItemAmountSearch(id, gameItem, year);
        Require(line, held >= needed, $"{prefix}{material.Name}：{held}/{needed}");
    }

    private void Require(TextView line, bool isMet, string text)
    {
        line.Text = text;
        line.Color = isMet ? Palette.Ink : Palette.Cinnabar;
        // The &= keeps an earlier failure, so a later requirement that is met cannot hide it.
        material_enough &= isMet;
    }
}
