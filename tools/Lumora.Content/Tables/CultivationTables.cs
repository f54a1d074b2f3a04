using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>The realms and the techniques: what training yields and what it is spent on.</summary>
public static class CultivationTables
{
    private const int TicksPerDay = 24 * 60 * 60 / 5;
    public const int Ranks = 60;

    /// <summary>What the last realm's training grows to, as trainTogetherExp has no entry beyond it.</summary>
    private const double LastRealmGrowth = 1.2;

    public static IEnumerable<Database.Train> Train() => Enumerable.Range(0, Steps.Realms).Select(realm =>
    {
        var first = Steps.FirstOf(realm);
        return new Database.Train
        {
            Star = realm,
            Inf = Database.starName[realm, 0],
            Speed_Min = TableFile.List(Steps.Layers, layer => Whole(Gain(first + layer) * (1 - Curves.GainSpread))),
            Speed_Max = TableFile.List(Steps.Layers, layer => Whole(Gain(first + layer) * (1 + Curves.GainSpread)) + 1),
            Uplevel = TableFile.List(Steps.Layers, layer => BreakthroughCost(first + layer)),
            PR = Chance(realm),
            Fail_Time = Curves.InjuryMinutes(realm),
        };
    });

    public static IEnumerable<Database.Kung> Kung() =>
        TableFile.Read<Database.Item>().Where(item => item.Type == ItemType.Manual).Select(Technique);

    public static IEnumerable<Database.BodyStrength> BodyStrength() => Enumerable.Range(0, Ranks).Select(rank =>
        new Database.BodyStrength
        {
            Level = rank + 1,
            HP = Tidy(Curves.BodyHitPoints * Steps.Growth(StepOfRank(rank))),
            DEF = Tidy(Curves.BodyDefence * Steps.Growth(StepOfRank(rank))),
        });

    /// <summary>The mean cultivation of one five-second tick, before any bonus.</summary>
    public static double Gain(int step)
    {
        var dual = Database.trainTogetherExp;
        var realm = Steps.Realm(step);
        var next = realm + 1 < dual.Length ? dual[realm + 1] : dual[realm] * LastRealmGrowth;
        var share = (double)(step % Steps.Layers) / Steps.Layers;
        return Curves.BaseGainPerTick + double.Lerp(dual[realm], next, share) / Curves.TicksPerDualCultivation;
    }

    private static int BreakthroughCost(int step)
    {
        var realm = Steps.Realm(step);
        if (realm == 0)
            return Curves.FirstRealmCosts[step];
        var days = Curves.DaysInRealm[realm - 1] / Steps.Layers;
        var earned = days * TicksPerDay * Gain(step) * Steps.Between(Curves.TrainingBonus, step);
        return Tidy(earned / (1 + ExpectedFailures(realm) / 2));
    }

    private static int Chance(int realm) => Whole(Steps.Between(Curves.BreakthroughChance, Steps.FirstOf(realm)));

    /// <summary>The game adds 10 points and 5 a pill to the table's chance, and rolls 1 to 90 against it.</summary>
    private static double ExpectedFailures(int realm) =>
        Math.Max(0, 90.0 / (Chance(realm) + 10 + 5 * Curves.BreakthroughPillsPerTry) - 1);

    private static Database.Kung Technique(Database.Item manual)
    {
        var isCraft = manual.Skill_Type == ManualKind.Craft;
        string ByLayer(Func<int, double> curve) =>
            TableFile.List(Steps.Layers, layer => Tidy(curve(manual.Quality * Steps.Layers + layer)));

        return new Database.Kung
        {
            ID = manual.ID,
            Value = ByLayer(rank => isCraft ? rank + 1 : Curves.TechniqueAttack * Steps.Growth(StepOfRank(rank))),
            Exp = ByLayer(rank => isCraft ? Curves.CraftPrice(rank) : Curves.TechniquePrice * BreakthroughCost(StepOfRank(rank))),
            Time = ByLayer(Curves.StudyMinutes),
        };
    }

    /// <summary>The step at which a rank is meant to be studied: a grade's ten layers spread over the realms it serves.</summary>
    public static int StepOfRank(int rank)
    {
        var gates = Database.kungStarLimit;
        var grade = rank / Steps.Layers;
        var realms = (grade + 1 < gates.Length ? gates[grade + 1] : Steps.Realms) - gates[grade];
        return Steps.FirstOf(gates[grade]) + realms * (rank % Steps.Layers);
    }
}
