/*
 * Gives battle tests a new game with one test skill and one test weapon added to its tables, and
 * the means to run a fight in it. A test builds teams with Member and hands them to Start, which
 * returns once the battle is set up; it then lets time pass or calls the engine directly, and
 * Finish runs the fight until its page has closed. Teams pass through static fields of Battle, so
 * Start has to come before Us, Foe or Give is used.
 */
using static Lumora.Game.Battle;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>A new game whose battles are fought by hand-made fighters, who always hit and never crit.</summary>
public abstract class Arena : IDisposable
{
    protected const int Plain = 1;

    private const int TestSkill = 90001, TestWeapon = 90001;

    protected Arena()
    {
        Game.Wait(1);
        SkillData.Add(new Skill { ID = TestSkill, Result1 = SkillResult.Hit, Effect = "null" });
        WeaponData.Add(new Weapon { ID = TestWeapon, Name = "试剑" });
    }

    protected HeadlessGame Game { get; } = HeadlessGame.NewPlayer();
    protected Battle Engine => Game.Stage.Root.GetComponent<Battle>()!;
    protected BattleRole Us => Engine.battleRole_us[0];
    protected BattleRole Foe => Engine.battleRole_enemy[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Each landed hit on another of these deals exactly <paramref name="attack"/>.</summary>
    protected static BattleGroup Member(
        int life = 1000, int shield = 0, int attack = 100, int occupation = Plain, params int[] cooldowns) => new()
        {
            group_role = new GameRole
            {
                ID = 1001,
                Number = 99,
                Weapon = [.. cooldowns.Select(Blade)],
            },
            battleAt = new BattleAt
            {
                Name = "试招人",
                Occupation = occupation,
                HP = life,
                ES_HP = shield,
                ATK = attack,
                DEF = 100,
                ES_DEF = 100,
                PF = 100,
                MZ = 100,
            },
        };

    /// <summary>
    /// Cooldowns count 100 to the second, so 300 fires after three seconds. Both IDs must match the
    /// rows the constructor added.
    /// </summary>
    private static GameItem Blade(int cooldown) => new() { ID = TestWeapon, Skill = TestSkill, CD = cooldown, Multiply = 100 };

    /// <summary>
    /// A cooldown of 0.04 seconds and the largest int as attack: a default Member falls to the
    /// first blow that reaches its life.
    /// </summary>
    protected static BattleGroup Champion() => Member(life: 100_000_000, attack: int.MaxValue, cooldowns: 4);

    protected void Start(BattleGroup[] ours, BattleGroup[] theirs, int mode = BattleMode.TrialTeam)
    {
        battleGroup_enemy = [.. theirs];
        Start(ours, OpponentKind.PlayerTeam, mode);
    }

    /// <summary>
    /// Leaves battleGroup_enemy alone, since monsters are built from the fielded monster group
    /// instead.
    /// </summary>
    protected void Start(BattleGroup[] ours, int opponents, int mode)
    {
        Main.tip_information.Clear();
        battleGroup_us = [.. ours];
        BattleStart(opponents, 0, mode);
        while (Battle_init)
            Game.Frames(1);
    }

    protected void Finish()
    {
        Game.WaitUntil(() => !Battle_Start && !Battle_Page_Close);
        Game.Settle();
    }

    /// <summary>
    /// Us is the giver even when the target is Foe, so percentOfAttack is taken from our attack: 50
    /// of the default 100 makes 50.
    /// </summary>
    protected void Give(BattleRole target, int buff, int time = 0, int percentOfAttack = 0) =>
        Engine.BattleStickBuff(Us, target, new Skill
        {
            Result1 = SkillResult.Buff,
            Result1_Buff = buff,
            Result1_Time = time,
            Result1_Attribute = 1,
            Result1_Multiple = percentOfAttack,
        });
}
