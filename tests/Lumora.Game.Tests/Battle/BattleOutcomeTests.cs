/*
 * Checks what the end of a battle does to progress, gold, medals, ladder score and the faction
 * target, mode by mode. A test sets the starting values, runs a one-sided fight through Arena's
 * Start and Finish, and compares what changed. Champion forces a win, unarmed Members let the
 * clock run out, and the defeat test kills Us by hand. The stage and the faction target reach the
 * settlement through static state, so FieldMonsters and Target are called before Start.
 */
using static Lumora.Game.Battle;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class BattleOutcomeTests : Arena
{
    private static MonsterGroup Stage(int order) => MonsterGroupData.First(row => row.Mainline == 1 && row.Order == order);

    private static (int, int) Progress => (gameLevel.Game_Mainline, gameLevel.Game_Mainline_Order);

    /// <summary>
    /// Clearing stage 3 as the next one moves progress to 4 and pays once. Clearing stage 2 again
    /// pays once and moves nothing. Stage 20 ends the chapter, so progress becomes (2, 1) and its
    /// gold is paid twice.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 4, 1)]
    [InlineData(3, 2, 1, 3, 1)]
    [InlineData(20, 20, 2, 1, 2)]
    public void OnlyTheNextStageAdvancesAndTheLastPaysTwice(int next, int fought, int chapter, int order, int payments)
    {
        gameLevel.GameMainlineOrderChange(next);
        int gold = gameRes.Gold;
        Beat(Stage(fought).ID, BattleMode.Mainline);
        Assert.Equal((chapter, order), Progress);
        Assert.Equal(payments * Stage(fought).Gold, gameRes.Gold - gold);
    }

    [Fact]
    public void AFirstClearMakesEveryPossibleDropCertain()
    {
        var stage = Stage(1);
        (stage.Gold, stage.Exp, stage.Skill_Fall, stage.Material_Fall) = (100, 7, "0|0", "1|0");
        (stage.Reward_Type, stage.Reward_Num_Quality, stage.Reward_PR) = (0, "2|1|1", "1|100|0");
        // The chances stand in Reward_PR in the same order: 1 for the sweep token, 100 for null, 0
        // for the lure grass. A first clear lifts the 1 to certainty but leaves the 0 impossible.
        stage.Reward_ID = $"{ItemIds.SweepToken}|null|{ItemIds.LureGrass}";
        gameLevel.GoldBuffChange(4);
        battleGroup_us = [new BattleGroup { group_role = new GameRole { Number = Protagonist.Number } }];
        int experience = Protagonist.Exp;

        // Two rounds are paid, each with 2 tokens and 7 experience, hence 4 and 14 and the same
        // toast twice. With the gold buff at 4, the stage's 100 gold becomes 200 per round.
        MalineBattleReward(stage.ID, 2, FirstClearReward);
        Assert.Equal((4, 0, 14), (AmountHeld(ItemIds.SweepToken), AmountHeld(ItemIds.LureGrass), Protagonist.Exp - experience));
        Assert.Equal(2, Game.Toasts.Count(toast => toast == $"获得:200灵石 7修为 {ItemNameSearch(ItemIds.SweepToken)}x2"));

        // An artefact's draw is logged; on a first clear it counts as 1.
        (stage.Reward_Type, stage.Reward_ID) = (DropKind.Artefacts, "0|null|0");
        int artefacts = gameItem.Count(item => item.Type == ItemType.Artefact);
        MalineBattleReward(stage.ID, 1, FirstClearReward);
        Assert.Equal(artefacts + 1, gameItem.Count(item => item.Type == ItemType.Artefact));
        Assert.Equal(["掉落武器随机值 = 1"], Game.Logged("掉落武器"));
    }

    [Theory]
    [InlineData(BattleMode.Ladder)]
    [InlineData(BattleMode.Explore)]
    [InlineData(BattleMode.TrialTeam)]
    [InlineData(BattleMode.FactionHuman)]
    public void BeatingAPlayerDoesNotClearTheLastStageFought(int mode)
    {
        // Leaves a stage fielded, as an earlier mainline fight would. Settling a win over a player
        // must not take it for the stage just beaten.
        FieldMonsters(Stage(1).ID);
        World.explore_get = new Explore();
        int gold = gameRes.Gold;
        Start([Champion()], [Member()], mode);
        Finish();
        Assert.Equal(((1, 1), gold, 1), (Progress, gameRes.Gold, gameLevel.Battle_Sum));
    }

    // The demon has ten times 1000 life, so the 1001 that the loser deals are a tenth: half of the 20 medals of realm 4.
    [Theory]
    [InlineData(BattleMode.Mainline, 0, 0, false, false, "0|70")]
    [InlineData(BattleMode.Egg, -2, 0, false, false, "0|70")]
    [InlineData(BattleMode.Ladder, 0, 5, false, false, "0|70")]
    [InlineData(BattleMode.Explore, -2, 0, false, false, "0|70")]
    [InlineData(BattleMode.Tower, 0, 0, false, false, "0|70")]
    [InlineData(BattleMode.TrialTeam, 0, 0, true, false, "0|70")]
    [InlineData(BattleMode.TrialMonsters, 0, 0, true, false, "0|70")]
    [InlineData(BattleMode.FactionHuman, 0, 10, false, true, "0|60")]
    [InlineData(BattleMode.FactionDemon, 0, 0, false, true, "0|70")]
    public void ADefeatCostsAtOnceAndPaysNoReward(int mode, int wits, int medals, bool trialLost, bool mapStale, string blood)
    {
        var target = Target("0|70");
        FieldMonsters(Stage(1).ID);
        // Serves the player-team modes; the monster modes draw their foe from the group fielded
        // above.
        battleGroup_enemy = [Member()];
        bool monsters = mode is BattleMode.Mainline or BattleMode.Egg or BattleMode.Tower or BattleMode.TrialMonsters;
        Start([Member()], monsters ? OpponentKind.Monsters : OpponentKind.PlayerTeam, mode);
        var spoils = Spoils();
        // The expected cost is fixed before the death: wits is a change to the intelligence,
        // medals the whole total, as a new player starts with none.
        var cost = (gameRes.Property[PersonalProperty.Intelligence] + wits, medals, blood);
        (World.BR_battle_success, World.boss_update, battle_damege_Hp) = (true, false, 1001);

        // Kills Us whatever life is left. BattleCheckDeath then settles the defeat within its own
        // call, so the cost is checked before another frame has run.
        Engine.BattleHpChange(Us, FlyKind.Hit, int.MinValue);
        Engine.BattleCheckDeath();
        Assert.Equal((trialLost, !trialLost, mapStale), (World.BR_battle_end, World.BR_battle_success, World.boss_update));
        Assert.Equal(cost, Cost());

        // The trial's own answer to a defeat is not what is tested here.
        World.BR_battle_end = false;
        Game.Wait(1);
        Game.Expect("战败");
        Finish();
        // Once the page has closed, nothing may have been charged a second time or paid.
        Assert.Equal((cost, spoils), (Cost(), Spoils()));

        (int, int, string) Cost() => (gameRes.Property[PersonalProperty.Intelligence], gameRes.Medal, target.blood!);
        object Spoils() => (gameRes.Gold, gameRes.Diamond, gameItem.Count, Progress, gameLevel.Game_Tower_Floor, target.Race);
    }

    /// <summary>
    /// Our one hit takes the foe's 100 life, and the 20 it reflects take all of ours. Both outcomes
    /// are settled, defeat first: 5 and 10 medals add up, while the score's -20 and +20 cancel.
    /// </summary>
    [Fact]
    public void ALadderBattleThatKillsBothSidesIsLostAndWon()
    {
        int score = Game_Rank;
        Start([Member(life: 20, cooldowns: 100)], [Member(life: 100)], BattleMode.Ladder);
        Give(Foe, BuffIds.Reflect);
        Finish();
        Assert.Equal((score, 5 + 10), (Game_Rank, gameRes.Medal));
        Assert.Equal(["我方战败", "我方胜利", "累计血量伤害 =100", "累计护盾伤害 =0"], OutcomeLog());
    }

    [Theory]
    [InlineData(true, 20, 10)]
    [InlineData(false, -20, 5)]
    public void ALadderBattleMovesTheScoreOnTheBackend(bool wins, int points, int medals)
    {
        int score = Game_Rank;
        gameLevel.GameRankDoingChange(1);
        Start([wins ? Champion() : Member()], [wins ? Member() : Champion()], BattleMode.Ladder);
        Finish();
        // Loads the player again, so the score compared is the one the backend kept.
        Game.Reenter();
        Assert.Equal((score + points, medals, 0), (Game_Rank, gameRes.Medal, gameLevel.Game_Rank_Doing));
    }

    /// <summary>
    /// Neither side has a weapon, so nobody can fall before the clock runs out. No medals come, and
    /// Game_Rank_Doing stays 1, where a win or a loss would set it to 0.
    /// </summary>
    [Fact]
    public void ALadderBattleThatRunsOutOfTimeSettlesNothing()
    {
        gameLevel.GameRankDoingChange(1);
        Start([Member()], [Member()], BattleMode.Ladder);
        Finish();
        Assert.Equal((0, 1, false), (gameRes.Medal, gameLevel.Game_Rank_Doing, Battle_Time_Out));
    }

    [Fact]
    public void TheTowerTheNestAndTheTreasurePayTheirOwnRewards()
    {
        var floor = FindTower(0)!;
        (floor.Reward_Diamond, floor.Reward_Material) = (15, $"{ItemIds.LureGrass}|3");
        (World.explore_egg_quality, World.explore_get, World.city_get) = (2, FindExplore(1003)!, WorldData[0]);
        var before = (gameRes.Diamond, Artefacts: gameItem.Count(item => item.Type == ItemType.Artefact));
        int intelligence = gameRes.Property[PersonalProperty.Intelligence];

        foreach (int mode in (int[])[BattleMode.Tower, BattleMode.Egg, BattleMode.Explore])
            Beat(floor.Monster_Group, mode);
        Assert.Equal((1, 3, 1), (gameLevel.Game_Tower_Floor, AmountHeld(ItemIds.LureGrass), AmountHeld(spiritEggItemID[2])));
        Assert.Equal(before.Diamond + 15 + 10, gameRes.Diamond);
        Assert.Equal(before.Artefacts + 1, gameItem.Count(item => item.Type == ItemType.Artefact));
        Assert.Equal(intelligence + 4, gameRes.Property[PersonalProperty.Intelligence]);
    }

    /// <summary>
    /// A cooldown of 2000 is 20 seconds and a faction battle lasts 30, so one blow lands. Its 1001
    /// is 10 percent of the demon's tenfold life of 10000, which takes the blood from 70 to 60 and
    /// pays 10 medals.
    /// </summary>
    [Fact]
    public void ADemonThatOutlastsTheClockKeepsItsWoundsAndPaysAShare()
    {
        var demon = Target("0|70");
        Start([Member(attack: 1001, cooldowns: 2000)], [Member()], BattleMode.FactionHuman);
        Finish();
        Assert.Equal(("0|60", 10, 10), (demon.blood, gameRes.Medal, gameLevel.Game_Boss_Medal_Daily));
        Assert.Equal(["我方战败", "我方血量伤害=10%", "我方护盾伤害=0%", "累计血量伤害 =1001", "累计护盾伤害 =0"], OutcomeLog());
    }

    /// <summary>
    /// A FactionHuman win marks the entry Beaten and leaves its race Human; a FactionDemon win
    /// leaves it OnMap but turns its race to Demon.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.FactionHuman, 40, GameBoss.Beaten, GameBoss.Human)]
    [InlineData(BattleMode.FactionDemon, 30, GameBoss.OnMap, GameBoss.Demon)]
    public void AFactionWarVictoryMarksTheTargetEvenInTheLastStep(int mode, int medals, int condition, int race)
    {
        var target = Target("100|100");
        Start([Champion()], [Member()], mode);
        // Puts the clock on its last step with the time-out already flagged, so that victory and
        // time-out meet; the victory has to prevail.
        battle_time_count = battle_time_step;
        Battle_Close = Battle_Time_Out = true;
        Finish();
        Assert.Equal((medals, condition, race), (gameRes.Medal, target.condition!.Value.Value, target.Race!.Value.Value));
        Assert.False(Game.Sees("时间耗尽"));
    }

    /// <summary>
    /// Puts the same blood in World, which the battle starts from, and in the list entry, which the
    /// settlement changes. Blood reads shield percent, then life percent.
    /// </summary>
    private static GameBoss Target(string blood)
    {
        (World.boss_blood, World.boss_enemy_user_id, World.boss_enemy_user_star) = (blood, "target", 4);
        var entry = new GameBoss { objectId = "target", blood = blood, condition = GameBoss.OnMap, Race = GameBoss.Human };
        TestVrix1.user_boss_enemy_list.Add(entry);
        return entry;
    }

    private IEnumerable<string> OutcomeLog() => Game.Logged("我方", "累计");

    private void Beat(int group, int mode)
    {
        FieldMonsters(group);
        Start([Champion()], OpponentKind.Monsters, mode);
        Finish();
    }
}
