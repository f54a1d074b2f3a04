/*
 * Clears the storehouse in two passes: spare artefacts outside Keepers are salvaged, then the
 * space still short is made up from other entries, lowest Need first. The space is measured after
 * salvaging, so that whatever this frees is counted. GetRidOf serves both passes and keeps the
 * open tab in a field, which Practise must reset at each visit.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Salvages the artefacts that nobody will wear, and throws away what has been outgrown once space is short.</summary>
public sealed class TidyingHabit(Player me) : IHabit
{
    private const int KeptForLater = 2;
    private const int SpaceWanted = 8;
    private static readonly string[] Tabs = ["功法", "丹药", "材料", "杂物", "法器"];

    private int tab;

    public void Practise()
    {
        tab = -1;
        foreach (var artefact in Party.SpareArtefacts.Except(Keepers()).ToList())
        {
            GetRidOf(artefact, "分解");
            me.Used(Feature.Salvage);
        }
        // With 45 of 50 places used, 3 entries go; at zero or below, Take yields none.
        var excess = Main.StorageUsed + SpaceWanted - Main.StorageCapacity;
        foreach (var entry in gameItem.Where(entry => Need(entry) < int.MaxValue).OrderBy(Need).Take(excess).ToList())
            GetRidOf(entry, "丢弃");
    }

    /// <summary>Those with a spirit to pass on, and the best few that someone has yet to grow into.</summary>
    private static IEnumerable<GameItem> Keepers() => Party.SpareArtefacts
        .Where(spare => Party.Fielded.Exists(role => !Party.CanWear(role, spare)))
        .GroupBy(Party.KindOf).SelectMany(kind => kind.OrderByDescending(spare => spare.Quality2).Take(KeptForLater))
        .Concat(Party.SpareArtefacts.Where(Party.HasSpirit).Take(KeptForLater));

    /// <summary>The lower, the sooner an entry goes.</summary>
    private static int Need(GameItem entry)
    {
        // Artefacts are left to the salvage pass, and int.MaxValue keeps an entry out of the
        // discards altogether.
        if (entry.Type >= ItemType.Artefact || FindItem(entry.ID) is not { } item)
            return int.MaxValue;
        // The first arm that fits decides, so the order matters: an item with a Seed is not judged
        // as medicine further down.
        return item switch
        {
            { Skill_Type: ManualKind.Craft } => IsOutgrown(item) ? 0 : 4,
            { Skill_Type: ManualKind.Element } => IsStudied(item) ? 5 : 3,
            { Seed: not 0 } => item.ID < Pills.Seed(Protagonist) ? 0 : int.MaxValue,
            { Med: 1 } => item.ID < FindItem(Pills.Seed(Protagonist))!.Seed ? 1 : 2,
            { Type: ItemType.Medicine } when item.Quality < Party.Fielded.Min(role => FindItem(Pills.Cure(role))!.Quality) => 1,
            _ => int.MaxValue,
        };
    }

    private static bool IsStudied(Item manual) => Party.Fielded.Exists(role => natureName[role.Nature, 0] == manual.Skill_Nature);

    /// <summary>
    /// A craft whose manual id finds no item outgrows nothing; an equal quality is enough.
    /// </summary>
    private static bool IsOutgrown(Item manual) => Enumerable.Range(0, skillName.GetLength(0)).Any(craft =>
        FindItem(gameRes.Skill[craft, CraftColumn.Manual]) is { } studied
        && studied.Skill_Nature == manual.Skill_Nature && studied.Quality >= manual.Quality);

    private void GetRidOf(GameItem entry, string button)
    {
        if (tab < 0)
            me.FromHub("储物");
        // The assignment inside the index remembers the tab, so entries of one type in a row need
        // no further switch.
        if (tab != entry.Type)
            me.Tap(Tabs[tab = entry.Type]);
        me.Tap(Main.StorageRowKey(entry), button, button);
    }
}
