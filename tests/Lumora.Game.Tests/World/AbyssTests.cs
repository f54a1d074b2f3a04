/*
 * Plays the abyss, a board of 25 tiles per floor with a limited number of steps, where the
 * fighter's state lives in the static under_us_ fields. Enter opens it at realm 13, and the cases
 * then rewrite those fields or a tile's text to get exact numbers. AbyssPlay.Find locates a tile
 * by its kind, since its place is left to chance. Descend, Clear and TapTile move the run on, and
 * the rewards reach the player's items when the run is closed at its end.
 */
using Lumora.Platform;
using static Lumora.Game.AbyssTile;
using static Lumora.Game.Database;
using static Lumora.Game.UnderGame;

namespace Lumora.Game.Tests;

public class AbyssTests
{
    [Fact]
    public void TheAbyssOpensFromItsRealmOnceADay()
    {
        using var game = Saves.AtRealm(12);
        game.TapThrough("世界", "地渊");
        Assert.Equal(["[炼虚初期]开启"], game.Toasts);

        Protagonist.Star = 13;
        game.Tap("地渊");
        game.Expect("地渊1层", "剩余次数:100");
        Assert.Equal(Battle.battleGroup_us.Sum(member => member.battleAt.ES_DEF) / 25, under_us_ES_HP_now);
        // Sorting the kinds leaves only how many of each there are, so the check holds whatever
        // the layout: eleven tiles of kind 0, five of kind 2, and so on.
        Assert.Equal("0000000000022222456666778", string.Concat(under_game_groud.Select(tile => tile[Kind]).Order()));
        game.TapThrough("close", "地渊");
        Assert.Equal(["今日已进入过地渊,请明日再来"], game.Toasts);
    }

    [Theory]
    [InlineData("100&50&10", 0, 70, 0, 40, "70&50&10", false)]
    [InlineData("100&20&40", 0, 70, 0, 70, "100&20&40", false)]
    [InlineData("100&19&41", 0, 70, 0, 69, "99&19&41", false)]
    [InlineData("100&90&10", 5, 70, 0, 70, "70&90&10", false)]
    [InlineData("20&50&10", 40, 70, 10, 70, "0&50&10", true)]
    [InlineData("20&50&10", 0, 25, 0, 0, "0&50&10", false)]
    public void AnExchangeOfBlows(
        string monster, int shield, int health, int shieldAfter, int healthAfter, string after, bool won)
    {
        using var game = Enter();
        var tile = under_game_groud[AbyssPlay.Find(AbyssTile.Monster)];
        // A monster's text is health&attack&defence. With attack 40 and defence 20, "100&50&10"
        // loses 40 - 10 = 30 and strikes back for 50 - 20 = 30. Equal figures do no harm, while a
        // shortfall of 1 still costs 1. A shield of 5 absorbs a blow of 70 whole, with nothing
        // passing on to health. A felled monster still strikes back, so both may fall, and that
        // ends the run without a victory.
        tile[Value] = monster;
        (under_us_ES_HP_now, under_us_HP_now, under_us_ATK_now, under_us_DEF_now) = (shield, health, 40, 20);
        game.TapTile(AbyssTile.Monster);
        game.TapTile(AbyssTile.Monster);
        Assert.Equal((shieldAfter, healthAfter, after), (under_us_ES_HP_now, under_us_HP_now, tile[Value]));
        Assert.Equal((won, healthAfter == 0), (game.Sees("战斗胜利"), game.Sees("探索结束")));
    }

