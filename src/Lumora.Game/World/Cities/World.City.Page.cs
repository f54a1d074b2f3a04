/*
 * Builds the city page and the travel offer, and keeps the nodes that change in fields for the
 * rest of the class to fill. Those fields are null until the two build methods have run, so both
 * must come before the first CityPageOpen.
 */
namespace Lumora.Game;

public partial class World
{
    private PageView city_page = null!, deliver_page = null!;
    private TextView city_name = null!, city_intruction = null!, city_explore_tip = null!, explore_times = null!;
    private TextView deliver_inf = null!;
    private ButtonView city_battle = null!, city_market = null!;

    /// <summary>The row of the exploration hints, which ends in the exploration button.</summary>
    private StackView city_explore_row = null!;

    private void BuildCityPage()
    {
        // The fields are assigned inside the argument list, so each node is stored while the page
        // is put together.
        city_page = ScenePage("城市", null, CityPageClose,
            city_market = Landmark("坊市", SectBuildings.Storehouse, MarketPageOpen).At(-102, -5),
            Landmark("道友", SectBuildings.RecruitingOffice, FriendPageOpen).At(102, -5),
            city_battle = Landmark("主线", SectBuildings.WarRoom, MainLinePageOpen).At(-150, -190),
            Landmark("宗门", SectBuildings.Hall, SectPageOpen).At(150, -190),
            Column(
                Purse(),
                Spacer(),
                Panel(
                    city_intruction = Label(),
                    Divider(),
                    city_explore_row = Row(city_explore_tip = Note().Grow()),
                    explore_times = Note().Tint(Palette.Jade).OneLine())).Pad(Space.Margin).Fill());
        // The caption given above is only a start: ShowCity writes the place's name over it.
        city_name = city_page.Title;
    }

    private void BuildDeliverPage() =>
        deliver_page = Offer("传送", "Icon/world", deliver_inf = Label(), "传送", DeliverConfirmButton, DeliverPageClose);

    /// <summary>
    /// The building's number completes the picture's path. The negative gap draws the caption up
    /// over the picture's lower edge.
    /// </summary>
    private static ButtonView Landmark(string caption, int building, Action onPress) =>
        Pressable(onPress, Column(
            Picture("Sect/Building/" + building).Size(176, 144),
            Tag(Label(caption).Font(TextSize.Heading)).Pad(22, 4).Middle()).Gap(-18));
}
