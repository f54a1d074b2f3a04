/*
 * Settles faction-war battles for both attackers: a human fighting a demon, and a demon trying to
 * possess a human. SufferDefeat and PayVictory call the matching ending, which pays medals and
 * reports the target and the player's own entry through updateBossData. The Keep values fill the
 * arguments for fields that the ending leaves alone. Medals have to be earned before
 * ReportOwnScore runs, because it sends the daily total.
 */
using static Lumora.Game.Database;
using static Lumora.Game.TestVrix1;

namespace Lumora.Game;

// The ends of a faction-war battle. What is sent to the backend is written into the cached map as well.
public partial class Battle
{
    private const int MedalsPerPossession = 10;

    private static int TargetMedals => bossStarMedalFall[World.boss_enemy_user_star];

    /// <summary>
    /// Null when the target isn't in the cached list; the assignments through it are then skipped,
    /// and only the backend is told.
    /// </summary>
    private static GameBoss? CachedTarget => user_boss_enemy_list.Find(entry => entry.objectId == World.boss_enemy_user_id);

    private void RunOutOfTimeInFactionWar()
    {
        World.boss_update = true;
        if (battle_reward_type == BattleMode.FactionDemon)
        {
            Main.TipTextShow("时间耗尽，未能夺舍人族");
            return;
        }
        // Felling the player's own side makes BattleCheckDeath see a defeat. That leads through
        // SufferDefeat to WoundDemon, so the damage dealt so far still counts and is paid.
        foreach (var fighter in battleRole_us)
            fighter.Battle_live = 0;
        BattleCheckDeath();
        Main.TipTextShow("时间耗尽，未能击杀古魔");
    }

    /// <summary>A demon keeps its wounds, and the attacker who fell is paid by the damage dealt.</summary>
    private void WoundDemon()
    {
        // Damage as a whole percentage of the enemy side's combined maximum, rounded down: 500
        // against 1999 gives 25. The added 1 avoids a division by zero for a side without shields.
        int ShareOf(int damage, Func<BattleRole, long> maximum) =>
            (int)((float)damage / (1 + battleRole_enemy.Sum(maximum)) * 100);
        int lifeTaken = ShareOf(battle_damege_Hp, fighter => fighter.HP_sum);
        int shieldTaken = ShareOf(battle_damege_Es_Hp, fighter => fighter.ES_HP_sum);
        Log.Info($"我方血量伤害={lifeTaken}%");
        Log.Info($"我方护盾伤害={shieldTaken}%");
        var (shield, life) = DemonBlood();
        // Stored as shield first, then life, both in percent and not below 0. A demon at 80 and 60
        // that loses 30 of shield and 25 of life is written as "50|35".
        string blood = $"{Math.Max(0, shield - shieldTaken)}|{Math.Max(0, life - lifeTaken)}";

        // Both shares add up towards bossMedalDamegeMaxPer, and the cap of 1 keeps the pay from
        // exceeding TargetMedals.
        EarnWarMedals((int)(Math.Min(1, ((float)lifeTaken + shieldTaken) / bossMedalDamegeMaxPer) * TargetMedals));
        updateBossData(World.boss_enemy_user_id, KeepNumber, blood, KeepNumber, KeepNumber, KeepText);
        ReportOwnScore(KeepNumber);
        CachedTarget?.blood = blood;
    }

    private static void SlayDemon()
    {
        Main.TipTextShow("击杀古魔获得双倍勋章奖励");
        EarnWarMedals(2 * TargetMedals);
        ReportOwnScore(KeepNumber);
        updateBossData(World.boss_enemy_user_id, GameBoss.Beaten, KeepText, KeepNumber, KeepNumber, KeepText);
        CachedTarget?.condition = GameBoss.Beaten;
    }

    private static void PossessHuman()
    {
        gameLevel.GameBossKillDailyChange(gameLevel.Game_Boss_Kill_Daily + 1);
        // The count has already been raised, so this possession is included: the day's first adds
        // 10 medals, the third 30.
        EarnWarMedals(TargetMedals + MedalsPerPossession * gameLevel.Game_Boss_Kill_Daily);
        ReportOwnScore(GameBoss.Demon);
        updateBossData(World.boss_enemy_user_id, GameBoss.OnMap, KeepText, GameBoss.Demon, KeepNumber, KeepText);
        Main.TipTextShow("对方已被你夺舍成为古魔");
        CachedTarget?.Race = GameBoss.Demon;
    }

    private static void EarnWarMedals(int medals)
    {
        gameRes.MedalChange(medals);
        Main.TipTextShow($"根据伤害获得勋章：{medals}");
        // Takes the new daily total, while MedalChange above takes the difference.
        gameLevel.GameBossMedalDailyChange(gameLevel.Game_Boss_Medal_Daily + medals);
    }

    private static void ReportOwnScore(int race)
    {
        updateBossData(gameLevel.Game_Boss_User_ID, KeepNumber, KeepText, race, gameLevel.Game_Boss_Medal_Daily, KeepText);
        OwnWarEntry?.Score = gameLevel.Game_Boss_Medal_Daily;
        World.boss_update = true;
    }
}