    [Fact]
    public void AMonsterHoldsTheBoardUntilItIsBeatenAndThenLiesStill()
    {
        using var game = Enter();
        game.TapTile(Exit);
        game.TapTile(Exit);
        Assert.Equal(["需要先获得[钥匙]才能进入下一层"], game.Toasts);
        game.TapTile(AbyssTile.Monster);
        game.TapTile(Key);
        Assert.Equal(["先战胜敌人才能继续下一步"], game.Toasts);

        game.Clear(under_game_touch_index);
        game.Expect("血:0");
        // Of the 100 steps two are used, so refused taps are free. Tapping the beaten monster
        // again must cost neither a step nor any health.
        var before = (under_us_ES_HP_now, under_us_HP_now, 98);
        game.TapTile(AbyssTile.Monster);
        Assert.Empty(game.Toasts);
        Assert.Equal(before, (under_us_ES_HP_now, under_us_HP_now, under_game_touch));
    }

    [Fact]
    public void FormationsAndPotionsStrengthenTheFighter()
    {
        using var game = Enter();
        // One hundred million times a percentage goes beyond a 32-bit int, so a wrong result here
        // would reveal an overflow. The 99s show rounding: 25% more is 123.75 and must give 123.
        under_us_HP_sum = under_us_HP_now = 100_000_000;
        under_us_ATK_sum = under_us_ATK_now = under_us_DEF_sum = under_us_DEF_now = under_us_ES_HP_sum = under_us_ES_HP_now = 99;
        var formation = under_game_groud[AbyssPlay.Find(Formation)];
        (formation[Parameter], formation[Value]) = ("0", "2");
        game.TapTile(Formation);
        for (var kind = 1; kind < 4; kind++)
            UnderGameBuffAdd(kind, 25);
        game.TapTile(Potion);
        // There is one potion, so the second tap must do nothing. It adds 5% of the raised health,
        // 110000000 to 115500000, going above the maximum.
        game.TapThrough("服药", "服药");
        game.Expect("生命阵盘:+10%", "盾:123/血:115500000", "法力:123", "防御:123", "回血药:0");

        for (var floor = 0; floor < 4; floor++)
            game.Descend();
        // The lord takes the raised health without the potion's surplus, the plain attack of 99
        // and the raised defence of 123. By then the shield is back at 99.
        Assert.Equal((99, "110000000&99&123"), (under_us_ES_HP_now, under_game_groud[AbyssPlay.Find(Lord)][Value]));
    }

    [Fact]
    public void TheLastStepStillCountsAndTheEndPanelBlocksTheBoardAndPaysOnce()
    {
        using var game = Enter();
        var id = MaterialId();
        // One step is left: the material it uncovers must still be credited before the run ends.
        under_game_touch = 1;
        game.TapTile(Material);
        game.Expect("步数用完,被地渊驱逐", $"{ItemNameSearch(id)} x 3");
        Assert.False(game.CanTap($"tiles/{AbyssPlay.Find(Key)}"));

        game.Tap("收取离开");
        ((ButtonView)Pressed.Node).OnPress!();
        Assert.Equal(3, AmountHeld(id));
    }

    [Fact]
    public void BeatingTheLordDoublesEveryReward()
    {
        using var game = Enter();
        var id = MaterialId();
        game.TapTile(Material);
        for (var floor = 0; floor < 4; floor++)
            game.Descend();
        game.Expect("地渊5层");
        Assert.Equal(-1, AbyssPlay.Find(Exit));

        // The lord is the fighter's equal; this much more attack fells it in three blows.
        under_us_ATK_now = under_us_DEF_sum + under_us_HP_sum / 3 + 1;
        // Enough health for the three blows in return, none of which can exceed the lord's attack.
        under_us_HP_now += 3 * under_us_ATK_sum;
        game.Clear(AbyssPlay.Find(Lord));
        game.Expect("战胜地渊领主,所有奖励翻倍");
        game.Tap("close");
        Assert.Equal(6, AmountHeld(id));
    }

    /// <summary>
    /// The item's id is kept as text in the tile. Callers read it first, because the board is
    /// replaced on the way down.
    /// </summary>
    private static int MaterialId() => int.Parse(under_game_groud[AbyssPlay.Find(Material)][Parameter]);

    private static HeadlessGame Enter()
    {
        var game = Saves.AtRealm(13);
        game.TapThrough("世界", "地渊");
        return game;
    }
}
