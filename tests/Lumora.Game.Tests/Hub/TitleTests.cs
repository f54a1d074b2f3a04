/*
 * The trained total decides which titles are earned, and the protagonist's layer decides whether
 * the title screen opens from the hub at all.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class TitleTests
{
    [Fact]
    public void From_the_sixth_layer_an_earned_title_can_be_worn_and_shows_on_the_hub()
    {
        using var game = HeadlessGame.NewPlayer();
        Title earned = TitleData[TitleIds.DualCultivator], unearned = TitleData[TitleIds.DualCultivationMaster];
        gameLevel.TrainSumChange(120);
        // Level counts from zero: 4 is the fifth layer and is refused, 5 is the sixth and opens
        // the screen.
        Protagonist.Level = 4;
        game.Tap("称号");
        Assert.Equal(["炼气期6层开放"], game.Toasts);

        Protagonist.Level = 5;
        game.Tap("称号");
        Assert.EndsWith("\n当前：120", game.Text($"{unearned.Value}"));
        Assert.False(game.Sees("#") || game.CanTap("佩戴", near: unearned.Name));
        game.Tap("佩戴", near: earned.Name);
        game.Expect("已戴上称号：" + earned.Name);

        game.Reenter();
        Assert.Contains(earned.Name, game.Texts());
    }
}
