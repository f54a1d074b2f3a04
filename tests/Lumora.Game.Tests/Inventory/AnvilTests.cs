/*
 * Plays the forge's tabs from an empty storehouse. A test first rewrites the shared recipe or
 * option rows and stocks materials, then OpenForge sets realm and balance, Pick chooses artefacts,
 * and Await or AwaitDoubleClick lets a timed operation finish. Outcomes are read from the
 * artefact's Property list, the balances and the screen, with SpiritOf reducing a spirit to an
 * ordered list that can be compared before and after a transfer.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>Strengthening, spirits and their transfer.</summary>
public sealed class AnvilTests : IDisposable
{
    private readonly HeadlessGame game = Goods.EmptyHanded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnArtefactIsForgedStrengthenedGivenASpiritThatMovesOnAndDecomposed()
    {
        var recipe = SmithyData.First(row => row.Type == RecipeType.Forging);
        (recipe.PR, recipe.Limit) = (100, 0);
        Goods.Give(ItemIds.DarkIron, 2 * recipe.Num1);
        Goods.Give(weaponMakeNatureMaterial[0], 2 * recipe.Num2);
        // Exactly enough for what follows: giving a spirit takes 150 and moving it takes 100, so
        // the balance must end at 0.
        OpenForge(diamonds: 250);
        for (var i = 0; i < 2; i++)
        {
            game.Tap("炼制");
            game.Wait(0.1);
        }
        // Newly made artefacts are appended, so the two forged ones are the last two entries.
        var (first, second) = (gameItem[^2], gameItem[^1]);

        StockOption(chance: 100, attempts: 1);
        Goods.Give(roleSoulID[2], 10);
        game.Tap("强化");
        Pick("选择法器", first);
        Await("option/0");
        game.Tap("器灵");
        Pick("选择法器", first);
        game.Tap("soul/2");
        Await("炼化器灵");
        // A copy taken before the transfer, because the source loses its spirit and could not be
        // compared afterwards.
        var spirit = SpiritOf(first);
        game.Tap("继承");
        Pick("source", first);
        Pick("target", second);
        game.Tap("继承器灵");

        // The references held so far may not be the objects in gameItem after re-entry, so both
        // artefacts are found again by ID and Number.
        game.Reenter();
        (first, second) = (FindEntry(first.ID, first.Number)!, FindEntry(second.ID, second.Number)!);
        Assert.Equal((1, 2, 0, 0), (first.Level, spirit.Count, gameRes.Diamond, AmountHeld(roleSoulID[2])));
        Assert.Empty(SpiritOf(first));
        Assert.Equal([spirit[1], spirit[0]], SpiritOf(second));

        game.TapThrough("储物", "法器");
        game.TapRow(first);
        game.TapThrough("锁定", "分解");
        game.Expect("锁定的法器无法分解");
        // Once unlocked, the first 分解 only asks for confirmation and the second carries it out.
        game.TapThrough("解锁", "分解", "分解");
        Assert.DoesNotContain(first, gameItem);
        Assert.True(AmountHeld(ItemIds.DarkIron) > 0);

        game.ExpectLogged(
            "炼器随机数=", "weapon_temp = ", $"武器id = {first.ID}",
            "强化的random_temp = ", "强化的PR_result = 100",
            $"LQ_soul_transfer_choose[i,0] ={first.ID}",
            $"点击ID ={first.ID}", $"storage_information_item.ID={first.ID}",
            $"storage_information_source = {PanelSource.Browse}", $"删除物品 id ={first.ID}   Number={first.Number}",
            "加刷新物品", $"刷新的ID={first.ID} 和number ={first.Number}", "storage_update_count =0 ID=", "仓库完全刷新");
    }

    /// <summary>
    /// The chance shown falls by 5 points a level, so 145 is still 105 at level 8 and 100 at level
    /// 9, and both attempts must succeed. They add 3 each to a single property, giving 6. Of the
    /// three attempts stocked one is left over, which shows that level 10 and not a lack of iron
    /// closes the option.
    /// </summary>
    [Fact]
    public void GainsGatherInOnePropertyUpToTheLastLevel()
    {
        var sword = Goods.GiveGear(WeaponType.Attack);
        sword.Level = 8;
        StockOption(chance: 145, attempts: 3);
        OpenForge("强化");
        Assert.False(game.CanTap("option/0"));
        Pick("选择法器", sword);
        Await("option/0");
        AwaitDoubleClick("option/0");
        game.Expect("+10", "已达最高强化次数", "玄铁：5/5");
        Assert.False(game.CanTap("option/0"));
        Assert.Equal(6, sword.Property.Single(property => property.Type == PropertyKind.Strengthened).Value);
    }

    /// <summary>
    /// At level 9 the chance is 40 - 9 x 5 = -5%, so failure is certain. The iron is spent and the
    /// attempt is counted in Strong_Sum, but the level stays at 9.
    /// </summary>
    [Fact]
    public void AFailedStrengtheningKeepsWhatItWasPaid()
    {
        var sword = Goods.GiveGear(WeaponType.Attack);
        sword.Level = 9;
        StockOption(chance: 40, attempts: 1);
        OpenForge("强化");
        Pick("选择法器", sword);
        Await("option/0");
        game.Expect("强化失败", "成功率：-5%", "当前无强化属性", "玄铁：0/5");
        Assert.Equal((9, 1, false), (sword.Level, gameLevel.Strong_Sum, game.CanTap("option/0")));
    }

    /// <summary>
    /// Each refusal is reached by meeting the one before it: realm, artefact, spirit kind, stones,
    /// then spirit amount. The limits are tried one short and then exact: Star 12 and 13, 149 and
    /// 150 stones, 9 and 10 spirits.
    /// </summary>
    [Fact]
    public void ASpiritIsRefusedUntilAllIsReadyAndThenOnlyChangesItsKinds()
    {
        var shield = Spirited(WeaponType.Defence);
        OpenForge(diamonds: 149);
        Protagonist.Star = 12;
        Refused("器灵", "[炼虚期]开启");
        Refused("继承", "[炼虚期]开启");
        Protagonist.Star = 13;
        game.Tap("器灵");
        Refused("炼化器灵", "请先选择法器");
        Pick("选择法器", shield);
        Refused("炼化器灵", "请先选择魂灵");
        Assert.False(game.CanTap("soul/3"));
        game.Tap("soul/4");
        Refused("炼化器灵", "极品灵石不足");
        gameRes.DiamondChange(1);
        Goods.Give(roleSoulID[4], 9);
        Refused("炼化器灵", "魂灵不足");

        Goods.Give(roleSoulID[4]);
        AwaitDoubleClick("炼化器灵");
        Assert.Equal(0, gameRes.Diamond);
        // The shield already had a spirit worth 3 and 4. Refining keeps those values in place and
        // changes the codes to talents of the Defence type.
        Assert.Equal([3, 4], SpiritOf(shield).Select(property => property.Value));
        Assert.All(SpiritOf(shield), property => Assert.Equal(WeaponType.Defence, FindTalent(property.Code)!.Type2));
    }

    /// <summary>
    /// The first three cases hold the full price of 100, so only the choice of target can refuse
    /// them. The last has a valid pair and is one stone short.
    /// </summary>
    [Theory]
    [InlineData("itself", 100, "请先选好2个法器")]
    [InlineData("gone", 100, "请先选好2个法器")]
    [InlineData("shield", 100, "攻击型和防御型法器不能互相继承")]
    [InlineData("sword", 99, "极品灵石不足")]
    public void ARefusedTransferCostsNeitherSpiritNorStones(string onto, int diamonds, string refusal)
    {
        var source = Spirited(WeaponType.Attack);
        var target = onto == "itself" ? source : Goods.GiveGear(onto == "shield" ? WeaponType.Defence : WeaponType.Attack);
        OpenForge("继承", diamonds);
        Refused("继承器灵", "被继承的法器没有器灵");
        Pick("source", source);
        Refused("继承器灵", "请先选好2个法器");
        Pick("target", target);
        // Removed after it was picked, so a remembered choice is not enough: the target must still
        // be in the storehouse.
        if (onto == "gone")
            Main.StorageDec(target.ID, 1, target.Number, Main.Storehouse, 0, gameItem);
        Refused("继承器灵", refusal);
        Assert.Equal((2, diamonds), (SpiritOf(source).Count, gameRes.Diamond));
    }

    [Fact]
    public void ATransferReplacesTheTargetsSpiritInReverseOrder()
    {
        var (source, target) = (Spirited(WeaponType.Attack), Spirited(WeaponType.Attack));
        // Marks the target's own spirit. The 9 must be gone afterwards, which tells replacing from
        // merging.
        target.Property[^1].Value = 9;
        OpenForge("继承", diamonds: 100);
        Pick("source", source);
        Pick("target", target);
        game.Tap("继承器灵");
        Assert.Equal([("MZ", 4), ("PF", 3)], SpiritOf(target));
    }

    /// <summary>
    /// Keeps the order of the Property list, which matters because a transfer reverses it.
    /// </summary>
    private static List<(string Code, int Value)> SpiritOf(GameItem artefact) =>
        [.. artefact.Property.Where(held => held.Type == PropertyKind.Spirit).Select(held => (held.Property_id, held.Value))];

    private static GameItem Spirited(int weaponType)
    {
        var artefact = Goods.GiveGear(weaponType);
        artefact.Property.Add(new GameItemProperty { Type = PropertyKind.Spirit, Property_id = "PF", Value = 3 });
        artefact.Property.Add(new GameItemProperty { Type = PropertyKind.Spirit, Property_id = "MZ", Value = 4 });
        return artefact;
    }

    /// <summary>Every option takes 2 of its material and 5 dark iron, and gains 3.</summary>
    private static void StockOption(int chance, int attempts)
    {
        // The upper bound of the effect is exclusive, so 3 to 4 yields 3. The material stocked
        // belongs to the first row, which the tests press as option/0.
        foreach (var row in WeaponStrongData)
            (row.Use, row.Iron, row.Effect_Min, row.Effect_Max, row.PR) = ("2", "5", "3", "4", $"{chance}");
        Goods.Give(WeaponStrongData[0].ID, 2 * attempts);
        Goods.Give(ItemIds.DarkIron, 5 * attempts);
    }

    /// <summary>
    /// Star 13 is the lowest that opens the spirit and transfer tabs. DiamondChange adds to the
    /// balance, so passing the difference makes diamonds the exact amount held. With the default
    /// tab 炼器 is tapped twice, once to enter and once for the tab.
    /// </summary>
    private void OpenForge(string tab = "炼器", int diamonds = 0)
    {
        Protagonist.Star = 13;
        gameRes.DiamondChange(diamonds - gameRes.Diamond);
        game.TapThrough("洞府", "炼器", tab);
    }

    private void Pick(string button, GameItem artefact) => game.TapThrough(button, Main.StorageRowKey(artefact), "选择");

    private void Await(string button)
    {
        game.Tap(button);
        game.Wait(5.1);
    }

    /// <summary>Both clicks land in one frame, before the wait overlay is up. Only the first may count.</summary>
    private void AwaitDoubleClick(string button)
    {
        // Located once, before the first click. That click goes straight to the pointer so that no
        // frame passes before TapAt presses the same point again.
        var point = game.Locate(button)!.Value;
        game.Stage.Pointer.Down(point);
        game.Stage.Pointer.Up(point);
        game.TapAt(point);
        game.Wait(5.1);
    }

    private void Refused(string button, string refusal)
    {
        game.Tap(button);
        Assert.Contains(refusal, game.Toasts);
    }
}
