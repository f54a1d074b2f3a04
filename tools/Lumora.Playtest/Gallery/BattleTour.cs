/*
 * Photographs battles: an opening fight with its result, a lost one, six chapter stages and two
 * fights in other modes. Fights are started straight through Battle.BattleStart instead of by
 * taps, then timed by watching static fields of Battle. Because that state is static, one game is
 * disposed before the next is opened.
 */
namespace Lumora.Playtest;

public sealed class BattleTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using (var game = Saves.AtRealm(0))
        {
            StartStage(chapter: 1, stage: 1);
            WaitForBlows(game, after: 0.1);
            gallery.Shot(game, "first-stage");
            game.WaitUntil(() => !Battle.Battle_Start);
            game.Wait(1);
            gallery.Shot(game, "result");
        }

        using (var game = Saves.AtRealm(0))
        {
            StartStage(chapter: 6, stage: 20);
            // Waits for the start before waiting for the end: if the flag were still false here,
            // the second wait would pass at once and the picture would miss the result.
            game.WaitUntil(() => Battle.Battle_Start);
            game.WaitUntil(() => !Battle.Battle_Start);
            game.Wait(1);
            gallery.Shot(game, "defeat");
        }

        foreach (var (chapter, stage) in ((int, int)[])[(4, 20), (9, 15), (13, 10), (15, 20), (18, 12), (20, 20)])
        {
            // The realm trails the chapter by one, so chapter 4 is fought from realm 3 and chapter
            // 20 from realm 19.
            using var game = Saves.AtRealm(chapter - 1);
            StartStage(chapter, stage);
            WaitForBlows(game);
            gallery.Shot(game, $"chapter-{chapter}");
        }

        foreach (var (mode, name) in ((int, string)[])[(BattleMode.Ladder, "ladder"), (BattleMode.FactionHuman, "faction-war")])
        {
            using var game = Saves.AtRealm(16);
            // Spreads our own line-up into a new collection, so the enemy side has its own list
            // with the same entries. It must be filled before BattleStart.
            Battle.battleGroup_enemy = [.. Battle.battleGroup_us];
            Battle.BattleStart(OpponentKind.PlayerTeam, 0, mode);
            WaitForBlows(game);
            gallery.Shot(game, name);
        }
    }

    private static void StartStage(int chapter, int stage)
    {
        World.city_get = Database.WorldData.First(place => place.MainLine == PlaceStages.Chapter && place.Number == chapter);
        Battle.FieldMonsters(Database.MonsterGroupData.First(row => row.Mainline == chapter && row.Order == stage).ID);
        Battle.BattleStart(OpponentKind.Monsters, 0, BattleMode.Mainline);
    }

    /// <summary>Stops a moment after a blow, once the fight is under way.</summary>
    private static void WaitForBlows(HeadlessGame game, double after = 4)
    {
        game.Wait(after);
        // Two damage counters are added up, so a blow counted in either one changes the sum. The
        // end of the battle also ends the wait, or a fight that stops without another blow would
        // hold it up.
        int dealt = Battle.battle_damege_Hp + Battle.battle_damege_Es_Hp;
        game.WaitUntil(() => !Battle.Battle_Start || Battle.battle_damege_Hp + Battle.battle_damege_Es_Hp != dealt);
        game.Wait(0.2);
    }
}
