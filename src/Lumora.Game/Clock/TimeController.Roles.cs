/*
 * Advances technique study, craft study and injuries by the seconds given: 1 from the tick, or a
 * whole absence from the catch-up. A study that runs out goes through its Finish method, which
 * raises the level, asks for a roster refresh where one is needed and announces the result.
 * Seconds beyond the end of a study are dropped, so one call raises it by one level at most.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The roles' countdowns: technique study, the protagonist's craft-skill study, and injuries.
public partial class TimeController
{
    /// <summary>Mastering a manual opens its slot to manuals of the next quality.</summary>
    private const int MasteredLevel = 10;
    private const int TopManualQuality = 5;

    private static void AdvanceTechniqueStudy(int seconds)
    {
        for (var index = 0; index < gameRole.Count; index++)
        {
            foreach (var slot in gameRole[index].Skill)
            {
                // Past this test the time is above 0, so even the longest gap cannot wrap the
                // subtraction, and a study that has ended is not finished twice.
                if (slot.ID == 0 || slot.Learn != 1 || slot.Time <= 0)
                    continue;

                slot.Time -= seconds;
                if (slot.Time < 1)
                    FinishTechniqueLevel(index, slot);
            }
        }
    }

    private static void FinishTechniqueLevel(int roleIndex, GameRoleSkill slot)
    {
        slot.Learn = 0;
        slot.Level++;
        // Reaching level 10 with a manual of quality 3 sets the slot to quality 4. A slot already
        // at 5, or a manual that is not in the table, leaves the quality as it is.
        if (slot.Level >= MasteredLevel && slot.Quality < TopManualQuality && FindItem(slot.ID) is { } manual)
            slot.Quality = manual.Quality + 1;

        RoleSet();
        if (FindRole(gameRole[roleIndex].ID) is { } template)
            RefreshRosterRow(template.Race, roleIndex);
        AnnounceLevel(slot.ID, slot.Level);
    }

    private static void AdvanceCraftStudy(int seconds)
    {
        var skills = gameRes.Skill;
        for (var row = 0; row < skills.GetLength(0); row++)
        {
            if (skills[row, CraftColumn.Manual] == 0 || skills[row, CraftColumn.Seconds] <= 0)
                continue;

            skills[row, CraftColumn.Seconds] -= seconds;
            if (skills[row, CraftColumn.Seconds] < 1)
                FinishCraftLevel(row, skills[row, CraftColumn.Manual], skills[row, CraftColumn.Level] + 1);
        }
    }

    private static void FinishCraftLevel(int row, int manualId, int level)
    {
        gameRes.SkillChange(row, manualId, level, 0);

        // Of the craft skills, only body tempering counts toward the battle attributes.
        if (row == CraftSkill.Body)
            RefreshRosterRow(Race.Companion, 0);
        AnnounceLevel(manualId, level);
    }

    private static void AnnounceLevel(int manualId, int level)
    {
        // Raised even when the manual is not found; only the tip needs its name.
        Main.kung_init = true;
        if (FindItem(manualId) is { } manual)
            Main.TipTextShow($"{manual.Name}已领悟至 第{level}层");
    }

    private static void RefreshRosterRow(int race, int roleIndex)
    {
        // The request holds one row. When several roles finish together, only a rebuild recomputes them all.
        if (PubRoleDataShow.pub_role_update && PubRoleDataShow.pub_role_update_index != roleIndex)
            Main.partner_init = true;
        // Must follow the test above, which looks for a request still pending from another role.
        // If the roles at 1 and 3 finish in one step, the second call finds index 1 waiting and
        // asks for the rebuild.
        PubRoleDataShow.PubRoleDataUpdate(race, roleIndex);
    }

    private static void AdvanceInjuries(int seconds)
    {
        foreach (var role in gameRole)
        {
            // Stops at 0, which ShowInjury takes as healed.
            if (role.Cure > 0)
                role.Cure = Math.Max(0, role.Cure - seconds);
        }
    }

    private static void ShowInjury()
    {
        if (!HasProtagonist)
            return;

        var seconds = Protagonist.Cure;
        time_mainrole_cure.Visible = seconds > 0;
        if (seconds > 0)
            time_mainrole_cure.Text = "重伤闭关中：" + TimeSplit(seconds);
    }
}
