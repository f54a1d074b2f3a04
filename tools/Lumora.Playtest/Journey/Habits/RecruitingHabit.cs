/*
 * Spends in a fixed order: the free draw, cheap fate draws up to three companions, a puppet, lots,
 * and last the draws at 450 fate or 45 grass. BuyLots fills up to exactly those two thresholds, so
 * it must run before them. HasRoom, Fate and Count read the game's state each time, so a step sees
 * what the one before it changed.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Takes the free draw, and spends fate, grass and spare premium stones on the better ones.</summary>
public sealed class RecruitingHabit(Player me) : IHabit
{
    private const int HighFate = 450, HighGrass = 45, LotPrice = 100, FatePerLot = 100, GrassPerLot = 10;
    private const int PuppetRealm = 11;

    /// <summary>Premium stones that are left for other uses.</summary>
    private const int Cushion = 300;

    private static bool HasRoom => gameRole.Count < Main.RosterCapacity;

    public void Practise()
    {
        if (gameLevel.Game_Employ_Daily_Free == 0 && HasRoom)
            Draw(Count(Race.Companion) >= 3 && Count(Race.Beast) == 0 ? "10诱妖草" : "100姻缘");
        // From 450 on, fate is kept for the dearer draw.
        while (HasRoom && Count(Race.Companion) < 3 && Fate is >= FatePerLot and < HighFate)
            Draw("100姻缘");
        DrawPuppet();
        BuyLots();
        if (HasRoom && Fate >= HighFate)
            Draw($"{HighFate}姻缘");
        if (AmountHeld(ItemIds.LureGrass) >= HighGrass)
            Draw($"{HighGrass}诱妖草");
    }

    private static int Fate => gameRes.Property[PersonalProperty.Fate];

    private static int Count(int race) => gameRole.Count(role => role.Race == race);

    /// <summary>The aptitude of the weakest fielded disciple of a race; -1 when there is none.</summary>
    private static int Weakest(int race) =>
        Party.Fielded.Skip(1).Where(role => role.Race == race).Select(role => role.Quality).DefaultIfEmpty(-1).Min();

    private void Draw(string price)
    {
        me.Open("招募", "招募");
        me.Tap(price);
        me.Used(Feature.Recruiting);
    }

    private void DrawPuppet()
    {
        var soul = roleSoulID.MaxBy(AmountHeld);
        // The first puppet may use up all the diamonds; later ones must leave the cushion.
        var funds = Count(Race.Puppet) == 0 ? gameRes.Diamond : Budget.SpareDiamonds - Cushion;
        // A race with nobody fielded counts as -1, so this test never stops the first puppet.
        if (Protagonist.Star < PuppetRealm || !HasRoom || AmountHeld(soul) < employSoulCost || funds < employDiamondCost
            || Weakest(Race.Puppet) > Math.Min(Weakest(Race.Companion), Aptitude.Superb))
            return;
        me.FromHub("招募", "soul", ItemNameSearch(soul), "招募傀儡");
        me.Used(Feature.Puppet);
    }

    private void BuyLots()
    {
        var wantsEgg = Weakest(Race.Beast) < Weakest(Race.Companion);
        var (missing, lot) = wantsEgg ? (HighGrass - AmountHeld(ItemIds.LureGrass), GrassPerLot) : (HighFate - Fate, FatePerLot);
        // Rounds up: 230 fate missing at 100 a lot gives (230 + 99) / 100 = 3 lots. With nothing
        // missing it gives 0, and nothing is bought.
        var lots = (missing + lot - 1) / lot;
        if (lots <= 0 || !HasRoom || Budget.SpareDiamonds < Cushion + lots * LotPrice)
            return;
        me.FromHub("招募", "兑换");
        for (var bought = 0; bought < lots; bought++)
            me.TapNear("add", wantsEgg ? "诱妖草 x" : "姻缘 x");
        me.Tap("购买");
        me.Used(Feature.FateExchange);
    }
}
