namespace Lumora.Content;

/// <summary>The fighting strength of a regular player's sect whose buildings stand at a level.</summary>
public readonly record struct ExpectedSect(int Level)
{
    /// <summary>Below this level the sect has found neither a sacred artefact nor a sacred beast.</summary>
    private const int FirstArmedLevel = 4;
    private const double AverageRoll = 1.25;
    private const double HealthyShare = 0.8;

    // What a team of four adds to the sect for each point of growth.
    private const double TeamAttack = 0.7;
    private const double TeamPierce = 0.24;

    public double Shield => Curves.SectGearShield * Gear;

    public double ShieldDefence => Curves.SectGearShieldDefence * Gear;

    /// <summary>A formation's dodge and critical resistance each roll at a tenth of its shield.</summary>
    public double Dodge => Shield / 10;

    /// <summary>The armour break of a piece of gear, which rolls at half its attack, as do its hit and its critical.</summary>
    public double Pierce => Curves.SectGearAttack * Gear / 2;

    /// <summary>The sect's score on the board: its formation, two pieces of gear, the disciples and the team.</summary>
    public double Score =>
        Shield / 10 + ShieldDefence + 2 * Dodge + (Level < FirstArmedLevel ? 0 : 2 * 4 * Pierce)
        + 3.5 * HealthyShare * Curves.SectPopulation(Level) * Curves.TribulationRealm(Level)
        + (TeamAttack / 2 + 3 * TeamPierce) * Steps.Growth(Curves.FounderStep(Level));

    /// <summary>A multiple of the first grade's least roll: a grade for every ten levels, half a grade behind.</summary>
    private double Gear => AverageRoll * Polish * Math.Pow(Curves.SectGearGrowthPerGrade, Math.Max(0, Level / 10.0 - 0.5));

    /// <summary>What picking the best pieces and strengthening them adds, as the library comes to allow it.</summary>
    private double Polish => double.Lerp(1, Curves.SectGearPolish, Math.Min(1, (double)Level / Curves.PolishedSectLevel));

    /// <summary>In each round one of the four groups strikes, for attack x armour break / defence.</summary>
    public double DamagePerRound(double defence)
    {
        var gear = Level < FirstArmedLevel ? 0 : 2 * Pierce * Pierce;
        var growth = Steps.Growth(Curves.FounderStep(Level));
        var disciples = HealthyShare * Curves.SectPopulation(Level) * Curves.TribulationRealm(Level);
        return (2 * gear + TeamAttack * growth * TeamPierce * growth + 2 * disciples * disciples) / defence / 4;
    }
}
