/*
 * Follows the team page from clearing the team to seating a beast, checking the saved groups, the
 * upload and the page opened by tapping the member.
 */
namespace Lumora.Game.Tests;

public class TeamPageTests
{
    [Fact]
    public void Members_are_cleared_picked_and_opened_from_the_positions_of_their_kind()
    {
        using var game = Saves.AtRealm(3);
        var beast = Database.gameRole.Single(role => role.Race == Race.Beast);

        game.TapThrough("队伍", "全部下阵");
        game.Reenter();
        // Clearing keeps the protagonist in the team, and the reload shows that the cleared groups
        // were saved.
        Assert.Equal([1, 0, 0, 0], Database.gameRole.Select(role => role.Group));
        Assert.Same(Database.Protagonist, Assert.Single(Battle.battleGroup_us).group_role);

        game.TapThrough("队伍", "调整阵容", "灵兽", "上阵");
        var sent = game.Record();
        game.Tap("确定");
        Assert.Equal(["女修位空缺", "女修位空缺", "傀儡位空缺"], game.Texts().Where(text => text.EndsWith("空缺")));
        // The roster travels as JSON inside a JSON string, hence the escaped quotes in the text
        // searched for.
        Assert.Contains(sent, request => request.Method == "PUT" && request.Body!.Contains("\\\"Race\\\":1"));

        // The beast is second in the team but stands at the fourth position.
        game.Tap(beast.Name);
        Assert.NotEqual("队伍", game.FrontPage!.Name);
        game.Expect(beast.Name);
    }
}
