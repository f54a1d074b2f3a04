namespace Lumora.Content;

/// <summary>How a fight is expected to go: how long it lasts, and the share of the team's toughness that it takes.</summary>
public readonly record struct Fight(double Seconds, double Strain)
{
    private const int HighestLevel = 100_000;

    /// <summary>Blows land at random, so the monsters fall late in the fight rather than one by one.</summary>
    private const double MonsterLifespan = 0.85;

    public static Fight Estimate(IReadOnlyList<Fighter> team, IReadOnlyList<Fighter> monsters)
    {
        var seconds = monsters.Sum(monster => monster.Toughness) / team.Sum(member => member.WearOn(monsters));
        var wear = monsters.Sum(monster => monster.WearOn(team)) * seconds * MonsterLifespan;
        return new Fight(seconds, wear / team.Sum(member => member.Toughness));
    }

    /// <summary>The highest level at which these monsters put no more than a given strain on the team of a step.</summary>
    public static int LevelFor(IReadOnlyList<Foe> foes, int step, double strain)
    {
        var team = ExpectedTeam.At(step);
        var (low, high) = (1, HighestLevel);
        while (low < high)
        {
            var level = (low + high + 1) / 2;
            var fight = Estimate(team, [.. foes.Select(foe => foe.At(level))]);
            if (fight.Strain <= strain && fight.Seconds <= Curves.LongestFightSeconds)
                low = level;
            else
                high = level - 1;
        }

        return low;
    }
}
