/*
 * Photographs the hub and the pages it opens, first for a new player and then for a realm 19 save.
 * Both walks write to Protagonist and the game data between taps, because the button 突破 leads to
 * different pages: pills while experience is short or Cure is set, the breakthrough otherwise.
 * Pages are closed before the next button on the hub is tapped.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class HubTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkAsNewcomer(gallery);
        WalkAsVeteran(gallery);
    }

    private static void WalkAsNewcomer(Gallery gallery)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Wait(7);
        gallery.Shot(game, "new");
        game.Tap("帮助");
        gallery.Shot(game, "help");
        game.Drag(new(0, -500), new(0, 500));
        gallery.Shot(game, "help-end");
        game.TapThrough("close", "突破");
        gallery.Shot(game, "experience-pills");

        // Sets experience to exactly the cost of the next step, so the same button now opens the
        // breakthrough instead of the pills. It needs a next step to exist, as Value throws
        // without one.
        Protagonist.Exp = TrainingStep.Of(Protagonist)!.Value.Cost;
        game.TapThrough("close", "突破");
        gallery.Shot(game, "breakthrough-first");
        game.TapThrough("close", "洞府", "角色", "灵兽");
        gallery.Shot(game, "roster-empty");
        game.TapThrough("close", "close", "称号", "血脉");
        game.Wait(1.2);
        gallery.Shot(game, "toasts", withToasts: true);
    }

    private static void WalkAsVeteran(Gallery gallery)
    {
        using var game = Saves.AtRealm(19);
        gameLevel.GameUserTitleChange(TitleIds.DualCultivationMaster);
        gameLevel.GameUserNameChange("太虚青云真人");
        gameRes.GoldChange(123_456_789);
        var manuals = ItemData.FindAll(item => item.Skill_Type == ManualKind.Craft);
        for (var row = 0; row < 8; row++)
        {
            // Takes the last manual of the row's craft whose quality is no higher than the row
            // number, so row 2 may get quality 2 but not 3. Last throws if a craft has none that
            // low.
            var manual = manuals.Last(item => item.Skill_Nature == skillName[row, 0] && item.Quality <= row);
            gameRes.SkillChange(row, manual.ID, row, 0);
        }
        Protagonist.Exp = gameRole[1].Exp = 987_654_321;
        Protagonist.Cure = gameRole[2].Cure = 4000;
        game.Wait(6);
        gallery.Shot(game, "veteran");
        game.Tap("突破");
        gallery.Shot(game, "healing-pills");

        // Cure was 4000 for the healing pills; at zero the same button goes on to the
        // breakthrough.
        Protagonist.Cure = 0;
        game.TapThrough("close", "突破", "inc");
        gallery.Shot(game, "breakthrough");
        game.Tap("开始渡劫");
        game.Wait(1);
        gallery.Shot(game, "thunder");
        game.Wait(3);
        // This page is opened by a call and not by a tap, so Settle has to follow before the
        // picture.
        Main.UplevelPageOpen(1);
        game.Settle();
        gallery.Shot(game, "breakthrough-disciple");

        game.TapThrough("close", "洞府");
        gallery.Shot(game, "cave");
        game.Tap("角色");
        gallery.Shot(game, "roster");
        game.TapThrough("close", "close", "队伍", "调整阵容", "灵兽");
        gallery.Shot(game, "roster-picking");
    }
}
