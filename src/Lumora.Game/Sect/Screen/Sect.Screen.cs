/*
 * Ties the parts of the sect screen together: Awake builds the pages, and FixedUpdate then polls
 * flags and lets each part act on its own. Buttons and other code mostly ask for work by raising a
 * flag, which the next fixed step carries out. SectPageOpen is the way in from the hub; it asks
 * for a redraw and, for a founder, starts the day's settlement.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The sect screen and everything that opens from it. It runs on fixed steps.</summary>
public partial class Sect : Component
{
    /// <summary>Redraw the sect screen.</summary>
    public static bool sect_update;

    private PageView sect_page = null!, introduction_page = null!, people_page = null!;

    /// <summary>
    /// The fixed steps write into controls without testing for null, so all pages have to exist
    /// before the first of them.
    /// </summary>
    protected override void Awake()
    {
        BuildSectPage();
        BuildPeoplePage();
        BuildIntroductionPage();
        BuildMembershipPages();
        BuildJobPage();
        BuildTaskPage();
        BuildEnergyPage();
        BuildSeedPage();
        BuildRankingPage();
        BuildBuildingPages();
        BuildDailyPage();
        BuildGearPages();
        BuildMapPages();
        BuildBattlePage();
    }

    protected override void Start() => HubEntries.FoundSect.Button.Visible = !gameSect.IsOwn;

    protected override void FixedUpdate()
    {
        // Lowered after drawing, so several requests before one step cost a single redraw.
        if (sect_update)
        {
            DrawHeader();
            sect_update = false;
        }

        DailyPageInit();
        SectMapInit();
        BattleInfUpdate();
        BattleInit();
        SectRankBoardInit();
    }

    /// <summary>The first opening of the player's own sect on each day settles that day.</summary>
    private void SectPageOpen()
    {
        if (gameSect.Sect_ID == GameSect.NoSect)
        {
            Main.TipTextShow("当前尚未加入宗门");
            return;
        }

        sect_update = true;
        sect_page.Show();
        uplevel_page.Hide();
        // Members have no day to settle, and a Sect_Open other than 0 means that today's is done.
        if (!gameSect.IsOwn || gameSect.Sect_Open != 0)
            return;
        // Only asks for the settlement, which DailyPageInit carries out on a fixed step. The mark
        // is saved at once, so opening the page again does not settle the day twice.
        daily_page_open = true;
        gameSect.Sect_Open = 1;
        gameSect.SectSet();
    }

    private void SectPageClose() => sect_page.Hide();

    private void IntroductionPageOpen() => introduction_page.Show();

    private void IntroductionPageClose() => introduction_page.Hide();

    private void TerritoryButton()
    {
        // The map belongs to an own sect; a member only gets the message that it opens after
        // founding one.
        if (gameSect.IsOwn)
            SectMapPageOpen();
        else
            SectExplorePageOpen();
    }

    private static void SectLockButton() => Main.TipTextShow("[自创宗门]后解锁");

    private static void SectExplorePageOpen() => Main.TipTextShow("自创宗门后开启");
}
