/*
 * Drives a role's detail page: equipping artefacts, breaking through, unlocking talents, raising
 * aptitude and dismissing the role. Tests arrange roles and goods directly in the static Database,
 * open the page with RoleTaps.OpenRole and then act by taps. Reenter is used where a result must
 * also hold after the game has been left and entered again. Roles are addressed by their index in
 * gameRole, so a dismissal shifts those behind it, and role references are fetched again after a
 * Reenter.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class RolePageTests
{
    [Fact]
    public void The_score_follows_an_artefact_that_is_equipped_swapped_and_taken_off_across_relaunches()
    {
        using var game = Goods.EmptyHanded();
        // At half the piercing these are worth 10 and 100 points of score, which makes the two
        // swords distinguishable in the totals below.
        GameItem weak = Sword(piercing: 20), strong = Sword(piercing: 200);
        game.OpenRole(0);
        Assert.Equal(["山村穷小子", "哪来的天赋", "无", "无", "无", "无"], game.Texts().SkipWhile(text => text != "山村穷小子").Take(6));
        game.Expect("结丹期开启", "化神期开启");
        Assert.False(game.CanTap("解锁天赋") || game.CanTap("聚魂"));
        var bare = Protagonist.Score;

        game.Tap("attack/1");
        Assert.Equal(["结丹期开启"], game.Toasts);
        game.Choose("attack/0", weak);
        game.Expect($"评分:{bare + 10}", FindWeapon(weak.ID)!.Name + "+0");

        game.Reenter();
        game.OpenRole(0);
        game.Expect($"评分:{bare + 10}");
        game.Tap("attack/0");
        game.Choose("更换", strong);
        game.Expect($"评分:{bare + 100}");

        game.Reenter();
        // The swap has to release the weak sword as well as mark the strong one; the entries stand
        // in the order in which they were given.
        Assert.Equal([0, 1], gameItem.Select(entry => entry.Equip));
        game.OpenRole(0);
        game.Expect($"评分:{bare + 100}");
        game.TapThrough("attack/0", "卸下");
        game.Expect($"评分:{bare}");

        game.Reenter();
        Assert.Equal(bare, Protagonist.Score);
        Assert.Empty(Protagonist.Weapon);
        Assert.All(gameItem, entry => Assert.Equal(0, entry.Equip));
    }

    [Fact]
    public void An_open_page_keeps_following_its_role_after_the_roster_is_rebuilt()
    {
        using var game = HeadlessGame.NewPlayer();
        game.OpenRole(0);
        var before = game.Text("肉体生命");

        Protagonist.Level++;
        // Asks for the roster to be rebuilt, which happens while the game settles. The page that
        // is already open must show the new level's life without being reopened.
        Main.partner_init = true;
        game.Settle();

        Assert.NotEqual(before, game.Text("肉体生命"));
    }

    /// <summary>
    /// The paired rows sit on either side of the limit: layer 1 is refused and layer 2 passes. A
    /// null refusal means the break-through dialog with its success rate is expected instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(4, 1, 1, "突破境界需要驯兽术达到[中阶]二层")]
    [InlineData(4, 1, 2, null)]
    [InlineData(5, 0, 1, "突破境界需要驯兽术达到[初阶]二层")]
    [InlineData(5, 0, 2, null)]
    public void A_beast_breaks_through_only_as_far_as_its_keepers_taming(int star, int grade, int layer, string? refusal)
    {
        using var game = HeadlessGame.NewPlayer();
        // Experience is set to the maximum so that it cannot be the reason for a refusal.
        var beast = game.Recruit(spiritID[0], quality: 0);
        (beast.Star, beast.Exp) = (star, int.MaxValue);
        gameRes.SkillChange(CraftSkill.Taming, RoleTaps.Manual("XS", grade).ID, layer, 0);
        game.OpenRole(1);

        // Picks the slot after the beast's own nature, wrapping from 5 to 0, so the nature is sure
        // to mismatch.
        game.Tap($"techniques/{(beast.Nature + 1) % 6}");
        game.Expect("灵兽傀儡只能学习和属性相符的属性功法");
        game.Tap("突破");

        game.Expect(refusal ?? "成功率");
    }

    [Fact]
    public void A_puppet_asks_for_puppetry_however_good_the_taming()
    {
        using var game = Saves.AtRealm(11);
        game.Recruit(RoleIds.Puppet, quality: 2).Star = 10;
        gameRes.SkillChange(CraftSkill.Taming, RoleTaps.Manual("XS", 5).ID, 9, 0);
        // Puppetry is one layer short while taming is far higher, so the message shows which of
        // the two skills is consulted.
        gameRes.SkillChange(CraftSkill.Puppetry, RoleTaps.Manual("KL", 3).ID, 1, 0);
        game.OpenRole(gameRole.Count - 1);

        game.Tap("突破");

        game.Expect("突破境界需要傀儡术达到[顶阶]二层");
    }

    [Fact]
    public void Souls_unlock_every_talent_and_then_raise_a_genius_to_the_top_aptitude()
    {
        using var game = HeadlessGame.NewPlayer();
        var beast = game.Recruit(spiritID[0], quality: 4);
        var soul = FindSoulItem(beast.ID)!;
        var value = beast.Talent[1].Value;
        // The taunt is free; the other five talents cost 25 + 30 + 35 + 40 + 50.
        Goods.Give(soul.ID, 180 + 199);
        game.OpenRole(1);

        // Five unlocks use up 180 of the 379 souls. The 199 left are one short of the 200 for the
        // aptitude, so the first attempt fails and one more soul completes it.
        game.TapThrough("解锁天赋", "解锁", "解锁", "解锁", "解锁", "解锁");
        Assert.False(game.CanTap("解锁"));
        game.Tap("提升资质");
        game.Expect("魂灵不足", soul.Name + "： 199/200");
        Goods.Give(soul.ID);
        game.Tap("提升资质");
        game.Expect("角色资质提升成功", soul.Name + "： 0/50");

        game.Reenter();
        beast = gameRole[1];
        // The 380 is the 180 souls for talents plus the 200 for the aptitude. Raising it locks the
        // five paid talents again and doubles their value, as the second talent shows.
        Assert.Equal((5, 1, 380), (beast.Quality, beast.Talent_Star, beast.Talent_Soul));
        Assert.Equal([1, 0, 0, 0, 0, 0], beast.Talent.Select(talent => talent.Lock));
        Assert.Equal(2 * value, beast.Talent[1].Value, precision: 6);
    }

    [Fact]
    public void A_dismissal_needs_empty_hands_and_two_presses_and_gives_back_the_souls_spent()
    {
        using var game = HeadlessGame.NewPlayer();
        var role = game.Recruit(RoleIds.RandomCompanion, quality: 3);
        var soul = FindSoulItem(role.ID)!;
        Goods.Give(soul.ID, 22);
        game.OpenRole(1);
        game.TapThrough("解锁天赋", "解锁", "解锁", "close");
        game.Choose("attack/0", Sword(piercing: 1));

        game.TapThrough("聚魂", "确认聚魂");
        // The 57 souls are 35 for a role of aptitude 3 plus the 22 spent on two unlocks.
        game.Expect("身上携带法器无法聚魂", soul.Name + " x57");
        // Closing the dialog forgets the first press. After reopening, one press again only brings
        // the warning, and it takes the next one to dismiss the role.
        game.TapThrough("close", "attack/0", "卸下", "聚魂", "确认聚魂", "close", "聚魂", "确认聚魂");
        game.Expect("再次点击后聚魂");
        game.Tap("确认聚魂");

        Assert.False(game.Sees("角色详情"));
        game.Reenter();
        Assert.Equal((1, 57), (gameRole.Count, AmountHeld(soul.ID)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_a_dismissal_no_page_or_request_is_left_pointing_at_its_place(int dismissed)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Recruit(RoleIds.RandomCompanion, quality: 0);
        game.Recruit(RoleIds.RandomCompanion, quality: 0);
        // Picks the other recruit: 3 - 1 = 2 and 3 - 2 = 1. Whichever goes, the survivor ends up
        // at index 1.
        var survivor = gameRole[3 - dismissed];
        var manual = RoleTaps.Manual("Jin", 0);
        gameRole[dismissed].Skill[0].ID = manual.ID;
        survivor.Skill[0] = new GameRoleSkill { ID = manual.ID, Learn = 1, Time = 10 };
        game.OpenRole(dismissed);

        game.TapThrough("techniques/0", "close", "聚魂", "确认聚魂");
        // Requests a refresh of index 2 just before the dismissal leaves only indexes 0 and 1, so
        // the request has to be dropped. The wait that follows outlasts the survivor's 10 seconds
        // of learning, which must finish at its new place.
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 2);
        game.Tap("确认聚魂");
        game.Wait(11);

        Assert.Equal([Protagonist, survivor], gameRole);
        Assert.False(PubRoleDataShow.pub_role_update);
        game.Tap("0|1");
        game.Expect(survivor.Name, manual.Name + "一层");
    }

    /// <summary>An attack artefact that is worth half its piercing in score.</summary>
    private static GameItem Sword(int piercing)
    {
        var sword = Goods.GiveGear(WeaponType.Attack);
        sword.Property = [new GameItemProperty { Property_id = "PF", Value = piercing }];
        ItemSet();
        return sword;
    }
}
