/*
 * Runs the rating offer as a small state kept in Game_Store_Score: unanswered, visited, settled.
 * The stage list calls OfferRatingIfDue at each rebuild, and the dialog returns until the state is
 * settled.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The one-time offer of premium stones for a visit to the game's rating page.
public partial class World
{
    /// <summary>The values of Game_Store_Score.</summary>
    private const int RatingUnanswered = 0, RatingVisited = 1, RatingSettled = 2;
    private const int RatingStage = 15, RatingReward = 300;

    private PageView store_score_page = null!;
    private TextView store_score_button_text = null!;

    private void BuildStoreScorePage()
    {
        // One button both declines and claims; ShowRatingExit sets its caption to match the state.
        var close = QuietButton("不想要", StoreScoreClose).Size(200, 68);
        store_score_button_text = close.Caption.Font(TextSize.Heading);
        store_score_page = Dialog("评价有礼", null,
            Icon("gift", 140).Middle(),
            Label($"道友一路行来，可还尽兴？\n前往商店留下评价，即可领取{ColorTag.Red($"{RatingReward}")}极品灵石。").Centered().Pad(0, Space.Gap),
            Row(close, PrimaryButton("去评价", StoreScoreConfirm)).Gap(2 * Space.Margin).Centered());
    }

    private void OfferRatingIfDue()
    {
        // A player who quit while the rating page was open is still owed the reward.
        if (gameLevel is not { Game_Mainline: 1, Game_Mainline_Order: >= RatingStage, Game_Store_Score: not RatingSettled })
            return;
        store_score_page.Show();
        ShowRatingExit();
    }

    private void ShowRatingExit() =>
        store_score_button_text.Text = gameLevel.Game_Store_Score == RatingUnanswered ? "不想要" : "领取";

    private void StoreScoreConfirm()
    {
        // The visit is recorded before the link opens, so the claim survives if the player does
        // not come straight back.
        gameLevel.GameStoreScoreChange(RatingVisited);
        Device.OpenLink(BuildSettings.RatingPageLink);
        ShowRatingExit();
    }

    private void StoreScoreClose()
    {
        // Only a visit pays. Settling afterwards, in either case, ends the offer, so the 300
        // stones cannot be paid twice.
        if (gameLevel.Game_Store_Score == RatingVisited)
        {
            gameRes.DiamondChange(RatingReward);
            Main.TipTextShow($"获得{RatingReward}极品灵石");
        }
        gameLevel.GameStoreScoreChange(RatingSettled);
        store_score_page.Hide();
    }
}
