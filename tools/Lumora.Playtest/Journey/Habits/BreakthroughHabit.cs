/*
 * Gives the protagonist the experience pills, then takes each fielded role in turn through as many
 * breakthroughs as it can make. The loop asks anew before every try whether there is time, whether
 * the role is ready and whether it is well. BreakThrough then works out the pills, starts the
 * tribulation and waits for it to end, so the next round sees its outcome.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Takes the team through every tribulation that it can pay for, with the pills that it has.</summary>
public sealed class BreakthroughHabit(Player me) : IHabit
{
    /// <summary>The roll never goes above this, so further pills are wasted.</summary>
    private const int CertainChance = 90;
    private const int ChancePerPill = 5, ChanceBonus = 10;
    private const int PillsKeptForProtagonist = 10;
    /// <summary>
    /// Realm 19, layer 9, counted as realm x 10 + layer.
    /// </summary>
    private const int LastStep = 199;

    /// <summary>
    /// A role must have a training step even at the last step, since its cost is read before the
    /// step is compared.
    /// </summary>
    public static bool IsReady(GameRole role) =>
        role.Exp >= TrainingStep.Of(role)!.Value.Cost && Party.StepOf(role) < LastStep && KeeperAllows(role);

    public void Practise()
    {
        TakeExperiencePills();
        foreach (var role in Party.Fielded)
        {
            // Heal stands last because it uses up pills, which only a role that is otherwise ready
            // should cost.
            while (me.HasTime && IsReady(role) && Heal(role))
                BreakThrough(role);
        }
    }

    private static bool KeeperAllows(GameRole role)
    {
        if (role.Race == Race.Companion || role.Star == 0)
            return true;
        // Finds the row of the role's realm. Without one the index falls to 0, and the first row's
        // limit counts.
        var gate = Enumerable.Range(0, petUpstarLimit.GetLength(0)).FirstOrDefault(row => petUpstarLimit[row, 0] == role.Star);
        // The rank must be above the limit, not equal to it: a limit of 2 asks for rank 3.
        return Party.CraftRank(role.Race == Race.Beast ? CraftSkill.Taming : CraftSkill.Puppetry) > petUpstarLimit[gate, 1];
    }

    private void BreakThrough(GameRole role)
    {
        // After a success the page stays open for the next layer.
        if (me.Page != "渡劫" || Main.uplevel_index != gameRole.IndexOf(role))
        {
            me.OpenRole(role);
            me.Tap("突破");
        }
        var pills = PillsFor(role);
        me.Drum("inc", pills);
        me.Tap("开始渡劫");
        me.WaitUntil(() => !me.Sees("天雷滚滚"));
        me.Used(Feature.Breakthrough);
        if (pills > 0)
            me.Used(Feature.BreakthroughPills);
    }

    private static int PillsFor(GameRole role)
    {
        // No pills before the last layer of realm 0, that is, on steps 0 to 8.
        if (Party.StepOf(role) < LayersPerRealm - 1)
            return 0;
        var pill = Pills.Breakthrough(role);
        // The reserve of 10 holds only against other roles that use the protagonist's own pill.
        var kept = role != Protagonist && pill == Pills.Breakthrough(Protagonist) ? PillsKeptForProtagonist : 0;
        // A past failure adds as much as a pill does.
        var chance = FindTrain(role.Star)!.PR + ChanceBonus + ChancePerPill * role.Train_Fail;
        // Rounds up: a chance of 72 lacks 18, and (18 + 4) / 5 gives 4 pills. With 12 held and 10
        // kept, only 2 go in. A chance over 90 or a stock below the reserve gives 0.
        return Math.Max(0, Math.Min((CertainChance - chance + ChancePerPill - 1) / ChancePerPill, AmountHeld(pill) - kept));
    }

    /// <summary>True when the role is well, if need be by the weakest pills that are enough.</summary>
    private bool Heal(GameRole role)
    {
        if (role.Cure == 0)
            return true;
        // One kind of pill must cover the whole wound; stocks of different kinds are not added up.
        var slot = Array.FindIndex(cureMedID, pill => AmountHeld(pill) * FindItem(pill)!.Use >= role.Cure);
        if (slot < 0)
            return false;
        // Rounds up without one too many: at 50 a pill, a wound of 100 takes 2 and one of 101
        // takes 3.
        var pills = (role.Cure - 1) / FindItem(cureMedID[slot])!.Use + 1;
        me.OpenRole(role);
        me.Tap("疗伤");
        me.Drum($"inc/{slot}", pills);
        me.Tap("使用");
        me.Used(Feature.CurePills);
        return true;
    }

    private void TakeExperiencePills()
    {
        if (expMedID.All(pill => AmountHeld(pill) == 0))
            return;
        me.OpenRole(Protagonist);
        me.Tap("服丹");
        foreach (var (slot, pill) in expMedID.Index())
            me.Drum($"inc/{slot}", AmountHeld(pill));
        me.Tap("使用");
        me.Used(Feature.ExperiencePills);
    }
}
