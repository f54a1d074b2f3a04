using static Lumora.Game.Database;

namespace Lumora.Game;

// The recruiting office, and the cave abode that houses the recruits.
public partial class Sect
{
    private TextView ZM_inf = null!, ZM_cost = null!, ZM_result = null!, DF_inf = null!;
    private readonly TextView[] DF_people_inf = RealmColumns();

    /// <summary><c>Most</c> itself is never drawn. Recruits come from four realms, <c>LowestRealm</c> and up.</summary>
    private readonly record struct Recruitment(int Fewest, int Most, int LowestRealm, int Gold)
    {
        public static Recruitment? Current() =>
            BuildingRow(SectBuildings.RecruitingOffice) is { } row
            && Numbers.Ints(row.ZM) is [var fewest, var most, var realm, _, var gold]
                ? new(fewest, most, realm, gold)
                : null;
    }

    private static int Population => gameSect.Sect_People.Sum() + gameSect.Sect_hurt_People.Sum();

    /// <summary>The premium stones for the next recruitment of the day, while one is left.</summary>
    private static int RecruitmentDiamonds => sectEmployCostDiamond[^gameSect.Sect_Daily_ZM];

    private void ZMPageOpen()
    {
        if (!OpenBuilding(SectBuildings.RecruitingOffice) || Recruitment.Current() is not { } terms)
            return;
        var bands = sectEmployPR.Select((limit, band) =>
            $"{RealmName(terms.LowestRealm + band)}({limit - sectEmployPR.ElementAtOrDefault(band - 1)}%)\n");
        ZM_inf.Text = $"今日可招募次数：{gameSect.Sect_Daily_ZM}\n每次招募境界区间：\n{string.Concat(bands)}"
            + $"每次招募人数范围：{terms.Fewest}~{terms.Most}";
        if (gameSect.Sect_Daily_ZM > 0)
            ZM_cost.Text = $"本次消耗：宗门灵石x{terms.Gold}   极品灵石x{RecruitmentDiamonds}";
    }

    private void ZMConfirm()
    {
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
        gameRes.DiamondChange(-RecruitmentDiamonds);
        gameSect.Sect_Daily_ZM--;
        var bands = new int[sectEmployPR.Length];
        for (int left = Dice.Range(terms.Fewest, Math.Max(terms.Fewest, terms.Most)); left > 0; left--)
        {
            int roll = Dice.Percent();
            int band = Array.FindIndex(sectEmployPR, limit => roll <= limit);
            bands[band]++;
            gameSect.Sect_People[terms.LowestRealm + band]++;
        }
        ZM_result.Text = "本次招募:"
            + string.Join("  ", bands.Select((count, band) => $"{RealmName(terms.LowestRealm + band)}x{count}"));
        gameSect.SectSet();
        ZMPageOpen();
    }

    private void DFPageOpen()
    {
        if (!OpenBuilding(SectBuildings.CaveAbode) || BuildingRow(SectBuildings.CaveAbode) is not { } row)
            return;
        DF_inf.Text = $"宗门总人口上限：{row.DF}\n当前宗门人口总数：{Population}";
        FillRealms(DF_people_inf, realm => $"{gameSect.Sect_People[realm] + gameSect.Sect_hurt_People[realm]}");
    }

    private Node RecruitingContent() => Column(
        Well(ZM_inf = Label().Centered()).Centered().Grow(),
        ZM_result = Label().Tint(Palette.Jade).OneLine().Centered().Tall(34),
        Row(ZM_cost = Label().OneLine().Grow(), Button("招募", ZMConfirm)));

    private Node CaveAbodeContent() => Column(DF_inf = Label(), RealmTable(DF_people_inf));
}
