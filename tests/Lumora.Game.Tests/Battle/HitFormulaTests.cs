/*
 * Pins HitFormula to worked numbers, one method at a time, without starting a game.
 */
namespace Lumora.Game.Tests;

public class HitFormulaTests
{
    /// <summary>
    /// Damage scales with armourBreak / defence: 1000 × 50 / 200 = 250, and a critical multiplies
    /// that by 1.9. Zero defence has two outcomes: the full 1000 without armour break, int.MaxValue
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(50, 200, false, 250)]
    [InlineData(50, 200, true, 475)]
    [InlineData(0, 200, false, 0)]
    [InlineData(300, 200, false, 1500)]
    [InlineData(0, 0, false, 1000)]
    [InlineData(1, 0, false, int.MaxValue)]
    public void ArmourBreakDecidesHowMuchOfAnAttackGetsThrough(int armourBreak, int defence, bool critical, int damage) =>
        Assert.Equal(damage, HitFormula.Damage(1000, armourBreak, defence, critical));

    /// <summary>
    /// Hit chance is 95 plus the lead, so it can pass 100. The critical chance is the lead itself,
    /// floored at 0.
    /// </summary>
    [Theory]
    [InlineData(80, 100, 75, 0)]
    [InlineData(100, 50, 145, 50)]
    [InlineData(0, 0, 95, 0)]
    public void ChancesFollowTheLeadOverTheTarget(int own, int theirs, int hit, int critical) =>
        Assert.Equal((hit, critical), (HitFormula.HitChance(own, theirs), HitFormula.CriticalChance(own, theirs)));

    [Fact]
    public void AnAttackCountsTheWeaponsElementOnBothSides()
    {
        // The weapon's nature is 3, so index 3 counts; the 1 and 5 at index 0 belong to another
        // element.
        var attacker = new Battle.BattleRole { battleAt = new() { ATK = 100, Nature_ATK = [1, 0, 0, 20, 0, 0] } };
        attacker.Arm(1, new Database.Skill(), "", 300, nature: 3, multiply: 150, attack: 30);
        Assert.Equal(200, HitFormula.Attack(attacker, 1, new() { Nature_DEF = [5, 0, 0, 10, 0, 0] }));
    }
}
