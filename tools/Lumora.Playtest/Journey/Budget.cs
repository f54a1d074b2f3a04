/*
 * Works out what may be spent, from the game's state at the moment of asking. Wishes picks the
 * facilities whose level matches the offer and that IsDue accepts; the cheapest one in each
 * currency is then held back from the spare sum. Stones lose the fare to the next city as well. A
 * spare sum can be negative, and then no price fits it.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>What the player saves for, and so what is left to spend.</summary>
public static class Budget
{
    /// <summary>The facilities that are worth their price now, cheapest first.</summary>
    public static IEnumerable<Market> Wishes => MarketData
        .Where(good => good.Type == MarketType.Valuable && Facility.Named(good.Show_Limit)?.Level() == good.Show_para)
        .Where(IsDue).OrderBy(good => good.Price);

    /// <summary>The fare to the next city is never touched.</summary>
    public static int GoldAfterFare => gameRes.Gold - Road.Cities.Where(city => city.Number == Road.Here.Number + 1)
        .Select(Road.FareTo).FirstOrDefault();

    public static int SpareGold => GoldAfterFare - NextWish(inGold: true);

    public static int SpareDiamonds => gameRes.Diamond - NextWish(inGold: false);

    public static bool IsInGold(Market good) => good.Price_Type == 0;

    /// <summary>
    /// Wishes come sorted by price, so the first in the currency is the cheapest. With none, 0 is
    /// held back.
    /// </summary>
    private static int NextWish(bool inGold) => Wishes.FirstOrDefault(good => IsInGold(good) == inGold)?.Price ?? 0;

    private static bool IsDue(Market good)
    {
        const int FirstDiamondLimit = 150, DiamondLimitPerRealm = 160, RoomForDrops = 25;
        // The limit on diamond prices grows with the realm: at realm 3 it is 150 + 160 x 3 = 630,
        // so a facility at 631 waits. Prices in stones have no such limit.
        if (!IsInGold(good) && good.Price > FirstDiamondLimit + DiamondLimitPerRealm * Protagonist.Star)
            return false;
        // Room is bought before it runs out: with a storage of 100, 76 used is due and 75 is not.
        // A facility without a case here is always due.
        return good.Show_Limit switch
        {
            nameof(GameLevel.Storage_Space) => Main.StorageUsed + RoomForDrops > Main.StorageCapacity,
            nameof(GameLevel.Garden_Space) => gameRole.Count + 1 >= Main.RosterCapacity,
            nameof(GameLevel.LD_Stove) => Pills.Recipe(Pills.Breakthrough(Protagonist)).Stove >= good.Buy_Para,
            nameof(GameLevel.LQ_Stove) => Party.BestQualityFor(Protagonist) + 1 >= good.Buy_Para,
            nameof(GameLevel.LQ_Paper) => Party.BestQualityFor(Protagonist) >= good.Buy_Para,
            nameof(GameLevel.Sect_Explore) or nameof(GameLevel.Sect_Build) or nameof(GameLevel.Sect_Build_Speed) =>
                gameSect.IsOwn,
            _ => true,
        };
    }
}
