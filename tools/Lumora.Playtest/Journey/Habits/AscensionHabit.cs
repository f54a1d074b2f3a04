/*
 * Raises three things that open at realms 11, 13 and 18. The bloodline and the sword array are
 * paid from the same bloods, so a call feeds only one of them: from realm 18 the array on even
 * days and the bloodline on odd ones. RaiseStats serves both, given the levels, cap, cost and page
 * of each.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Feeds the spirit realm's stones and bloods to the talents, the bloodline and the sword array.</summary>
public sealed class AscensionHabit(Player me) : IHabit
{
    private const int TalentsRealm = 11, BloodlineRealm = 13, SwordArrayRealm = 18;
    private const int BloodlineCap = 140, SwordArrayCap = 150;

    public void Practise()
    {
        if (Protagonist.Star >= TalentsRealm)
            RaiseTalents();
        // Once the array opens, it gets the blood of every other day.
        if (Protagonist.Star >= SwordArrayRealm && me.Day % 2 == 0)
            RaiseStats(gameRes.Sward, SwordArrayCap, swardStrongCost, "护道剑阵", "剑阵", Feature.SwordArray);
        else if (Protagonist.Star >= BloodlineRealm)
            RaiseStats(gameRes.Blood, BloodlineCap, bloodStrongCost, "上古血脉", "血脉", Feature.Bloodline);
    }

    private void RaiseTalents()
    {
        var lines = Enumerable.Range(0, mountainTalent.Length).ToList();
        // Whole levels that the held stones pay for: at a cost of 10, 25 stones give 2.
        int Levels(int line) => AmountHeld(Numbers.Int(mountainTalentName[line, 1])) / mountainTalentCost;

        if (lines.Sum(Levels) == 0)
            return;
        me.FromHub("天赋");
        lines.ForEach(line => me.Drum($"{line}", Levels(line)));
        // The talents are chosen only on the first visit. Used marks it at the end of the method,
        // so it must stay after this test.
        if (!me.HasUsed(Feature.SpiritTalents))
        {
            me.Tap("选择天赋");
            lines.ForEach(line => me.Tap($"{line}|{line}"));
            me.Tap("确定");
        }
        me.FromHub();
        me.Used(Feature.SpiritTalents);
    }

    private void RaiseStats(int[] levels, int cap, int cost, string page, string entry, Feature feature)
    {
        for (var stat = 0; stat < levels.Length; stat++)
        {
            // The smaller of the levels left and the levels paid for: at 138 of 140, with blood
            // for 5, the gain is 2. At the cap it is 0, and the stat is passed over.
            var gain = Math.Min(cap - levels[stat], AmountHeld(Numbers.Int(bloodName[stat, 1])) / cost);
            if (gain == 0)
                continue;
            me.Open(page, entry);
            me.Drum($"{stat}", gain);
            me.Used(feature);
        }
    }
}
