namespace Lumora.Game;

// The end of a battle. A defeat costs at once; a victory pays when the page closes.
public partial class Battle
{
    private const int StepsUntilPageCloses = 100;

    /// <summary>A fight against this monster group does not count towards the achievement.</summary>
    private const int UncountedGroup = 200101;

    /// <summary>End the battle on its next step.</summary>
    public static bool Battle_Close;

    /// <summary>The battle ends because its time ran out.</summary>
    public static bool Battle_Time_Out;

    /// <summary>The battle was won, and its reward is still to be paid.</summary>
    public static bool Battle_Success;

    /// <summary>The battle is over, and its page is about to close.</summary>
    public static bool Battle_Page_Close;

    private int battle_close_time_count;

    /// <summary>Ends the battle if a side is wiped out. When both are, it is lost and won.</summary>
    public void BattleCheckDeath()
    {
        bool lost = IsWipedOut(battleRole_us);
        bool won = IsWipedOut(battleRole_enemy);
        if (!lost && !won)
            return;
        if (lost)
        {
            Log.Info("我方战败");
            SufferDefeat();
        }
        if (won)
            Log.Info("我方胜利");
        ShowResult(won);
        Log.Info($"累计血量伤害 ={battle_damege_Hp}");
        Log.Info($"累计护盾伤害 ={battle_damege_Es_Hp}");
        Battle_Success = won;
        Battle_Start = false;
        Battle_Close = true;
    }

    private void CheckDeathWhileRunning()
    {
        if (Battle_Start)
            BattleCheckDeath();
    }

    private static bool IsWipedOut(BattleRole[] side) => Array.TrueForAll(side, fighter => !fighter.IsAlive);

    private void BattleClose()
    {
        if (!Battle_Close)
            return;
        foreach (var fighter in battleRole_us.Concat(battleRole_enemy))
        {
            fighter.Battle_Buff.Clear();
            ViewOf(fighter).Effects.RemoveChildren();
        }
        if (!AgainstMonsters || battle_monster_group_id != UncountedGroup)
            Database.gameLevel.BattleSumChange(1);
        // A blow in the very last step may have decided the battle after all.
        if (Battle_Time_Out && Battle_Start && InFactionWar)
            RunOutOfTimeInFactionWar();
        Battle_Time_Out = Battle_Start = Battle_Close = false;
        Battle_Page_Close = true;
    }

    private void BattlePageClose()
    {
        if (!Battle_Page_Close || ++battle_close_time_count < StepsUntilPageCloses)
            return;
        battle_close_time_count = 0;
        Battle_Page_Close = false;
        Battle_fly_blood_content.RemoveChildren();
        battle_page.Hide();
        Audio.ResumeMusic();
        if (!Battle_Success)
            return;
        Battle_Success = false;
        // Against a player's team, the group id is that of some earlier battle.
        if (AgainstMonsters)
            ClearStage(battle_monster_group_id);
        PayVictory();
    }
}
