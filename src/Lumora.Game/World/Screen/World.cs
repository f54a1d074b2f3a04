namespace Lumora.Game;

/// <summary>The world screen. Each frame it runs its refreshers in order; each returns at once unless its flag is raised.</summary>
public partial class World : Component
{
    protected override void Awake()
    {
        BuildWorldPage();
        BuildCityPage();
        BuildDeliverPage();
        BuildCrackPage();
        BuildEnergyAddPage();
        BuildMainlinePage();
        BuildStoreScorePage();
        BuildTowerPage();
        BuildMarketPage();
        BuildFriendPages();
        BuildSectPage();
        HubEntries.World.Bind(WorldPageOpen);
    }

    protected override void Update()
    {
        StagePressInit();
        StageListInit();
        SectCloseInit();
        MarketInit();
        FriendInit();
        TalkInit();
        TowerInit();
    }
}
