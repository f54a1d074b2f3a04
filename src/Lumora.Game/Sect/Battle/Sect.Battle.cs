using static Lumora.Game.Database;

namespace Lumora.Game;

// The sect battle: a round every two seconds, in which one group of ours strikes and the opponent strikes back.
public partial class Sect
{
    private const int StepsPerRound = 100;
    private const int RoundLimit = 60;

    /// <summary>By <see cref="SectGroup"/>.</summary>
    private static readonly string[] GroupNames = ["神器", "神兽", "队伍", "弟子"];

    /// <summary>In turn: set a battle up, a battle is running, settle it.</summary>
    public static bool sect_battle_init, sect_battle_start, sect_battle_end;

    /// <summary>The opponent's SectMonster row.</summary>
    public static int sect_battle_id;
    public static string sect_battle_inf = "";

    /// <summary>The group that strikes next, the steps since the last round, and the number of the next round.</summary>
    private int tip_times, tip_time_count, tip_round_count;
    private int us_blood, enemy_blood;
    private string enemy_name = "";

    /// <param name="type">The opponent's <see cref="SectSide"/>.</param>
    public static void SectBattleStart(int type, int id, string battle_inf)
    {
        sect_battle_id = id;
        sect_battle_inf = battle_inf;
        sect_battle_init = true;
        if (type is not (SectSide.EnemySect or SectSide.Beast) || FindSectMonster(id) is not { } row)
            return;

        var enemy = Battle.sectbattle_enemy;
        (enemy.Type, enemy.DZ_ES_HP, enemy.DZ_ES_DEF, enemy.DZ_SB, enemy.DZ_KB) = (type, row.ES_HP, row.ES_DEF, row.SB, row.KB);
        foreach (var group in type == SectSide.Beast ? [SectGroup.Disciples] : Enum.GetValues<SectGroup>())
            enemy.SetAttack(group, new(row.ATK, row.MZ, row.PF, row.BJ));
    }

    private void BattleInit()
    {
        if (sect_battle_init)
            SetUpBattle();
        if (sect_battle_start && ++tip_time_count >= StepsPerRound)
            PlayRound();
        if (!sect_battle_end)
            return;
        sect_battle_end = false;
        SectBattleEnd();
    }

    private void SetUpBattle()
    {
        sect_battle_init = false;
        sect_battle_start = true;
        if (Battle.sectbattle_enemy.Type != SectSide.Own && FindSectMonster(sect_battle_id) is { } row)
            enemy_name = row.Name;
        (us_blood, enemy_blood) = (Battle.sectbattle_us.DZ_ES_HP, Battle.sectbattle_enemy.DZ_ES_HP);
        (tip_times, tip_time_count, tip_round_count) = (0, 0, 1);
        OpenBattlePage();
    }

    private void PlayRound()
    {
        tip_time_count = 0;
        LogBattle(ColorTag.Blue($"回合：{tip_round_count}/{RoundLimit}"));
        battleGroupMarks.ShowOnly(tip_times);
        var (us, enemy, group) = (Battle.sectbattle_us, Battle.sectbattle_enemy, (SectGroup)tip_times);
        SectBattleAttack(SectSide.Own, tip_times, us.AttackOf(group), enemy);
        // Even an opponent that has just fallen gets its blow in.
        var answering = enemy.Type == SectSide.Beast ? SectGroup.Disciples : group;
        if (enemy.Type != SectSide.Own)
            SectBattleAttack(enemy.Type, tip_times, enemy.AttackOf(answering), us);

        tip_times = (tip_times + 1) % GroupNames.Length;
        if (++tip_round_count <= RoundLimit)
            return;
        us_blood = 0;
        sect_battle_end = true;
        Main.TipTextShow("超过回合上限！战败！");
    }

    /// <param name="type">The striking <see cref="SectSide"/>.</param>
    /// <param name="times">The <see cref="SectGroup"/> whose round it is.</param>
    private void SectBattleAttack(int type, int times, SectAttack attack, Battle.SectBattle defender)
    {
        var strike = SectStrike.Roll(attack, defender);
        bool ours = type == SectSide.Own;
        ref int shield = ref ours ? ref enemy_blood : ref us_blood;
        shield = Math.Max(0, shield - strike.Damage);
        DrawShields();
        (ours ? enemyCamp : ownCamp).Suffer(strike, type == SectSide.Beast ? SectGroup.Beast : (SectGroup)times);

        string striker = $"[{(ours ? OwnName : enemy_name)}]{(type == SectSide.Beast ? "" : GroupNames[times])}";
        string remark = !strike.Hits ? ColorTag.Green("(未命中)") : strike.IsCritical ? ColorTag.Orange("(暴击)") : "";
        LogBattle($"{striker}进攻,造成{ColorTag.Red($"{strike.Damage}")}伤害{remark}");
        if (us_blood <= 0 || enemy_blood <= 0)
            sect_battle_end = true;
    }
}
