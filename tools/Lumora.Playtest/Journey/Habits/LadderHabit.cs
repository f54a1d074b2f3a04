/*
 * Does nothing below the opening realm or once the day's matches are used up, which holds for the
 * reward and the shop too. Medals are spent last, so the balance is read after the fights.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Plays the day's ladder matches, claims the season's reward, and turns medals into artefacts.</summary>
public sealed class LadderHabit(Player me) : IHabit
{
    private const int OpeningRealm = 3;
    private const int PurchasesPerDay = 3;

    /// <summary>By quality, from 1 up.</summary>
    private static readonly int[] MedalPrices = [20, 80, 150, 250, 350, 450];

    public void Practise()
    {
        if (Protagonist.Star < OpeningRealm || gameLevel.Game_Rank_Times == 0)
            return;
        me.FromHub("队伍", "天梯");
        if (Main.group_rank_season_reward != "")
        {
            me.Tap("赛季奖励");
            if (me.TryTap("领取"))
                me.Used(Feature.SeasonReward);
            me.BackTo("队伍");
        }
        while (me.HasTime && gameLevel.Game_Rank_Times > 0)
        {
            me.Tap("开始匹配");
            me.WatchBattle();
            me.Used(Feature.Ladder);
        }
        SpendMedals();
    }

    private void SpendMedals()
    {
        // Qualities count from 1 and the array from 0: quality 3 costs MedalPrices[2], 150 medals.
        var quality = Party.BestQualityFor(Protagonist);
        var price = MedalPrices[quality - 1];
        if (gameRes.Medal < price)
            return;
        me.Tap("勋章商店");
        // The balance is read again before each purchase, so 400 medals at 150 each pay for two.
        for (var bought = 0; bought < PurchasesPerDay && gameRes.Medal >= price; bought++)
            me.TapNear("兑换", RealmName(WeaponData.First(model => model.Quality == quality).Star_Limit) + "可用");
        me.Used(Feature.MedalStore);
    }
}
