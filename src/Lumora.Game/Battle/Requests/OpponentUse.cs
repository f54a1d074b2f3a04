namespace Lumora.Game;

/// <summary>What an opponent is wanted for: the values of <see cref="TestVrix1.user_rank_enemy_use"/>.</summary>
public static class OpponentUse
{
    public const int Ladder = 0;
    public const int BloodTrial = 1;
    public const int Prefetch = 2;
}
