/*
 * Follows manuals from storage to mastery, both for a role's techniques and for the player's craft
 * skills. A manual is placed in a slot, each layer is paid for at the start and then completes as
 * time passes, whether the game is open or closed. PricedManual rewrites a row of the shared layer
 * table, so it runs before the page is opened.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class TechniqueTests
{
    [Fact]
    public void A_role_learns_a_manual_pays_for_a_layer_and_finishes_it_while_the_game_is_closed()
    {
        using var game = Goods.EmptyHanded();
        var manual = PricedManual("Huo");
        game.OpenRole(0);
        game.Choose("techniques/3", Goods.Give(manual.ID));

        // One short of the price of 100, so the page shows the cost but offers no learning. The
        // 250 set later leaves 150.
        Protagonist.Exp = 99;
        game.Tap("点击领悟");
        game.Expect("当前尚未领悟此功法", "属性:火", "领悟到下一层需消耗 修为100", "领悟时间需要 0时:30分:0秒");
        Assert.False(game.CanTap("领悟") || game.CanTap("进阶"));

        Protagonist.Exp = 250;
        game.TapThrough("close", "点击领悟", "领悟");
        game.Expect("开始领悟:" + manual.Name, "修为:150");
        game.Tap("techniques/3");
        game.Expect("领悟中 剩余:");
        Assert.False(game.CanTap("领悟"));

        // One minute more than the 30 that the layer takes, spent with the game closed.
        game.Reenter(TimeSpan.FromMinutes(31));
        var effect = Numbers.IntAt(FindKung(manual.ID)!.Value, 0);
        game.OpenRole(0);
        game.Expect($"火: {manual.Name}一层\n({effect})", $"火属性：{effect}\n");
        game.Tap("techniques/3");
        game.Expect($"当前领悟到 第1层({effect})");
    }

    [Fact]
    public void A_craft_skill_is_paid_in_experience_and_its_open_page_follows_the_clock()
    {
        using var game = Goods.EmptyHanded();
        var manual = PricedManual("LT");
        gameRes.PropertyChange(PersonalProperty.Experience, 130);

        game.Choose("炼体:", Goods.Give(manual.ID));
        game.TapThrough("炼体:", "领悟", "炼体:");
        game.Expect("当前阅历:30", "领悟中 剩余:");
        // The page stays open here, in contrast to the technique test, so its text and button have
        // to change by themselves.
        game.Away(TimeSpan.FromMinutes(31));

        Assert.Equal("当前领悟到 第1层", game.Text("当前领悟到"));
        Assert.False(game.Sees("领悟中") || game.CanTap("领悟"));
    }

    [Theory]
    [InlineData("Jin")]
    [InlineData("LD")]
    public void A_mastered_manual_gives_way_to_the_next_grade_once_that_is_owned(string nature)
    {
        using var game = Goods.EmptyHanded();
        Item mastered = RoleTaps.Manual(nature, 0), next = RoleTaps.Manual(nature, 1);
        var isCraft = mastered.Skill_Type == ManualKind.Craft;
        // Crafts are kept on the player and techniques on the role. Level 10 is the top layer in
        // both, and only the technique needs the role's page opened first.
        if (isCraft)
            gameRes.SkillChange(CraftSkill.Alchemy, mastered.ID, 10, 0);
        else
            Protagonist.Skill[0] = new GameRoleSkill { ID = mastered.ID, Level = 10, Quality = 1 };
        game.Settle();
        if (!isCraft)
            game.OpenRole(0);

        game.TapThrough(mastered.Name, "进阶");
        game.Expect("当前已领悟至最高层次", "储物中没有高一阶功法");
        Assert.False(game.CanTap("领悟"));
        Goods.Give(next.ID);
        game.TapThrough("进阶", next.Name);

        game.Expect("品阶:中阶", "当前尚未领悟此功法");
        // Advancing only turns the page to the next manual; the copy in storage is not used up by
        // it.
        Assert.Equal(1, AmountHeld(next.ID));
    }

    /// <summary>The lowest manual of a kind, with layers that cost 100 and take 30 minutes.</summary>
    private static Item PricedManual(string nature)
    {
        var manual = RoleTaps.Manual(nature, 0);
        var layers = FindKung(manual.ID)!;
        (layers.Exp, layers.Time) = ("100|100", "30|30");
        return manual;
    }
}
