namespace Lumora.Game;

/// <summary>The hub. Each frame it runs its refreshers in order; each returns at once unless its flag is raised.</summary>
public partial class Main : Component
{
    /// <summary>Ask the sect screen to redraw.</summary>
    public static bool main_sect_update;

    /// <summary>Show the role page. Its own component fills it.</summary>
    public static bool role_information_open;

    protected override void Awake()
    {
        BuildToasts();
        BuildHubScreen();
        BuildCavePage();
        BuildHelpPage();
        BuildBreakthroughPage();
        BuildCurePage();
        BuildStoragePage();
        BuildGardenPage();
        BuildAlchemyPage();
        BuildForgePage();
        BuildRosterPage();
        BuildTeamPage();
        BuildTechniquePage();
        BuildTitlePage();
        BuildAchievementPage();
        BuildEmployPage();
        BuildExchangePage();
        BuildSpiritTalentPages();
        BuildBloodlinePages();
    }

    protected override void Start()
    {
        Audio.PlayMusic("Audio/music");
        garden_init = true;
        partner_init = true;
        main_skill_update = true;
        GreetNewcomer();
    }

    // A refresher sees the flags that an earlier one raised in the same frame, so the order matters: display, breakthrough,
    // cure, achievements, techniques, garden, storehouse, roster, alchemy, forge, detail pages, team and ladder, toasts.
    protected override void Update()
    {
        MianResUpdate();
        UplevelInit();
        CureInit();
        AchieveInit();
        KungInit();
        GardenInit();
        StorageInit();
        PartnerInit();
        LDInit();
        LQInit();
        StorageAndRoleInformationInit();
        GroupInit();
        TipTextInit();
    }

    private void MianResUpdate()
    {
        if (main_res_update && Database.HasProtagonist)
            DrawResourceBar();
        if (main_skill_update)
            DrawCraftSlots();
        if (main_train_update)
            RunTraining();
        if (!main_sect_update)
            return;
        main_sect_update = false;
        Sect.sect_update = true;
    }

    private static void StorageAndRoleInformationInit()
    {
        if (storage_information_open)
            StorageInformationShow.storage_information_page.Show();
        if (role_information_open)
            RoleInformationShow.role_information_page.Show();
        storage_information_open = role_information_open = false;
    }
}
