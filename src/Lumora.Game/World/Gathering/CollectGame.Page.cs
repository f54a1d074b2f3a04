/*
 * Builds the gathering page and opens it for a newly drawn board. BuildPage runs in Awake and sets
 * the node fields, while BuildBoard calls ShowBoard later. The page and its button both close
 * through CollectGameClose, which pays the rewards.
 */
namespace Lumora.Game;

public partial class CollectGame
{
    private PageView game_page = null!;
    private GridView Ground_content = null!;
    private TextView game_reward = null!, hint = null!;

    private void BuildPage() =>
        game_page = ScenePage("采集", null, CollectGameClose, Column(
            Spacer(),
            Tag(hint = Label()).Pad(Space.Margin, 8).Middle(),
            Ground_content = TileBoard.Create(),
            Panel(Row(Scroll(game_reward = Label()), PrimaryButton("收取离开", CollectGameClose)).Tall(170)))
            .Pad(Space.Margin).Fill());

    private void ShowBoard()
    {
        (game_page.Title.Text, game_page.Backdrop.Source, hint.Text) = collect_game_type == HerbBoard
            ? ("采药", "Backdrop/Battle/1", "拨开草丛寻找灵药，次数不限，离开时一并收取")
            : ("寻矿", "Backdrop/Battle/4", "敲开岩石寻找矿藏，次数不限，离开时一并收取");
        // The tiles read their records by position, so BuildBoard fills collect_game_groud before
        // this.
        Ground_content.Deal<CollectGameGround>(collect_game_sum);
        game_page.Show();
    }
}
