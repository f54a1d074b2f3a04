/*
 * Shows the terms of a recruitment and carries it out, paying with sect gold and premium stones.
 * The terms come from the office's building row each time they are needed, so they follow its
 * level. ZMConfirm checks room and the daily count, then Recruit checks the price, draws the
 * disciples and opens the page again to redraw it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The recruiting office: up to six recruitments a day.
public partial class Sect
{
    private PageView ZM_page = null!;
    private TextView ZM_inf = null!, ZM_cost = null!, ZM_result = null!;

    /// <summary><c>Most</c> itself is never drawn. Recruits come from four realms, <c>LowestRealm</c> and up.</summary>
    private readonly record struct Recruitment(int Fewest, int Most, int LowestRealm, int Gold)
    {
        /// <summary>
        /// The row's text must hold exactly five integers, of which the fourth is ignored. With
        /// another count, or with no row, the result is null and the callers do nothing.
        /// </summary>
        public static Recruitment? Current() =>
            BuildingRow(SectBuildings.RecruitingOffice) is { } row
            && Numbers.Ints(row.ZM) is [var fewest, var most, var realm, _, var gold]
                ? new(fewest, most, realm, gold)
                : null;
    }

    /// <summary>The premium stones for the next recruitment of the day, while one is left.</summary>
    private static int RecruitmentDiamonds => sectEmployCostDiamond[^gameSect.Sect_Daily_ZM];

    private void ZMPageOpen()
    {
        if (!OpenBuilding(SectBuildings.RecruitingOffice) || Recruitment.Current() is not { } terms)
            return;
        // The limits are cumulative, so a band's share is its limit less the one before. Limits of
        // 50 and 80 show as 50% and 30%; the first band subtracts the default 0.
        var bands = sectEmployPR.Select((limit, band) =>
            $"{RealmName(terms.LowestRealm + band)}({limit - sectEmployPR.ElementAtOrDefault(band - 1)}%)\n");
        ZM_inf.Text = $"今日可招募次数：{gameSect.Sect_Daily_ZM}\n每次招募境界区间：\n{string.Concat(bands)}"
            + $"每次招募人数范围：{terms.Fewest}~{terms.Most}";
        // The stone price is counted from the end of its list: three recruitments left reads the
        // third from last. With none left the index would fall outside the list, so the price is
        // not read.
        if (gameSect.Sect_Daily_ZM > 0)
            ZM_cost.Text = $"本次消耗：宗门灵石x{terms.Gold}   极品灵石x{RecruitmentDiamonds}";
    }

    private void ZMPageClose()
    {
        CloseBuilding(ZM_page);
        ZM_result.Text = "";
    }

    private void ZMConfirm()
    {
        // A missing building row counts as a capacity of zero, which refuses the recruitment.
        if (Population >= (BuildingRow(SectBuildings.CaveAbode)?.DF ?? 0))
            Main.TipTextShow("宗门洞府人口已满,清先扩大洞府容量");
        else if (gameSect.Sect_Daily_ZM <= 0)
            Main.TipTextShow("今日招募次数已用完");
        else if (Recruitment.Current() is { } terms)
            Recruit(terms);
    }

    private void Recruit(Recruitment terms)
    {
        if (gameSect.Sect_Gold < terms.Gold || gameRes.Diamond < RecruitmentDiamonds)
        {
            Main.TipTextShow("资源不足");
            return;
        }

        gameSect.Sect_Gold -= terms.Gold;
        // The stones must be charged before the counter falls, because their price depends on it.
        gameRes.DiamondChange(-RecruitmentDiamonds);
        gameSect.Sect_Daily_ZM--;
        var bands = new int[sectEmployPR.Length];
        for (int left = Dice.Range(terms.Fewest, Math.Max(terms.Fewest, terms.Most)); left > 0; left--)
        {
            int roll = Dice.Percent();
            // The first limit that reaches the roll wins: with limits of 50 and 80, a roll of 65
            // lands in band 1. The last limit must cover the highest roll, or the index would be
            // -1 and the next line would throw.
            int band = Array.FindIndex(sectEmployPR, limit => roll <= limit);
            bands[band]++;
            gameSect.Sect_People[terms.LowestRealm + band]++;
        }
        ZM_result.Text = "本次招募:"
            + string.Join("  ", bands.Select((count, band) => $"{RealmName(terms.LowestRealm + band)}x{count}"));
        gameSect.SectSet();
        ZMPageOpen();
    }

    private PageView BuildRecruitingOfficePage() => ZM_page = BuildingPage(SectBuildings.RecruitingOffice, ZMPageClose,
        "广开山门，招收弟子。每日可招募六次，后三次另需极品灵石。",
        Row(Scenery("Scene/5").Clipped().Grow(),
            Well(ZM_inf = Label().OneLine().Centered()).Centered().Wide(350).FillHeight()).Grow(),
        ZM_result = Label().Tint(Palette.Jade).OneLine().Centered().Tall(34),
        Row(ZM_cost = Label().OneLine().Grow(), Button("招募", ZMConfirm)));
}
