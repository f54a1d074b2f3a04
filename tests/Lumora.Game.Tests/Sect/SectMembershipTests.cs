/*
 * Follows a player's ties to a sect: joining, working, promotion and leaving, then founding a sect
 * of one's own, with its action points and ranking. A realm passed to Saves.AtRealm, or
 * Protagonist.Star, decides what is open, and contribution is written directly where earning it
 * would take too long. Several buttons are tapped twice in a row, because the second tap must be
 * refused without charging or paying again. Reenter comes before some final checks, so that these
 * see the state that outlives the session.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SectMembershipTests
{
    [Fact]
    public void A_member_joins_works_draws_the_salary_rises_and_leaves()
    {
        using var game = Saves.AtRealm(1);
        game.Tap("宗门");
        game.Expect("当前尚未加入宗门");
        game.TapThrough("世界", "map/100", "宗门", "加入", "close", "close", "宗门");
        game.Expect(FindSect(gameSect.Sect_ID)!.Name, "战力：未知");
        game.Tap("lock");
        game.Expect("[自创宗门]后解锁");

        var first = FindSectJob(0)!;
        var salary = $"每日俸禄：{first.Daily_Gold}灵石   {ItemNameSearch(first.Daily_Seed_ID)}x{first.Daily_Seed_Num}\n";
        Assert.EndsWith(salary, game.Text("当前职务"));
        game.TapThrough("职务", "晋升");
        game.Expect("贡献不足", $"贡献：{first.Contribution}    每日俸禄：{first.Daily_Gold}灵石    每日药种：");
        game.TapThrough("close", "任务");
        Assert.False(game.CanTap("选择", near: SectTaskData[^1].Name));
        game.TapThrough("选择", "close");
        // Absence counts as work: 65 minutes pay six rewards, and the part left over pays nothing.
        game.Away(TimeSpan.FromMinutes(65));
        Assert.Equal(6 * SectTaskData[0].Reward, gameSect.Sect_Contribution);

        var job = FindSectJob(0)!;
        var (gold, seeds) = (gameRes.Gold, AmountHeld(job.Daily_Seed_ID));
        game.TapThrough("俸禄", "俸禄");
        game.Expect("已经领取过了");
        Assert.Equal((gold + job.Daily_Gold, seeds + job.Daily_Seed_Num), (gameRes.Gold, AmountHeld(job.Daily_Seed_ID)));

        // This pays for two promotions, but the second is refused because of the realm. The price
        // of the first must be gone and that of the second still there.
        gameSect.Sect_Contribution = FindSectJob(1)!.Contribution + FindSectJob(2)!.Contribution;
        game.TapThrough("职务", "晋升", "晋升");
        game.Expect("主角境界不足", "当前职位：" + FindSectJob(1)!.Name);
        game.TapThrough("叛门", "确定叛门");
        game.Expect("叛门成功", "突破");
        game.Reenter();
        // Leaving clears the sect and the task, while the post and the contribution stay with the
        // player.
        Assert.Equal(
            (0, 0, 1, FindSectJob(2)!.Contribution),
            (gameSect.Sect_ID, gameSect.Sect_Task, gameSect.Sect_Job, gameSect.Sect_Contribution));
    }

    [Fact]
    public void Contribution_comes_from_a_daily_greeting_and_buys_manuals_and_seeds()
    {
        using var game = Saves.AtRealm(1);
        gameSect.SectJoin(2);
        var manual = FindItem(Numbers.IntAt(FindSect(2)!.Prefer, 0))!;
        manual.Quality = 0;
        int held = AmountHeld(manual.ID);
        // One greeting adds 20, making the 333 expected below. If the second greeting paid as
        // well, it would read 353.
        gameSect.Sect_Contribution = 313;

        game.TapThrough("宗门", "大殿", "请安", "请安");
        game.Expect("今天已经请安过了", "自创宗门显示");
        Assert.False(game.CanTap("升级"));
        game.TapThrough("close", "藏书阁", "学习");
        game.Expect("333贡献", "宗门贡献：333", "宗门贡献不足");
        // The sum covers the manual at 333 and the five kinds of seed exactly, which leaves
        // nothing for the extra tap on the first seed. That tap must neither add to its 12 nor
        // take the contribution below zero.
        gameSect.Sect_Contribution = 333 + 400 + 700 + 1000 + 1500 + 2000;
        game.TapThrough("学习", "close", "药种");
        int[] seeds = [202004, 202005, 202006, 202007, 202008];
        foreach (int seed in seeds.Append(seeds[0]))
            game.Tap("兑换", near: ItemNameSearch(seed));
        Assert.Equal((0, held + 1), (gameSect.Sect_Contribution, AmountHeld(manual.ID)));
        Assert.All(seeds, seed => Assert.Equal(12, AmountHeld(seed)));
    }

    [Fact]
    public void Founding_takes_the_realm_no_other_sect_and_a_short_name_and_is_for_good()
    {
        using var game = Saves.AtRealm(6);
        game.Tap("自创宗门");
        game.Expect("主角达到[元婴期]开放");
        // The founding opens at realm 7 but is also barred to a member of another sect, so the
        // second refusal has a different reason from the first.
        Protagonist.Star = 7;
        gameSect.SectJoin(2);
        game.Tap("自创宗门");
        game.Expect("已加入了宗门");
        gameSect.SectQuit();
        // A leftover explored cell from before the founding. The map must be reset to its four
        // starting cells; if this one stayed, the sum below would be 5.
        gameSect.Sect_Map[5, 5] = 1;
        game.Tap("自创宗门");
        foreach (string name in (string[])["", "一二三四五"])
        {
            game.Type(name);
            game.Tap("创立");
            game.Expect("名称最长4个字");
        }
        game.Type("太虚剑宗");
        game.Tap("创立");

        game.Expect("太虚剑宗", "[初级宗门]", "大殿[1级]", FindWeapon(ItemIds.FirstFormation)!.Name, ItemNameSearch(202004) + "x12");
        game.TapThrough("职务", "叛门", "确定叛门");
        game.Expect("自创宗门无法叛门");
        game.Reenter();
        Assert.Equal((1, 5, 2000), (gameSect.Sect_ID, gameSect.Sect_Job, gameSect.Sect_ES));
        Assert.Equal(4, gameSect.Sect_Map.Cast<int>().Sum());
        // The first formation is not just handed over but marked as worn and entered in the sect's
        // slot 0.
        Assert.Equal(1, FindEntry(gameSect.Sect_Weapon[0, 0], gameSect.Sect_Weapon[0, 1])!.Equip);
    }

    [Fact]
    public void Action_points_are_sold_once_a_day_and_the_ranking_opens_with_the_tenth_hall()
    {
        using var game = Saves.WithSect(buildingLevel: 8);
        int diamonds = gameRes.Diamond;
        game.TapThrough("宗门", "行动力+", "购买", "行动力+", "购买");
        game.Expect("每日只能购买一次");
        Assert.Equal((20, diamonds - 100), (gameSect.Sect_Daily_Energy, gameRes.Diamond));

        game.TapThrough("close", "排行");
        game.Expect("自创宗门且大殿达到10级后开启");
        // Stored level 9 is the tenth as shown; the 8 of the save was one short.
        gameSect.Sect_Building[SectBuildings.Hall] = 9;
        gameSect.Sect_People[^1] = 100_000;
        gameSect.SectSet();
        game.Settle();
        game.Reenter();
        // Opening the ranking twice shows whether the page is built afresh: rows added to the old
        // ones would list the sect's name twice.
        game.TapThrough("宗门", "排行", "close", "排行");
        game.Expect("青云宗", HeadlessGame.PlayerName, $"{SectScoreCalculate()}");
        Assert.Single(game.Texts(), "青云宗");
    }
}
