/*
 * Opens the world map and carries the player between the realms for a fare. The realm is not
 * stored: it follows from the id of the current city, so changing that city is what crosses over.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Opening the map, and crossing between the two realms.
public partial class World
{
    private const int CrackCost = 2000;
    private const int CrackStar = 10, CrackLevel = 9;

    private static bool InSpiritRealm => Atlas.InSpiritRealm(gameLevel.Game_City_Now);

    private void WorldPageOpen()
    {
        // The first member of the team must wear a weapon; an empty team fails the pattern too.
        if (Battle.battleGroup_us is [{ group_role.Weapon.Count: > 0 }, ..])
        {
            city_page.Hide();
            world_page.Show();
            ShowWhereabouts();
        }
        else
        {
            Main.TipTextShow("请先给主角穿上一件攻击法器");
        }

        // Explorations and the blood trial draw on other players' teams, so fetch some ahead of need.
        if (TestVrix1.user_rank_enemy_list.Count == 0)
        {
            TestVrix1.user_rank_enemy_get = true;
            TestVrix1.user_rank_enemy_use = OpponentUse.Prefetch;
        }
    }

    private void WorldPageClose() => world_page.Hide();

    private void CrackPageOpen()
    {
        if (RoleSumLevel(Protagonist.Star, Protagonist.Level) < RoleSumLevel(CrackStar, CrackLevel))
        {
            Main.TipTextShow("主角境界达[化神初期巅峰]方可前往灵界");
            return;
        }

        crack_inf.Text = $"是否通过空间节点前往[{(InSpiritRealm ? "人界" : "灵界")}]\n消耗{CrackCost}灵石\n（之后可以消耗灵石传送回来）";
        crack_page.Show();
    }

    private void CrackConfirm()
    {
        if (!PayFare(CrackCost))
            return;

        // From here on InSpiritRealm tells the realm of arrival, and the test below relies on
        // that.
        gameLevel.GameCityNowChange(InSpiritRealm ? Atlas.HumanGate : Atlas.SpiritGate);
        if (InSpiritRealm && gameLevel.Game_Crack == 0)
        {
            // The mark limits this to the first arrival. The saved market is dropped before
            // MarketGet runs, so that it finds nothing saved.
            gameLevel.GameCrackChange(1);
            Prefs.SetString(MarketKey, NothingSaved);
            MarketGet();
        }
        ShowWhereabouts();
        crack_page.Hide();
    }

    private void CrackPageClose() => crack_page.Hide();

    private static bool PayFare(int fare)
    {
        // A fare equal to the purse is accepted and leaves 0.
        if (gameRes.Gold < fare)
        {
            Main.TipTextShow("灵石不足");
            return false;
        }

        gameRes.GoldChange(-fare);
        return true;
    }
}
