/*
 * Draws one task with its reward and required job, and makes it the sect's current task when
 * chosen. Start reads the task id from the node's name, and the button later uses that stored id.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A task on the sect's list. The row is named by the task's id.</summary>
public sealed class SectTaskDataShow : RowTemplate
{
    private int ID;
    private TextView name = null!, reward = null!, job_limit = null!;
    private ButtonView choose = null!;

    protected override Node Build() => Card(Row(
        Icon("flag", 64),
        Column(name = Heading(), Row(reward = Note().Grow(), job_limit = Note().Grow())).Gap(Space.Tight).Grow(),
        choose = Button("选择", TaskChooseButton)));

    protected override void Start()
    {
        ID = Numbers.Int(Node.Name);
        // An unknown id leaves the row without its texts.
        if (FindSectTask(ID) is not { } task)
            return;
        name.Text = task.Name;
        reward.Text = $"奖励：{task.Reward}贡献度";
        job_limit.Text = "职务限制：" + FindSectJob(task.Job)?.Name;
        // A job number at or above the task's is enough.
        choose.Enabled = gameSect.Sect_Job >= task.Job;
    }

    private void TaskChooseButton()
    {
        gameSect.Sect_Task = ID;
        // Choosing starts a full period, even when the same task is chosen again.
        gameSect.Sect_Task_Time = sectTaskTime;
        gameSect.SectSet();
        Main.TipTextShow("已选择任务：" + name.Text);
        Sect.sect_update = true;
    }
}
