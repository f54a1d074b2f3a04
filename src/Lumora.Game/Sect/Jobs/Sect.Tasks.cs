using static Lumora.Game.Database;

namespace Lumora.Game;

// The list of tasks. The clock counts the chosen one down and pays it.
public partial class Sect
{
    private PageView task_page = null!;
    private Node Task_content = null!;

    private void TaskPageOpen()
    {
        Task_content.RemoveChildren();
        foreach (var task in SectTaskData)
            Task_content.AddRow<SectTaskDataShow>($"{task.ID}");
        task_page.Show();
    }

    private void TaskPageClose() => task_page.Hide();

    private void BuildTaskPage() =>
        task_page = Dialog("宗门任务", TaskPageClose,
            Note($"任务每{sectTaskTime / 60}分钟完成一次并自动重复，离线期间照常进行。").Centered(),
            Task_content = Column());
}
