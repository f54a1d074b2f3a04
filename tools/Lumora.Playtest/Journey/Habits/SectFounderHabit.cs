/*
 * Founds a sect if the player has none of their own, then looks after it in a fixed order.
 * Recruiting and building both depend on Sect_Gold, and recruiting goes first. Their loops read
 * gameSect anew each round and end when CanRecruit is false or NextBuilding is null, so they rely
 * on each action changing those figures.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Founds a sect as soon as the realm allows, and keeps it building, recruiting and healing.</summary>
public sealed class SectFounderHabit(Player me) : IHabit
{
    private const int FoundingRealm = 7;
    private const int FreeRecruitmentsEndAt = 3;
    private const int RankingHallLevel = 9, TopLevel = 59;

    /// <summary>
    /// The wounded count too, so they take up room under the cave abode's limit.
    /// </summary>
    private static int Population => gameSect.Sect_People.Sum() + gameSect.Sect_hurt_People.Sum();

    public void Practise()
    {
        if (Protagonist.Star < FoundingRealm)
            return;
        if (!gameSect.IsOwn)
            Found();
        if (gameSect.Sect_Open == 0)
            me.FromHub("宗门");
        if (gameSect.Sect_Event[SectAffair.Row(SectAffair.Resource), SectAffair.KindColumn] != SectAffair.None)
            me.InSect(Feature.SectAffairs, "大殿", "领取");
        // Each wounded disciple needs the realm index plus one: 4 at index 0 and 2 at index 2 need
        // 4 + 6 = 10. Healing waits until Sect_Cure covers everyone.
        var healing = gameSect.Sect_hurt_People.Select((wounded, realm) => wounded * (realm + 1)).Sum();
        if (healing > 0 && gameSect.Sect_Cure >= healing)
            me.InSect(Feature.SectHealing, "药园", "治愈");
        while (CanRecruit())
            me.InSect(Feature.SectRecruiting, "招募处", "招募");
        while (NextBuilding() is { } building)
            me.InSect(Feature.SectBuilding, sectBuilding[building], "升级");
        if (gameSect.Sect_Building[SectBuildings.Hall] >= RankingHallLevel && !me.HasUsed(Feature.SectRanking))
            me.InSect(Feature.SectRanking, "排行");
    }

    private static SectBuilding RowOf(int building) => FindSectBuilding(gameSect.Sect_Building[building])!;

    private static bool CanRecruit() => gameSect.Sect_Daily_ZM > FreeRecruitmentsEndAt
        && Population < RowOf(SectBuildings.CaveAbode).DF
        && gameSect.Sect_Gold >= Numbers.Ints(RowOf(SectBuildings.RecruitingOffice).ZM)[^1];

    /// <summary>The lowest building, if it can be paid for and a slot of the queue is free.</summary>
    private static int? NextBuilding()
    {
        var levels = gameSect.Sect_Building;
        var queued = Enumerable.Range(0, gameLevel.Sect_Build).Select(slot => gameSect.Sect_Building_Time[slot, 0]).ToList();
        // Other buildings must stay below the hall's level, so when all stand at 5 only the hall
        // qualifies.
        var building = Enumerable.Range(0, levels.Length).Except(queued)
            .Where(index => levels[index] < (index == SectBuildings.Hall ? TopLevel : levels[SectBuildings.Hall]))
            .OrderBy(index => levels[index]).FirstOrDefault(-1);
        // A free slot of the queue holds -1.
        if (building < 0 || !queued.Contains(-1))
            return null;
        // The hall waits for twice the row's gold and wood. If the chosen building is too dear, no
        // cheaper one is tried.
        var (row, times) = (RowOf(building), building == SectBuildings.Hall ? 2 : 1);
        return gameSect.Sect_Gold >= times * row.Gold && gameSect.Sect_Wood >= times * row.Wood ? building : null;
    }

    private void Found()
    {
        // A member of another sect has to leave it first.
        if (gameSect.Sect_ID != GameSect.NoSect)
            me.FromHub("宗门", "职务", "叛门", "确定叛门");
        me.FromHub("自创宗门");
        me.Type("青云宗");
        me.Tap("创立");
        me.Used(Feature.SectFounding);
    }
}
