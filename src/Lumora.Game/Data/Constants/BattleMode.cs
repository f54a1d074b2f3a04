namespace Lumora.Game;

/// <summary>What a battle is fought for: the value of Battle.battle_reward_type.</summary>
public static class BattleMode
{
    public const int Mainline = 0;
    public const int Egg = 1;
    public const int Ladder = 2;
    public const int Explore = 3;
    public const int Tower = 4;
    public const int TrialTeam = 5;
    public const int TrialMonsters = 6;
    public const int FactionHuman = 7;
    public const int FactionDemon = 8;
}
