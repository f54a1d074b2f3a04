using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The aptitude rolls of the recruiting page. Each counts its draw in the save.</summary>
public static class RecruitRolls
{
    /// <summary>The first draws of a counter cannot roll the best band.</summary>
    private const int EarlyDraws = 3;

    public static int Normal()
    {
        gameLevel.GameNormalEmploySumChange(gameLevel.Game_Normal_Employ_Sum + 1);
        return Dice.Between(1, gameLevel.Game_Normal_Employ_Sum <= EarlyDraws ? 96 : 100) switch
        {
            <= 60 => Aptitude.Mediocre,
            <= 82 => Aptitude.Bright,
            <= 96 => Aptitude.Gifted,
            _ => Aptitude.Superb,
        };
    }

    /// <summary>Companions and eggs share one pity counter.</summary>
    public static int High() => HighRoll(gameLevel.Game_SS_Employ_Sum + 1, gameLevel.GameSSEmploySumChange);

    public static int Puppet() => HighRoll(gameLevel.Game_Puppet_SS_Employ_Sum + 1, gameLevel.GamePuppetSSEmploySumChange);

    /// <param name="draws">Since the last genius, this one included.</param>
    private static int HighRoll(int draws, Action<int> saveDraws)
    {
        int quality = Dice.Between(1, draws <= EarlyDraws ? 92 : 100) switch
        {
            _ when draws >= employSSTimesReward => Aptitude.Genius,
            <= 70 => Aptitude.Gifted,
            <= 92 => Aptitude.Superb,
            _ => Aptitude.Genius,
        };
        saveDraws(quality == Aptitude.Genius ? 0 : draws);
        return quality;
    }
}
