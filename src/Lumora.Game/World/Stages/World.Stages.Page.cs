/*
 * Lays out the stage page and fills its trail. The page is built once and serves chapters and
 * dungeons alike, while ListStages replaces the rows at every refresh. The scroll position is kept
 * apart from the rows, in stageInView, so that a refresh need not move the view.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class World
{
    /// <summary>How far the trail of stages winds to either side.</summary>
    private const float TrailSway = 130;

    private PageView mainline_page = null!;
    private TextView mainline_name = null!, mainline_reward = null!, mainline_energy_cost = null!;
    private TextView mainline_rush_sum = null!, mainline_rush_choose = null!;
    private Node mainline_rush = null!, Mainline_content = null!;
    private ScrollView mainline_trail = null!;

    /// <summary>The stage last scrolled to, 0 for none. Until it changes, the player's own scrolling stays.</summary>
    private int stageInView;

    private void BuildMainlinePage()
    {
        static Node Step(string sign, Action onPress) =>
            QuietButton(sign, onPress).Pad(0).With(button => button.Caption.FontSize = TextSize.Title);

        // Kept as one node, so that ShowStagePage can hide all the sweep controls for a dungeon.
        mainline_rush = Column(
            Divider(),
            Row(
                Picture(Pictures.Item(ItemIds.SweepToken)).Size(60),
                Column(mainline_rush_sum = Label().OneLine(), Note("选好次数，再点已通关的关卡即可扫荡").OneLine()).Gap(0).Grow(),
                Step("-", MainLineRushDec),
                mainline_rush_choose = Label().Centered().OneLine().Wide(48),
                Step("+", MainLineRushAdd)).Gap(Space.Tight));
        mainline_page = ScenePage("关卡", null, MainLinePageClose, Column(
            Purse(),
            mainline_trail = Scroll(Mainline_content = Column().Named("stages")),
            Panel(
                // At this size and width the drop line breaks before its last entry, not inside it.
                mainline_reward = Label().Font(22).Pad(0, 0, 28, 0),
                mainline_energy_cost = Note().Tint(Palette.Jade),
                mainline_rush)).Pad(Space.Margin).Fill());
        // The page's own title serves as the name label, so writing to it renames the page.
        mainline_name = mainline_page.Title;
    }

    private void ListStages(List<MonsterGroup> stages)
    {
        Mainline_content.RemoveChildren();
        foreach (var (step, stage) in stages.Index())
        {
            // The row reads its kind and id back from this name, so the order of the two must
            // stay.
            var row = Mainline_content.AddRow<MainlineDataShow>($"{stage.Type}|{stage.ID}");
            // The trail repeats every six stages: x runs -130, -65, 65, 130, 65, -65, then -130
            // again.
            row.Node.At(-TrailSway * MathF.Cos(step * MathF.PI / 3), 0);
        }

        var isCurrentChapter = city_get.MainLine == PlaceStages.Chapter && city_get.Number == gameLevel.Game_Mainline;
        // The current chapter follows the player's progress. Any other list goes to its top only
        // when the page has just been opened.
        if (isCurrentChapter || stageInView == 0)
            ScrollToStage(isCurrentChapter ? gameLevel.Game_Mainline_Order : 1);
    }

    private void ScrollToStage(int order)
    {
        const int StagesAbove = 3;
        if (order != stageInView)
            mainline_trail.Offset = new Vector2(0, Math.Max(0, order - 1 - StagesAbove) * (MainlineDataShow.Height + Space.Gap));
        stageInView = order;
    }
}
