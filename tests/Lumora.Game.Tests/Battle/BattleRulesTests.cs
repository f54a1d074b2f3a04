/*
 * Pins down the rules of combat: cooldowns, targeting, healing, buffs and damage counters, and how
 * texts and portraits move. Tests of timing let the game's clock run, while those of a single blow
 * or buff call the engine directly, so that no time passes in between. At normal speed weapon
 * cooldowns fall by 100 a second, and buff times, given in seconds, are kept as ten ticks a
 * second.
 */
using System.Numerics;
using static Lumora.Game.Battle;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class BattleRulesTests : Arena
{
    [Fact]
    public void AWeaponFiresOnItsCooldownAndPushesBackTheOthers()
    {
        Start([Member(cooldowns: [300, 400])], [Member(cooldowns: [300, 400])]);
        Game.Wait(2.9);
        Assert.Equal(1000, Foe.battleAt.HP);
        Game.Wait(0.2);
        Assert.Equal(900, Foe.battleAt.HP);
        // Both gaps began at 100, and resetting the first weapon alone to 300 would make them
        // -200. Pushing back the waiting weapon brings them to -20 and 0.
        Assert.Equal((-20, 0), (Us.Skill_CD[1] - Us.Skill_CD[0], Foe.Skill_CD[1] - Foe.Skill_CD[0]));
        Game.Expect("血900", "-100");
    }

    [Fact]
    public void DoubleSpeedIsSavedAndRunsBuffsAtFiveThirds()
    {
        Start([Member(cooldowns: 10000)], [Member()]);
        Game.Tap("速度");
        Give(Us, BuffIds.WarCry, time: 10);
        float before = Us.Skill_CD[0];
        Game.Wait(3);

        // In 3 seconds the cooldown falls by 600, twice the usual 300, but the buff by 50 of its
        // 100 ticks, five thirds of the usual 30.
        Assert.Equal((600, 50), (before - Us.Skill_CD[0], Us.Battle_Buff[0].Time));
        Game.Reenter();
        Start([Member()], [Member()]);
        Game.Expect("速度\nX2");
    }

    /// <summary>
    /// Weapon 2 wins the second case with 400 against the 500 before it, although weapon 0 has only
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 400, 1)]
    [InlineData(300, 500, 400, 2)]
    public void TheNextWeaponIsComparedWithItsNeighbour(int first, int second, int third, int next) =>
        Assert.Equal(next, new BattleRole { Skill_CD = [first, second, third], Skill_CD_Sum = [1, 1, 1] }.NextWeapon());

    /// <summary>
    /// Each digit is an occupation, 0 being the taunter. A blow at several strikes all four
    /// taunters in the second case, but adds a plain fighter where there are only two; a single
    /// blow takes the first taunter.
    /// </summary>
    [Theory]
    [InlineData(SkillTarget.Opponents, "11100", "--xxx")]
    [InlineData(SkillTarget.Opponents, "00001", "xxxx-")]
    [InlineData(SkillTarget.Opponent, "11010", "--x--")]
    public void TauntersDrawTheBlows(int target, string occupations, string struck)
    {
        Start([Member(cooldowns: 9999)], [.. occupations.Select(digit => Member(occupation: digit - '0'))]);
        Engine.BattleAttack(Us, new Skill { Target1 = target, Result1 = SkillResult.Hit }, BattleSide.Us, 0);
        Assert.Equal(struck, string.Concat(Engine.battleRole_enemy.Select(foe => foe.battleAt.HP < 1000 ? 'x' : '-')));
    }

    [Fact]
    public void AHealFindsTheWeakestAllyAndGoesToItsShieldFirst()
    {
        Start([Member(occupation: FighterOccupation.Taunter), Member(life: 500, shield: 300)], [Member()]);
        var ally = Engine.battleRole_us[1];
        (ally.battleAt.HP, ally.battleAt.ES_HP) = (200, 270);
        var heal = new Skill { Target1 = SkillTarget.Ally, Result1 = SkillResult.Heal };
        (heal.Result1_Attribute, heal.Result1_Multiple) = (1, 50);

        // Heals 50: the shield takes 30 up to its full 300, and the other 20 are lost.
        Engine.BattleAttack(Us, heal, BattleSide.Us, 0);
        Assert.Equal((200, 300), (ally.battleAt.HP, ally.battleAt.ES_HP));
        // The shield swallows the whole 500 and breaks, leaving life at 200. A broken shield is
        // not refilled, so the next heal goes to life.
        Engine.BattleHpChange(ally, FlyKind.Hit, -500);
        Engine.BattleAttack(Us, heal, BattleSide.Us, 0);
        Assert.Equal((250, 0), (ally.battleAt.HP, ally.battleAt.ES_HP));
        Game.Frames(2);
        Game.Expect("护盾破碎", "+50", "血250");
    }

    [Fact]
    public void ABlockAbsorbsTicksWhileEveryOtherBuffStillAges()
    {
        Start([Member()], [Member(cooldowns: 200)]);
        // Block counts blows, not seconds: it takes the first two ticks of damage, and only the
        // third costs 50. The foe's weapon would fire after 2 seconds, so our full life shows that
        // the stun held.
        Give(Foe, BuffIds.Block, time: 2);
        Give(Foe, BuffIds.DamageOverTime, time: 3, percentOfAttack: 50);
        Give(Foe, BuffIds.Stun, time: 3);
        Give(Foe, BuffIds.Regeneration, time: 3);
        Game.Wait(3);

        Assert.Empty(Foe.Battle_Buff);
        Assert.Equal((1000 - 50 + 20, 1000), (Foe.battleAt.HP, Us.battleAt.HP));
        Game.Expect("伤害抵挡");
        Assert.Equal(["伤害抵挡剩余次数 = 1", "伤害抵挡剩余次数 = 0"], Game.Logged("伤害抵挡"));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 42)]
    public void ABuffPlacedAgainIsRenewedOrProlonged(int overlying, int ticks)
    {
        FindBuff(BuffIds.Stun)!.Overlying = overlying;
        Start([Member()], [Member()]);
        Give(Foe, BuffIds.Stun, time: 3);
        // Of the 30 ticks given, 12 are left: renewing makes it 30 again, prolonging makes it 12 +
        // 30 = 42.
        Foe.Battle_Buff[0].Time = 12;
        Give(Foe, BuffIds.Stun, time: 3);
        Assert.Equal(ticks, Assert.Single(Foe.Battle_Buff).Time);
    }

    /// <summary>
    /// The blow at 1 second is voided. By the next, at 2, the stealth has run out, and the 20
    /// thrown back are all the life we have.
    /// </summary>
    [Fact]
    public void StealthVoidsAHitAndThornsCanKillTheAttacker()
    {
        Start([Member(life: 20, cooldowns: 100)], [Member()]);
        Give(Foe, BuffIds.Reflect);
        Give(Foe, BuffIds.Stealth, time: 2);
        Game.Wait(1.5);
        Game.Expect("物理免疫", "血1000");
        Game.WaitUntil(() => !Battle_Start);
        Game.Frames(2);
        Game.Expect("反伤-20", "血900", "战败");
    }

    /// <summary>
    /// A hit counts in full, not just the life it takes, so adding up several of int.MaxValue would
    /// overflow.
    /// </summary>
    [Fact]
    public void TheDamageCountersSaturate()
    {
        Start([Champion()], [Member(shield: 1), Member(shield: 1)]);
        Finish();
        Assert.Equal((int.MaxValue, int.MaxValue), (battle_damege_Hp, battle_damege_Es_Hp));
    }

    [Fact]
    public void FloatingTextsCoverNeitherEachOtherNorAPlate()
    {
        BattleGroup[] Five() =>
            [.. Enumerable.Range(0, 5).Select(_ => Member(life: 900_000_000, attack: 1_234_567, cooldowns: 40))];
        Start(Five(), Five());
        var plates = Engine.battleRole_us.Concat(Engine.battleRole_enemy).Select(fighter => (
            Position: Engine.ViewOf(fighter).Place + new Vector2(0, FighterView.Feet - FighterView.PlateHeight / 2),
            Size: new Vector2(FighterView.PlateWidth, FighterView.PlateHeight))).ToList();
        Game.Wait(1);
        for (int look = 0; look < 20; look++)
        {
            Game.Wait(0.1);
            Game.Stage.LayOut();
            var texts = Game.Stage.Root.VisibleTree().OfType<TextView>().Where(text => text.GetComponent<FlyBlood>() is not null)
                .Select(text => (text.Position, Size: text.ActualSize with { Y = text.FontSize })).ToList();
            Assert.True(texts.Count >= 10);
            // Each text may overlap one rectangle only, which is itself; the subtracted unit lets
            // neighbours touch.
            Assert.All(texts, text => Assert.Single(texts.Concat(plates), other =>
                Vector2.LessThanAll(Vector2.Abs(other.Position - text.Position), (other.Size + text.Size) / 2 - Vector2.One)));
        }
    }

    [Fact]
    public void APortraitThatHopsAgainInMidAirComesBackDown()
    {
        Start([Member(life: 100_000, attack: 1, cooldowns: 12)], [Member()]);
        Game.Wait(1);
        // Blows every 0.12 seconds catch the portrait in mid-air; the stun stops them and leaves
        // it a second to land.
        Give(Us, BuffIds.Stun, time: 5);
        Game.Wait(1);
        Assert.Equal(0, Engine.ViewOf(Us).Portrait.Position.Y);
    }
}
