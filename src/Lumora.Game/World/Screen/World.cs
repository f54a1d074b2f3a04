/*
 * Builds the pages of the world screen once, then polls static flags each frame, by which rows and
 * other classes ask for work.
 */
namespace Lumora.Game;

/// <summary>The world screen. Its refreshers run in order every frame, and rest while their flags are down.</summary>
public partial class World : Component
{
    protected override void Awake()
    {
        // This goes first because it creates world_entries, to which the mountain page and the
        // abyss button below are added.
        BuildWorldPage();
        BuildCityPage();
        BuildExplorePage();
        BuildDeliverPage();
        BuildCrackPage();
        BuildEnergyAddPage();
        BuildMainlinePage();
        BuildStoreScorePage();
        BuildTowerPage();
        BuildMarketPage();
        BuildFriendPages();
        BuildSectPage();
        BuildTrialPages();
        BuildAdventurePage();
        BuildMountainPage();
        world_entries.Add(BarButton("abyss", "地渊", UnderPageOpen));
        BuildFactionWarPages();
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
        BRInit();
        AdventureReward();
        BossInit();
        MountainInit();
    }
}
