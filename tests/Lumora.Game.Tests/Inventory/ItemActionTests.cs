/*
 * Presses the item panel's actions on artefacts, manuals, materials and sect gear, and checks the
 * inventory, the role and the sect afterwards. The panel is shared static state:
 * storage_information_source tells it where the entry was opened from and so what its buttons do,
 * and storage_information_weapon_type holds the artefact type wanted. Goods.Pick and
 * Goods.OpenPanel set the source once the page or panel is open and before a button is pressed.
 */
using static Lumora.Game.Database;
using static Lumora.Game.StorageInformationShow;

namespace Lumora.Game.Tests;

public sealed class ItemActionTests : IDisposable
{
    private readonly HeadlessGame game = Goods.EmptyHanded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnArtefactIsEquippedSwappedAndUnequippedAcrossRelaunches()
    {
        storage_information_weapon_type = WeaponType.Attack;
        game.Pick(Goods.GiveGear(WeaponType.Defence), PanelSource.PickArtefact);
        game.Expect("请选择正确的法器类型");
        game.Pick(Goods.GiveGear(WeaponType.Attack, quality: 3), PanelSource.PickArtefact);
        game.Expect("无法装备,境界要求[");
        var unarmed = Protagonist.Score;
        game.Pick(Goods.GiveGear(WeaponType.Attack), PanelSource.PickArtefact);
        Assert.True(Protagonist.Score > unarmed);
        // A second artefact of the same model, told from the worn one only by its Number of 1. It
        // is the fourth entry, hence gameItem[3] in the swap below.
        Goods.GiveGear(WeaponType.Attack);

        OpenEquipped();
        Assert.False(game.CanTap("分解"));
        game.TapThrough("锁定", "close");
        // Opened anew from the worn artefact: offering 解锁 shows that the lock was stored there and
        // not just in the closed panel.
        game.OpenPanel(Protagonist.Weapon[0], PanelSource.EquippedArtefact);
        game.Expect("解锁");
        game.Tap("更换");
        game.TapRow(gameItem[3]);
        game.Tap("选择");

        OpenEquipped();
        // The swap must release the old artefact as well as mark the new one, leaving one entry
        // equipped.
        Assert.Equal([0, 0, 0, 1], gameItem.Select(entry => entry.Equip));
        Assert.Equal(1, Assert.Single(Protagonist.Weapon).Number);
        game.Tap("卸下");
        game.Reenter();
        Assert.Empty(Protagonist.Weapon);
        Assert.Equal(unarmed, Protagonist.Score);
        Assert.All(gameItem, entry => Assert.Equal(0, entry.Equip));

        void OpenEquipped()
        {
            game.Reenter();
            // Set again after each re-entry, so that the picker behind 更换 accepts attack
            // artefacts.
            storage_information_weapon_type = WeaponType.Attack;
            game.OpenPanel(Protagonist.Weapon[0], PanelSource.EquippedArtefact);
        }
    }

    /// <summary>
    /// A null refusal means the manual is learnt. Quality 4 fails even at Star 19 because the
    /// role's slot allows 3 at most, and quality 3 needs Star 10, so 9 is refused and 10 passes. A
    /// craft manual must match the chosen craft, here alchemy, and at first only quality 0 is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(PanelSource.PickRoleManual, "Mu", 0, 0, "当前选择不符合属性:金")]
    [InlineData(PanelSource.PickRoleManual, "Jin", 4, 19, "当前最高只能学习顶阶功法")]
    [InlineData(PanelSource.PickRoleManual, "Jin", 3, 9, "境界达到[化神初期]才能学习这本功法")]
    [InlineData(PanelSource.PickRoleManual, "Jin", 3, 10, null)]
    [InlineData(PanelSource.PickCraftManual, "LQ", 0, 0, "当前选择不符合:炼丹")]
    [InlineData(PanelSource.PickCraftManual, "LD", 1, 0, "当前最高只能学习初阶功法")]
    [InlineData(PanelSource.PickCraftManual, "LD", 0, 0, null)]
    public void AManualIsLearntOnlyWhereItFits(int source, string nature, int quality, int star, string? refusal)
    {
        (Protagonist.Star, Protagonist.Skill[0].Quality, Main.main_skill_choose) = (star, 3, CraftSkill.Alchemy);
        var manual = Goods.Give(ItemData.First(row => row.Skill_Nature == nature && row.Quality == quality).ID);
        game.Pick(manual, source);

        var learnt = source == PanelSource.PickRoleManual ? Protagonist.Skill[0].ID : gameRes.Skill[0, CraftColumn.Manual];
        Assert.Equal(refusal is null, learnt == manual.ID);
        Assert.Equal(refusal, game.Toasts.FirstOrDefault());
        // Learning does not use the manual up, so one is held in either outcome.
        Assert.Equal(1, AmountHeld(manual.ID));
    }

    [Fact]
    public void TheForgeTakesEveryPickAndTheTransferTheFirstTwo()
    {
        for (var i = 0; i < 3; i++)
            game.Pick(Goods.GiveGear(WeaponType.Attack), PanelSource.PickForForge);
        // The three artefacts share a model and are numbered 0, 1 and 2. Each pick overwrites the
        // forge's choice, leaving 2, while the transfer pair fills with 0 and 1 and ignores the
        // third.
        var id = gameItem[0].ID;
        Assert.Equal((id, 2), (Main.smithy_strong_weapon_id, Main.smithy_strong_weapon_number));
        Assert.Equal(new[,] { { id, 0 }, { id, 1 } }, Main.LQ_soul_transfer_choose);
    }

