/*
 * Brews pills and forges artefacts, checking what one press of a recipe's make button spends,
 * yields and shows. Easy rewrites a row of the shared SmithyData so that nothing stands in its
 * way, and Pill also makes it need a single herb; a test then puts back just the condition it is
 * about. These edits are made before the craft page is opened, and Make finds the row by its type,
 * tab and ID.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class RecipeTests : IDisposable
{
    /// <summary>
    /// Serves both as an index into weaponMakeNatureMaterial and as the Nature of the forged
    /// weapon.
    /// </summary>
    private const int Fire = 3;

    private readonly HeadlessGame game = Goods.EmptyHanded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHerbGrownWhileAwayIsBrewedIntoAPill()
    {
        var seed = Goods.Give(Goods.Seed);
        game.TapThrough("洞府", "药园", "plot/0", Main.StorageRowKey(seed), "选择", "浇水", "确定");
        game.Wait(5.1);
        game.Reenter(TimeSpan.FromHours(20));
        var cure = Pill(tab: 2, year: 5);
        game.TapThrough("洞府", "药园", "pick/0", "close", "炼丹", "疗伤丹药");
        game.Expect($"5年份{ItemNameSearch(Goods.Herb)}：1/1");

        Make(cure);
        game.Expect("炼制成功", "：0/1");
        game.Reenter();
        Assert.Equal((1, 0, 1), (AmountHeld(cure.ID), AmountHeld(Goods.Herb), gameLevel.LD_Sum));
        game.ExpectLogged($"ID={Goods.Seed}", $"Database.gameRes.Med[index, 0] = {Goods.Herb}",
            "Database.gameRes.Med[index, 1] = ", "炼丹随机数=");
    }

    /// <summary>
    /// Both recipes need herbs of 5 years or more, so the 4-year herb never counts and the 6-year
    /// one is spent before the 30. The second recipe still shows 2/2 after that. Pressing it must
    /// check the storehouse again, refuse, and correct the row to 1/2, without adding to LD_Sum.
    /// </summary>
    [Fact]
    public void AFailureSpendsTheYoungestFitHerbAndAStaleRowCannotSpendItAgain()
    {
        var (doomed, other) = (Pill(tab: 0, year: 5), Easy(SmithyData[1]));
        (doomed.PR, other.Type2, other.Material1, other.Num1, other.Year) = (0, 0, Goods.Herb, 2, 5);
        foreach (var year in (int[])[30, 4, 6])
            Main.StorageAddItem(Goods.Herb, 1, year);
        game.TapThrough("洞府", "炼丹");
        Make(doomed);
        game.Expect("炼制失败", "：2/2");
        Make(other);
        game.Expect("材料或条件不满足", "：1/2");
        Assert.Equal([30, 4], gameItem.Select(entry => entry.Year));
        Assert.Equal(1, gameLevel.LD_Sum);
    }

    /// <summary>
    /// Only the first case meets both conditions. A refused recipe must leave the herb, so pill and
    /// herb always add up to one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "八品炼丹炉：八品炼丹炉", 1)]
    [InlineData(2, 0, "七品炼丹炉：八品炼丹炉(不满足)", 0)]
    [InlineData(1, 23, "炼丹术(高阶3层)：不满足", 0)]
    public void ARecipeNeedsItsStoveAndSkill(int stove, int limit, string line, int brewed)
    {
        var recipe = Pill(tab: 0, year: 1);
        (recipe.Stove, recipe.Limit) = (stove, limit);
        Main.StorageAddItem(Goods.Herb, 1, 1);
        game.TapThrough("洞府", "炼丹");
        Make(recipe);
        game.Expect(line);
        Assert.Equal((brewed, 1 - brewed), (AmountHeld(recipe.ID), AmountHeld(Goods.Herb)));
    }

    [Fact]
    public void ForgingUsesTheChosenElementAndKeepsThePlaceInTheList()
    {
        // The last forging row is far enough down that tapping it scrolls the list, which the
        // check on place.Y relies on.
        var recipe = Easy(SmithyData.FindLast(row => row.Type == RecipeType.Forging)!);
        (recipe.Show, recipe.Show_para, recipe.Num1, recipe.Num2) = (RecipeListing.ByBlueprint, 6, 7, 3);
        Goods.Give(ItemIds.DarkIron, 10);
        Goods.Give(weaponMakeNatureMaterial[Fire], 4);
        game.TapThrough("洞府", "炼器");
        Assert.False(game.Sees(ItemNameSearch(recipe.ID)));

        // Raises the blueprint level to the recipe's Show_para; the page is then closed and opened
        // again to list it.
        gameLevel.LQPaperChange(6);
        game.TapThrough("close", "炼器");
        // Refused because the element selected at first is not fire, the only one in stock.
        Make(recipe);
        game.Expect("材料或条件不满足");
        game.TapThrough($"1|{recipe.Type2}|{recipe.ID}/element", "火属性");
        var list = game.Nodes().OfType<ScrollView>().Single();
        var place = list.Offset;
        Make(recipe);

        var model = FindWeapon(gameItem[^1].ID)!;
        // Type2 counts from zero and the weapon types from one.
        Assert.Equal((recipe.Type2 + 1, recipe.Type3, Fire), (model.Type, model.Quality, model.Nature));
        game.Expect("玄铁：3/7", $"{ItemNameSearch(weaponMakeNatureMaterial[Fire])}：1/3");
        Assert.True(place.Y > 0);
        Assert.Equal(place, list.Offset);
    }

    [Theory]
    [InlineData("炼丹", 1, "八品炼丹炉炼丹炉：宗门(七品炼丹炉)")]
    [InlineData("炼器", 2, "七品炼器炉：宗门(六品炼器炉)")]
    public void TheSectLendsItsStovesFromACertainJob(string craft, int job, string line)
    {
        // The test tries the job just below the required one and then the job itself: 1 for
        // alchemy, 2 for forging.
        var sect = SectData[1];
        sect.LD = sect.LQ = 2;
        gameSect.SectJoin(sect.ID);
        gameSect.Sect_Job = job - 1;
        game.TapThrough("宗门", craft);
        game.Expect("你无权进入此地");
        gameSect.Sect_Job = job;
        game.Tap(craft);
        game.Expect(line);
    }

    /// <summary>
    /// Changes the table row itself and returns that same object, so the game sees each later edit
    /// too.
    /// </summary>
    private static Smithy Easy(Smithy recipe)
    {
        (recipe.Show, recipe.Stove, recipe.Limit, recipe.PR) = (RecipeListing.Always, 1, 0, 100);
        return recipe;
    }

    private static Smithy Pill(int tab, int year)
    {
        var recipe = Easy(SmithyData.First(row => row.Type == RecipeType.Alchemy && row.Type2 == tab));
        (recipe.Material1, recipe.Num1, recipe.Year) = (Goods.Herb, 1, year);
        return recipe;
    }

    private void Make(Smithy recipe)
    {
        game.Tap($"{recipe.Type}|{recipe.Type2}|{recipe.ID}/make");
        game.Wait(0.1);
    }
}
