/*
 * Builds the art path for each row of the loaded tables and reports the rows for which the art
 * library finds nothing fitting. Pictures go through the local function Pictured, while effects
 * and sounds have rules of their own. The rows come from the static lists of Database, so
 * ContentLint.Run must load the tables before it calls Check.
 */
using Lumora.Art;
using static Lumora.Content.Known;

namespace Lumora.Content;

/// <summary>Whatever the tables name has its picture, effect or sound.</summary>
internal static class ArtRules
{
    public static void Check(Report report, ArtLibrary art)
    {
        // The key names the row in the report and the path is what gets looked up; they differ
        // where rows share a picture, as roles do through Photo.
        void Pictured<T>(List<T> rows, Func<T, int> key, Func<T, string> path) =>
            report.Each(rows, row => key(row), (row, it) =>
                it.That(art.FindPicture(path(row)) != null, $"has no picture at {path(row)}"));

        Pictured(Database.ItemData, row => row.ID, row => $"Item/{row.ID}");
        Pictured(Database.WeaponData, row => row.ID, row => $"Weapon/{row.ID}");
        Pictured(Database.MonsterData, row => row.ID, row => $"Monster/{row.ID}");
        Pictured(Database.SectMonsterData.FindAll(row => row.Type != 0), row => row.ID, row => $"Beast/{row.ID}");
        Pictured(Database.RoleData, row => row.ID, row => $"Role/{row.Photo}");
        Pictured(Database.FriendData, row => row.ID, row => $"Friend/{row.ID}");
        Pictured(Database.WorldData, row => row.ID, Atlas.Marker);
        Pictured(Database.WorldData, row => row.ID, Atlas.Landscape);
        Pictured(Database.WorldData.FindAll(row => row.Type != PlaceType.Dungeon), row => row.ID, Atlas.Streets);
        Pictured(Database.TowerData, row => row.Floor, row => $"Tower/{row.Photo}");
        Pictured(Database.ExploreData, row => row.ID, row => $"Scene/{row.Scene}");
        // Rows without a role are left out, or None itself would be looked up as a picture.
        Pictured(Database.ExploreData.FindAll(row => row.Role != None), row => row.ID, row => $"Role/Explore/{row.Role}");

        // Nothing takes a skill's effect away, so it must end by itself; a buff's must last until the buff ends.
        report.Each(Database.SkillData, row => row.ID, (row, it) =>
        {
            // The pattern fails on null as well, so a missing effect and one that loops give the
            // same breach.
            it.That(row.Effect == None || art.FindEffect("Effect/" + row.Effect) is { Loops: false },
                $"has no effect {row.Effect} that plays once");
            it.That(row.Audio == None || art.FindSound("Audio/" + row.Audio) != null, $"has no sound {row.Audio}");
        });
        report.Each(Database.BuffData, row => row.ID, (row, it) => it.That(
            row.Effect == None || art.FindEffect("Effect/" + row.Effect) is { Loops: true },
            $"has no effect {row.Effect} that loops"));
    }
}