    [Fact]
    public void DecomposingAnUnlockedArtefactPaysForItsRecipeAndItsStrengthening()
    {
        var recipe = SmithyData.First(row => row is { Type: 1, Type3: 0 });
        (recipe.Num1, recipe.Num2) = (24, 4);
        (WeaponStrongData[1].Iron, WeaponStrongData[1].Use, WeaponStrongData[1].Effect_Max) = ("9", "5", "10");
        var sword = Goods.GiveGear(WeaponType.Attack);
        sword.Level = 3;
        sword.Property.Add(new GameItemProperty { Type = PropertyKind.Strengthened, Property_id = "PF", Value = 22 });

        game.OpenPanel(sword);
        game.TapThrough("锁定", "分解", "分解");
        game.Expect("锁定的法器无法分解,请先解锁");
        game.TapThrough("解锁", "分解");
        game.Expect("再次点击后分解");
        game.Tap("分解");

        // 22 / 7 is three strengthenings: 24 / 5 + 9 / 2 x 3 iron. The element's 4 / 5 leaves no empty stack.
        Assert.Equal([(ItemIds.DarkIron, 16), (303002, 6)], gameItem.Select(entry => (entry.ID, entry.Amount)));
    }

    /// <summary>
    /// The first press only arms the discard, and opening the panel again disarms it, so the second
    /// round must ask once more. The press after the loop is the second within one opening and
    /// removes the whole stack.
    /// </summary>
    [Fact]
    public void DiscardingTakesTwoPressesInOneOpening()
    {
        var iron = Goods.Give(ItemIds.DarkIron, 500);
        game.TapThrough("储物", "材料");
        for (var opening = 0; opening < 2; opening++)
        {
            // The panel is not open in the first round, so this tap is allowed to find nothing.
            game.TryTap("物品详情/close");
            game.TapRow(iron);
            game.Tap("丢弃");
            game.Expect("再次点击后丢弃");
        }
        game.Tap("丢弃");
        game.Expect("空间：0/50");
    }

    [Fact]
    public void SectGearIsDeployedStrengthenedAndDecomposed()
    {
        var (old, gear) = (Goods.GiveGear(WeaponType.SacredArtefact, 3), Goods.GiveGear(WeaponType.SacredArtefact));
        foreach (var piece in (GameItem[])[old, gear])
        {
            game.OpenPanel(piece);
            game.Tap("上阵");
        }
        // Deploying the second piece of a type takes the first one off.
        Assert.Equal((0, 1, gear.ID), (old.Equip, gear.Equip, gameSect.Sect_Weapon[1, 0]));

        (gameSect.Sect_Gold, gameSect.Sect_Iron, SectBuildingData[0].CS) = (0, 0, 1);
        (gear.Property[0].Value, gear.Property[1].Value) = (10, 100);
        game.OpenPanel(gear);
        game.Tap("强化");
        game.Expect("资源不足");
        game.OpenPanel(old);
        game.TapThrough("分解", "分解");
        game.OpenPanel(gear);
        // The price comes first here and the sect's holding second. Decomposing the old piece
        // brought 250 and 25, and strengthening takes 100 and 10, leaving 150 and 15.
        game.Expect("宗门灵石：100/250\n宗门玄铁：10/25\n成功率：100%");
        game.Tap("强化");
        game.Expect("强化成功", "宗门灵石：100/150\n宗门玄铁：10/15\n成功率：95%");
        Assert.Equal((10, 108), (gear.Property[0].Value, gear.Property[1].Value));
        // The 150 and 15 left would pay again, so the refusal comes from the building's limit, set
        // to 1 above.
        game.Tap("强化");
        game.Expect("强化已达上限,请提升宗门藏书阁等级");
    }

    /// <summary>
    /// The list is out of order on purpose: base properties must come first and the spirit last,
    /// and the unknown code ?? gets no line. CD and the multiple are in hundredths, so 150 reads
    /// 1.5 seconds and 30 reads x0.3. A chance of 0 on the second result prints no chance.
    /// </summary>
    [Fact]
    public void ThePanelWordsPropertiesAndSkills()
    {
        var sword = Goods.GiveGear(WeaponType.Attack);
        (sword.Quality2, sword.Multiply, sword.CD) = (0, 80, 150);
        (int Kind, string Code)[] properties = [(3, "HP"), (1, "PF"), (2, "BJ"), (0, "??"), (1, "MZ"), (0, "WATK")];
        sword.Property = [.. properties.Select(p => new GameItemProperty { Type = p.Kind, Property_id = p.Code, Value = 5 })];
        BuffData.Add(new Buff { ID = 77, Type = 2, Introduction_Type = 1, Introduction1 = "灼烧，", Introduction2 = "伤害" });
        var skill = FindSkill(sword.Skill)!;
        (skill.Target1, skill.Result1, skill.Result1_Buff, skill.Result1_Attribute) = (1, 4, 77, 2);
        (skill.Result1_Multiple, skill.Result1_Time, skill.Result1_PR) = (30, 3, 40);
        (skill.Target2, skill.Result2, skill.Result2_PR) = (4, 5, 0);
        (skill.Result2_Property, skill.Result2_Property_num) = ("SB", -9);

        game.OpenPanel(sword);
        game.Expect(
            "品质：残品\n法力系数：+80%\n主属性\n基础攻击力：+5\n强化附加属性\n破防：+5\n附魔属性\n暴击：+5\n命中：+5\n器灵属性\n肉体生命：+5%",
            "冷却：1.5秒",
            "目标：群体(3个)",
            "特殊效果：灼烧，伤害 (法术强度x0.3)点。\n持续次数：3次。\n释放成功概率：40%\n属性增益：战斗时为自己增加-9  闪避。");
    }
}
