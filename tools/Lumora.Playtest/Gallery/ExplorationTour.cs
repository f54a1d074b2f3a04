/*
 * Photographs exploration at realm 1 and again at realm 18: a few story events, two tile boards
 * and an auction. game.Meet brings up an event by its ID and Choose(0) takes its first option, so
 * the walk does not depend on chance meetings. Both walks use WalkBoard, and the veteran's names
 * end in "-spirit" because pictures of one tour share a prefix and would otherwise overwrite each
 * other.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class ExplorationTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkAsBeginner(gallery);
        WalkAsVeteran(gallery);
    }

    private static void WalkAsVeteran(Gallery gallery)
    {
        using var game = Saves.AtRealm(18);
        gameLevel.GameMainlineChange(18);
        game.TapThrough("世界", "空间节点", "前往", "map1/1700", "传送");
        WalkBoard(gallery, game, EventIds.HerbSlope, "herbs-spirit");
        WalkBoard(gallery, game, EventIds.OreVein, "ore-spirit");
        game.Meet(EventIds.Auction);
        game.Choose(0);
        gallery.Shot(game, "auction-spirit");
    }

    private static void WalkAsBeginner(Gallery gallery)
    {
        using var game = Saves.AtRealm(1);
        gameRes.GoldChange(987_000_000);
        game.TapThrough("世界", "map/100");
        WalkEvents(gallery, game);
        WalkBoard(gallery, game, EventIds.HerbSlope, "herbs");
        WalkBoard(gallery, game, EventIds.OreVein, "ore");

        game.Meet(EventIds.Auction);
        game.Choose(0);
        gallery.Shot(game, "auction");
        game.TapThrough("开始竞拍", "出价");
        game.Wait(2.5);
        gallery.Shot(game, "bidding", withToasts: true);
    }

    /// <summary>
    /// Picks two of its rows by condition instead of by ID, so they follow the data: the first
    /// limited by craft, and the last with a luck limit whose result type starts with 1. First and
    /// Last throw if no row fits.
    /// </summary>
    private static void WalkEvents(Gallery gallery, HeadlessGame game)
    {
        (string Name, Explore Row)[] events =
        [
            ("story", FindExplore(EventIds.SpiritSpring)!),
            ("locked", ExploreData.First(row => row.Role != "null" && Numbers.IntAt(row.Limit_Type, 0) == RequirementKind.Craft)),
            ("lucky", ExploreData.Last(row => row is { Luck_limit: > 0, Role: not "null" } && row.Result_Type.StartsWith('1'))),
        ];
        foreach (var (name, row) in events)
        {
            game.Meet(row.ID);
            // The picture comes before the choice, so it shows the event still undecided.
            gallery.Shot(game, name);
            game.Choose(0);
        }
    }

    private static void WalkBoard(Gallery gallery, HeadlessGame game, int eventId, string name)
    {
        game.Meet(eventId);
        game.Choose(0);
        // Taps tiles 0 to 17 before the picture, so it shows the board after the digging. The
        // button below then leaves the board for the next event.
        for (var tile = 0; tile < 18; tile++)
            game.Tap($"tiles/{tile}");
        gallery.Shot(game, name);
        game.Tap("收取离开");
    }
}
