using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lumora.Platform;

namespace Lumora.Content;

/// <summary>The computer-made players of the embedded backend, weakest first.</summary>
public static class RivalFile
{
    /// <summary>The one property of an artefact that a battle reads.</summary>
    private const string OwnAttack = "WATK";

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutInitialValues } },
    };

    public static string Location => Path.Combine(TableFile.ResourcesFolder, "Backend", "rivals.json");

    /// <summary>Loads the checkout's tables into <see cref="Database"/> and rolls every rival from them.</summary>
    public static string Text()
    {
        Database.LoadTables(TableFile.ReadResource);
        try
        {
            return TableFile.Text(RivalNames.Players.Select(Rival));
        }
        finally
        {
            Dice.Source = null;
        }
    }

    private static object Rival(string name, int index)
    {
        // With a seed each, a change to one rival's rolls leaves the others as they were.
        Dice.Source = new Random(index);
        var (score, step) = Standing(index);
        var team = new RivalTeam(name, step).Roll();
        team.ForEach(member => KeepWhatBattlesRead(member.group_role));
        var sect = SectAt(step);
        return new
        {
            playerName = name,
            starLevel = RealmCode.Of(team[0].group_role),
            rankScore = score,
            sectName = sect is null ? "" : RivalNames.Sect(index),
            sectScore = (int)((sect?.Score ?? 0) * Dice.Range(1 - Curves.RivalSectSpread, 1 + Curves.RivalSectSpread)),
            battleGroup = JsonSerializer.Serialize(team, Compact),
        };
    }

    private static (int Score, int Step) Standing(int index)
    {
        var next = Math.Max(1, Array.FindIndex(Curves.RivalLadder, point => point.Rival >= index));
        var (low, high) = (Curves.RivalLadder[next - 1], Curves.RivalLadder[next]);
        int Between(int from, int to) => from + (to - from) * (index - low.Rival) / (high.Rival - low.Rival);
        return (Between(low.Score, high.Score), Between(low.Step, high.Step));
    }

    /// <summary>Null before a regular player has founded one.</summary>
    private static ExpectedSect? SectAt(int step)
    {
        var levels = Database.SectBuildingData.Count(row => Curves.FounderStep(row.Level) <= step);
        return levels == 0 ? null : new ExpectedSect(Database.SectBuildingData[levels - 1].Level);
    }

    /// <summary>Every launch reads this file, so what only fed a role's attributes is dropped once they are computed.</summary>
    private static void KeepWhatBattlesRead(Database.GameRole role)
    {
        role.Skill.Clear();
        role.Talent.Clear();
        role.Weapon1.Clear();
        foreach (var artefact in role.Weapon)
            artefact.Property.RemoveAll(property => property.Property_id != OwnAttack);
    }

    /// <summary>The game gives an absent field its initial value.</summary>
    private static void LeaveOutInitialValues(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var blank = type.CreateObject!();
        foreach (var field in type.Properties)
        {
            var initial = field.Get!(blank);
            field.ShouldSerialize = (_, value) => value is not ICollection { Count: 0 } && !Equals(value, initial);
        }
    }
}
