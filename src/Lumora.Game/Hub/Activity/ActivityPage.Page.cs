/*
 * Lays out the activity dialog: the point balance, a card for each lottery prize, the pity counter
 * and the draw button. The score and pity labels stay empty here and are filled by DrawScore, so
 * they must be built before it runs.
 */
namespace Lumora.Game;

public partial class ActivityPage
{
    private PageView activity_page = null!;
    private TextView activity_score = null!, activity_pity = null!;

    private void BuildPage()
    {
        activity_page = Dialog("活动", ActivityPageClose,
            DarkCard(Row(
                Icon("activity", 44),
                activity_score = Heading().Tint(Palette.PaleGold).OneLine().Grow(),
                QuietButton("每日积分", DailyActivityScore))),
            Grid(columns: 3, LotteryPrize.All.Select(PrizeCard)),
            activity_pity = Label().Centered(),
            PrimaryButton("抽奖", ActivityLottery).Middle(),
            Note($"每次{DrawCost}积分，炼气期8层起可抽，有机会触发双倍或三倍暴击。").Centered());

        // The server's notice shows the button while the event runs.
        TestVrix1.activity_button = HubEntries.Activity.Bind(ActivityPageOpen).Hidden();
    }

    private static Node PrizeCard(LotteryPrize prize, int band)
    {
        // The chance is the width of the band, as rolls are whole percentages: the first band ends
        // at 28 and has 28%, the second ends at 43 and has 43 - 28 = 15%.
        int chance = prize.HighestRoll - (band == 0 ? 0 : LotteryPrize.All[band - 1].HighestRoll);
        return Card(
            Frame(Picture(prize.Picture)).With(frame => frame.Source = Pictures.Quality(prize.Quality)).Size(112).Middle(),
            Label(prize.Caption).Font(22).Bold().OneLine().Centered(),
            Note($"{chance}%").Centered()).Gap(4).Pad(Space.Tight, Space.Gap);
    }
}
