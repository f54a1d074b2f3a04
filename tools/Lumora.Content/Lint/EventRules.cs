/*
 * Checks that an exploration event can be reached, played and left. Check first demands the rows
 * asked for by id, then sends each Explore row through CheckEvent, which counts the choices, reads
 * one result per choice and hands both on to the checks of results, requirement and rewards.
 * Choices, results and rewards belong together by position, so the count from CheckChoices is the
 * length that the other columns are held to. ItemsAsked only reads a row and reports nothing.
 */
using static Lumora.Content.Known;
using static Lumora.Game.ChoiceResult;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Exploration events: Explore.</summary>
internal static class EventRules
{
    /// <summary>The one special event whose point is that nothing happens.</summary>
    private const int EmptyCasket = 1031;

    /// <summary>
    /// Ids for which the result Special is allowed, and which must offer it. They come from the
    /// constants of EventIds by reflection, so a new constant there is demanded of the table as
    /// well. LostChild is held to neither rule.
    /// </summary>
    private static readonly int[] SpecialEvents = [.. ConstantsOf(typeof(EventIds)).Except([EventIds.LostChild]), EmptyCasket];
    private static readonly int[] SpecialFightsAtAmount = [EventIds.EggNest, EventIds.Ambush];

    public static void Check(Report report)
    {
        report.Needs(FindExplore, Game.World.FirstEvents.Union(SpecialEvents));
        report.EachUnique(ExploreData, row => row.ID, CheckEvent);
        // At least one event must have all three columns at 0, or a player with no leaning and no
        // luck would have nothing to draw.
        report.Table(nameof(Explore)).That(ExploreData.Any(row => row is { Type: 0, Kind_limit: 0, Luck_limit: 0 }),
            "no event is open to a neutral player without luck");
    }

    /// <summary>
    /// Matches only when exactly two numbers remain, the kind and the item id. Any other kind or
    /// length gives an empty sequence.
    /// </summary>
    public static IEnumerable<int> ItemsAsked(Explore row) =>
        NumbersIn(row.Limit_Type) is [RequirementKind.Item, var item] ? [item] : [];

    private static void CheckEvent(Explore row, RowCheck it)
    {
        it.InRange(row.Kind_limit, Leaning.Neutral, Leaning.Evil);
        it.InRange(row.Luck_limit, 0, 99);
        // The draw gives the last candidate one chance less than its weight, and any event may be the last candidate.
        if (row.Type == 0)
            it.AtLeast(row.PR, 2);
        else
            it.That(ExploreData.SelectMany(Results).Concat(Game.World.FirstEvents).Contains(row.ID), "nothing leads here");
        // The count becomes the least number of entries that Result_Type must have. A faulty
        // Result_Type comes back empty, so no single result is checked, but the checks after the
        // loop still run.
        var choices = CheckChoices(row, it);
        var results = it.Numbers(row.Result_Type, choices);
        foreach (var result in results)
            CheckResult(row, result, it);
        if (SpecialEvents.Contains(row.ID))
            it.That(results.Contains(Special), "no choice starts the special event");
        // Each row starts with its own empty set, because HasWayOut marks the events it has walked
        // through.
        it.That(HasWayOut(row, []), "no choice that is always open closes the page");
        CheckRequirement(row, results, it);
        CheckRewards(row, choices, it);
    }

    private static int CheckChoices(Explore row, RowCheck it)
    {
        // Choices are parted by "-" and the fields of one choice by "|". "1|Open|3|Opening" passes
        // as four fields with a wait of 3, while an empty label or waiting text fails.
        var choices = row.Choose.Split('-');
        it.InRange(choices.Length, 1, 3);
        foreach (var choice in choices)
        {
            it.That(choice.Split('|') is [_, not "", var wait, not ""] && NumbersIn(wait) is [>= 0],
                $"the choice \"{choice}\" is not number|label|seconds|waiting text");
        }
        // The number of parts is returned even when it is outside 1 to 3, so the later columns are
        // still compared with what the row really holds.
        return choices.Length;
    }

    private static void CheckResult(Explore row, int result, RowCheck it)
    {
        if (result == Special)
            it.That(SpecialEvents.Contains(row.ID), "the game has no special event with this id");
        if (result == ChoiceResult.Fight)
            BattleRules.CheckOffMainLine(row.Monster, it);
        // The pattern wants exactly two numbers: "5|0" passes, "0|3" and "5" do not. Special
        // fights count here because they too take their level from Limit_Num.
        if (result == ChoiceResult.Fight || (result == Special && SpecialFightsAtAmount.Contains(row.ID)))
            it.That(NumbersIn(row.Limit_Num) is [> 0, >= 0], "Limit_Num is the monsters' level and must be above 0");
        // A result from Leave to Fight is a code. Any other number is the id of the event that
        // follows, so that row must exist.
        if (result is < Leave or > ChoiceResult.Fight)
            it.Refers(result, FindExplore);
    }

