/*
 * Makes sure of a sect first, because the later steps look up its row, job and contribution; if
 * joining fails, nothing else runs. Promotion precedes the choice of task, so a new job counts at
 * once, and manuals come before seeds in the use of contribution.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Joins the first town's sect, and draws from whichever sect the player has all that it gives each day.</summary>
public sealed class SectMemberHabit(Player me) : IHabit
{
    private const int FirstSeedOnOffer = 202004, DearestSeeds = 2000;

    public void Practise()
    {
        if (gameSect.Sect_ID == GameSect.NoSect && !Join())
            return;
        // The pattern also fails on null, when there is no row for the next job.
        if (FindSectJob(gameSect.Sect_Job + 1) is { ID: <= GameSect.TopMemberJob } next
            && gameSect.Sect_Contribution >= next.Contribution && Protagonist.Star >= next.Star)
            me.InSect(Feature.SectPromotion, "职务", "晋升");
        ChooseTask();
        if (gameSect.Sect_Daily_Reward == 0)
            me.InSect(Feature.SectSalary, "俸禄");
        if (gameSect is { IsOwn: false, Sect_Hello: 0 })
            me.InSect(Feature.SectSalary, "大殿", "请安");
        // Skipped while the protagonist already has the experience for the next training step.
        if (gameSect.Sect_Daily_LG == 0 && Protagonist.Exp < TrainingStep.Of(Protagonist)!.Value.Cost)
            me.InSect(Feature.SectTraining, "练功房", "闭关修炼");
        LearnManuals();
        ExchangeSeeds();
    }

    private bool Join()
    {
        // Enter stands last because it moves the player, which is pointless if the other
        // conditions fail.
        if (Road.Here.Sect == "null" || Protagonist.Weapon.Count == 0 || !me.Enter(Road.Here))
            return false;
        me.Tap("宗门", "加入");
        me.Used(Feature.SectJoining);
        return true;
    }

    private void ChooseTask()
    {
        var best = SectTaskData.Where(task => task.Job <= gameSect.Sect_Job).MaxBy(task => task.Reward)!;
        if (gameSect.Sect_Task == best.ID)
            return;
        me.InSect(Feature.SectTask, "任务");
        me.TapIn($"{best.ID}", "选择");
    }

    private void LearnManuals()
    {
        var offered = Numbers.Ints(FindSect(gameSect.Sect_ID)!.Prefer);
        // MissingManuals is evaluated lazily against what is held, so ToList settles the choice
        // before learning changes it.
        foreach (var manual in StudyHabit.MissingManuals.Where(manual => offered.Contains(manual.ID)).ToList())
        {
            // Below quality 2 the price is a third: quality 1 costs 2 * sectSkillCost / 3, quality
            // 2 the full 3 * sectSkillCost. Contribution must exceed it.
            if (gameSect.Sect_Contribution <= (manual.Quality + 1) * sectSkillCost / (manual.Quality < 2 ? 3 : 1))
                continue;
            me.InSect(Feature.SectLibrary, "藏书阁");
            me.TapIn($"{manual.ID}", "学习");
        }
    }

    private void ExchangeSeeds()
    {
        var seed = Pills.Seed(Protagonist);
        // Seeds in hand count as enough only once the exchange has been used.
        var isStocked = AmountHeld(seed) > 0 && me.HasUsed(Feature.SectSeeds);
        if (seed < FirstSeedOnOffer || isStocked || gameSect.Sect_Contribution < DearestSeeds)
            return;
        me.InSect(Feature.SectSeeds, "药种");
        me.TapNear("兑换", ItemNameSearch(seed));
    }
}
