/*
 * Checks that each place leads to stages, goods, sects and gifts that exist, and that the stages
 * behind it are complete. CheckPlace tests what all places share, then sends dungeons to
 * CheckDungeon and chapter cities to CheckChapter. Those two read the monster groups, because a
 * place holds only the number of its chapter or side line. ChapterCity also serves ArmourRules,
 * which takes the quality of a chapter's shields from the city.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>The places of the world and what they offer: World, Friend, and the stages as the places list them.</summary>
internal static class CityRules
{
    /// <summary>
    /// Inside this class the name hides the Chapters whose StepOf ArmourRules calls.
    /// </summary>
    private const int Chapters = 20;
    private const int CrossingRealm = 10;
    private static readonly int[] NamedCities = [100, Atlas.HumanGate, Atlas.SpiritGate];

    public static void Check(Report report)
    {
        report.Needs(FindWorld, NamedCities);
        report.EachUnique(WorldData, row => row.ID, CheckPlace);
        foreach (var chapter in Span(1, Chapters))
            report.Table(nameof(Database.World)).That(ChapterCity(chapter) != null, $"no city offers chapter {chapter}");
        report.EachUnique(FriendData, row => row.ID, (row, it) =>
        {
            it.Refers(row.City, FindWorld);
            it.Percent(row.Random_PR);
            SupplyRules.CheckStackable(row.Random_Gift, it);
        });
    }

    /// <summary>
    /// If two cities offered the same chapter, the first in table order would be taken; null means
    /// that none does.
    /// </summary>
    public static Database.World? ChapterCity(int chapter) =>
        WorldData.Find(row => row.MainLine == PlaceStages.Chapter && row.Number == chapter);

    private static void CheckPlace(Database.World row, RowCheck it)
    {
        it.InRange(row.Type, PlaceType.Town, PlaceType.Dungeon);
        it.InRange(row.Number, 1, Chapters);
        // The first run and the crossing put the player in these cities without asking for the realm.
        it.InRange(row.Limit_star, 0, NamedCities.Contains(row.ID) ? CrossingRealm : starName.GetLength(0) - 1);
        it.InRange(row.Energy, 1, energyStarMax[0]);
        it.Band(row.Fall_Role, spiritEggItemID.Length - 1);
        // Fall_Quality picks artefacts, herbs and merchant goods; artefacts have the fewest qualities of the three.
        if (it.Band(row.Fall_Quality, TopQuality) != null)
            it.That(MarketRules.MerchantGoods(row).Any(), "the merchant has nothing in the Fall_Quality band");
        // A market is optional, and its band has no upper limit here. A band that cannot be read
        // gives null, which skips the stock test.
        if (row.Market != None && it.Band(row.Market, int.MaxValue) != null)
            it.That(MarketRules.Stock(row).Any(), "the Market band holds no goods");
        foreach (var sect in NumbersIn(row.Sect))
        {
            // The player's own sect, and any number below it, may not be listed in a place.
            it.AtLeast(sect, GameSect.OwnSect + 1);
            it.Refers(sect, FindSect);
        }
        if (row.Type == PlaceType.Dungeon)
            CheckDungeon(row, it);
        else if (row.MainLine == PlaceStages.Chapter)
            CheckChapter(row.Number, it);
    }

    private static void CheckChapter(int chapter, RowCheck it)
    {
        // The orders are compared as they stand in the table, without sorting, so 1, 3, 2 is a
        // breach just as a gap or a repeated stage is.
        var stages = GroupHeads.Where(group => group.Type == StageKind.Main && group.Mainline == chapter)
            .Select(group => group.Order);
        it.That(stages.SequenceEqual(Span(1, StagesPerChapter)), $"chapter {chapter} does not list stages 1 to 20 in order");
        // The stage page describes the first row with the chapter's number, whatever its Type.
        if (MonsterGroupData.Find(group => group.Mainline == chapter) is not { } described)
            return;
        it.That(described.Type == StageKind.Main, $"group {described.ID} stands before the stages of chapter {chapter}");
        if (it.Numbers(described.Reward_Num_Quality, 1) is [var dropQuality, ..])
            it.Indexes(dropQuality, weaponQualityName);
    }

    private static void CheckDungeon(Database.World row, RowCheck it)
    {
        it.That(row.MainLine == PlaceStages.SideLine, "a dungeon needs MainLine 2");
        var stages = MonsterGroupData.FindAll(group => group.Type == StageKind.Side && group.Mainline == row.SecLine);
        // This search ignores Type, so the row it finds may not be a side stage at all; the test
        // below therefore looks for its ID among the side stages.
        var promised = MonsterGroupData.Find(group => group.Mainline == row.SecLine && group.Secline_End == 1);
        if (promised == null || !stages.Exists(stage => stage.ID == promised.ID))
        {
            it.That(false, $"side line {row.SecLine} lists no last stage");
            return;
        }
        // The page shows the promised row, but the reward comes from the group's first row, which
        // may be a different one. The checks below compare the two.
        var paid = FindGroup(promised.ID)!;
        it.That(paid.Type == StageKind.Main, $"group {paid.ID} pays nothing, because its first row is not Type 0");
        // A Type 0 group may move the main line, so its numbers must not name a real stage.
        // Chapter 3 with order 5 is a breach; chapter 3 with order 21 passes, as does chapter 0
        // with any order.
        it.That(paid.Mainline is < 1 or > Chapters || paid.Order is < 1 or > StagesPerChapter,
            $"group {paid.ID} counts as a stage");
        it.That((paid.Reward_Type, paid.Reward_ID, paid.Reward_Num_Quality)
            == (promised.Reward_Type, promised.Reward_ID, promised.Reward_Num_Quality),
            $"group {paid.ID} breaks the page's promise");
    }
}
