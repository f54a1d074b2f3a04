/*
 * Settles one day of the player's sect when daily_page_open is raised, and shows the result as a
 * report. DailyPageInit runs the tribulations, then the raids, then the deaths; each step changes
 * the shared sect record and returns or writes its part of the text. The record is saved once,
 * after all three.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The daily settlement: tribulations, raids and deaths, and the report that tells of them.
public partial class Sect
{
    /// <summary>Below this friendship an enemy sect may raid.</summary>
    private const int PeacefulFriendship = 50;
    /// <summary>
    /// Taken from what is left at each raid: a shield of 2000 falls to 1900, and to 1805 after a
    /// second raid.
    /// </summary>
    private const float RaidShieldLoss = 0.05f;
    private const float WoundedDeathRate = 0.1f;

    /// <summary>Settle the day and show the report.</summary>
    public static bool daily_page_open;

    private PageView daily_page = null!;
    private readonly TextView[] daily_inf_train = RealmColumns();
    private TextView daily_inf_battle = null!;

    private void DailyPageInit()
    {
        // Polled on each fixed step. The flag is lowered before the work, so one request settles
        // one day only.
        if (!daily_page_open)
            return;
        daily_page_open = false;
        HoldTribulations();
        // The holes are filled from left to right, so the raids are over before the dead are
        // counted. Disciples who failed their tribulation today are already among the wounded and
        // can die today.
        daily_inf_battle.Text = $"宗门战事：\n{SufferRaids()}\n今日受伤弟子死亡：{BuryTheDead()}";
        gameSect.SectSet();
        daily_page.Show();
    }

    private void DailyPageClose() => daily_page.Hide();

    private void HoldTribulations()
    {
        daily_inf_train[0].Text = daily_inf_train[1].Text = "";
        // Without an alchemy room no pills are asked for, so the tribulations can go ahead on an
        // empty stock.
        int pills = BuildingRow(SectBuildings.AlchemyRoom) is null ? 0 : LD_train_daily_cost;
        if (gameSect.Sect_Train < pills)
        {
            daily_inf_train[0].Text = "渡劫丹不足\n今日无人渡劫";
            return;
        }

        // A flat charge for the day, whatever the number of attempts.
        gameSect.Sect_Train -= pills;
        if (BuildingRow(SectBuildings.TrainingRoom) is not { } row)
            return;
        var odds = TribulationOdds.Of(row);
        // From the lowest realm up, so that whoever has just risen may try again.
        FillRealms(daily_inf_train, realm => odds.Allows(realm) ? HoldTribulation(realm, odds) : "无");
    }

    private static string HoldTribulation(int realm, TribulationOdds odds)
    {
        // The share is a percentage, rounded down: 20 percent of 37 disciples gives 7 attempts. A
        // negative result counts as none, as Enumerable.Range would throw on it.
        int attempts = Math.Max(0, odds.ShareAt(realm) * gameSect.Sect_People[realm] / 100);
        int risen = Enumerable.Range(0, attempts).Count(_ => Dice.Percent() <= odds.SuccessAt(realm));
        gameSect.Sect_People[realm] -= attempts;
        // The risen go one realm up, so a realm that the odds allow must have another above it in
        // Sect_People. The failed leave the healthy and join the wounded of their own realm.
        gameSect.Sect_People[realm + 1] += risen;
        gameSect.Sect_hurt_People[realm] += attempts - risen;
        return $"成功{risen} 失败{attempts - risen}";
    }

    private static string SufferRaids()
    {
        string raids = "";
        for (int enemy = 0; enemy < Math.Min(SectEnemyData.Count, gameSect.Sect_Enemy_ES.Length); enemy++)
        {
            int friendship = gameSect.Sect_Enemy_Friendship[enemy];
            // The lower the friendship, the likelier the raid: at 30 a roll up to 70 brings one.
            // An enemy whose own shield is gone stays at home.
            if (friendship >= PeacefulFriendship || gameSect.Sect_Enemy_ES[enemy] <= 0 || Dice.Percent() > 100 - friendship)
                continue;
            BattleHurt(LightLosses);
            gameSect.Sect_ES -= (int)(gameSect.Sect_ES * RaidShieldLoss);
            raids += ColorTag.Red($"[{SectEnemyData[enemy].Name}]") + "攻击了你的宗门、";
        }
        return raids == "" ? "今日未被其他宗门攻击" : raids + "(弟子和大阵护盾均受到一定的损伤)";
    }

    private static int BuryTheDead()
    {
        int dead = 0;
        // Iterates by reference, so the subtraction changes the saved array itself.
        foreach (ref int wounded in gameSect.Sect_hurt_People.AsSpan())
        {
            // Rounded down for each realm: 25 wounded lose 2, and fewer than 10 lose none.
            int deaths = (int)(wounded * WoundedDeathRate);
            wounded -= deaths;
            dead += deaths;
        }
        return dead;
    }

    private void BuildDailyPage() =>
        daily_page = Dialog("宗门日报", DailyPageClose,
            Section("弟子渡劫"),
            RealmTable(daily_inf_train).Grow(0),
            Section("山门内外"),
            Well(daily_inf_battle = Label()),
            PrimaryButton("知道了", DailyPageClose).Middle());
}
