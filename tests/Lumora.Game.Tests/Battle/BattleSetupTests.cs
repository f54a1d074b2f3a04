/*
 * Checks the state a battle starts from: life, shield, defence, cooldowns and places, as derived
 * from monster rows, the blood trial, the faction war and the fighters' roles. The tests set the
 * static inputs first, because Start builds the fighters from them, and then look at Us and Foe
 * before the fight has run on.
 */
using static Lumora.Game.Battle;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class BattleSetupTests : Arena
{
    [Fact]
    public void MonstersGrowWithTheirLevelAndAnUnknownOneLeavesItsSlotEmpty()
    {
        var row = MonsterData[0];
        (row.HP, row.HP_Grow, row.CD) = (1000, 50, 300);
        (battle_monster_group, battle_monster_level) = ([row.ID, -5], [4]);
        Start([Member(), Member()], OpponentKind.Monsters, BattleMode.Mainline);

        // Level 4 gives 1000 + 4 * 50 = 1200. The cooldown of 300 may vary by a tenth either way.
        Assert.Equal((1200, 1200), (Foe.battleAt.HP, Foe.HP_sum));
        Assert.InRange(Foe.Skill_CD_Sum[0], 270, 330);
        Assert.False(Engine.battleRole_enemy[1].IsAlive);
        Assert.Equal(["怪物序号 = 0", "怪物等级 = 4"], Game.Logged("怪物"));
        var slots = Engine.battleRole_us.Select(fighter => Engine.ViewOf(fighter).Canvas).Where(slot => slot.Visible);
        Assert.Equal([(-85f, -411f), (90f, -411f)], slots.Select(slot => (slot.Position.X, slot.Position.Y)));
    }

    /// <summary>
    /// Quality 3 on both sides multiplies life by 1.2, and BR_Blood then halves ours: 1000 * 1.2 *
    /// 50% = 600. The side that is ambushed loses a tenth of its defence.
    /// </summary>
    [Theory]
    [InlineData(Ambush.ByPlayer, 100, 90, "埋伏成功")]
    [InlineData(Ambush.OnPlayer, 90, 100, "被埋伏")]
    public void TheBloodTrialRaisesAndWoundsCopiesOfBothSides(int ambush, int ourDefence, int theirDefence, string line)
    {
        gameBR.BR_Buff_Quality[0] = World.BR_enemy_buff_quality[0] = 3;
        gameBR.BR_Blood = 50;
        World.BR_battle_type = ambush;
        var member = Member(cooldowns: 100);
        Start([member], [Member()]);

        Assert.Equal((600, 1200, ourDefence), (Us.battleAt.HP, Us.HP_sum, Us.battleAt.DEF));
        Assert.Equal((1200, 1000, theirDefence), (Foe.battleAt.HP, Foe.HP_sum, Foe.battleAt.DEF));
        // The battle raises a copy; changing the member itself would carry the bonus into its next
        // fight.
        Assert.Equal(1000, member.battleAt.HP);
        string[] setUp = ["法器名称 = 试剑", "试炼血量 = 600 护盾 = 0 倍率 = 1.2", "试炼血量 = 1200 护盾 = 0 倍率 = 1.2", line];
        Assert.Equal(setUp, Game.LogTail.TakeLast(setUp.Length));
    }

    [Theory]
    [InlineData(BattleMode.FactionHuman, "40|70", 3500, 800)]
    [InlineData(BattleMode.FactionDemon, "40|70", 3500, 800)]
    [InlineData(BattleMode.FactionDemon, "", 5000, 2000)]
    public void TheDemonsSideFightsWithWhatIsLeftOfTenTimesItsLife(int mode, string blood, int life, int shield)
    {
        // Shield percent, then life percent, of the tenfold values: 40% of 2000 is 800 and 70% of
        // 5000 is 3500. An empty text means unhurt.
        World.boss_blood = blood;
        Start([Member(500, 200)], [Member(500, 200)], mode);

        var (demon, human) = mode == BattleMode.FactionHuman ? (Foe, Us) : (Us, Foe);
        Assert.Equal((5000, 2000, life, shield), (demon.HP_sum, demon.ES_HP_sum, demon.battleAt.HP, demon.battleAt.ES_HP));
        Assert.Equal((500, 30), (human.HP_sum, Battle_time));
    }

    [Fact]
    public void ThePuppetBringsItsThornsAndAnUnknownRoleAPlainPicture()
    {
        var (puppet, stranger) = (Member(), Member());
        (puppet.group_role.ID, stranger.group_role.ID) = (3001, 777);
        Start([puppet], [stranger]);

        // The thorns come with role 3001; the test itself gives no buff.
        Assert.True(Us.Carries(BuffIds.Reflect));
        Assert.Equal("Role/0", Engine.ViewOf(Foe).Portrait.Source);
    }

    [Theory]
    [InlineData(0, 1, "战败")]
    [InlineData(1, 0, "胜利")]
    public void ASideWithoutAFighterEndsTheBattleAtOnce(int ours, int theirs, string result)
    {
        Start([.. Enumerable.Repeat(Champion(), ours)], [.. Enumerable.Repeat(Champion(), theirs)]);
        Assert.False(Battle_Start);
        // The result has to show within five frames and clear itself without a tap.
        Game.Frames(5);
        Assert.Contains(result, Game.Texts());
        Game.Wait(2);
        Assert.DoesNotContain(result, Game.Texts());
    }
}
