/*
 * Turns a press on the map into a visit or a paid journey. CityPageOpen stores the place in
 * city_get and checks story progress, then realm; it then opens the place where the player already
 * is, or offers travel to another. DeliverConfirmButton takes the fare, moves the player and opens
 * the place. Since city_get and deliver_gold carry the choice between presses, the offer must be
 * made before it can be confirmed.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Choosing a place on the map, travelling there and entering it.
public partial class World
{
    /// <summary>How far good must outweigh evil, or evil good, to colour the events that the player meets.</summary>
    private const int KarmaThreshold = 20;
    /// <summary>
    /// Luck of exactly 20 already counts as good.
    /// </summary>
    private const int LuckThreshold = 20;
    private const float SpiritFareFactor = 1.6f;

    /// <summary>The place last chosen on the map; null until there is one.</summary>
    public static Database.World city_get = null!;

    /// <summary>The price of the journey on offer.</summary>
    public static int deliver_gold;

    /// <summary>
    /// Positive when good outweighs evil, negative the other way round.
    /// </summary>
    private static int Karma => gameRes.Property[PersonalProperty.Good] - gameRes.Property[PersonalProperty.Evil];

    /// <summary>
    /// The place whose number equals the current main line progress counts as reached.
    /// </summary>
    public static bool HasReached(Database.World place) => gameLevel.Game_Mainline >= place.Number;

    public static bool IsStrongEnoughFor(Database.World place) => Protagonist.Star >= place.Limit_star;

    /// <summary>
    /// The two realms round at different points. At 10 stones a unit, a distance of 2.9 costs 20 in
    /// the ordinary case, where the distance is cut to 2 first, but 46 in the spirit realm, where
    /// only the product 46.4 is cut.
    /// </summary>
    public static int Fare(float distance, bool inSpiritRealm) =>
        inSpiritRealm ? (int)(distance * deliverGold * SpiritFareFactor) : deliverGold * (int)distance;

    private void CityPageOpen()
    {
        // An index without a place keeps the earlier choice. The choice also stays when the place
        // is refused or the journey declined, so city_get need not be the city where the player
        // is; that one is Game_City_Now.
        city_get = FindWorld(Pressed.Index) ?? city_get;
        if (!HasReached(city_get))
        {
            if (WorldData.Find(place => place.Number == gameLevel.Game_Mainline) is { } unfinished)
                Main.TipTextShow("需要通关主线：" + unfinished.Name);
        }
        else if (!IsStrongEnoughFor(city_get))
            Main.TipTextShow("主角境界需满足：" + RealmName(city_get.Limit_star));
        else if (gameLevel.Game_City_Now == city_get.ID)
            CityPageInit();
        else
            OfferTravel();
    }

    private void OfferTravel()
    {
        // Stored so that the confirmation charges the very price shown here.
        deliver_gold = Fare(Atlas.Distance(gameLevel.Game_City_Now, city_get.ID), InSpiritRealm);
        deliver_page.Show();
        if (FindWorld(gameLevel.Game_City_Now) is { } here)
        {
            deliver_inf.Text = $"当前所在城市 {ColorTag.Red(here.Name)}\n"
                + $"传送至 {ColorTag.Red(city_get.Name)} 需要消耗 {ColorTag.Red($"{deliver_gold} ")}灵石";
        }
    }

    private void DeliverConfirmButton()
    {
        // When the fare is not paid, the player stays put and the offer remains open.
        if (!PayFare(deliver_gold))
            return;

        gameLevel.GameCityNowChange(city_get.ID);
        CityPageInit();
        deliver_page.Hide();
        ShowWhereabouts();
    }

    private void DeliverPageClose() => deliver_page.Hide();

    private void CityPageInit()
    {
        // Set before the place is shown, for dungeons as well as towns. The market column holds
        // the word "null" when there is none, not a null reference.
        city_battle.Enabled = city_get.MainLine == PlaceStages.Chapter;
        city_market.Enabled = city_get.Market != "null";
        // A place of any other type opens no page here.
        if (city_get.Type is PlaceType.Town or PlaceType.City)
            ShowCity();
        else if (city_get.Type == PlaceType.Dungeon)
            ShowDungeon();
    }

    private void CityPageClose() => city_page.Hide();

    private void ShowCity()
    {
        city_name.Text = city_get.Name;
        city_intruction.Text = city_get.Intruduction;
        city_page.Backdrop.Source = Atlas.Streets(city_get);
        city_page.Show();
        ShowExploreTimes();
        ShowExploreTip();
    }

    private void ShowExploreTimes() =>
        explore_times.Text = $"每次消耗 {ExploreEnergy} 灵力，今日已探索次数 {gameLevel.Game_Explore_Times}/{exploreDayTimesSum}";

    private void ShowExploreTip()
    {
        var karma = PlayerLeaning switch
        {
            Leaning.Good => "你是个善良的人,易获得帮助。",
            Leaning.Evil => "你因作恶太多已被通缉,易被其他道友追杀。",
            _ => "你非善非恶,对事件没有特殊影响。",
        };
        var luck = gameRes.Property[PersonalProperty.Luck] < LuckThreshold ? "你机缘过低,很难遇到好事。" : "你机缘不错,容易遇到好事。";
        city_explore_tip.Text = $"{ColorTag.Orange("[善恶]")}\n{karma}\n{ColorTag.Orange("[机缘]")}\n{luck}";
    }
}
