/*
 * Moves Game_Adventure through its stages and hands out the gains. AdventurePageOpen shows the
 * current stage and, once it is Finished, raises adventure_reward. AdventureReward does nothing
 * until that flag is up, then lowers it, returns the stage to Idle and replaces the promised tiles
 * with what is really paid. AdventureStart takes the energy, sets the time to run and uses up the
 * day.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The timed adventure: started once a day, counted down by the clock, and paid when its page is next opened.
public partial class World
{
    private const int AdventureStar = 4, AdventureEnergy = 20;
    private const int AdventureMaterialKinds = 5, AdventureMaterialMultiple = 20, AdventureSweepTokens = 5;
    private const int AdventureFewestDiamonds = 15, AdventureMostDiamonds = 29;
    private const string AdventureRunningText = "探索中......";

    /// <summary>Pay the finished adventure.</summary>
    public static bool adventure_reward;

    /// <summary>The breakthrough aid and the two pills of the protagonist's realm.</summary>
    private static IEnumerable<int> AdventureRealmItems =>
        new[] { RealmGood.BreakthroughPill, RealmGood.ExperiencePill, RealmGood.HealingPill }
            .Select(pill => RealmItem(Protagonist.Star, pill));

    private void AdventurePageOpen()
    {
        if (Protagonist.Star < AdventureStar)
        {
            Main.TipTextShow("主角[结丹初期]方可进入");
            return;
        }

        switch (gameLevel.Game_Adventure)
        {
            case AdventureState.Idle:
                adventure_start.Show();
                adventure_bag_inf.Text = "未开始探索";
                break;
            case AdventureState.Running:
                adventure_start.Hide();
                adventure_bag_inf.Text = AdventureRunningText;
                break;
            case AdventureState.Finished:
                // Payment does not bring the button back; the next opening finds Idle and shows
                // it.
                adventure_start.Hide();
                adventure_reward = true;
                break;
        }
        ShowAdventureProspects();
        adventure_page.Show();
    }

    private void AdventurePageClose() => adventure_page.Hide();

    private void AdventureStart()
    {
        // The day is checked before the energy is spent, so a refused start costs nothing.
        if (gameLevel.Game_Adventure_Daily != 0)
        {
            Main.TipTextShow("今日已探索过,请明日再来");
            return;
        }
        if (!SpendEnergy(AdventureEnergy))
            return;

        gameTime.Time_Adventure = adventureTimeSum;
        gameTime.TimeSet();
        gameLevel.GameAdventureChange(AdventureState.Running);
        adventure_bag_inf.Text = AdventureRunningText;
        adventure_start.Hide();
        gameLevel.GameAdventureDailyChange(1);
    }

    private void AdventureReward()
    {
        if (!adventure_reward)
            return;
        // Lowered before anything is paid, so that one raise of the flag pays once.
        adventure_reward = false;

        Main.TipTextShow("探索结束");
        gameLevel.GameAdventureChange(AdventureState.Idle);
        // ReportAdventureGain appends to this text, so it has to start empty.
        adventure_bag_inf.Text = "";
        adventure_goods.RemoveChildren();
        // The star is read now, not at the start, so a rise in between changes which items are
        // paid.
        foreach (var id in AdventureRealmItems)
            PayAdventureItem(id, 1, lineEnd: " \n");
        PayAdventureMaterials();

        var diamonds = Dice.Between(AdventureFewestDiamonds, AdventureMostDiamonds);
        gameRes.DiamondChange(diamonds);
        ReportAdventureGain($"极品灵石 x{diamonds}", "\n");
        adventure_goods.Add(AdventureDiamondTile());
        PayAdventureItem(ItemIds.SweepToken, AdventureSweepTokens);
    }

    private void PayAdventureMaterials()
    {
        // Each drawn row leaves the list, so the five materials come from five different rows; the
        // table needs at least that many.
        var rows = Enumerable.Range(0, weaponStrongMaterial.GetLength(0)).ToList();
        for (var kind = 0; kind < AdventureMaterialKinds; kind++)
        {
            var row = Dice.Pick(rows);
            rows.Remove(row);
            // Column 0 is the item and column 1 its base amount: a base of 3 pays 60.
            PayAdventureItem(weaponStrongMaterial[row, 0], weaponStrongMaterial[row, 1] * AdventureMaterialMultiple);
        }
    }

    private void PayAdventureItem(int id, int amount, string lineEnd = "\n")
    {
        Main.StorageAddItem(id, amount);
        ReportAdventureGain($"{ItemNameSearch(id)} x{amount}", lineEnd);
        adventure_goods.Add(AdventureItemTile(id));
    }

    private void ReportAdventureGain(string gain, string lineEnd)
    {
        adventure_bag_inf.Text += gain + lineEnd;
        Main.TipTextShow("获得:" + gain);
    }
}
