/*
 * Settles a battle after BattleInit has seen sect_battle_end. SectBattleEnd judges the winner,
 * wounds disciples and, after a victory, wears down an enemy sect and grants the spoils listed in
 * the opponent's SectMonster row. The helpers change gameSect without saving; SaveTerritory
 * follows once they are all done.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The end of a sect battle: wounds, conquest and spoils.
public partial class Sect
{
    /// <summary>The Type of a SectMonster row that stands for an enemy sect.</summary>
    private const int SectForcesRow = 0;
    private const int ShieldLossPerVictory = 5;

    private void SectBattleEnd()
    {
        // Just the enemy's shield is asked. A fallen opponent still strikes back, so both shields
        // can be at 0, and that counts as our victory.
        bool won = enemy_blood <= 0;
        LogBattle(won ? "我方胜利" : "我方战败");
        BattleHurt(won ? LightLosses : HeavyLosses);
        if (won && FindSectMonster(sect_battle_id) is { } beaten)
        {
            if (beaten.Type == SectForcesRow && EnemySect.WithId(beaten.ID) is { } enemy)
                WearDown(enemy);
            TakeSpoils(beaten);
        }

        // Until this is cleared, BattleInit goes on playing rounds.
        sect_battle_start = false;
        ShowBattleResult(won);
        SaveTerritory();
    }

    private static void WearDown(EnemySect enemy)
    {
        // A shield of 12 goes to 7, 2 and then 0, so the sect falls at the third victory.
        enemy.Shield = Math.Max(0, enemy.Shield - ShieldLossPerVictory);
        if (enemy.Shield > 0)
            return;
        for (int mine = 0; mine < gameSect.Sect_Mine_Hold.Length; mine++)
        {
            if (enemy.Claims(mine))
                gameSect.Sect_Mine_Hold[mine] = 1;
        }
        Main.TipTextShow("敌方宗门已被灭，获得敌方宗门所有矿脉");
    }

    private static void TakeSpoils(SectMonster beaten)
    {
        Plunder(ref gameSect.Sect_Gold, "宗门灵石", Numbers.IntAt(beaten.Reward_Res, 0));
        Plunder(ref gameSect.Sect_Iron, "宗门玄铁", Numbers.IntAt(beaten.Reward_Res, 1));
        // Reward_Weapon holds the quality at 0 and the chance at 1. A chance of 30 wins on a roll
        // of 30 or less.
        int gearChance = Numbers.IntAt(beaten.Reward_Weapon, 1);
        if (gearChance > 0 && Dice.Percent() <= gearChance)
            Main.StorageAddWeapon(0, GearQualityOf(beaten), Main.MakeSectGear);

        int material = Dice.Range(0, sectMaterialName.Length);
        gameSect.Sect_Material[material]++;
        Main.TipTextShow($"获得宗门信物:{sectMaterialName[material]}x1");
    }

    /// <summary>
    /// Takes the stock by reference, so the sum lands in the gameSect field itself. An amount of
    /// zero or less gives no tip either.
    /// </summary>
    private static void Plunder(ref int stock, string name, int amount)
    {
        if (amount <= 0)
            return;
        stock += amount;
        Main.TipTextShow($"获得{name} x{amount}");
    }

    private static int GearQualityOf(SectMonster monster) => Numbers.IntAt(monster.Reward_Weapon, 0);
}
