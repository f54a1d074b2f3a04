/*
 * Photographs the character pages: the protagonist of a new game, a first talent strengthening at
 * realm 11, and the rest at realm 18. The four walks of the last part share one game and run in
 * order, so each of the first three closes its pages to leave the hub for the next. They write the
 * wanted values into the data first and open the page afterwards.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class RoleTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using (var novice = HeadlessGame.NewPlayer())
        {
            novice.TapThrough("洞府", "角色", "0|0");
            gallery.Shot(novice, "novice");
        }

        using (var arrival = Saves.AtRealm(11))
        {
            arrival.TapThrough("天赋", "强化");
            arrival.Wait(0.5);
            gallery.Shot(arrival, "talents-first", withToasts: true);
        }

        using var game = Saves.AtRealm(18);
        WalkDisciples(gallery, game);
        WalkMasteredCraft(gallery, game);
        WalkTitles(gallery, game);
        WalkUpgrades(gallery, game);
    }

    private static void WalkDisciples(Gallery gallery, HeadlessGame game)
    {
        var companion = gameRole[1];
        (companion.Group, companion.Exp) = (0, 123_456_789);
        var manuals = ItemData.FindAll(row => row is { Skill_Type: ManualKind.Element, Quality: 4 });
        // Gives the four elements different manuals at levels 0, 3, 6 and 9. There must be at
        // least four quality 4 element manuals in the data, or the index runs out.
        for (var element = 0; element < 4; element++)
            (companion.Skill[element].ID, companion.Skill[element].Level) = (manuals[element].ID, element * 3);
        (companion.Skill[2].Learn, companion.Skill[2].Time) = (1, 5000);
        // The souls belong to this very companion and must be in storage before its pages are
        // opened.
        Main.StorageAddItem(FindSoulItem(companion.ID)!.ID, 320);
        game.TapThrough("洞府", "角色", "0|1");
        gallery.Shot(game, "companion");
        game.Tap("techniques/2");
        gallery.Shot(game, "technique");
        game.TapThrough("close", "解锁天赋", "解锁");
        gallery.Shot(game, "unlock");
        // Goes on until the button can no longer be tapped, so the number of unlocks need not be
        // known. It ends only because unlocking finally makes the button unavailable.
        while (game.CanTap("解锁"))
            game.Tap("解锁");
        gallery.Shot(game, "aptitude");
        game.TapThrough("close", "聚魂");
        gallery.Shot(game, "dismissal");
        // Written while the companion's pages are still open; the beast's page is opened after two
        // closes and so shows the new value.
        gameRole[3].Cure = 4000;
        game.TapThrough("close", "close", "灵兽", "1|3");
        gallery.Shot(game, "beast");
        // Closes the beast, the roster and the cave, so that the next walk finds the hub.
        game.TapThrough("close", "close", "close");
    }

    private static void WalkMasteredCraft(Gallery gallery, HeadlessGame game)
    {
        var manual = ItemData.Last(row => row is { Skill_Type: ManualKind.Craft } && row.Skill_Nature == skillName[0, 0]);
        gameRes.SkillChange(CraftSkill.Alchemy, manual.ID, Main.TechniqueLayers, 0);
        game.Wait(0.5);
        // The button's key is the number of the skill written as text.
        game.Tap($"{CraftSkill.Alchemy}");
        gallery.Shot(game, "technique-mastered");
        game.Tap("close");
    }

    private static void WalkTitles(Gallery gallery, HeadlessGame game)
    {
        gameLevel.TrainSumChange(120);
        game.Tap("称号");
        gallery.Shot(game, "titles");
        game.Tap("close");
    }

    private static void WalkUpgrades(Gallery gallery, HeadlessGame game)
    {
        for (var line = 0; line < mountainTalent.Length; line++)
        {
            Main.StorageAddItem(Numbers.Int(mountainTalentName[line, 1]), 1200);
            for (var column = 0; column < mountainTalent.Length; column++)
                gameRes.Mountain[line, column] = 0.35 * (1 + line + column);
            // These two columns are written after the loop, so its values cannot replace them.
            // Strengthenings become 0, 99, 198 and so on, and Pick differs from line to line.
            gameRes.Mountain[line, MountainColumn.Strengthenings] = 99 * line;
            gameRes.Mountain[line, MountainColumn.Pick] = line;
        }
        // Both arrays get the same falling values, 139, 122, 105 and so on. The length is taken
        // from Blood, so Sward must be at least as long.
        for (var stat = 0; stat < gameRes.Blood.Length; stat++)
            gameRes.Blood[stat] = gameRes.Sward[stat] = 139 - 17 * stat;
        game.Tap("天赋");
        gallery.Shot(game, "talents");
        game.Tap("选择天赋");
        gallery.Shot(game, "talent-picks");
        game.TapThrough("close", "查看概率");
        gallery.Shot(game, "talent-chances");
        game.TapThrough("close", "close", "血脉");
        gallery.Shot(game, "bloodline");
        game.TapThrough("close", "剑阵");
        gallery.Shot(game, "sword-array");
    }
}
