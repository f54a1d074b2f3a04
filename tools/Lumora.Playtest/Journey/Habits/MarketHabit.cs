/*
 * Buys facilities first, then goes through the stock of the city where the player is. Facilities
 * are considered on every call, the stock once per me.Visit, which the visit field remembers.
 * Wanted sets a target for each good, and Buy works out the amount from that target, what is held,
 * the stock and the spare gold.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Buys the facilities that are due, and from the city's stock what the team is short of.</summary>
public sealed class MarketHabit(Player me) : IHabit
{
    private const int SeedsWanted = 12, CurePillsWanted = 4;

    /// <summary>Enough of a material for this many strengthenings or forgings.</summary>
    private const int StrengtheningsWanted = 10, ForgingsWanted = 3;

    private int visit;

    public void Practise()
    {
        // Wishes and funds are looked up again after each purchase, so the loop ends when nothing
        // wished for can be paid.
        while (Budget.Wishes.FirstOrDefault(CanAfford) is { } facility && me.EnterTown())
        {
            me.Tap("坊市", "珍品");
            me.TapIn($"{facility.ID}|{facility.Type}", "购买");
            me.Used(Feature.Facility);
        }
        if (visit == me.Visit || !me.EnterTown())
            return;
        visit = me.Visit;
        me.Tap("坊市");
        var city = gameMarket.FindIndex(market => market.ID == Road.Here.ID);
        // False sorts before true, so the experience pill comes last and gets only leftover gold.
        // ToList fixes the slots before buying changes them.
        foreach (var (slot, id) in gameMarket[city].Item_ID.Index().OrderBy(good => IsALuxury(good.Item)).ToList())
            Buy(id, city, slot);
    }

    private static bool CanAfford(Market good) => good.Price <= (Budget.IsInGold(good) ? Budget.GoldAfterFare : gameRes.Diamond);

    /// <summary>Experience pills take any amount of stones, so half of what is spare is kept from them.</summary>
    private static bool IsALuxury(int id) => id == Pills.Experience(Protagonist);

    private void Buy(int id, int city, int slot)
    {
        var price = MarketData.First(good => good.ID == id && good.Type == MarketType.CityStock).Price;
        // A slot that no longer holds the listed good counts as having no stock.
        var stock = gameMarket[city].Item_ID[slot] == id ? gameMarket[city].Item_Num[slot] : 0;
        // Wanting 12 and holding 4, with 6 in stock and 100 gold at a price of 30, gives min(8, 6,
        // 3) = 3; for a luxury, 3 / 2 = 1.
        var amount = Math.Min(Math.Min(Wanted(id) - AmountHeld(id), stock), Budget.SpareGold / price / (IsALuxury(id) ? 2 : 1));
        if (amount < 1)
            return;
        var row = $"{id}|{MarketType.CityStock}|{city}|{slot}";
        var (tens, ones) = Math.DivRem(amount - 1, 10);
        me.TapIn(row, "+10", tens);
        me.TapIn(row, "+1", tens > 0 ? 0 : ones);
        me.TapIn(row, "购买");
        me.Used(Feature.Market);
    }

    private static int Wanted(int id)
    {
        var quality = Party.BestQualityFor(Protagonist);
        var forging = SmithyData.First(recipe => recipe.Type == RecipeType.Forging && recipe.Type3 == quality);
        if (WeaponStrongData.Find(row => row.ID == id && StrengtheningHabit.Favourites.Contains(row.Property)) is { } option)
            return StrengtheningsWanted * Numbers.IntAt(option.Use, quality);
        // Both crafts use dark iron, so their needs are added up.
        if (id == ItemIds.DarkIron)
            return ForgingsWanted * forging.Num1 + StrengtheningsWanted * Numbers.IntAt(WeaponStrongData[0].Iron, quality);
        if (Party.Fielded.Exists(role => weaponMakeNatureMaterial[role.Nature] == id))
            return ForgingsWanted * forging.Num2;
        // No target of its own: stock and gold alone set the limit.
        if (IsALuxury(id))
            return int.MaxValue;
        if (id == Pills.Breakthrough(Protagonist))
            return AlchemyHabit.PillsWanted;
        return id == Pills.Seed(Protagonist) ? SeedsWanted : id == Pills.Cure(Protagonist) ? CurePillsWanted : 0;
    }
}
