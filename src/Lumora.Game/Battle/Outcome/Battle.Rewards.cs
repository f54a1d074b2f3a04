/*
 * Applies the result of a battle according to battle_reward_type. BattleCheckDeath calls
 * SufferDefeat at once, while BattlePageClose calls PayVictory only when the page has closed.
 * Ladder and trial battles share one method for both results, and the other modes have their own.
 * A mode without a case passes through unchanged.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What a defeat costs and a victory pays in each mode.
public partial class Battle
{
    /// <summary>The points that a ladder battle wins or loses.</summary>
    public const int LadderStake = 20;

    /// <summary>
    /// Won in egg and exploration battles and lost by the same amount in a defeat.
    /// </summary>
    private const int IntelligenceStake = 2;

    private void SufferDefeat()
    {
        // Mainline and tower battles have no case, so losing one costs nothing here.
        switch (battle_reward_type)
        {
            case BattleMode.Egg or BattleMode.Explore:
                gameRes.PropertyChange(PersonalProperty.Intelligence, -IntelligenceStake);
                break;
            case BattleMode.Ladder:
                SettleLadder(won: false);
                break;
            case BattleMode.TrialTeam or BattleMode.TrialMonsters:
                EndTrialBattle(won: false);
                break;
            case BattleMode.FactionHuman:
                // Losing to a demon still pays, by the damage dealt to it.
                WoundDemon();
                break;
            case BattleMode.FactionDemon:
                World.boss_update = true;
                break;
        }
    }

    private static void PayVictory()
    {
        switch (battle_reward_type)
        {
            case BattleMode.Mainline:
                // The stage's own reward is not paid here: BattlePageClose calls ClearStage just
                // before this method.
                World.mainline_update = true;
                break;
            case BattleMode.Egg:
                WinEgg();
                break;
            case BattleMode.Ladder:
                SettleLadder(won: true);
                break;
            case BattleMode.Explore:
                WinExploration();
                break;
            case BattleMode.Tower:
                ClimbTower();
                break;
            case BattleMode.TrialTeam or BattleMode.TrialMonsters:
                EndTrialBattle(won: true);
                break;
            case BattleMode.FactionHuman:
                SlayDemon();
                break;
            case BattleMode.FactionDemon:
                PossessHuman();
                break;
        }
    }

    private static void SettleLadder(bool won)
    {
        TestVrix1.changeRankScore(won ? LadderStake : -LadderStake);
        Main.TipTextShow($"天梯积分 {(won ? '+' : '-')}{LadderStake}");
        // Medals come with either result and grow with the group: group 0 gets 10 for a win and 5
        // for a loss, group 5 gets 50 and 25.
        int medals = won ? Game_Rank_Group * 8 + 10 : Game_Rank_Group * 4 + 5;
        gameRes.MedalChange(medals);
        Main.TipTextShow($"天梯勋章 +{medals}");
        // The battle is settled now. If the mark stayed at 1, ForfeitUnfinishedBattle would take
        // the stake a second time when the ladder page is next opened.
        gameLevel.GameRankDoingChange(0);
    }

    /// <summary>
    /// Only leaves the result in World; nothing is paid or taken here.
    /// </summary>
    private static void EndTrialBattle(bool won)
    {
        World.BR_battle_success = won;
        World.BR_battle_end = true;
    }

    private static void WinEgg()
    {
        Main.StorageAddItem(spiritEggItemID[World.explore_egg_quality], 1);
        Main.TipTextShow($"获得{qualityName[World.explore_egg_quality]}资质灵兽蛋");
        gameRes.PropertyChange(PersonalProperty.Intelligence, IntelligenceStake);
    }

    private static void WinExploration()
    {
        gameRes.PropertyChange(PersonalProperty.Intelligence, IntelligenceStake);
        // Intelligence has already risen, so an event without spoils still gives that much and
        // ends here.
        if (SpoilsOfEvent(World.explore_get.ID) is not { } spoils)
            return;
        gameRes.DiamondChange(spoils.Stones);
        Main.TipTextShow($"获得{spoils.Stones}极品灵石");
        // The quality is the first field of the city's Fall_Quality, and the id is passed as 0, as
        // in the medal store.
        if (spoils.Artefact)
            Main.StorageAddWeapon(0, Numbers.IntAt(World.city_get.Fall_Quality, 0));
    }

    private static (int Stones, bool Artefact)? SpoilsOfEvent(int exploreId) => exploreId switch
    {
        EventIds.GuardianBeast => (10, true),
        EventIds.Sparring => (20, false),
        EventIds.BountyHunters or EventIds.Bullies => (20, true),
        _ => null,
    };

    private static void ClimbTower()
    {
        // Looked up before the floor number moves on, so the reward is that of the floor just
        // beaten. Without an entry for the floor, nothing is paid and the player stays on it.
        if (FindTower(gameLevel.Game_Tower_Floor) is not { } floor)
            return;
        gameLevel.GameTowerFloorChange(1);
        gameRes.DiamondChange(floor.Reward_Diamond);
        Main.TipTextShow($"获得:极品灵石 x{floor.Reward_Diamond}");
        // The material's text holds the item id first and the amount second, so "301|2" gives two
        // of item 301.
        int material = Numbers.IntAt(floor.Reward_Material, 0);
        int amount = Numbers.IntAt(floor.Reward_Material, 1);
        Main.StorageAddItem(material, amount);
        Main.TipTextShow($"获得:{ItemNameSearch(material)} x{amount}");
        World.tower_init = true;
    }
}