    /// <summary>The page has no close button, and a requirement spares only choice 0.</summary>
    private static bool HasWayOut(Explore row, HashSet<int> visited)
    {
        // A first number of 0 means no requirement, and then every choice counts as open.
        // Otherwise only the first result is followed, since the others may be locked.
        var open = NumbersIn(row.Limit_Type) is [0, ..] ? Results(row) : Results(row).Take(1);
        // Add returns false for an event already walked through, which ends the recursion when
        // events lead back to each other. Sharing the set between branches loses nothing, because
        // Any stops at the first way out. With A leading only to B and B only to A, the second
        // visit to A gives false and both rows are reported.
        return visited.Add(row.ID) && open.Any(result => result switch
        {
            Leave or Reward or Special or ChoiceResult.Fight => true,
            _ => FindExplore(result) is { } next && HasWayOut(next, visited),
        });
    }

    private static void CheckRequirement(Explore row, int[] results, RowCheck it)
    {
        // Numbers reports a faulty list and returns it empty, so the pattern fails and the checks
        // that need these four values are skipped.
        if (it.Numbers(row.Limit_Type, 2) is not [var kind, var subject, ..]
            || it.Numbers(row.Limit_Num, 2) is not [var least, var step, ..])
            return;
        // The requirement grows with the city, so the hardest city decides. With "10|5" and a
        // highest Event_Strong of 4 this is 10 + 5 * 4 = 30. DefaultIfEmpty makes it the plain
        // first number when there are no cities.
        var most = least + step * WorldData.Select(city => city.Event_Strong).DefaultIfEmpty().Max();
        it.InRange(kind, 0, RequirementKind.Craft);
        it.That(kind != 0 || !row.Introduction.Contains('#'), "the text has a # and no requirement to fill it");
        if (row.Limit_Consume == 1)
        {
            it.That(results is [Leave, ..], "the first choice is never locked, yet consumes the requirement");
            it.That(kind != RequirementKind.Property && row.ID != EventIds.Toll,
                "Limit_Consume would add a property, or take the toll twice");
        }
        if (kind == RequirementKind.Item)
            SupplyRules.CheckStackable(subject, it);
        // Indexes stands before the comparison so that an unknown subject is reported once and not
        // judged as a percentage too.
        if (kind == RequirementKind.Property && it.Indexes(subject, explorPropertyName) && subject <= PersonalProperty.Luck)
            it.Percent(most, "the requirement in the last city");
        // Craft levels count layers across all realms from 0, so the highest is one below realms
        // times layers.
        if (kind == RequirementKind.Craft && it.Indexes(subject, skillName))
            it.InRange(most, 0, kungQualityName.Length * LayersPerRealm - 1, "the requirement in the last city");
    }

    private static void CheckRewards(Explore row, int choices, RowCheck it)
    {
        foreach (var (index, text) in new[] { row.Reward_1, row.Reward_2, row.Reward_3 }.Index())
        {
            var column = $"Reward_{index + 1}";
            var parts = text.Split('-');
            // The "-" between choices is also a minus sign, so a negative number adds a part:
            // "1|5|-3|0" splits into "1|5|" and "3|0". The column is then skipped, because its
            // parts can no longer be matched to choices.
            if (!it.That(parts.Length == choices, $"{column} is not {choices} parts; is a number negative?"))
                continue;
            foreach (var (part, result) in parts.Zip(Results(row)))
                CheckReward(it.Numbers(part, 4, column), result, it);
        }
        // The @ is tied to the second choice: its part of Reward_1 must begin with the item kind.
        if (row.Introduction.Contains('@'))
            it.That(row.Reward_1.Split('-') is [_, var shown, ..] && NumbersIn(shown) is [EventRewardKind.Item, ..],
                "the @ has no item");
        // Unlike the reward columns, this one is parted by "&", so a minus sign inside a change
        // does not split it.
        var changes = row.Reward_Property.Split('&');
        it.That(changes.Length == choices, $"Reward_Property has {changes.Length} parts for {choices} choices");
        foreach (var change in changes)
        {
            if (it.Numbers(change, 2, nameof(row.Reward_Property)) is [var property, ..])
                it.InRange(property, 0, explorPropertyName.Length);
        }
    }

    private static void CheckReward(int[] reward, int result, RowCheck it)
    {
        // A kind of 0 means no reward. A faulty part has already been reported by Numbers and
        // arrives empty, so it ends here too.
        if (reward is not [var rewardKind and not 0, var item, ..])
            return;
        it.InRange(rewardKind, EventRewardKind.Gold, EventRewardKind.ElementMaterial);
        it.That(result == Reward, "a reward stands under a choice that does not pay it");
        if (rewardKind == EventRewardKind.Item)
            SupplyRules.CheckStackable(item, it);
    }

    private static int[] Results(Explore row) => NumbersIn(row.Result_Type);
}
