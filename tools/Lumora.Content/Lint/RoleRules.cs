/*
 * Checks the roles and the tables that make them grow. Check demands the rows that are looked up
 * by number, then runs one rule per table, and CheckHonestPace adds up the whole Train table to
 * compare it with the limit for cheating. Lists with one entry per layer must have at least
 * LayersPerRealm entries, and paired minimum and maximum lists are compared entry by entry.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Roles and how they grow: Role, Talent, Train, Kung, BodyStrength.</summary>
internal static class RoleRules
{
    private const int CheatRealm = 10;
    private const int CheatSeconds = 3 * 24 * 3600;
    private const int TrainingSeconds = 5;

    public static void Check(Report report)
    {
        report.Needs(FindRole, [RoleIds.Protagonist, .. Span(1001, 1004), .. spiritID, RoleIds.Puppet]);
        report.EachUnique(RoleData, row => row.ID, CheckRole);
        report.Each(TalentData, row => row.Proprety, CheckTalent);
        // Each says nothing about an empty table, as EachUnique would, so this is checked
        // separately.
        report.Table(nameof(Talent)).That(TalentData.Count > 0, "has no rows");
        report.Needs(FindTrain, Span(0, starName.GetLength(0) - 1));
        report.EachUnique(TrainData, row => row.Star, CheckRealm);
        CheckHonestPace(report.Table(nameof(Train)));
        report.EachUnique(KungData, row => row.ID, CheckTechnique);
        report.Needs(FindBodyStrength, Span(1, kungQualityName.Length * LayersPerRealm));
    }

    private static void CheckRole(Role row, RowCheck it)
    {
        it.InRange(row.Race, Race.Companion, Race.Puppet);
        it.Indexes(row.Nature, natureName);
        // Growth counts in tens, so anything less is no growth, and a defence of 0 makes every hit fatal.
        it.AtLeast(row.Grow_HP, 10);
        it.AtLeast(row.Grow_ATK, 10);
        it.AtLeast(row.Grow_DEF, 10);
        it.AtLeast(row.Grow_PF, 10);
        // The protagonist is held to the growth rules only, and needs neither a soul item nor
        // talents.
        if (row.ID == RoleIds.Protagonist)
            return;
        it.That(FindSoulItem(row.ID) != null, "has no soul item");
        var talents = row.Talent.Split('&');
        it.That(talents.Length == 2, "Talent must hold two codes");
        // "Hate" is accepted as a talent although it need not have a row in Talent.
        foreach (var talent in talents)
            it.OneOf(talent, TalentData.Select(known => known.Proprety).Append("Hate"));
    }

    private static void CheckTalent(Talent row, RowCheck it)
    {
        it.OneOf(row.Proprety, PropertyCodes);
        it.That(row.Type == (row.Proprety.Contains('|') ? TalentType.Element : TalentType.Plain), "Type does not fit the code");
        var ranges = it.Decimals(row.Min, qualityName.Length).Zip(it.Decimals(row.Max, qualityName.Length));
        it.That(ranges.All(range => range.First <= range.Second), "Min is above Max");
    }

    private static void CheckRealm(Train row, RowCheck it)
    {
        var speeds = it.Positives(row.Speed_Min, LayersPerRealm).Zip(it.Positives(row.Speed_Max, LayersPerRealm));
        it.That(speeds.All(speed => speed.First <= speed.Second), "Speed_Min is above Speed_Max");
        // The product is taken as a double, because an int could overflow within the check itself.
        // With a multiple of 3 the highest cost that passes is 715827882.
        var fits = it.Positives(row.Uplevel, LayersPerRealm).All(cost => cost * (double)expMaxMultiple <= int.MaxValue);
        it.That(fits, "three times an Uplevel cost overflows 32 bits");
        it.InRange(row.PR, 1, 100);
    }

    private static void CheckHonestPace(RowCheck it)
    {
        // Adds up the ticks for all layers below realm 10 at the highest speed of each layer and
        // the last trainSpeed entry, which gives the shortest time. Three days are 259200 seconds,
        // so at 5 seconds a tick the sum must exceed 51840. Raising a speed or lowering a cost can
        // break this.
        var ticks = TrainData.Where(row => row.Star < CheatRealm)
            .SelectMany(row => NumbersIn(row.Uplevel).Zip(NumbersIn(row.Speed_Max)))
            .Sum(layer => layer.First / (layer.Second * trainSpeed[^1]));
        it.That(ticks * TrainingSeconds > CheatSeconds,
            "training alone reaches realm 10 in three days, which counts as cheating");
    }

    private static void CheckTechnique(Kung row, RowCheck it)
    {
        it.Refers(row.ID, FindItem);
        it.Numbers(row.Value, LayersPerRealm);
        it.Numbers(row.Exp, LayersPerRealm);
        // Time must be above 0 in each layer, while Value and Exp only have to be whole numbers.
        it.Positives(row.Time, LayersPerRealm);
    }
}
