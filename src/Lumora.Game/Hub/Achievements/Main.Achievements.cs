/*
 * Opens and closes the achievement page and rebuilds its rows on demand. Opening the page or
 * claiming a reward raises achieve_init, and AchieveInit lowers it again, marks the achievements
 * whose threshold is met and adds a row for each unfinished one.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>Evaluate the achievements again, and rebuild their page.</summary>
    public static bool achieve_init;

    private PageView achieve_page = null!;
    private Node Achieve_content = null!;

    public void AchievePageOpen()
    {
        achieve_init = true;
        achieve_page.Show();
        gameLevel.AchieveRedChange(0);
    }

    public void AchievePageClose()
    {
        achieve_page.Hide();
        gameLevel.AchieveRedChange(0);
    }

    private void AchieveInit()
    {
        // Without a protagonist the flag stays up, so the rebuild is postponed and not lost.
        if (!achieve_init || !HasProtagonist)
            return;
        achieve_init = false;
        Achieve_content.RemoveChildren();
        for (int index = 0; index < Achievement.Count; index++)
        {
            var achievement = new Achievement(index);
            // Must precede IsReached, which would look up a threshold past the last tier.
            if (achievement.IsComplete)
                continue;
            // Keeps the tier and marks its reward as waiting, before the new row draws its claim
            // button.
            if (achievement.IsReached)
                gameLevel.AchieveChange(index, achievement.Tier, 1);
            AchieveInstantiate(index);
        }
    }

    private void AchieveInstantiate(int i) => Achieve_content.AddRow<AchieveDataShow>($"{i}");

    private void BuildAchievementPage()
    {
        achieve_page = TallDialog("成就", AchievePageClose,
            Note("每达成一阶即可领取极品灵石，领取后开启下一阶。").Centered(),
            ScrollList(Achieve_content = Column(), "所有成就均已圆满"));
        HubEntries.Achievements.Bind(AchievePageOpen);
    }
}
