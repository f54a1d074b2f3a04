/*
 * Gives a newly built role its talents. NewRole calls GiveTalents for a role other than the
 * protagonist; it adds up to two from the template, then either one fixed set or a number of
 * random ones set by quality. The flags are static, so the next such role uses them up, whichever
 * roster it is for.
 */
namespace Lumora.Game;

public partial class Database
{
    /// <summary>Raised by a gift code: the next disciple gets that flag's fixed talents in place of random ones.</summary>
    public static bool specialRole1, specialRole2, specialRole3, specialRole4;
    /// <inheritdoc cref="specialRole1"/>
    public static bool specialRole5, specialRole6, specialRole7, specialRole8;

    /// <summary>
    /// Row n belongs to the flag numbered n + 1, so rows must keep the order in which
    /// TakeSpecialRole lists the flags.
    /// </summary>
    private static readonly (string Property, double Value)[][] SpecialTalents =
    [
        [("SB", 2.41), ("SB", 2.66), ("HP", 22.75), ("SB", 2.63)],
        [("0|2", 2.32), ("SB", 2.77), ("SB", 2.65), ("HP", 21.71)],
        [("BJ", 2.82), ("ATK", 4.13), ("ATK", 4.61), ("1|3", 1.82)],
        [("ATK", 4.62), ("ATK", 4.54), ("1|2", 2.57), ("ATK", 4.18)],
        [("MZ", 2.67), ("MZ", 2.79), ("1|3", 2.86), ("MZ", 2.46)],
        [("ATK", 5.54), ("ATK", 5.12), ("BJ", 2.76), ("MZ", 3.12)],
        [("0|2", 2.54), ("HP", 22.02), ("HP", 25.76), ("SB", 2.98)],
        [("HP", 17.54), ("0|1", 3.02), ("0|3", 2.76), ("HP", 22.78)],
    ];

    /// <summary>A locked talent with a value rolled for a role quality.</summary>
    public static GameRoleTalent RollTalent(string property, int quality)
    {
        var row = FindTalent(property) ?? throw new ArgumentException($"There is no talent {property}.", nameof(property));
        // Quality selects the entry in both "|" lists: with Min "1|2" and Max "3|4", quality 1
        // rolls between 2 and 4 + 1 = 5.
        float roll = Dice.Range(Numbers.FloatAt(row.Min, quality), Numbers.FloatAt(row.Max, quality) + 1f);
        return new GameRoleTalent { Type = row.Type, Proprety = row.Proprety, Value = (float)Math.Round(roll, 2) };
    }

    private static void GiveTalents(GameRole role, Role template)
    {
        foreach (string property in template.Talent.Split('&').Take(2))
        {
            if (property == TauntTalent)
            {
                // Taunt starts unlocked, unlike the others, so Talent_Star must count it at once.
                role.Talent.Add(new GameRoleTalent { Proprety = TauntTalent, Lock = 1 });
                role.Talent_Star = 1;
            }
            else
                role.Talent.Add(RollTalent(property, role.Quality));
        }

        int special = TakeSpecialRole();
        if (special >= 0)
        {
            role.Talent.AddRange(SpecialTalents[special].Select(FixedTalent));
            return;
        }
        // Draws are independent, so a property can repeat.
        for (int i = 0; i < roleQualityTalent[role.Quality]; i++)
            role.Talent.Add(RollTalent(Dice.Pick(TalentData).Proprety, role.Quality));
    }

    /// <summary>
    /// A "|" in the code decides the type: "0|2" is Element, "SB" is Plain. Each call builds a new
    /// object, so roles never share one.
    /// </summary>
    private static GameRoleTalent FixedTalent((string Property, double Value) talent) => new()
    {
        Type = talent.Property.Contains('|') ? TalentType.Element : TalentType.Plain,
        Proprety = talent.Property,
        Value = talent.Value,
    };

    /// <summary>Clears the eight flags and gives the position of the lowest one that was raised, or -1.</summary>
    private static int TakeSpecialRole()
    {
        // Copied before the flags are cleared. With specialRole3 and specialRole5 raised the
        // result is 2, and specialRole5 is spent too.
        bool[] raised =
            [specialRole1, specialRole2, specialRole3, specialRole4, specialRole5, specialRole6, specialRole7, specialRole8];
        specialRole1 = specialRole2 = specialRole3 = specialRole4 = false;
        specialRole5 = specialRole6 = specialRole7 = specialRole8 = false;
        return Array.IndexOf(raised, true);
    }
}
