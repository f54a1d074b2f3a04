/*
 * Lists the member ranks, promotes the player for contribution and pays the daily salary. Jobs are
 * looked up by number and the next rank is the present number plus one, so job ids must run in
 * order of rank. Promotion and salary both change gameSect and then call SectSet, and promotion
 * also redraws the dialog and raises sect_update.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// A member's rank, and the daily salary that goes with it.
public partial class Sect
{
    private const int FounderSeeds = 12;

    private PageView job_page = null!;
    private TextView job_inf = null!, job_now = null!, job_uplevel_cost = null!;

    private void JobPageOpen()
    {
        // The founder's job is left out, as it cannot be reached by promotion. Each entry ends in
        // a blank line, and the last one is trimmed.
        job_inf.Text = string.Concat(SectJobData.Where(job => job.ID != GameSect.FounderJob).Select(job =>
            $"{ColorTag.Blue(job.Name)}    境界：{RealmName(job.Star)}    贡献：{job.Contribution}    "
            + $"每日俸禄：{job.Daily_Gold}灵石    每日药种：{ItemNameSearch(job.Daily_Seed_ID)}x{job.Daily_Seed_Num}\n\n")).TrimEnd();
        if (FindSectJob(gameSect.Sect_Job) is { } held)
            job_now.Text = "当前职位：" + held.Name;
        if (gameSect.Sect_Job == GameSect.TopMemberJob)
            job_uplevel_cost.Text = "当前已达最高职位";
        else if (FindSectJob(gameSect.Sect_Job + 1) is { } next)
            job_uplevel_cost.Text = $"消耗{next.Contribution}贡献\n且境界已达到{RealmName(next.Star)}";
        // Founders have no rank to climb, so the price is hidden whatever was written above.
        job_uplevel_cost.Visible = !gameSect.IsOwn;
        job_page.Show();
    }

    private void JobPageClose() => job_page.Hide();

    private void JobUpLevel()
    {
        if (gameSect.Sect_Job >= GameSect.TopMemberJob)
        {
            Main.TipTextShow("已达最高职位，无法晋升");
            return;
        }
        if (FindSectJob(gameSect.Sect_Job + 1) is not { } next)
            return;
        // Contribution and realm must both suffice, but only contribution is spent. If both fall
        // short, the message names contribution.
        if (gameSect.Sect_Contribution < next.Contribution || Protagonist.Star < next.Star)
        {
            Main.TipTextShow(gameSect.Sect_Contribution < next.Contribution ? "贡献不足" : "主角境界不足");
            return;
        }

        gameSect.Sect_Contribution -= next.Contribution;
        gameSect.Sect_Job++;
        gameSect.SectSet();
        Main.TipTextShow("职位晋升至：" + next.Name);
        // Opening the page again shows the new rank and the price of the one after it.
        JobPageOpen();
        sect_update = true;
    }

    private static void DailyReward()
    {
        if (gameSect.Sect_Daily_Reward == 1)
        {
            Main.TipTextShow("你的俸禄今日已经领取过了,请明日再来");
            return;
        }
        // The job is looked up before the day is marked, so a missing job does not use up the
        // salary.
        if (FindSectJob(gameSect.Sect_Job) is not { } job)
            return;

        gameSect.Sect_Daily_Reward = 1;
        gameRes.GoldChange(job.Daily_Gold);
        Main.TipTextShow($"获得{job.Daily_Gold}灵石");
        // The seeds come from SalarySeeds, since a founder's kind and number are not taken from
        // the job row.
        var (seed, count) = SalarySeeds(job);
        Main.StorageAddItem(seed, count);
        Main.TipTextShow($"获得 {ItemNameSearch(seed)}x{count}");
        gameSect.SectSet();
    }

    /// <summary>A founder's seeds follow the protagonist's realm; a member's follow the job.</summary>
    private static (int Id, int Count) SalarySeeds(SectJob job) => job.ID == GameSect.FounderJob
        ? (RealmItem(Protagonist.Star, RealmGood.Seed), FounderSeeds)
        : (job.Daily_Seed_ID, job.Daily_Seed_Num);

    private void BuildJobPage() =>
        job_page = Dialog("职务", JobPageClose,
            Well(job_inf = Label()),
            Card(Row(
                Icon("title", 72),
                Column(job_now = Heading().OneLine(), job_uplevel_cost = Note()).Gap(Space.Tight).Grow(),
                PrimaryButton("晋升", JobUpLevel))),
            QuietButton("叛门", QuitPageOpen).Wide(200).Middle());
}
