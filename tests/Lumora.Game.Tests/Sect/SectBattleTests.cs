/*
 * Checks sect battles from the arithmetic of one strike up to whole fights played through the
 * interface. Most cases build a headless game, overwrite fields of the shared Database tables or
 * of gameSect, and then start the battle by taps or by Sect.SectBattleStart. The fight runs on
 * game time, so a case has to wait or call FinishSectBattle before it reads the outcome. Results
 * are read twice over, from the texts on screen and from the stored sect values. Weaken supplies
 * opponents that fall quickly and do no harm.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SectBattleTests
{
    // The attacker has 1001 power and 100 of everything else.
    [Theory]
    [InlineData(100, 100, 100, 99, 1, 1001)] // all even: a sure hit for the bare power
    [InlineData(200, 100, 100, 99, 1, 500)]
    [InlineData(50, 100, 100, 99, 1, 2002)]
    [InlineData(100, 200, 100, 70, 1, 1001)] // twice the dodge leaves a chance of 70
    [InlineData(100, 200, 0, 71, 1, 0)]
    [InlineData(100, 100, 0, 99, 99, 1701)]
    [InlineData(100, 100, 50, 99, 50, 1701)]
    [InlineData(100, 100, 50, 99, 51, 1001)]
    [InlineData(0, 100, 100, 99, 1, int.MaxValue)]
    public void A_strike_deals(int defence, int dodge, int resistance, int hitRoll, int criticalRoll, int damage)
    {
        // Damage is the attack times 100 over the defence with the fraction dropped: 1001 against
        // 200 gives 500, against 50 gives 2002, and no defence at all gives int.MaxValue. Rolls
        // count inclusively: at a chance of 70, a roll of 70 hits and 71 misses, and with
        // resistance 50 a roll of 50 is critical and 51 is not. A critical strike multiplies by
        // 1.7, so 1001 becomes 1701.
        var defender = new Battle.SectBattle { DZ_ES_DEF = defence, DZ_SB = dodge, DZ_KB = resistance };
        Assert.Equal(damage, SectStrike.Resolve(new(1001, 100, 100, 100), defender, hitRoll, criticalRoll).Damage);
    }

    [Fact]
    public void The_statistics_count_gear_healthy_disciples_and_the_team()
    {
        using var game = Saves.WithSect();
        var artefact = Goods.GiveGear(WeaponType.SacredArtefact);
        // Two ATK lines on one piece have to be added, 300 + 45 = 345, rather than the first one
        // found being taken.
        artefact.Property = [Property("ATK", 300), Property("BJ", 7), Property("ATK", 45)];
        (gameSect.Sect_Weapon[1, 0], gameSect.Sect_Weapon[1, 1]) = (artefact.ID, artefact.Number);
        // Clearing the healthy disciples first makes the expected figures depend on these two
        // entries alone. The 50 wounded are there to be left out.
        Array.Clear(gameSect.Sect_People);
        (gameSect.Sect_People[0], gameSect.Sect_People[4], gameSect.Sect_hurt_People[9]) = (10, 3, 50);
        // The team's figures are summed before they are divided by 50: 530 + 480 = 1010 gives 20,
        // while dividing member by member would give 10 + 9 = 19. The lone 49 of MZ comes to 0.
        Battle.battleGroup_us =
            [new() { battleAt = new() { ATK = 530, MZ = 49 } }, new() { battleAt = new() { ATK = 480, PF = 100, BJ = 150 } }];

        game.TapThrough("宗门", "作战室");

        game.Expect("宗门神器:\n法力345   命中0   破防0   暴击7\n宗门神兽:\n\n宗门弟子:\n法力50   命中25   破防25   暴击25",
            "上阵队伍:\n法力20   命中0   破防2   暴击3");
        game.Tap("close");
        game.Expect($"战力：{SectScoreCalculate()}");
        // After the relaunch the statistics are read without another visit to the war room, so
        // they must be rebuilt from the saved gear.
        game.Relaunch();
        Assert.Equal((345, Sect.FormationShieldCap()), (Battle.sectbattle_us.SQ_ATK, Battle.sectbattle_us.DZ_ES_HP));
    }

    [Fact]
    public void Gear_won_from_a_beast_is_deployed_and_strengthened()
    {
        using var game = TerritoryTests.OnTheMap();
        var lair = Territory.Reveal(cell => cell.Beast is not null);
        // The rewards are fixed so that the checks below are exact: "70|0" pays 70 gold and no
        // iron, and "0|100" makes a piece of gear certain.
        var beast = Weaken(lair.Beast!);
        (beast.Reward_Res, beast.Reward_Weapon) = ("70|0", "0|100");
        var (gold, tokens) = (gameSect.Sect_Gold, gameSect.Sect_Material.Sum());

        game.Tap(lair);
        game.Tap("战斗");
        // The battle page can't be closed while the fight is still running.
        Assert.False(game.CanTap("close"));
        game.FinishSectBattle();

        game.Expect("[青云宗]神器进攻,造成0伤害", $"[{beast.Name}]进攻", "回合：3/60", "我方胜利", "战斗伤员：", "获得宗门灵石 x70");
        Assert.False(game.Sees("宗门玄铁 x"));
        Assert.Equal((9, gold + 70, tokens + 1), (gameSect.Sect_Daily_Energy, gameSect.Sect_Gold, gameSect.Sect_Material.Sum()));

        // The gear just won is the last entry of the item list. Its type, counted from Formation,
        // gives slot 0, 1 or 2, which picks both the page to open and the statistic to compare.
        var gear = gameItem[^1];
        int slot = FindWeapon(gear.ID)!.Type - WeaponType.Formation;
        game.TapThrough("close", "close", ((string[])["护山大阵", "宗门神器", "宗门神兽"])[slot]);
        game.TapRow(gear);
        game.TapThrough("强化", "上阵");
        game.Expect($"已上阵：{FindWeapon(gear.ID)!.Name} +1");
        var us = Battle.sectbattle_us;
        // A formation contributes its shield (ES_HP), the other two kinds their ATK. The sum is
        // taken after the strengthening, so the deployed figure has to include the gain.
        int figure = gear.Property.Where(property => property.Property_id == (slot == 0 ? "ES_HP" : "ATK")).Sum(p => p.Value);
        Assert.Equal(figure, ((int[])[us.DZ_ES_HP, us.SQ_ATK, us.SS_ATK])[slot]);
    }

    [Fact]
    public void The_victory_that_empties_an_enemy_shield_wins_all_its_mines()
    {
        using var game = TerritoryTests.OnTheMap();
        var city = Territory.Reveal(cell => cell.Enemy is not null);
        var enemy = city.Enemy!;
        Weaken(FindSectMonster(city.Id)!);
        (enemy.Shield, enemy.Row.Mine, gameSect.Sect_Daily_Energy) = (6, "125|140", 8);

        Attack();
        game.Expect("友好45 盾1%");
        Assert.Equal(0, gameSect.Sect_Mine);
        Attack();
        game.Expect("友好40 盾0%", "矿脉4座");

        game.Tap(city);
        game.Tap("战斗");
        game.Expect("行动力不足", "友好40", "行动力：2");

        void Attack()
        {
            game.Tap(city);
            game.Tap("战斗");
            game.FinishSectBattle();
            game.Expect($"[{enemy.Row.Name}]神兽进攻");
            game.Tap("close");
        }
    }

    // Only the disciples do harm, 100 a blow, so their fifteenth blow falls in round 60.
    [Theory]
    [InlineData(1500, "我方胜利")]
    [InlineData(1501, "我方战败")]
    public void Round_sixty_is_the_last(int shield, string outcome)
    {
        using var game = HeadlessGame.NewPlayer();
        var row = Weaken(SectMonsterData[^1]);
        (row.ES_HP, row.ES_DEF, row.KB) = (shield, 10, 10);
        Battle.sectbattle_us = new() { DZ_ES_HP = 5, CY_ATK = 100, CY_PF = 10 };

        Sect.SectBattleStart(SectSide.Beast, row.ID, "");
        // Sixty rounds last about 120 seconds, so the fight must still be on at 119 and over
        // shortly after 120. The notice about the round limit is expected in both cases; only the
        // outcome differs. Fifteen blows of 100 empty a shield of 1500 exactly, but leave 1 point
        // of 1501.
        game.Wait(119);
        Assert.True(Sect.sect_battle_start);
        game.Wait(1.1);

        game.Expect("回合：60/60", "超过回合上限！战败！", outcome);
    }

    [Fact]
    public void Without_shields_or_an_opponent_the_bars_are_empty_and_nothing_strikes_back()
    {
        using var game = HeadlessGame.NewPlayer();
        // No row has the id -1, so the fight runs without an opponent and ends in round 1. With no
        // shield on either side a plain ratio would be 0/0, yet both bars must read 0.
        Sect.SectBattleStart(SectSide.Beast, id: -1, "");
        game.FinishSectBattle();

        Assert.Equal([0f, 0f], game.Nodes().OfType<BarView>().Select(bar => bar.Value));
        Assert.EndsWith("回合：1/60\n[null]神器进攻,造成0伤害\n我方胜利", game.Text("回合："));
        Assert.Equal(0, gameSect.Sect_Material.Sum());
    }

    [Fact]
    public void A_member_has_no_gear_pages_and_no_territory()
    {
        using var game = HeadlessGame.NewPlayer();
        gameSect.SectJoin(SectData[^1].ID);
        game.TapThrough("宗门", "宗门神器");
        game.Expect("自创宗门解锁");
        game.Tap("领地");
        game.Expect("自创宗门后开启");
        Assert.Equal("宗门", game.FrontPage!.Name);
    }

    private static GameItemProperty Property(string code, int value) => new() { Property_id = code, Value = value };

    /// <summary>
    /// Changes the table row in place and returns the same object, so a caller may ignore the
    /// result or go on to set more fields. With 1 shield, 1 defence, no dodge and no attack the row
    /// loses quickly and deals no damage.
    /// </summary>
    private static SectMonster Weaken(SectMonster row)
    {
        (row.ES_HP, row.ES_DEF, row.SB, row.ATK) = (1, 1, 0, 0);
        return row;
    }
}
