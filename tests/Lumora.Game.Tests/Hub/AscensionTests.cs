/*
 * Plays the three late-game pages that strengthen the protagonist with materials: talents,
 * bloodline and sword array. Each test starts from a save at a chosen realm, hands out exactly the
 * goods it will spend and taps the page. Re-entering the game then shows that the result was saved
 * and reached the protagonist.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class AscensionTests
{
    private const int HpLine = 4, HpStone = 304005, DragonBlood = 305001;

    [Theory]
    [InlineData("天赋", 11, "进入灵界开启[化神中期]")]
    [InlineData("血脉", 13, "[炼虚初期]开启")]
    [InlineData("剑阵", 18, "[合体后期]开启")]
    public void Each_page_opens_at_its_realm_and_wants_materials(string entry, int star, string refusal)
    {
        // Starts one realm too low to see the refusal; raising Star by hand then opens the page,
        // where the missing materials are the next obstacle.
        using var game = Saves.AtRealm(star - 1);
        game.Tap(entry);
        Assert.Equal([refusal], game.Toasts);

        Protagonist.Star = star;
        game.TapThrough(entry, "强化");
        Assert.Equal(["资源不足"], game.Toasts);
    }

    [Fact]
    public void A_quarter_of_the_rolls_raise_the_lines_own_talent_and_the_rest_one_of_the_other_five()
    {
        using var game = Saves.AtRealm(11);
        Goods.Give(HpStone, 3 * 6);
        game.Tap("天赋");

        // 25 is the last roll of the quarter that raises the line's own column. 26 is the first of
        // the rest, where a second roll from 1 to 5 picks the other column.
        game.TapRolling($"{HpLine}", 25);
        for (var other = 1; other <= 5; other++)
            game.TapRolling($"{HpLine}", 26, other);

        double[] raised = [.. Enumerable.Range(0, 6).Select(column => Math.Round(gameRes.Mountain[HpLine, column], 2))];
        Assert.Equal([0.1, 0.05, 0.05, 0.05, 0.5, 0.05], raised);
    }

    [Fact]
    public void A_line_fed_to_its_caps_reaches_the_protagonist_when_the_page_is_closed()
    {
        using var game = Saves.AtRealm(11);
        Goods.Give(HpStone, 3 * 101);
        // Every talent starts one small step below its cap, so 100 random raises are enough to
        // fill them all. They cost 300 stones, and the 3 left over are what the page shows.
        double[] almostFull = [11.95, 5.99, 5.99, 5.99, 54.75, 5.99, 401];
        foreach (var (column, value) in almostFull.Index())
            gameRes.Mountain[HpLine, column] = value;
        var score = Protagonist.Score;

        game.Tap("天赋");
        for (var i = 0; i < 100; i++)
            game.Tap($"{HpLine}");
        game.Expect("天赋已达到最大值", "法力:12 ", "肉体生命:55 ", "闪避:6 ", "土属性:1000   土抗性:1000", "北极山石:3/3");
        // Picking the talent and closing the picker must not touch the score yet; only closing the
        // page applies it.
        game.TapThrough("选择天赋", $"{HpLine}|4", "close");
        Assert.Equal(score, Protagonist.Score);
        game.Tap("close");

        game.Reenter();
        Assert.Equal(
            [("ATK", 0), ("ATK", 0), ("ATK", 0), ("ATK", 0), ("HP", 55.0), ("ATK", 0)],
            Protagonist.Talent.Select(talent => (talent.Proprety, talent.Value)));
        // 55 life for each of 111 layers, and a tenth of that in score.
        Assert.InRange(Protagonist.Score - score, 610, 611);
        game.OpenRole(0);
        game.Expect("肉体生命 +55", "土属性：1000");
    }

    [Theory]
    [InlineData("血脉", 140, 3, "凝练度:140/140\n提升主角[肉体生命]资质成长: 1.4", "此血脉强化已达上限")]
    [InlineData("剑阵", 150, 6, "强化度:150/150\n提升全队[肉体生命]资质: 15%", "此剑阵强化已达上限")]
    public void The_last_level_is_bought_once_and_a_sum_of_a_thousand_gives_the_top_aptitude(
        string entry, int cap, int cost, string full, string refusal)
    {
        using var game = Saves.AtRealm(18);
        int[] Levels() => entry == "血脉" ? gameRes.Blood : gameRes.Sward;
        // The eight levels add up to 998 for either cap. The first tap makes 999 and leaves the
        // quality at 4, the second makes 1000 and raises it to 5, and the third is refused, so the
        // goods for one purchase remain.
        int[] start = [cap - 2, 140, 140, 140, 140, 140, 100, 200 - cap];
        start.CopyTo(Levels(), 0);
        Goods.Give(DragonBlood, 3 * cost);
        var score = Protagonist.Score;

        game.TapThrough(entry, "0");
        Assert.Equal(4, Protagonist.Quality);
        Assert.True(Protagonist.Score > score);
        game.TapThrough("0", "0");
        game.Expect(full, refusal, $"真龙之血:{cost}/{cost}");

        game.Reenter();
        Assert.Equal((cap, 5), (Levels()[0], Protagonist.Quality));
    }
}
